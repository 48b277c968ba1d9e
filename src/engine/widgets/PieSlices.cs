/*
 * Cuts radial-fill textures on demand and caches them per source texture in sixty steps, so a
 * moving fill reuses its cuts.
 */
using System.Runtime.CompilerServices;
using Quarlton.Engine.Graphics;
using SkiaSharp;

namespace Quarlton.Engine.Widgets;

/// <summary>Copies of a texture of which only a clockwise sweep from the top is left, for radial fills.</summary>
internal static class PieSlices
{
    private const int Steps = 60;

    private static readonly ConditionalWeakTable<Texture, Texture?[]> Made = [];

    public static Texture Of(Texture whole, float share)
    {
        // Rounds up: a share of 0.51 gives 30.6, so step 31 and a sweep of 186 degrees.
        int step = Math.Clamp((int)MathF.Ceiling(share * Steps), 1, Steps);
        return Made.GetValue(whole, static _ => new Texture?[Steps + 1])[step] ??= Cut(whole, (float)step / Steps);
    }

    private static Texture Cut(Texture whole, float share) => new(whole.Width, whole.Height, canvas =>
    {
        using SKBitmap bitmap = whole.Paint();
        using SKShader picture = bitmap.ToShader();
        using var paint = new SKPaint { Shader = picture, IsAntialias = true };
        // The oval is inflated past the texture so that its curve leaves the corners whole.
        canvas.DrawArc(SKRect.Inflate(SKRect.Create(whole.Width, whole.Height), whole.Width, whole.Height), -90, 360 * share, true, paint);
    });
}
