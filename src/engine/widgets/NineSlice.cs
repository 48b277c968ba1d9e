using Quarlton.Engine.Graphics;
using SkiaSharp;

namespace Quarlton.Engine.Widgets;

/// <summary>
/// A texture for a panel of any size: its four quarters are the corners, and its middle lines are stretched between them.
/// <paramref name="paint"/> gets a square two corners wide, in canvas units.
/// </summary>
public sealed class NineSlice(int corner, Action<SKCanvas, SKRect> paint)
    : Texture(2 * corner * Density, 2 * corner * Density, canvas => PaintScaled(canvas, corner, paint))
{
    private const int Density = 2;

    public float Corner { get; } = corner;

    private static void PaintScaled(SKCanvas canvas, int corner, Action<SKCanvas, SKRect> paint)
    {
        canvas.Scale(Density);
        paint(canvas, SKRect.Create(2 * corner, 2 * corner));
    }
}
