using SkiaSharp;

namespace Quarlton.Combat;

/// <summary>A player's name, floating over their head.</summary>
public sealed class NameTag : Component
{
    private const int Width = 512, Height = 80;
    private const float FontSize = 52, OutlineWidth = 12;

    public required MeshRenderer sign;

    public string Text
    {
        get;
        set
        {
            field = value;
            sign.OwnMaterial().Texture = new Texture(Width, Height, canvas => Paint(canvas, value));
            sign.Enabled = value.Length > 0;
        }
    } = "";

    /// <summary>The shape of a sign one metre wide.</summary>
    public static Vector3 SignScale => new(1, (float)Height / Width, 1);

    private static void Paint(SKCanvas canvas, string text)
    {
        Typeface face = Typeface.Heavy;
        float size = FontSize * MathF.Min(1, (Width - 2 * OutlineWidth) / MathF.Max(1, face.Measure(text, FontSize)));
        var origin = new Vector2((Width - face.Measure(text, size)) / 2, Height / 2f + size * 0.36f);
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, Color = Color.Hex(0x2A1410) };
        (outline.StrokeWidth, outline.StrokeJoin) = (OutlineWidth, SKStrokeJoin.Round);
        using var fill = new SKPaint { IsAntialias = true, Color = Color.Hex(0xFFF1D2) };
        face.Paint(canvas, text, origin, size, outline);
        face.Paint(canvas, text, origin, size, fill);
    }
}
