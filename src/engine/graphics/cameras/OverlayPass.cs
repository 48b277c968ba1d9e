namespace Quarlton.Engine.Graphics;

/// <summary>How an <see cref="OverlayPass"/> mixes its texture into the picture.</summary>
public enum OverlayMix { Additive, Screen, Multiply, Overlay, Alpha }

/// <summary>A full-screen pass that mixes a texture into a camera's picture. Without a texture it does nothing.</summary>
public sealed class OverlayPass
{
    public OverlayMix Mix { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>Multiplies the texture, for grain.</summary>
    public Texture? Noise { get; set; }

    public float Intensity { get; set; } = 1;

    /// <summary>A 2x2 matrix, row by row, that takes the screen's coordinates to the texture's.</summary>
    public Vector4 UvTransform { get; set; } = new(1, 0, 0, 1);

    public Vector2 UvOffset { get; set; }
}
