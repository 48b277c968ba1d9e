using System.Text;
using SkiaSharp;

namespace Quarlton.Engine.Widgets;

/// <summary>A weight of the interface font, which ships with the game. Characters that it lacks are taken from whichever system font has them.</summary>
public sealed class Typeface
{
    private const string Family = "Inter";

    // Outlines eat into the gaps between words.
    private const float SpaceWidening = 1.3f;

    // Widths are measured once at this size and scaled, so that a layout is the same at every window size.
    internal const float MeasuringSize = 100;

    private readonly SKFontStyle style;
    private readonly SKFont font;
    private readonly Dictionary<SKTypeface, SKFont> fallbacks = [];
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    private Typeface(SKFontStyleWeight weight, string file)
    {
        style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        font = FontOf(Shipped(file));
    }

    public static Typeface Regular { get; } = new(SKFontStyleWeight.SemiBold, "Inter-SemiBold.otf");

    public static Typeface Heavy { get; } = new(SKFontStyleWeight.Black, "Inter-Black.otf");

    /// <summary>The width of one line at a font size.</summary>
    public float Measure(ReadOnlySpan<char> line, float size)
    {
        float width = 0;
        foreach (Rune rune in line.EnumerateRunes())
            width += GlyphOf(rune).Advance;

        return width * size / MeasuringSize;
    }

    /// <summary>Paints one line whose baseline starts at <paramref name="origin"/>.</summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<char> line, Vector2 origin, float size, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(size / MeasuringSize);
        using SKPaint scaled = paint.Clone();
        scaled.StrokeWidth *= MeasuringSize / size;
        float x = 0;
        foreach (Rune rune in line.EnumerateRunes())
        {
            Glyph glyph = GlyphOf(rune);
            canvas.DrawText(glyph.Text, x, 0, SKTextAlign.Left, glyph.Font, scaled);
            x += glyph.Advance;
        }

        canvas.Restore();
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

    private Glyph GlyphOf(Rune rune)
    {
        if (!glyphs.TryGetValue(rune, out var glyph))
        {
            string text = Rune.IsControl(rune) ? " " : rune.ToString();
            SKFont source = font.ContainsGlyphs(text) ? font : FallbackFor(rune);
            glyphs[rune] = glyph = new Glyph(text, source, source.MeasureText(text) * (text == " " ? SpaceWidening : 1));
        }

        return glyph;
    }

    private SKFont FallbackFor(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(Family, style, null, rune.Value) is not { } face)
            return font;

        return fallbacks.TryGetValue(face, out var known) ? known : fallbacks[face] = FontOf(face);
    }

    private readonly record struct Glyph(string Text, SKFont Font, float Advance);
}
