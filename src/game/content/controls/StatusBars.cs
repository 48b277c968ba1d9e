/*
 * Builds the health and special bars at the top left of the screen, and the two tinted vignette
 * textures. Add makes each bar with Groove, which lays down the dark backing and its icon, then
 * layers the coloured fills on that. The parts that change during play are handed over through the
 * fields of the given view.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>How the player is doing: the health and special bars, the red after a blow and the blue of slow motion.</summary>
internal static class StatusBars
{
    private const float BarWidth = 290, IconSize = 30, Left = 58;
    private const int VignetteSize = 128;

    public static Texture DamageVignette { get; } = Vignette(Color.Hex(0xD00C0C), middle: 0, edge: 0.75f);

    /// <summary>
    /// Unlike the damage vignette, this one tints the middle of the screen too, by 0.03.
    /// </summary>
    public static Texture SlowMotionVignette { get; } = Vignette(Color.Hex(0x1448C8), middle: 0.03f, edge: 0.7f);

    public static void Add(Widget parent, MobileControllerView view)
    {
        Picture health = Groove(parent, "Health", Icons.Heart, Theme.Red, height: 26, top: 22);
        // Added before the bar so that it lies beneath it.
        Picture trail = health.Plate(Theme.Cream.WithAlpha(0.5f), 9).Fill(4);
        view.healthBar = health.Plate(Theme.Red, 9).Fill(4);
        health.Add(new BarTrail { bar = view.healthBar, trail = trail });
        health.Plate(Color.White.WithAlpha(0.22f), 3).Named("Shine").Fill(10, 6, 10, 15);

        Picture special = Groove(parent, "Special", Icons.Bolt, Theme.Gold, height: 18, top: 56);
        // The 4 on the left and the 8 off the width leave an even margin of 4 in the 290 by 18
        // groove.
        view.specialBar = special.Plate(Theme.Gold, 5).At(Anchor.Left, 4).Sized(BarWidth - 8, 10);
        // Starts empty: no width, but full height.
        view.specialBar.Scale = new Vector2(0, 1);
        view.specialBarOutline = special.Rim().Set(rim => rim.Corner = 12).Hidden();
        view.specialBarText = parent.Heading(ControlStrings.SlowMotion, 19, Theme.Gold).At(Anchor.TopLeft, Left, 80);
        view.specialBarText.Enabled = false;
    }

    private static Texture Vignette(Color color, float middle, float edge) => new(VignetteSize, VignetteSize, canvas =>
    {
        SKColor[] stops = [color.WithAlpha(middle), color.WithAlpha(middle + 0.05f), color.WithAlpha(edge)];
        var centre = new SKPoint(VignetteSize / 2f, VignetteSize / 2f);
        // The radius is about 92 pixels, just past the 90.5 to a corner, so only the corners come
        // close to the full edge strength.
        using var shader = SKShader.CreateRadialGradient(centre, VignetteSize * 0.72f, stops, [0, 0.52f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    private static Picture Groove(Widget parent, string name, Texture icon, Color color, float height, float top)
    {
        Picture groove = parent.Plate(Theme.Ink.WithAlpha(0.85f), height / 2).Named(name).At(Anchor.TopLeft, Left, top)
            .Sized(BarWidth, height);
        // Half the icon's own size is taken off, so that icons of unlike size share a centre line.
        // Height 26 gives size 30 at -34, height 18 gives size 22 at -30, and both centres lie 19
        // left of the groove.
        groove.Icon(icon, height + 4, color).At(Anchor.Left, -IconSize / 2 - 4 - (height + 4) / 2);
        return groove;
    }
}
