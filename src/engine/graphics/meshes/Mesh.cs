namespace Quarlton.Engine.Graphics;

/// <summary>
/// A shape, kept as its recipe and cut into triangles only when somebody looks. The recipe runs once for each level of
/// detail, so it must give the same shape every time.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    private readonly Geometry?[] levels = new Geometry?[(int)MeshDetail.DistantScenery + 1];

    /// <summary>A unit square that is read from -Z, as a camera looking along +Z sees it.</summary>
    public static Mesh Quad { get; } = new(mesh => mesh.Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY));

    public Geometry At(MeshDetail detail) => levels[(int)detail] ??= Build(detail);

    private Geometry Build(MeshDetail detail)
    {
        var builder = new MeshBuilder(detail);
        recipe(builder);
        return builder.Finish();
    }
}
