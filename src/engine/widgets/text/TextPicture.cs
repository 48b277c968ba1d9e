using Quarlton.Engine.Graphics;
using SkiaSharp;

namespace Quarlton.Engine.Widgets;

/// <summary>All that decides how fitted lines are painted. <paramref name="Density"/> is in pixels to a canvas unit.</summary>
internal readonly record struct TextLook(
    Typeface Face, float Density, float Alignment, Color? Outline, (Color Top, Color Bottom)? Gradient);

/// <summary>Lines of text as a texture with one texel to a pixel.</summary>
internal sealed class TextPicture
{
    // Shares of the font size.
    private const float Baseline = 0.985f, CapHeight = 0.75f, OutlineWidth = 0.19f, ShadowDrop = 0.07f, MarginShare = 0.2f;
    private const int LongestSide = 4096;

    private readonly string[] lines;
    private readonly float fontSize, width;
    private readonly TextLook look;

    public TextPicture(TextBlock block, TextLook look)
    {
        (lines, fontSize, width, this.look) = ([.. block.Lines], block.FontSize, block.Size.X, look);
        Margin = fontSize * MarginShare;
        Vector2 pixels = Vector2.Min((block.Size + new Vector2(2 * Margin)) * look.Density + Vector2.One, new Vector2(LongestSide));
        Texture = new Texture((int)pixels.X, (int)pixels.Y, Paint);
        Size = new Vector2(Texture.Width, Texture.Height) / look.Density;
    }

    public Texture Texture { get; }
    public Vector2 Size { get; }

    /// <summary>The room around the lines for outlines and accents.</summary>
    public float Margin { get; }

    private void Paint(SKCanvas canvas)
    {
        canvas.Scale(look.Density);
        if (look.Outline is { } outline)
        {
            using var stroke = new SKPaint { Color = outline, IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            stroke.StrokeWidth = fontSize * OutlineWidth;
            PaintLines(canvas, stroke, fontSize * ShadowDrop);
            PaintLines(canvas, stroke, 0);
        }

        // A line is painted with its baseline at zero and its letters at the measuring size.
        using SKShader? shading = look.Gradient is var (top, bottom)
            ? SKShader.CreateLinearGradient(
                new(0, -Typeface.MeasuringSize * CapHeight), default, (SKColor[])[top, bottom], SKShaderTileMode.Clamp)
            : null;
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true, Shader = shading };
        PaintLines(canvas, fill, 0);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, float drop)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            float x = Margin + (width - look.Face.Measure(lines[i], fontSize)) * look.Alignment;
            float y = MathF.Round((Margin + fontSize * (i * TextBlock.LineHeight + Baseline)) * look.Density) / look.Density;
            look.Face.Paint(canvas, lines[i], new Vector2(x, y + drop), fontSize, paint);
        }
    }
}
