/*
 * Checks the solids that MeshBuilder makes by measuring them instead of comparing vertices. A
 * table pairs a recipe for each solid with its exact or nearly exact volume, and the theory builds
 * it at each level of detail and sums its triangles. A second test covers how the face texture
 * lies on a head and how much smaller its far mesh is.
 */
using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector3 Away = new(3, -2, 5);

    /// <summary>
    /// Volumes come from the usual formulas: the ellipsoid's half-axes multiply to 0.06, the blade
    /// has a pyramid's third of 0.3, and a mirrored side holds a box of 1 and a triangular plate of
    /// 1, so two sides make 4. The blade's outline and the triangle's run in opposite directions,
    /// and both must face outward.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Away, new(0.3f, 0.5f, 0.4f)), 4 * MathF.PI / 3 * 0.06f),
        ["head"] = (mesh => mesh.Head(Away, new(0.5f)), MathF.PI / 6),
        ["capsule"] = (mesh => mesh.Capsule(Away, Away + Vector3.UnitZ, 0.5f), MathF.PI / 4 + MathF.PI / 6),
        ["cone"] = (mesh => mesh.Cylinder(Away, Away - Vector3.UnitY, 0.5f, 0), MathF.PI / 12),
        ["torus"] = (mesh => mesh.Torus(Away, 1, 0.5f), MathF.PI * MathF.PI / 2),
        ["lathe"] = (mesh => mesh.Lathe(Away, (0, 0), (0.5f, 0), (0.5f, 2), (0, 2)), MathF.PI / 2),
        ["rounded box"] = (mesh => mesh.Box(Away, new(1, 2, 3), 0.1f), 5.95f),
        ["blade"] = (mesh => mesh.Plate(Away, 0.3f, sharp: true, (0, 0), (0, 1), (1, 1), (1, 0)), 0.1f),
        ["mirrored pair"] = (mesh => mesh.BothSides(side => side.Box(Away, Vector3.One).Plate(Away, 1, false, (0, 0), (1, 0), (0, 2))), 4),
    };

    public static TheoryData<string> Shapes => [.. Solids.Keys];

    // Measured from a point outside, the volume is only right if there is no hole and every triangle faces outward.
    [Theory, MemberData(nameof(Shapes))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        (Action<MeshBuilder> shape, float expected) = Solids[name];
        foreach (MeshDetail detail in Enum.GetValues<MeshDetail>())
        {
            Geometry geometry = new Mesh(shape).At(detail);
            // Each triangle spans a signed tetrahedron with the origin; those facing it count as
            // negative and cancel the space between.
            float volume = geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3)
                .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
            // Flat facets cut inside a curved surface, so coarser meshes may lose up to 30%.
            Assert.InRange(volume / expected, detail == MeshDetail.Near ? 0.97f : 0.7f, 1.01f);
        }
    }

    [Fact]
    public void AFaceIsNotMirroredAndAFarMeshIsCheap()
    {
        var head = new Mesh(mesh => mesh.Head(default, new(0.3f)));
        Geometry near = head.At(MeshDetail.Near);

        // Someone who looks at the face has +X on their left.
        Vertex[] face = [.. near.Vertices.Where(vertex => vertex.Position.Z > 0.01f)];
        Assert.Equal(0, face.MaxBy(vertex => vertex.Position.X).Uv.X, 0.05f);
        Assert.Equal(0, face.MaxBy(vertex => vertex.Position.Y).Uv.Y, 0.05f);
        Assert.All(near.Vertices.Where(vertex => vertex.Position.Z < -0.01f), back => Assert.Equal(0, back.Uv.X, 0.01f));
        // The far mesh must have less than a quarter of the near one's indices.
        Assert.True(head.At(MeshDetail.Far).Indices.Length * 4 < near.Indices.Length);
    }
}
