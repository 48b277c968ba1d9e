/*
 * Assembles arches, ribs and columns from separate blocks, each tinted a little differently. Curve
 * lays the blocks of Arch, Rib and Vault along half an ellipse, while supports are boxes or turned
 * drums. Archway and Arch draw on the same constants, so that the stone fits the hole cut in the
 * wall. Rib and Column have Solids for what stands on the floor; Arch and Vault have none.
 */
namespace Quarlton.Content;

/// <summary>Arches, columns and ribs of cut stone.</summary>
internal static class Masonry
{
    private const float ArchWidth = 2.4f, ArchHeight = 3.1f, Voussoir = 0.52f;

    /// <summary>The opening that an <see cref="Arch"/> fits.</summary>
    public static Doorway Archway(float x, float z) => new(x, z, ArchWidth, ArchHeight);

    /// <summary>Rounds off an <see cref="Archway"/> from both sides; its origin is in the middle of the wall.</summary>
    public static Prop Arch(Color stone) => new("Arch", mesh =>
    {
        const int Jambs = 3;
        // The stone reaches 0.03 into the opening to cover its cut edge, and stands 0.12 out of
        // the wall on either side. The curve starts at 3.1 - 1.2 = 1.9.
        const float Radius = ArchWidth / 2 - 0.03f, Spring = ArchHeight - ArchWidth / 2, Depth = MapKit.WallGap + 0.24f;
        for (int i = 0; i < Jambs; i++)
        {
            // Widths alternate between 0.6 and 0.42. Half the width is added to the block's X, so
            // the inner faces stay in line and only the outer edge is toothed.
            float width = i % 2 == 0 ? Voussoir + 0.08f : Voussoir - 0.1f, y = (i + 0.5f) * Spring / Jambs;
            mesh.Paint(stone.Varied(0.1f, i))
                .BothSides(side => side.Box(new(Radius + width / 2, y, 0), new(width, Spring / Jambs, Depth), 0.04f));
        }

        // The radii go to the middle of the ring, 1.17 + 0.26 = 1.43, which brings its inner edge
        // in line with the jambs.
        Curve(mesh, new(0, Spring, 0), new(Radius + Voussoir / 2), new(Voussoir, Depth), 9, stone);
    });

    /// <summary>A rib across a ceiling, along X, between two pilasters.</summary>
    public static Prop Rib(float span, float spring, float height, Color stone) => new("Rib", mesh =>
    {
        const float Thickness = 0.5f;
        // Setting the lowest bit makes the number of blocks odd, as the keystone needs: a span of
        // 8 gives nine. The ring's upper edge ends about 0.1 above the ceiling, so no gap is left.
        Curve(mesh, new(0, spring, 0), new(span / 2 - 0.1f, height - spring - 0.15f), new(Thickness, Thickness), (int)span | 1, stone);
        mesh.BothSides(side =>
        {
            side.Paint(stone).Box(new(span / 2, spring / 2, 0), new(0.6f, spring, 0.56f), 0.04f);
            side.Paint(stone.Shade(1.1f)).Box(new(span / 2 - 0.15f, spring, 0), new(0.6f, 0.26f, 0.76f), 0.05f);
            side.Paint(stone.Shade(0.85f)).Box(new(span / 2, 0.25f, 0), new(0.74f, 0.5f, 0.7f), 0.05f);
        });
    })
    {
        Solids = () => [Pilaster(span / 2, spring), Pilaster(-span / 2, spring)],
    };

    /// <summary>An arch along X that springs from the tops of two columns.</summary>
    public static Prop Vault(float span, float rise, Color stone) =>
        new("Vault", mesh => Curve(mesh, default, new(span / 2, rise), new(0.42f, 0.46f), (int)(span * 1.6f) | 1, stone));

    public static Prop Column(float height, Color stone, Color bands) => new("Column", mesh =>
    {
        const int Drums = 5;
        mesh.Paint(stone.Shade(0.85f)).Box(new(0, 0.17f, 0), new(0.9f, 0.34f, 0.9f), 0.05f);
        // The drums have the same radius and meet end to end, so only their tints tell them apart.
        for (int i = 0; i < Drums; i++)
            mesh.Paint(stone.Varied(0.1f, i)).Lathe(new(0, i * height / Drums, 0), (0.35f, 0), (0.35f, height / Drums));
        mesh.Paint(bands, gloss: 0.4f).Lathe(default, (0.44f, 0.34f), (0.43f, 0.44f), (0.35f, 0.52f));
        // Still in the band colour, with heights measured down from the top of the column.
        mesh.Lathe(new(0, height, 0), (0.35f, -0.5f), (0.4f, -0.44f), (0.37f, -0.36f), (0.48f, -0.18f));
        mesh.Paint(stone).Box(new(0, height - 0.08f, 0), new(1, 0.22f, 1), 0.05f);
    })
    {
        Solids = Prop.Drum(0.44f, height),
    };

    /// <summary>
    /// Takes the X of its middle and stands on the floor; 0.7 lies between the shaft's width of 0.6
    /// and the plinth's 0.74.
    /// </summary>
    private static Collider Pilaster(float x, float height) => Collider.Box(new(0.7f, height, 0.6f), new(x, height / 2, 0));

    /// <summary>Half an ellipse of blocks, with a larger keystone at the top.</summary>
    private static void Curve(MeshBuilder mesh, Vector3 centre, Vector2 radii, Vector2 section, int blocks, Color stone)
    {
        for (int i = 0; i < blocks; i++)
        {
            // A block follows the straight line between two neighbouring joints, and is turned to
            // its slope below.
            Vector3 from = Along(i), to = Along(i + 1), run = to - from;
            // The middle block is the keystone, which is centred only if the count is odd: of nine
            // it is number 4, between joints 4 and 5. The others alternate between 1 and 1.06. The
            // extra length below closes the wedges that would open between blocks on the outside
            // of the bend.
            float size = i == blocks / 2 ? 1.25f : 1 + i % 2 * 0.06f;
            using (mesh.At((from + to) / 2, new(0, 0, float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)))))
                mesh.Paint(stone.Varied(0.11f, i, 3))
                    .Box(default, new(run.Length() + section.X * 0.22f, section.X * size, section.Y * size), 0.04f);
        }

        // Joint 0 is at +X and the last at -X, half a turn later. The cast to float matters, as
        // whole numbers would divide to 0 for all but the last joint.
        Vector3 Along(int joint) =>
            centre + new Vector3(radii * new Vector2(float.CosPi((float)joint / blocks), float.SinPi((float)joint / blocks)), 0);
    }
}
