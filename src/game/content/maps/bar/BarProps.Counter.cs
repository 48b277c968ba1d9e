/*
 * Models the counter, the shelves behind it, and the stool, pint and plate. Each prop pairs a
 * function that draws its mesh with a few plain shapes for collision, so a change of size has to
 * be made in both. Bay, Taps and Till draw around a local origin, which the caller sets with
 * mesh.At and which lasts until the using block ends. Heights count from the prop's foot.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

// The counter, and all that is served over it.
internal static partial class BarProps
{
    public const float CounterHeight = 1.08f;

    private const float CounterLength = 9, CounterDepth = 0.9f, ShelvesLength = 9.6f, CupboardHeight = 1, CupboardDepth = 0.55f;

    public static Prop Counter { get; } = new("Counter", mesh =>
    {
        mesh.SceneryGrid = 0.4f;
        mesh.Paint(Mahogany).Box(new(0, 0.5f, 0), new(CounterLength - 0.2f, 1, CounterDepth - 0.25f));
        // The slab is 0.11 thick and centred 0.055 below CounterHeight, so its top lies exactly at
        // 1.08, where the taps, the till and the collision block expect it.
        mesh.Paint(Oak.Shade(1.05f)).Box(new(0, CounterHeight - 0.055f, 0), new(CounterLength, 0.11f, CounterDepth), 0.05f);
        mesh.Paint(Brass, gloss: 1, glow: 0.2f).Capsule(new(-4.3f, 0.2f, 0.45f), new(4.3f, 0.2f, 0.45f), 0.03f);
        // Nine panels, 0.96 apart. The outermost ends at 4 * 0.96 + 0.38 = 4.22, inside the body's
        // half length of 4.4. The brass brackets are spaced wider, at 1.05, and end at 4.2, just
        // within the rail's 4.3.
        for (int panel = -4; panel <= 4; panel++)
        {
            mesh.Paint(Oak.Varied(0.06f, panel)).Box(new(panel * 0.96f, 0.58f, 0.33f), new(0.76f, 0.56f, 0.05f), 0.02f);
            mesh.Paint(Brass, gloss: 1).Cylinder(new(panel * 1.05f, 0.2f, 0.3f), new(panel * 1.05f, 0.2f, 0.45f), 0.02f);
        }

        using (mesh.At(new(1.9f, CounterHeight, -0.22f)))
            Taps(mesh);
        using (mesh.At(new(-3.6f, CounterHeight, -0.15f)))
            Till(mesh);
    })
    {
        Solids = Prop.Block(CounterLength, CounterHeight, CounterDepth),
    };

    public static Prop Shelves { get; } = new("Shelves", mesh =>
    {
        mesh.SceneryGrid = 0.4f;
        mesh.Paint(Mahogany).Box(new(0, 0.47f, CupboardDepth / 2 - 0.02f), new(ShelvesLength - 0.1f, 0.94f, CupboardDepth - 0.05f));
        mesh.Paint(Pine).Box(new(0, CupboardHeight - 0.04f, CupboardDepth / 2), new(ShelvesLength, 0.08f, CupboardDepth), 0.03f);
        mesh.Paint(Walnut).Box(new(0, 2.82f, 0.17f), new(ShelvesLength, 0.16f, 0.36f), 0.04f);
        // Tints the glowing back wall by height: no tint at its foot, where Y is 1, and (2.76 - 1)
        // / 2.2 = 0.8 at its top.
        mesh.Shade = (point, color) => Color.Blend(color, Color.Hex(0xa03c14), (point.Y - 1) / 2.2f);
        mesh.Paint(Color.Hex(0xffb450), glow: 0.8f)
            .Quad(new(0, 1.88f, 0.075f), -Vector3.UnitX * (ShelvesLength - 0.2f), Vector3.UnitY * 1.76f);
        // Shade stays on the builder until it is cleared, and would tint the bays and uprights
        // below as well.
        mesh.Shade = null;
        for (int bay = 0; bay < 4; bay++)
        {
            // Four bays centre on -3.51, -1.17, 1.17 and 3.51. The five uprights stand on the
            // multiples of 2.34 between and beside them, and a board of 2.2 plus an upright of
            // 0.14 fills that step exactly.
            using (mesh.At(new((bay - 1.5f) * 2.34f, 0, 0.19f)))
                Bay(mesh, bay);
        }

        for (int upright = -2; upright <= 2; upright++)
            mesh.Paint(Mahogany).Box(new(upright * 2.34f, 1.88f, 0.17f), new(0.14f, 1.78f, 0.32f), 0.03f);
    })
    {
        // Two boxes follow the stepped outline: the cupboard at full depth up to 1, then the
        // racks, only 0.3 deep, from 1 to 2.9. One box would block the space above the cupboard.
        Solids = () =>
        [
            Collider.Box(new(ShelvesLength, CupboardHeight, CupboardDepth), new(0, CupboardHeight / 2, CupboardDepth / 2)),
            Collider.Box(new(ShelvesLength, 1.9f, 0.3f), new(0, 1.95f, 0.15f)),
        ],
    };

    public static Prop HighStool { get; } = new("High stool", mesh =>
    {
        mesh.Paint(Red, gloss: 0.2f).Cylinder(new(0, 0.64f, 0), new(0, 0.76f, 0), 0.24f, round: 0.055f);
        // Profile points are radius and height, from the wide foot on the floor up to the
        // underside of the seat at 0.64.
        mesh.Paint(Brass, gloss: 1).Lathe(default, (0.22f, 0), (0.19f, 0.04f), (0.04f, 0.09f), (0.04f, 0.58f), (0.16f, 0.64f))
            .Torus(new(0, 0.27f, 0), 0.15f, 0.018f);
    })
    {
        Solids = Prop.Drum(0.23f, 0.76f),
    };

    public static Prop Pint { get; } = new("Pint", mesh =>
    {
        mesh.Paint(Color.Hex(0xffb820), gloss: 0.9f, glow: 0.25f).Lathe(default, (0, 0), (0.052f, 0), (0.068f, 0.17f));
        // The foam starts at 0.16, a little below the beer's top at 0.17, so it closes the open
        // glass without a gap.
        mesh.Paint(Cream, glow: 0.2f).Cylinder(new(0, 0.16f, 0), new(0, 0.215f, 0), 0.075f, round: 0.025f);
    })
    {
        Solids = Prop.Block(0.11f, 0.21f, 0.11f),
    };

    public static Prop Plate { get; } = new("Plate", mesh =>
    {
        // The profile climbs to the rim at 0.035 and comes back down inside to the middle at 0.02,
        // which gives the plate an upper face as well as a lower one.
        mesh.Paint(Cream, gloss: 0.6f).Lathe(default, (0, 0), (0.11f, 0), (0.18f, 0.035f), (0.11f, 0.02f), (0, 0.02f));
        mesh.Paint(Color.Hex(0xb8502c), gloss: 0.5f).Capsule(new(-0.07f, 0.045f, 0.03f), new(0.07f, 0.045f, 0.05f), 0.028f);
        mesh.Paint(Color.Hex(0xffe090)).Ellipsoid(new(0, 0.04f, -0.05f), new(0.075f, 0.04f, 0.05f));
    })
    {
        Solids = Prop.Block(0.28f, 0.06f, 0.28f),
    };

    private static void Bay(MeshBuilder mesh, int bay)
    {
        const int Bottles = 9;
        ReadOnlySpan<uint> glass = [0x2f9e4f, 0x8a3c14, 0xd83030, 0x58b8d8, 0xf0e0b0, 0x1c6840, 0xf0a020, 0x7848a8];
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // The bottles' feet stand at 1.06, 1.62 and 2.18. Each board's centre is 0.03 lower
            // and the board 0.06 thick, so its top meets them, and the lowest board rests on the
            // cupboard.
            float height = CupboardHeight + 0.06f + shelf * 0.56f;
            mesh.Paint(Oak).Box(new(0, height - 0.03f, 0), new(2.2f, 0.06f, 0.26f));
            for (int i = 0; i < Bottles; i++)
            {
                // Numbers the bottles from 0 to 107 without repeats: bay 1, shelf 2, bottle 4
                // gives (3 + 2) * 9 + 4 = 49. The second argument of Scatter draws separate values
                // from that one seed.
                int seed = (bay * 3 + shelf) * Bottles + i;
                float tall = 0.3f + Scatter(seed, 1) * 0.13f, wide = 0.05f + Scatter(seed, 2) * 0.025f;
                // Bottles / 2 is a whole-number division giving 4, so i - 4 runs from -4 to 4
                // around the bay's middle. This needs an odd count to stay centred.
                Vector3 foot = new((i - Bottles / 2) * 0.235f + Scatter(seed, 3) * 0.05f, height, 0.02f);
                // Scatter has to stay from 0 up to but not including 1, or the index would fall
                // outside the eight colours.
                mesh.Paint(Color.Hex(glass[(int)(Scatter(seed, 4) * glass.Length)]), glow: 0.4f)
                    .Lathe(foot, (wide, 0), (wide, tall * 0.58f), (0.02f, tall * 0.76f), (0.022f, tall));
                // The label stands at the body's radius, touching the front of the glass. It spans
                // 0.17 to 0.43 of the height, below the shoulder at 0.58.
                mesh.Paint(Cream.Varied(0.1f, seed), glow: 0.3f)
                    .Quad(foot + new Vector3(0, tall * 0.3f, wide), -Vector3.UnitX * wide * 1.2f, Vector3.UnitY * tall * 0.26f);
            }
        }
    }

    private static void Taps(MeshBuilder mesh)
    {
        ReadOnlySpan<Color> handles = [Red, Cream, Green];
        mesh.Paint(Brass, gloss: 1, glow: 0.2f).Capsule(new(-0.3f, 0.3f, 0), new(0.3f, 0.3f, 0), 0.045f)
            .Cylinder(default, new(0, 0.3f, 0), 0.07f, 0.04f);
        // The i - 1 centres exactly three handles, at -0.22, 0 and 0.22. A fourth would land at
        // 0.44, beyond the end of the pipe at 0.3.
        for (int i = 0; i < handles.Length; i++)
            mesh.Paint(handles[i]).Capsule(new((i - 1) * 0.22f, 0.34f, 0), new((i - 1) * 0.22f, 0.52f, -0.03f), 0.016f, 0.034f);
    }

    private static void Till(MeshBuilder mesh)
    {
        mesh.Paint(Walnut).Box(new(0, 0.05f, 0), new(0.56f, 0.1f, 0.44f), 0.02f);
        mesh.Paint(Brass, gloss: 1).Box(new(0, 0.23f, 0.03f), new(0.48f, 0.3f, 0.34f), 0.09f)
            .Box(new(0, 0.44f, 0.1f), new(0.34f, 0.16f, 0.08f), 0.025f);
        // At 0.09 deep against the housing's 0.08, the display stands out by 0.005 and is not
        // buried in the brass.
        mesh.Paint(Cream, glow: 0.6f).Box(new(0, 0.45f, 0.1f), new(0.26f, 0.08f, 0.09f));
    }
}
