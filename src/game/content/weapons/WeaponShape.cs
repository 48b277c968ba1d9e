namespace Quarlton.Content;

/// <summary>
/// The model of a weapon, drawn with the grip at the origin, the tip towards +Y and the striking side towards +Z.
/// Each piece has a box that collides for it, and comes off by itself when the weapon breaks.
/// </summary>
internal sealed record WeaponShape(params WeaponPiece[] Pieces)
{
    /// <summary>The middle of its length, about which it tumbles.</summary>
    public Vector3 Balance { get; } = Vector3.UnitY * (Pieces.Min(piece => piece.Bottom) + Pieces.Max(piece => piece.Top)) / 2;
}

/// <summary>A stretch of a weapon between two heights.</summary>
internal sealed class WeaponPiece
{
    /// <param name="depth">The box's length along Z, where it differs from its width.</param>
    /// <param name="ahead">How far along Z the box's middle lies.</param>
    public WeaponPiece(float bottom, float top, float width, Action<MeshBuilder> model, float? depth = null, float ahead = 0)
    {
        (Bottom, Top) = (bottom, top);
        Centre = new Vector3(0, (bottom + top) / 2, ahead);
        Size = new Vector3(width, top - bottom, depth ?? width);
        Mesh = new Mesh(mesh =>
        {
            mesh.Fineness = 2.5f;
            using (mesh.At(-Centre))
                model(mesh);
        });
    }

    public float Bottom { get; }
    public float Top { get; }
    public Vector3 Centre { get; }
    public Vector3 Size { get; }
    public Mesh Mesh { get; }
}
