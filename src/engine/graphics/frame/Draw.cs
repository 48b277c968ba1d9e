using System.Runtime.InteropServices;

namespace Quarlton.Engine.Graphics;

/// <summary>How the vertices of a <see cref="Draw"/> are placed and lit.</summary>
public enum DrawKind
{
    /// <summary>By the draw's placement and light.</summary>
    Rigid,

    /// <summary>Each by the bone that it names.</summary>
    Figure,

    /// <summary>Their colours hold the light already.</summary>
    Baked,
}

/// <summary>What two pieces of geometry must have in common to be drawn together.</summary>
public readonly record struct Surface(Texture? Texture, Blending Blending, bool Sticker, bool TwoSided)
{
    public Surface(Material material) : this(material.Texture, material.Blending, material.Sticker, material.TwoSided)
    {
    }
}

/// <summary>Merged geometry and the surface that all of it shares.</summary>
internal readonly record struct Batch(Geometry Geometry, Surface Surface);

/// <summary>A matrix without its constant column: the dot products of a point with these give its x, y and z in the world.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public Placement(in Matrix4x4 m)
        : this(new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42), new Vector4(m.M13, m.M23, m.M33, m.M43))
    {
    }
}

/// <summary>One slot of one piece of geometry, with all that the renderer needs to draw it.</summary>
public record struct Draw()
{
    public DrawKind Kind { get; init; }
    public Geometry Geometry { get; init; } = null!;
    public int Slot { get; init; }
    public Surface Surface { get; init; }
    public Placement Placement { get; init; }
    public Vector4 Tint { get; init; } = Vector4.One;
    public float Gloss { get; init; }
    public float Metal { get; init; }
    public bool Unlit { get; init; }
    public LightSample Light { get; init; }
    public float Distance { get; init; }
    public MeshDetail Detail { get; init; }
    public bool InFront { get; init; }

    /// <summary>Where a figure's bones lie in <see cref="View.Bones"/>.</summary>
    public int FirstBone { get; init; }

    public int BoneCount { get; init; }

    /// <summary>For an outline, its width in pixels of a picture 1080 high.</summary>
    public float OutlineWidth { get; init; }
}
