namespace Quarlton.Engine.Graphics;

/// <summary>A texture that a <see cref="Camera"/> draws into. It is clear until one has.</summary>
public sealed class RenderTarget(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height), _ => { })
{
    public bool HasDepth { get; init; } = true;

    /// <summary>Magnified as hard squares instead of smoothly.</summary>
    public bool Pixelated { get; init; }
}
