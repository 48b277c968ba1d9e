using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace Quarlton.Engine.Widgets;

/// <summary>
/// A weight of the interface font, which ships with the game. Characters that it lacks are taken from whichever system
/// font has them. A line is ordered by direction, shaped and kept, so that a text that does not change is shaped once.
/// </summary>
public sealed class Typeface
{
    private const string Family = "Inter";

    // Outlines eat into the gaps between words.
    private const float SpaceWidening = 1.3f;

    // Widths are measured once at this size and scaled, so that a layout is the same at every window size.
    internal const float MeasuringSize = 100;

    // Shaping positions come in 64ths of a unit at the measuring size.
    private const int Subunits = 64;

    // Enough for every label, tag and row on a screen and the lines a text field passes through; beyond it all are shaped anew.
    private const int KeptLines = 4096;

    private static readonly Dictionary<SKTypeface, HbFont> Shapers = [];

    private readonly SKFontStyle style;
    private readonly SKFont font;
    private readonly Dictionary<SKTypeface, SKFont> fallbacks = [];
    private readonly Dictionary<Rune, SKFont?> sources = [];
    private readonly Dictionary<string, ShapedLine> shaped = [];
    private readonly Dictionary<string, ShapedLine>.AlternateLookup<ReadOnlySpan<char>> shapedBySpan;
    private readonly List<DirectedRun> directions = [];

    private Typeface(SKFontStyleWeight weight, string file)
    {
        style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        font = FontOf(Shipped(file));
        shapedBySpan = shaped.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public static Typeface Regular { get; } = new(SKFontStyleWeight.SemiBold, "Inter-SemiBold.otf");

    public static Typeface Heavy { get; } = new(SKFontStyleWeight.Black, "Inter-Black.otf");

    /// <summary>The width of one line at a font size.</summary>
    public float Measure(ReadOnlySpan<char> line, float size) => Shape(line).Width * size / MeasuringSize;

    /// <summary>Paints one line whose baseline starts at <paramref name="origin"/>.</summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<char> line, Vector2 origin, float size, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(size / MeasuringSize);
        using SKPaint scaled = paint.Clone();
        scaled.StrokeWidth *= MeasuringSize / size;
        Shape(line).Paint(canvas, scaled);
        canvas.Restore();
    }

    /// <summary>The line ordered, shaped and placed at <see cref="MeasuringSize"/>; the same line is shaped once.</summary>
    internal ShapedLine Shape(ReadOnlySpan<char> line)
    {
        if (shapedBySpan.TryGetValue(line, out ShapedLine? known))
            return known;

        if (shaped.Count >= KeptLines)
            shaped.Clear();

        string text = line.ToString();
        return shaped[text] = Build(text);
    }

    // A system's own fonts differ from one machine to the next, and some have none that can draw a letter.
    private static SKTypeface Shipped(string file)
    {
        using Stream stream = typeof(Typeface).Assembly.GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"The font {file} is not built into the engine.");
        using SKData data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidOperationException($"The font {file} cannot be read.");
    }

    private static SKFont FontOf(SKTypeface face) =>
        new(face, MeasuringSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static HbFont ShaperOf(SKTypeface face)
    {
        lock (Shapers)
        {
            if (Shapers.TryGetValue(face, out HbFont? known))
                return known;

            using SKStreamAsset stream = face.OpenStream(out int index);
            using Blob blob = stream.ToHarfBuzzBlob();
            using var hbFace = new Face(blob, index);
            var shaper = new HbFont(hbFace);
            int scale = (int)(MeasuringSize * Subunits);
            shaper.SetScale(scale, scale);
            return Shapers[face] = shaper;
        }
    }

    private ShapedLine Build(string line)
    {
        // Control characters have no glyphs; each takes a space's room, as a typed tab would.
        string text = line.AsSpan().ContainsAnyInRange('\0', '\u001f') || line.Contains('\u007f')
            ? string.Create(line.Length, line, static (chars, source) =>
            {
                for (int i = 0; i < chars.Length; i++)
                    chars[i] = char.IsControl(source[i]) ? ' ' : source[i];
            })
            : line;

        bool rightToLeft = Bidi.Order(text, directions);
        var runs = new List<GlyphRun>();
        float x = 0;
        var pieces = new List<(int Start, int Length, SKFont? Font)>();
        foreach (DirectedRun direction in directions)
        {
            pieces.Clear();
            Split(text, direction.Start, direction.Length, pieces);
            if (direction.RightToLeft)
                pieces.Reverse();

            foreach ((int start, int length, SKFont? source) in pieces)
            {
                // Without the system's bidirectional algorithm a word still reads the way its script does.
                bool backwards = Bidi.IsAvailable
                    ? direction.RightToLeft
                    : ScriptOf(text.AsSpan(start, length)).HorizontalDirection == Direction.RightToLeft;
                GlyphRun run = source is null
                    ? Missing(start, backwards, x)
                    : ShapeRun(text, start, length, source, backwards, x);
                runs.Add(run);
                x += run.Width;
            }
        }

        return new ShapedLine(line, runs, rightToLeft);
    }

    // Cuts a run of one direction where the font or the script changes. A character that belongs to no script, such
    // as a space or a digit, goes with the script before it; a piece with a null font is one character that no font has.
    private void Split(string text, int start, int length, List<(int Start, int Length, SKFont? Font)> pieces)
    {
        int end = start + length, pieceStart = start;
        SKFont? pieceFont = null;
        Script pieceScript = Script.Common;
        bool open = false;
        int index = start;
        while (index < end)
        {
            int elementLength = Math.Min(end - index, Math.Max(1, StringInfo.GetNextTextElementLength(text.AsSpan(index, end - index))));
            ReadOnlySpan<char> element = text.AsSpan(index, elementLength);
            SKFont? source = SourceOf(element);
            Script script = ScriptOf(element);
            bool sameScript = script == Script.Common || pieceScript == Script.Common || script == pieceScript;
            if (open && (source != pieceFont || source is null || !sameScript))
            {
                pieces.Add((pieceStart, index - pieceStart, pieceFont));
                (pieceStart, pieceScript) = (index, Script.Common);
            }

            (pieceFont, open) = (source, true);
            if (script != Script.Common)
                pieceScript = script;

            index += elementLength;
        }

        if (open)
            pieces.Add((pieceStart, end - pieceStart, pieceFont));
    }

    private static Script ScriptOf(ReadOnlySpan<char> element)
    {
        foreach (Rune rune in element.EnumerateRunes())
        {
            Script script = UnicodeFunctions.Default.GetScript(rune.Value);
            if (script != Script.Common && script != Script.Inherited && script != Script.Unknown)
                return script;
        }

        return Script.Common;
    }

    // The font for a character as the reader sees it: the shipped one if it has every part of it, or else the first
    // system font that has its first letter. Joiners and variation selectors need no glyph of their own.
    private SKFont? SourceOf(ReadOnlySpan<char> element)
    {
        bool shippedHasAll = true;
        Rune first = default;
        bool found = false;
        foreach (Rune rune in element.EnumerateRunes())
        {
            if (!found && !IsInvisible(rune))
                (first, found) = (rune, true);

            if (!IsInvisible(rune) && font.GetGlyph(rune.Value) == 0)
                shippedHasAll = false;
        }

        if (shippedHasAll || !found)
            return font;

        if (!sources.TryGetValue(first, out SKFont? source))
            sources[first] = source = FallbackFor(first);

        return source;
    }

    // Joiners, direction marks and isolates, variation selectors and skin tones.
    private static bool IsInvisible(Rune rune) =>
        rune.Value is 0x061c or (>= 0x200b and <= 0x200f) or (>= 0x202a and <= 0x202e) or (>= 0x2060 and <= 0x2069)
            or (>= 0xfe00 and <= 0xfe0f) or (>= 0xe0100 and <= 0xe01ef) or (>= 0x1f3fb and <= 0x1f3ff);

    private SKFont? FallbackFor(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(Family, style, null, rune.Value) is not { } face)
            return null;

        SKFont source = fallbacks.TryGetValue(face, out var known) ? known : fallbacks[face] = FontOf(face);
        return source.GetGlyph(rune.Value) == 0 ? null : source;
    }

    private GlyphRun ShapeRun(string text, int start, int length, SKFont source, bool rightToLeft, float left)
    {
        using var buffer = new HbBuffer();

        // The whole line goes in as context, so that a letter joins across a change of font and clusters count from the line's start.
        buffer.AddUtf16(text.AsSpan(), start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        ShaperOf(source.Typeface).Shape(buffer);

        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        int count = infos.Length;
        var glyphs = new ushort[count];
        var clusters = new int[count];
        var offsets = new float[count];
        var advances = new float[count];
        var shifts = new Vector2[count];
        float x = 0;
        for (int i = 0; i < count; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            clusters[i] = (int)infos[i].Cluster;
            float advance = positions[i].XAdvance / (float)Subunits;
            if (text[clusters[i]] == ' ')
                advance *= SpaceWidening;

            (offsets[i], advances[i]) = (x, advance);
            shifts[i] = new Vector2(positions[i].XOffset, -positions[i].YOffset) / Subunits;
            x += advance;
        }

        return new GlyphRun(source, glyphs, clusters, offsets, advances, shifts, rightToLeft, left, x);
    }

    // A character that no font on this machine has is one box, however many code points it is made of.
    private GlyphRun Missing(int start, bool rightToLeft, float left)
    {
        float advance = font.GetGlyphWidths([0])[0];
        return new GlyphRun(font, [0], [start], [0], [advance], [Vector2.Zero], rightToLeft, left, advance);
    }
}
