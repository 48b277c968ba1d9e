/*
 * Describes furniture as props put together from simple shapes, standing on their origin except
 * for the beam, which hangs from it. Pieces of one design are properties that hold a single shared
 * prop, while Beam and Post are methods because their size and wood vary. Solids gives coarser
 * shapes than the mesh and is written separately, so a change of size has to reach both.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>Furniture and timber that would suit any map.</summary>
internal static class Furniture
{
    /// <summary>
    /// BarrelHeight reaches only the barrel's collider; the profile in its mesh has the height 1
    /// written out and must be changed along with it.
    /// </summary>
    public const float TableHeight = 0.86f, BarrelHeight = 1, CrateSize = 0.85f;

    private const float TableRadius = 0.75f, StoolHeight = 0.56f;

    public static Prop RoundTable { get; } = new("Table", mesh =>
    {
        mesh.SceneryGrid = 0.3f;
        mesh.Paint(Oak).Cylinder(new(0, TableHeight - 0.09f, 0), new(0, TableHeight, 0), TableRadius, round: 0.035f);
        mesh.Paint(Mahogany).Cylinder(new(0, TableHeight - 0.16f, 0), new(0, TableHeight - 0.09f, 0), TableRadius - 0.1f);
        // Still in mahogany, the leg ends at 0.72, just inside the underframe that starts at 0.7.
        mesh.Lathe(default, (0.4f, 0), (0.38f, 0.06f), (0.14f, 0.13f), (0.09f, 0.24f), (0.14f, 0.42f), (0.09f, 0.58f), (0.15f, 0.72f));
    })
    {
        // The top fills 0.7 to 0.86 and the leg 0 to 0.7, which leaves the space under the table
        // open. The wide foot does not collide.
        Solids = () =>
            [Collider.Cylinder(TableRadius, 0.16f, new(0, TableHeight - 0.08f, 0)), Collider.Cylinder(0.14f, 0.7f, new(0, 0.35f, 0))],
    };

    public static Prop Stool { get; } = new("Stool", mesh =>
    {
        mesh.Paint(Red, gloss: 0.4f).Cylinder(new(0, StoolHeight - 0.1f, 0), new(0, StoolHeight, 0), 0.24f, round: 0.05f);
        for (int leg = 0; leg < 4; leg++)
        {
            // Each leg leans from 0.22 out at the floor to 0.14 under the seat, and ends 0.02
            // inside the seat so that the joint is closed.
            using (mesh.At(default, new(0, 45 + leg * 90, 0)))
                mesh.Paint(Oak).Cylinder(new(0, 0, 0.22f), new(0, StoolHeight - 0.08f, 0.14f), 0.03f, 0.038f);
        }

        // At height 0.2 the leaning legs are about 0.187 from the axis, so a ring of 0.185 runs
        // through all four.
        mesh.Paint(Mahogany).Torus(new(0, 0.2f, 0), 0.185f, 0.02f);
    })
    {
        Solids = Prop.Block(0.38f, StoolHeight, 0.38f),
    };

    public static Prop Barrel { get; } = new("Barrel", mesh =>
    {
        // Cuts the angle about the axis into staves of 0.2 radians, each with its own tint. Adding
        // 20 keeps the number between 4 and 36; below zero the cast would round the other way and
        // make one stave of double width.
        mesh.Shade = (point, color) => color.Varied(0.12f, (int)(MathF.Atan2(point.X, point.Z) * 5 + 20));
        mesh.Paint(Oak)
            .Lathe(default, (0, 0), (0.35f, 0), (0.42f, 0.25f), (0.44f, 0.5f), (0.42f, 0.75f), (0.35f, 1), (0.31f, 1), (0.31f, 0.97f));
        mesh.Shade = null;
        mesh.Paint(Pine).Lathe(default, (0.31f, 0.97f), (0, 0.97f));
        // The hoops are about 0.015 wider than the staves at the same height, which keeps them
        // from sinking into the wood.
        mesh.Paint(Iron).Lathe(default, (0.405f, 0.14f), (0.43f, 0.23f)).Lathe(default, (0.43f, 0.77f), (0.405f, 0.86f));
    })
    {
        Solids = Prop.Drum(0.42f, BarrelHeight),
    };

    public static Prop Crate { get; } = new("Crate", mesh =>
    {
        // Edge is the middle line of a batten whose outer face is flush with the crate: 0.425 -
        // 0.055 = 0.37.
        const float Half = CrateSize / 2, Batten = 0.11f, Edge = Half - Batten / 2;
        using MeshBuilder.Scope middle = mesh.At(new(0, Half, 0));
        mesh.Paint(Oak).Box(default, new(CrateSize - 0.05f));
        for (int side = 0; side < 4; side++)
        {
            using MeshBuilder.Scope turned = mesh.At(default, new(0, side * 90, 0));
            // Each quarter turn adds one upright, a top and a bottom rail and a diagonal, so four
            // turns close the frame without doubling a corner.
            mesh.Paint(Pine.Varied(0.06f, side)).Box(new(Edge, 0, Edge), new(Batten, CrateSize, Batten));
            mesh.Box(new(0, Edge, Edge), new(CrateSize - 2 * Batten, Batten, Batten))
                .Box(new(0, -Edge, Edge), new(CrateSize - 2 * Batten, Batten, Batten));
            // The diagonal's face is at 0.415, in front of the panel at 0.4 but behind the battens
            // at 0.425, so no two faces share a plane.
            using (mesh.At(new(0, 0, Half - 0.03f), new(0, 0, 45)))
                mesh.Box(default, new(CrateSize * 1.1f, Batten, 0.04f));
        }
    })
    {
        Solids = Prop.Block(CrateSize, CrateSize, CrateSize),
    };

    public static Prop PottedPlant { get; } = new("Plant", mesh =>
    {
        mesh.Paint(Color.Hex(0xd06c40)).Lathe(default, (0.2f, 0), (0.29f, 0.42f), (0.33f, 0.43f), (0.33f, 0.52f), (0.26f, 0.52f));
        mesh.Paint(Walnut).Lathe(default, (0.26f, 0.52f), (0, 0.48f));
        for (int leaf = 0; leaf < 11; leaf++)
        {
            // Later leaves are shorter and lean out farther, from 0.62 at 6 degrees to 0.4 at 41.
            // Steps of 137 degrees keep any two of the eleven from pointing the same way.
            float length = 0.62f - leaf * 0.022f;
            using (mesh.At(new(0, 0.45f, 0), new(6 + leaf * 3.5f, leaf * 137, 0)))
                mesh.Paint(Color.Hex(0x48a848).Varied(0.2f, leaf)).Ellipsoid(new(0, length, 0), new(0.11f, length, 0.025f));
        }
    })
    {
        Solids = Prop.Drum(0.33f, 1.2f),
    };

    /// <summary>A beam along X, hanging from its origin.</summary>
    public static Prop Beam(float length, Color wood) =>
        new("Beam", mesh => mesh.Paint(wood).Box(new(0, -0.12f, 0), new(length, 0.32f, 0.32f), 0.035f));

    /// <summary>A square post with a foot, and braces under the beam that it carries.</summary>
    public static Prop Post(float height, Color wood) => new("Post", mesh =>
    {
        mesh.Paint(wood).Box(new(0, height / 2, 0), new(0.34f, height, 0.34f), 0.04f);
        mesh.Paint(wood.Shade(0.8f)).Box(new(0, 0.14f, 0), new(0.44f, 0.28f, 0.44f), 0.04f);
        // One brace is described at +X, and BothSides gives the post its partner at -X.
        mesh.BothSides(side =>
        {
            using (side.At(new(0.36f, height - 0.55f, 0), new(0, 0, -45)))
                side.Box(default, new(0.15f, 0.85f, 0.18f), 0.025f);
        });
    })
    {
        // Covers the shaft alone; the wider foot and the braces do not collide.
        Solids = Prop.Block(0.36f, height, 0.36f),
    };
}
