using SkiaSharp;

namespace Quarlton.Combat;

/// <summary>A player's name, floating over their head.</summary>
public sealed class NameTag : Component
{
    private const int Width = 512, Height = 80;
    private const float FontSize = 52, OutlineWidth = 12, FallenLift = 0.6f;

    public required MeshRenderer sign;

    /// <summary>The head of the body under the tag, which it follows once the body is down.</summary>
    public Transform? head;

    private bool fallen;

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

    /// <summary>From now on the tag floats over the body where it lies, not over the place where its owner stood.</summary>
    public void FollowFall() => fallen = true;

    // After the animation has laid the body down in this frame.
    protected override void OnLateUpdate()
    {
        if (fallen && head.Exists() && Transform.Parent is { } canvas)
            canvas.Position = head.Position + Vector3.UnitY * FallenLift;
    }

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
