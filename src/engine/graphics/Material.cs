namespace Quarlton.Engine.Graphics;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending { Opaque, Alpha, Additive }

/// <summary>The look of one slot of a mesh: its colour and texture multiply the colours painted on the mesh itself.</summary>
public sealed class Material
{
    /// <summary>Shows a mesh in its own colours. It is shared by everything, so change only a <see cref="Copy"/>.</summary>
    public static Material Plain { get; } = new();

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>The texture is laid on top instead of multiplied, and its clear parts show the colour: a face on skin.</summary>
    public bool Sticker { get; init; }

    /// <summary>The strength of the highlight, from matt clay at 0 to glass at 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the highlight takes the surface's own colour, from 0 to 1.</summary>
    public float Metal { get; set; }

    /// <summary>Shows its colours as they are, whatever the light.</summary>
    public bool Unlit { get; init; }

    public Blending Blending { get; init; }
    public bool TwoSided { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
