using SkiaSharp;

namespace Quarlton.Engine.Widgets;

/// <summary>
/// One line as it is seen: its glyphs from the left, each from the font that has it, joined and placed as that font
/// wants, at <see cref="Typeface.MeasuringSize"/>. Indices are those of the line's characters in typed order.
/// </summary>
internal sealed class ShapedLine
{
    // Glyphs that meet are placed by sums of advances, which may leave a sliver between them.
    private const float Touching = 0.01f;

    private static readonly Comparer<(float Left, float Right)> ByLeft = Comparer<(float Left, float Right)>.Create((a, b) => a.Left.CompareTo(b.Left));

    private readonly float[] before, after, advances;
    private SKTextBlob? blob;

    internal ShapedLine(string text, IReadOnlyList<GlyphRun> runs, bool rightToLeft)
    {
        (Text, Runs, RightToLeft) = (text, runs, rightToLeft);
        before = new float[text.Length + 1];
        after = new float[text.Length + 1];
        advances = new float[text.Length];
        var starts = new bool[text.Length + 1];
        var lefts = new float[text.Length];
        var rights = new float[text.Length];
        Array.Fill(lefts, float.PositiveInfinity);
        Array.Fill(rights, float.NegativeInfinity);
        var runOf = new GlyphRun[text.Length];

        foreach (GlyphRun run in runs)
        {
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                int cluster = run.Clusters[i];
                float left = run.Left + run.Offsets[i], right = left + run.Advances[i];
                (lefts[cluster], rights[cluster]) = (MathF.Min(lefts[cluster], left), MathF.Max(rights[cluster], right));
                advances[cluster] += run.Advances[i];
                starts[cluster] = true;
                runOf[cluster] = run;
            }

            Width = MathF.Max(Width, run.Left + run.Width);
        }

        // A place between characters is a caret stop where a shaped cluster and a character as the reader sees it both begin.
        var stops = new List<int>();
        int index = 0;
        while (index < text.Length)
        {
            if (starts[index])
                stops.Add(index);

            index += Math.Max(1, System.Globalization.StringInfo.GetNextTextElementLength(text.AsSpan(index)));
        }

        stops.Add(text.Length);
        Stops = [.. stops];

        // A caret before a character stands on its leading side: its left in a run that reads from the left, its right otherwise.
        for (int s = 0; s < Stops.Length - 1; s++)
        {
            int start = Stops[s], end = Stops[s + 1];
            float left = float.PositiveInfinity, right = float.NegativeInfinity;
            for (int c = start; c < end; c++)
                (left, right) = (MathF.Min(left, lefts[c]), MathF.Max(right, rights[c]));

            if (float.IsInfinity(left))
                (left, right) = (s > 0 ? after[start] : 0, s > 0 ? after[start] : 0);

            bool backwards = runOf[start].RightToLeft;
            before[start] = backwards ? right : left;
            after[end] = backwards ? left : right;
        }

        if (text.Length == 0)
            after[0] = 0;
    }

    public string Text { get; }

    /// <summary>The glyph runs from the left.</summary>
    public IReadOnlyList<GlyphRun> Runs { get; }

    /// <summary>The line reads from the right: it began with a letter of a script that does.</summary>
    public bool RightToLeft { get; }

    public float Width { get; }

    /// <summary>Every index where a caret can stand or a line may be cut, the end included.</summary>
    public int[] Stops { get; }

    /// <summary>Where a caret at a stop stands: after the character before it, or at the line's start.</summary>
    public float CaretX(int stop) => stop == 0 ? (Text.Length == 0 ? 0 : before[0]) : after[stop];

    /// <summary>The width that the characters in [<paramref name="start"/>, <paramref name="end"/>) take, wherever they stand.</summary>
    public float Advance(int start, int end)
    {
        float sum = 0;
        for (int i = start; i < end; i++)
            sum += advances[i];

        return sum;
    }

    /// <summary>
    /// Fills <paramref name="stretches"/>, from the left, with where the characters in [<paramref name="start"/>,
    /// <paramref name="end"/>) stand, stretches that touch made one. Where the line changes direction those characters
    /// may stand apart, with others between them.
    /// </summary>
    public void Cover(int start, int end, List<(float Left, float Right)> stretches)
    {
        stretches.Clear();
        foreach (GlyphRun run in Runs)
        {
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                if (run.Clusters[i] >= start && run.Clusters[i] < end)
                    stretches.Add((run.Left + run.Offsets[i], run.Left + run.Offsets[i] + run.Advances[i]));
            }
        }

        stretches.Sort(ByLeft);
        int kept = 0;
        for (int i = 1; i < stretches.Count; i++)
        {
            if (stretches[i].Left <= stretches[kept].Right + Touching)
                stretches[kept] = (stretches[kept].Left, MathF.Max(stretches[kept].Right, stretches[i].Right));
            else
                stretches[++kept] = stretches[i];
        }

        if (stretches.Count > 0)
            stretches.RemoveRange(kept + 1, stretches.Count - kept - 1);
    }

    public void Paint(SKCanvas canvas, SKPaint paint)
    {
        if (blob is null)
        {
            using var builder = new SKTextBlobBuilder();
            foreach (GlyphRun run in Runs)
            {
                var points = new SKPoint[run.Glyphs.Length];
                for (int i = 0; i < points.Length; i++)
                    points[i] = new SKPoint(run.Left + run.Offsets[i] + run.Shifts[i].X, run.Shifts[i].Y);

                builder.AddPositionedRun(run.Glyphs, run.Font, points);
            }

            blob = builder.Build();
        }

        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }
}

/// <summary>
/// Glyphs of one font and one direction, in the order they are seen. <see cref="Offsets"/> are the starts of each
/// glyph's advance from <see cref="Left"/>; <see cref="Shifts"/> move a glyph off that start, as a mark above its letter.
/// </summary>
internal sealed record GlyphRun(
    SKFont Font, ushort[] Glyphs, int[] Clusters, float[] Offsets, float[] Advances, Vector2[] Shifts, bool RightToLeft,
    float Left, float Width);
