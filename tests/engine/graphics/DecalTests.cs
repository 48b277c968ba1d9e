/*
 * Projects decals onto a unit cube and checks the triangles that the set cuts for them. The
 * constructor gives a test its own set, to which decals are added together with a mesh and its
 * transform. Cut then returns the geometry in pages, whose areas and index counts are compared.
 */
using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Tests;

public sealed class DecalTests : EngineTest
{
    private const float Side = 0.4f;

    private readonly DecalSet set;

    public DecalTests() => set = Place(new SceneObject("Decals")).Add(new DecalSet(Material.Plain));

    [Theory]
    [InlineData(0, 0, 80, 1)] // All of it lands on the top.
    [InlineData(0.5f, 0, 80, 0.5f)] // Half of it misses.
    [InlineData(0.5f, 45, 80, 1.414f)] // It folds over the edge, and is drawn out on both faces.
    [InlineData(0.5f, 45, 40, 0)] // Both faces lean away too far.
    public void ADecalIsCutFromTheFacesThatItMeets(float x, float lean, float cullingAngle, float expectedShare)
    {
        // A lean of 45 at x = 0.5 aims at the cube's edge, 45° off both faces, so a culling angle
        // of 80 keeps them and 40 drops them.
        Quaternion rotation = DecalProjector.Aim(Turn.Euler(0, 0, -lean).Apply(-Vector3.UnitY), Vector3.UnitZ);
        set.Add(new DecalProjector(new(x, 0.5f, 0), rotation, new(Side, 2, Side), cullingAngle, 0, 0), Shapes.Cube, Matrix4x4.Identity);

        Geometry cut = Assert.Single(set.Cut());
        float area = cut.Indices.Select(index => cut.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        // Folded over the edge, each half of the decal is stretched by 1 / cos 45°: twice 0.707
        // makes 1.414.
        Assert.Equal(expectedShare, area / (Side * Side), 0.01f);
        Assert.All(cut.Vertices, vertex => Assert.Equal(0.5f, MathF.Max(vertex.Position.X, vertex.Position.Y), 0.001f));
    }

    [Fact]
    public void ALateDecalLeavesTheEarlierOnesAlone()
    {
        DecalProjector onTop = new(new(0, 0.5f, 0), Quaternion.Identity, new(Side), 80, 0, 0), late = onTop with { };
        for (int i = 0; i < 500; i++)
            set.Add(onTop, Shapes.Cube, Matrix4x4.Identity);
        Geometry[] before = [.. set.Cut()];

        set.Add(late, Shapes.Cube, Matrix4x4.Identity);
        // Adding to a full set may change one page; the others must come back equal to what they
        // were.
        Geometry rebuilt = Assert.Single(set.Cut().Except(before));
        Assert.True(rebuilt.Indices.Length <= before[0].Indices.Length);

        set.Remove(late);
        Assert.Equal(before.Sum(page => page.Indices.Length), set.Cut().Sum(page => page.Indices.Length));
    }
}
