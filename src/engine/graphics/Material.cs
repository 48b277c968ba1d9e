namespace Quarlton.Engine.Graphics;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending { Opaque, Alpha, Additive }

/// <summary>The look of one slot of a mesh: its colour and texture multiply the colours painted on the mesh itself.</summary>
public sealed class Material
{
    private static int lastRevision;

    /// <summary>Shows a mesh in its own colours. It is shared by everything, so change only a <see cref="Copy"/>.</summary>
    public static Material Plain { get; } = new();

    public Color Color { get; set => Change(ref field, value); } = Color.White;
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The texture is laid on top instead of multiplied, and its clear parts show the colour: a face on skin.</summary>
    public bool Sticker { get; init; }

    /// <summary>The strength of the highlight, from matt clay at 0 to glass at 1.</summary>
    public float Gloss { get; set => Change(ref field, value); }

    /// <summary>How far the highlight takes the surface's own colour, from 0 to 1.</summary>
    public float Metal { get; set; }

    /// <summary>Shows its colours as they are, whatever the light.</summary>
    public bool Unlit { get; init; }

    public Blending Blending { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>Equal only between materials that merge into the same geometry.</summary>
    internal int Revision { get; private set; } = Interlocked.Increment(ref lastRevision);

    public Material Copy() => (Material)MemberwiseClone();

    private void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            (property, Revision) = (value, Interlocked.Increment(ref lastRevision));
        }
    }
}
