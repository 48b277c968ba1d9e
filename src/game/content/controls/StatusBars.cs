using SkiaSharp;

namespace Quarlton.Content;

/// <summary>How the player is doing: the health and special bars, and the red that closes in after a blow.</summary>
internal static class StatusBars
{
    private const float BarWidth = 290, IconSize = 30, Left = 58;
    private const int VignetteSize = 128;

    public static Texture DamageVignette { get; } = new(VignetteSize, VignetteSize, canvas =>
    {
        Color blood = Color.Hex(0xD00C0C);
        SKColor[] stops = [blood.WithAlpha(0), blood.WithAlpha(0.05f), blood.WithAlpha(0.75f)];
        var centre = new SKPoint(VignetteSize / 2f, VignetteSize / 2f);
        using var shader = SKShader.CreateRadialGradient(centre, VignetteSize * 0.72f, stops, [0, 0.52f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public static void Add(Widget parent, MobileControllerView view)
    {
        Picture health = Groove(parent, "Health", Icons.Heart, Theme.Red, height: 26, top: 22);
        view.healthBar = health.Plate(Theme.Red, 9).Fill(4);

        Picture special = Groove(parent, "Special", Icons.Bolt, Theme.Gold, height: 18, top: 56);
        view.specialBar = special.Plate(Theme.Gold, 5).At(Anchor.Left, 4).Sized(BarWidth - 8, 10);
        view.specialBar.Scale = new Vector2(0, 1);
        view.specialBarOutline = special.Rim().Set(rim => rim.Corner = 12).Hidden();
        view.specialBarText = parent.Heading(ControlStrings.SlowMotion, 19, Theme.Gold).At(Anchor.TopLeft, Left, 80);
        view.specialBarText.Enabled = false;
    }

    private static Picture Groove(Widget parent, string name, Texture icon, Color color, float height, float top)
    {
        Picture groove = parent.Plate(Theme.Ink.WithAlpha(0.85f), height / 2).Named(name).At(Anchor.TopLeft, Left, top)
            .Sized(BarWidth, height);
        groove.Icon(icon, height + 4, color).At(Anchor.Left, -IconSize / 2 - 4 - (height + 4) / 2);
        return groove;
    }
}
