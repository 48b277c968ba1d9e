using SkiaSharp;

namespace Quarlton.Backend;

/// <summary>Turns downloaded PNG and JPEG files into textures.</summary>
public static class Pictures
{
    /// <summary>Null when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] file) => SKImage.FromEncodedData(SKData.CreateCopy(file)) is { } image
        ? new Texture(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default))
        : null;
}
