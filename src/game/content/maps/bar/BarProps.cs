/*
 * Builds the bar's fixtures as static Prop values, which the map code then puts in place. A Prop
 * takes a name, a callback that paints and shapes its parts into a mesh and, where an initializer
 * follows, Solids for collision and Fittings for lights and fire. Sizes are local: Y is up, and
 * the pieces made for a wall have their back near Z = 0 and grow towards +Z. Meshes and solids are
 * written out separately, so a change of size in one must be carried over to the other by hand.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>The furnishings that only the bar has.</summary>
internal static partial class BarProps
{
    /// <summary>
    /// Top of the table's solid, and the height at which BarScene lays the cue. The cloth follows
    /// it, 2 cm lower at 0.84, but the body and the legs have fixed heights, so changing this alone
    /// pulls the table apart.
    /// </summary>
    public const float PoolTableHeight = 0.86f;

    public static Prop PoolTable { get; } = new("Pool table", mesh =>
    {
        const float Cloth = PoolTableHeight - 0.02f;
        ReadOnlySpan<Color> balls = [Cream, Red, Brass, Blue, Soot, Color.Hex(0xff8020), Color.Hex(0x9050c0)];
        mesh.SceneryGrid = 0.3f;
        mesh.Paint(Mahogany).Box(new(0, 0.68f, 0), new(1.6f, 0.28f, 2.8f), 0.06f);
        mesh.Paint(Color.Hex(0x1a7448)).Quad(new(0, Cloth, 0), Vector3.UnitX * 1.5f, Vector3.UnitZ * 2.7f);
        mesh.BothSides(side =>
        {
            side.Paint(Oak).Box(new(0.77f, Cloth, 0), new(0.16f, 0.12f, 2.9f), 0.045f);
            for (int end = -1; end <= 1; end++)
                side.Paint(Soot).Cylinder(new(0.7f, Cloth, end * 1.3f), new(0.7f, Cloth + 0.064f, end * 1.3f), 0.07f);
            for (int end = -1; end <= 1; end += 2)
                side.Paint(Mahogany).Lathe(new(0.6f, 0, end * 1.15f), (0.1f, 0), (0.08f, 0.1f), (0.15f, 0.4f), (0.11f, 0.56f));
        });
        // The end rails are 0.118 high and the side rails 0.12, so their tops differ by 1 mm and
        // do not share a plane where the corners overlap.
        mesh.Paint(Oak).Box(new(0, Cloth, 1.37f), new(1.5f, 0.118f, 0.16f), 0.045f)
            .Box(new(0, Cloth, -1.37f), new(1.5f, 0.118f, 0.16f), 0.045f);
        // Scatter is stretched over the cloth: 0 gives X = -0.55, 0.5 the centre and 1 gives 0.55.
        // A ball's centre is one radius, 0.05, above the cloth, so the ball rests on it.
        for (int i = 0; i < balls.Length; i++)
            mesh.Paint(balls[i], glow: 0.25f).Sphere(new(Scatter(i, 7) * 1.1f - 0.55f, Cloth + 0.05f, Scatter(i, 8) * 2.2f - 1.1f), 0.05f);
    })
    {
        Solids = Prop.Block(1.7f, PoolTableHeight, 2.9f),
    };

    public static Prop Jukebox { get; } = new("Jukebox", mesh =>
    {
        Vector3 arch = new(0, 1.15f, 0.6f);
        mesh.Paint(Mahogany).Box(new(0, 0.58f, 0.3f), new(1.1f, 1.16f, 0.6f), 0.04f)
            .Cylinder(arch with { Z = 0 }, arch, 0.55f, round: 0.04f);
        foreach ((float radius, uint color) in (ReadOnlySpan<(float, uint)>)[(0.48f, 0xff5878), (0.39f, 0xffd050), (0.3f, 0x50e0d0)])
        {
            // Nine points along a half circle: i = 0 lies at +X, 4 at the top and 8 at -X. The
            // tube repeats both end points at Y = 0.12, which makes the straight legs.
            Vector3[] bend =
                [.. Enumerable.Range(0, 9).Select(i => arch + new Vector3(float.CosPi(i / 8f), float.SinPi(i / 8f), 0) * radius)];
            mesh.Paint(Color.Hex(color), glow: 0.95f).Tube(0.04f, [bend[0] with { Y = 0.12f }, .. bend, bend[^1] with { Y = 0.12f }]);
        }

        mesh.Paint(Soot).Cylinder(arch, arch with { Z = 0.62f }, 0.2f).Paint(Red).Cylinder(arch, arch with { Z = 0.63f }, 0.07f);
        mesh.Paint(Cream, glow: 0.8f).Box(new(0, 0.82f, 0.6f), new(0.44f, 0.13f, 0.06f), 0.02f);
        for (int slat = -2; slat <= 2; slat++)
            mesh.Paint(Brass).Box(new(slat * 0.09f, 0.4f, 0.6f), new(0.04f, 0.54f, 0.03f));
    })
    {
        // Block is centred on the origin until ahead moves it along Z: 0.66 deep and 0.33 ahead
        // covers Z from 0 to 0.66, clear of the wall behind.
        Solids = Prop.Block(1.1f, 1.7f, 0.66f, ahead: 0.33f),
        Fittings = box => Lamps.Shine(box, new(0, 1.2f, 1.1f), Color.Hex(0xff80a8), intensity: 1.2f, range: 3.5f),
    };

    public static Prop Piano { get; } = new("Piano", mesh =>
    {
        mesh.Paint(Color.Hex(0x6c3428)).Box(new(0, 0.72f, 0.22f), new(1.8f, 1.44f, 0.44f), 0.04f)
            .Box(new(0, 0.72f, 0.55f), new(1.8f, 0.14f, 0.36f), 0.03f);
        mesh.BothSides(side => side.Lathe(new(0.78f, 0, 0.62f), (0.07f, 0), (0.045f, 0.1f), (0.08f, 0.5f), (0.05f, 0.66f)));
        mesh.Paint(Mahogany).Box(new(0, 1.46f, 0.24f), new(1.9f, 0.06f, 0.52f), 0.025f);
        mesh.Paint(Cream, glow: 0.2f).Box(new(0, 0.8f, 0.58f), new(1.6f, 0.04f, 0.26f)).Box(new(0, 1.1f, 0.45f), new(0.5f, 0.32f, 0.02f));
        for (int key = 0; key < 21; key++)
        {
            // Places 2 and 6 of each seven stay empty, so the black keys stand in groups of two
            // and three. The 21 places give 15 keys, over one cream slab.
            if (key % 7 is not (2 or 6))
                mesh.Paint(Soot).Box(new(0.72f - key * 0.075f, 0.83f, 0.53f), new(0.04f, 0.03f, 0.15f));
        }
    })
    {
        // Two boxes keep the space above the keyboard open. Collider.Box takes the size first and
        // then the centre, the reverse of the mesh's Box.
        Solids = () =>
            [Collider.Box(new(1.85f, 1.49f, 0.48f), new(0, 0.745f, 0.24f)), Collider.Box(new(1.8f, 0.82f, 0.3f), new(0, 0.41f, 0.58f))],
    };

    public static Prop Fireplace { get; } = new("Fireplace", mesh =>
    {
        const int Courses = 13;
        const float Course = 0.295f;
        mesh.Paint(Soot).Box(new(0, 0.6f, 0.1f), new(1.6f, 1.2f, 0.1f)).Paint(Walnut).Box(new(0, 2.5f, 0.2f), new(2.1f, 2.6f, 0.4f));
        for (int row = 0; row < Courses; row++)
        {
            // The chimney breast is narrower than the hearth, and its courses overlap like real masonry.
            float half = row < 5 ? 1.3f : 1.1f, depth = row < 5 ? 0.62f : 0.48f;
            // X of the stones' edges. Rows 0 to 3 leave the opening between -0.7 and 0.7, 4 *
            // 0.295 = 1.18 high, and row 4 bridges it. Above that, odd and even rows use different
            // inner joints, so no upright joint runs on into the next course.
            float[] joints =
                row < 4 ? [-half, -0.7f, 0.7f, half] : row % 2 == 0 ? [-half, -0.4f, 0.4f, half] : [-half, -0.75f, 0, 0.75f, half];
            // In the lower rows a step of 2 takes the stones that end at joints 1 and 3 and skips
            // the opening, which ends at joint 2.
            for (int i = 1; i < joints.Length; i += row < 4 ? 2 : 1)
            {
                Vector3 size = new(joints[i] - joints[i - 1], Course, depth);
                mesh.Paint(Stone.Varied(0.16f, row, i)).Box(new Vector3(joints[i - 1], row * Course, 0) + size / 2, size, 0.04f);
            }
        }

        // Spans 1.47 to 1.61 and so hides the ledge at 5 * 0.295 = 1.475, where the stonework gets
        // narrower and shallower.
        mesh.Paint(Oak).Box(new(0, 1.54f, 0.38f), new(2.9f, 0.14f, 0.76f), 0.04f);
        mesh.Paint(Walnut).Capsule(new(-0.42f, 0.1f, 0.4f), new(0.42f, 0.1f, 0.46f), 0.09f)
            .Capsule(new(-0.3f, 0.2f, 0.28f), new(0.35f, 0.26f, 0.42f), 0.08f);
        mesh.Paint(Color.Hex(0xff7020), glow: 1).Ellipsoid(new(0, 0.02f, 0.36f), new(0.55f, 0.09f, 0.22f));
    })
    {
        Solids = Prop.Block(2.6f, 3.8f, 0.62f, ahead: 0.31f),
        Fittings = hearth =>
        {
            Lamps.Shine(hearth, new(0, 0.6f, 0.95f), Firelight, intensity: 2.6f, range: 5.5f);
            Lamps.AddFire(hearth, new(0, 0.25f, 0.42f), 0.3f);
        },
    };

    /// <summary>A stuffed moose's head that has seen too much.</summary>
    public static Prop Trophy { get; } = new("Trophy", mesh =>
    {
        mesh.Paint(Mahogany).Cylinder(default, new(0, 0, 0.06f), 0.38f, round: 0.025f);
        mesh.Paint(Color.Hex(0x9a6238)).Capsule(default, new(0, 0.08f, 0.28f), 0.24f, 0.22f);
        mesh.Paint(Color.Hex(0xc08850)).Ellipsoid(new(0, -0.06f, 0.55f), new(0.21f, 0.18f, 0.27f));
        mesh.BothSides(side =>
        {
            side.Paint(Color.White, glow: 0.4f).Sphere(new(0.1f, 0.19f, 0.44f), 0.065f);
            side.Paint(Soot).Sphere(new(0.095f, 0.19f, 0.495f), 0.025f).Sphere(new(0.08f, -0.03f, 0.78f), 0.035f);
            side.Paint(Cream).Tube(0.045f, new(0.12f, 0.25f, 0.26f), new(0.4f, 0.36f, 0.26f), new(0.72f, 0.46f, 0.28f));
            for (int tine = 0; tine < 3; tine++)
                side.Capsule(new(0.38f + tine * 0.17f, 0.37f + tine * 0.05f, 0.27f), new(0.38f + tine * 0.22f, 0.68f, 0.3f), 0.06f, 0.03f);
        });
    });

    /// <summary>A bench for three with a buttoned back, to stand against a wall.</summary>
    public static Prop Settle { get; } = new("Settle", mesh =>
    {
        mesh.Paint(Walnut).Box(new(0, 0.18f, 0.34f), new(2.4f, 0.36f, 0.6f));
        mesh.BothSides(side => side.Paint(Mahogany).Box(new(1.24f, 0.38f, 0.36f), new(0.14f, 0.76f, 0.72f), 0.06f));
        mesh.Paint(Red).Box(new(0, 0.43f, 0.38f), new(2.34f, 0.18f, 0.66f), 0.08f);
        // Pads 0.4 wide and 0.39 apart overlap by 1 cm, which leaves no gaps; subtracting 2.5
        // centres the six.
        for (int pleat = 0; pleat < 6; pleat++)
            mesh.Paint(Red.Varied(0.05f, pleat)).Box(new((pleat - 2.5f) * 0.39f, 0.83f, 0.15f), new(0.4f, 0.7f, 0.2f), 0.09f);
    })
    {
        Solids = () =>
            [Collider.Box(new(2.6f, 0.52f, 0.72f), new(0, 0.26f, 0.36f)), Collider.Box(new(2.4f, 1.18f, 0.25f), new(0, 0.59f, 0.125f))],
    };

    /// <summary>One leaf of a pair of swing doors, hinged on its origin and reaching along X.</summary>
    public static Prop SwingDoor { get; } = new("Swing door", mesh =>
    {
        mesh.Paint(Oak).Plate(new(0, 0.55f, 0), 0.06f, sharp: false, (0, 0), (0.95f, 0.12f), (0.95f, 1.42f), (0.55f, 1.36f), (0, 1.1f));
        for (int slat = 0; slat < 6; slat++)
            mesh.Paint(Pine).Box(new(0.48f, 0.82f + slat * 0.14f, 0), new(0.7f, 0.09f, 0.09f));
    });

    public static Prop StreetDoor { get; } = new("Street door", mesh => mesh.BothSides(side =>
    {
        side.Paint(Walnut).Box(new(1.08f, 1.35f, 0.04f), new(0.18f, 2.7f, 0.16f), 0.03f)
            .Box(new(0.6f, 2.72f, 0.04f), new(1.2f, 0.2f, 0.18f));
        // The leaf spans X from 0.01 to 0.99, so the mirrored pair meets with a 2 cm gap in the
        // middle.
        side.Paint(Green).Box(new(0.5f, 1.31f, 0.03f), new(0.98f, 2.62f, 0.08f), 0.02f);
        side.Paint(Green.Shade(0.8f)).Box(new(0.5f, 0.6f, 0.07f), new(0.64f, 0.72f, 0.04f));
        side.Paint(Moonlight, glow: 0.9f).Box(new(0.5f, 1.85f, 0.07f), new(0.6f, 0.95f, 0.02f));
        side.Paint(Brass).Sphere(new(0.11f, 1.15f, 0.11f), 0.05f);
    }));
}
