namespace Quarlton.Engine.Widgets;

/// <summary>A text broken into lines at the largest font size that lets it fit a box.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;
    private const float SmallestShare = 0.55f;
    private const float ShrinkStep = 0.94f;
    private const float Slack = 0.05f;
    private const string Ellipsis = "…";

    private readonly List<string> lines = [];
    private (string? Text, Typeface? Face, float Size, bool Wrap, Vector2 Box) fitted;

    public IReadOnlyList<string> Lines => lines;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>True when even the smallest size was too large and the end of the text was left out.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Counts the times the lines were broken anew.</summary>
    public int Version { get; private set; }

    public void Fit(string text, Typeface face, float size, bool wrap, Vector2 box)
    {
        if (fitted == (text, face, size, wrap, box))
            return;

        fitted = (text, face, size, wrap, box);
        Version++;
        box += new Vector2(Slack);
        FontSize = size;
        Break(text, face, wrap ? box.X : float.PositiveInfinity);
        while (Overflows(box) && FontSize * ShrinkStep >= size * SmallestShare)
        {
            FontSize *= ShrinkStep;
            Break(text, face, wrap ? box.X : float.PositiveInfinity);
        }

        IsCut = Overflows(box) && Cut(face, box);
    }

    // One line may stand a little taller than its box: the spare height of a line is empty.
    private bool Overflows(Vector2 box) => Size.X > box.X || (lines.Count == 1 ? FontSize : Size.Y) > box.Y;

    private void Break(string text, Typeface face, float width)
    {
        lines.Clear();
        foreach (ReadOnlySpan<char> paragraph in text.AsSpan().EnumerateLines())
        {
            ReadOnlySpan<char> rest = paragraph;
            do
            {
                int length = LineLength(rest, face, width);
                lines.Add(rest[..length].ToString());
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }

        Measure(face);
    }

    private int LineLength(ReadOnlySpan<char> text, Typeface face, float width)
    {
        int fitting = FittingLength(text, face, width);
        if (fitting == text.Length)
            return fitting;

        int space = text[..(fitting + 1)].LastIndexOf(' ');
        return space > 0 ? space : Math.Max(fitting, face.Shape(text).Stops[1]);
    }

    // The longest start of the text, cut only between characters as they are seen, whose letters take no more than the width.
    private int FittingLength(ReadOnlySpan<char> text, Typeface face, float width)
    {
        ShapedLine shaped = face.Shape(text);
        float room = width * Typeface.MeasuringSize / FontSize;
        int[] stops = shaped.Stops;
        int length = 0;
        for (int i = 1; i < stops.Length; i++)
        {
            room -= shaped.Advance(stops[i - 1], stops[i]);
            if (room < 0)
                break;

            length = stops[i];
        }

        return length;
    }

    private bool Cut(Typeface face, Vector2 box)
    {
        int kept = (int)Math.Clamp(box.Y / (FontSize * LineHeight), 1, lines.Count);
        bool dropsLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        bool isCut = false;
        for (int i = 0; i < kept; i++)
        {
            if (face.Measure(lines[i], FontSize) > box.X || (dropsLines && i == kept - 1))
            {
                lines[i] = lines[i][..FittingLength(lines[i], face, box.X - face.Measure(Ellipsis, FontSize))] + Ellipsis;
                isCut = true;
            }
        }

        Measure(face);
        return isCut;
    }

    private void Measure(Typeface face) =>
        Size = new Vector2(lines.Max(line => face.Measure(line, FontSize)), lines.Count * FontSize * LineHeight);
}
