/*
 * Builds the loading screen: a painted backdrop, the fist, the logo and a spinner row on one
 * canvas, run by a FadePopupUI that starts out shown.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>What covers the screen while a scene loads.</summary>
public static class LoadingCurtain
{
    private const int Rays = 14;

    // Small and stretched: it is soft anyway, and it is painted before anything else can show.
    private static readonly Texture Backdrop = new(640, 360, canvas =>
    {
        canvas.Clear(Color.Hex(0x3A1512));
        // From this centre the farthest corner is about 375 away, so the gradient and the rays,
        // both 400 in radius, reach the whole picture.
        canvas.Translate(320, 165);
        SKColor[] warmth = [Color.Hex(0xD9602A), Color.Hex(0x8A2A1B), Color.Hex(0x3A1512)];
        using var light = SKShader.CreateRadialGradient(default, 400, warmth, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsDither = true };
        using var ray = new SKPaint { Color = Theme.Ink.WithAlpha(0.13f), IsAntialias = true };
        canvas.DrawPaint(paint);
        // Rays start 360 / 14, about 25.7 degrees, apart and are half that wide, so dark and light
        // wedges are equal.
        for (int i = 0; i < Rays; i++)
            canvas.DrawArc(SKRect.Create(-400, -400, 800, 800), i * 360f / Rays, 180f / Rays, true, ray);
    });

    public static BasePopupUI Build(SceneObject parent)
    {
        Canvas canvas = parent.Canvas("LoadingCurtain", Theme.CurtainOrder);
        canvas.Picture(Backdrop).Fill().BlocksPointer = true;
        canvas.Icon(Icons.Fist, 150, Color.Hex(0xF6B98A)).At(Anchor.Centre, 0, -150).Rotation = -10;
        Logo.Build(canvas, 112).At(Anchor.Centre, 0, -10);
        Widget status = canvas.Row().At(Anchor.Bottom, 0, -90);
        status.Spinner(36);
        status.Heading(CommonStrings.Loading, 28, Theme.Cream);
        // Unscaled time lets the fade run even while game time is stopped.
        return canvas.Add(new FadePopupUI { initialHided = false, useScaledTime = false, animationTime = 0.3f });
    }
}
