using SkiaSharp;

namespace Quarlton.Engine.Graphics;

/// <summary>
/// A picture described by the code that paints it. Nothing is painted until the renderer first needs it, and the renderer
/// forgets pictures that go unused, so a texture needs no disposing.
/// </summary>
public class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints a new bitmap, RGBA with premultiplied alpha, which the caller disposes.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }
}
