/*
 * Models the dungeon's furniture, food and treasure as static props, and adds a carpet finish and
 * a crown emblem. Each prop draws its mesh from simple shapes and, where it has to block, lists
 * rougher solids by hand, so a change of size has to be made in both. Paint holds for the shapes
 * that follow it until the next Paint.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>The dungeon's furniture and its treasure.</summary>
internal static class DungeonProps
{
    /// <summary>
    /// Top surfaces, shared by the drawn shapes and the solids: the anvil's block is centred 0.08
    /// below its height and is 0.16 thick, so it ends exactly there.
    /// </summary>
    public const float AnvilHeight = 0.88f, SeatHeight = 0.7f;

    private const float Table = Furniture.TableHeight;

    private static readonly Color Coin = Color.Hex(0xffc830), Hay = Color.Hex(0xe8c060);
    private static readonly Color[] Gems = [Color.Hex(0xff3860), Color.Hex(0x38e080), Color.Hex(0x48a8ff)];

    /// <summary>Runs along X.</summary>
    public static Prop FeastTable { get; } = new("Feast table", mesh =>
    {
        for (int plank = -1; plank <= 1; plank++)
            mesh.Paint(Oak.Varied(0.1f, plank)).Box(new(0, Table - 0.06f, plank * 0.4f), new(3.4f, 0.12f, 0.39f), 0.03f);
        // The cloth is a box sunk into the boards. Its top is 0.154 - 0.15 = 0.004 above them, and
        // it juts 0.015 past each end, so it seems to hang down.
        mesh.Paint(Blue).Box(new(0, Table - 0.15f, 0), new(3.43f, 0.308f, 0.42f));
        mesh.Paint(Mahogany).Box(new(0, 0.3f, 0), new(2.6f, 0.12f, 0.12f)).BothSides(side => side
            .Box(new(1.25f, 0.4f, 0), new(0.16f, 0.7f, 0.5f), 0.04f).Box(new(1.25f, 0.06f, 0), new(0.22f, 0.12f, 1), 0.04f));
    })
    {
        Solids = Prop.Block(3.4f, Table, 1.2f),
    };

    public static Prop Roast { get; } = new("Roast", mesh =>
    {
        mesh.Paint(Steel, gloss: 0.8f).Cylinder(default, new(0, 0.03f, 0), 0.26f, 0.31f);
        mesh.Paint(Color.Hex(0xc8682c), gloss: 0.7f).Ellipsoid(new(0, 0.14f, 0), new(0.17f, 0.14f, 0.22f)).BothSides(side => side
            .Paint(Color.Hex(0xb05424), gloss: 0.7f).Capsule(new(0.15f, 0.13f, 0.02f), new(0.13f, 0.22f, 0.19f), 0.075f, 0.035f)
            .Paint(Relics.Bone).Capsule(new(0.13f, 0.22f, 0.19f), new(0.12f, 0.29f, 0.29f), 0.016f, 0.03f));
    })
    {
        Solids = Prop.Drum(0.28f, 0.26f),
    };

    public static Prop Goblet { get; } = new("Goblet", mesh => mesh
        .Paint(Coin, gloss: 1).Lathe(default, (0, 0), (0.07f, 0), (0.018f, 0.04f), (0.018f, 0.11f), (0.075f, 0.16f), (0.08f, 0.26f))
        .Paint(Color.Hex(0x901840), gloss: 1).Lathe(default, (0.08f, 0.255f), (0, 0.245f)))
    {
        Solids = Prop.Block(0.13f, 0.26f, 0.13f),
    };

    public static Prop Throne { get; } = new("Throne", mesh =>
    {
        mesh.Paint(Coin, gloss: 0.8f).Box(new(0, 0.28f, 0.55f), new(1.4f, 0.56f, 1.1f), 0.06f)
            .Box(new(0, 1.4f, 0.12f), new(1.3f, 2, 0.22f), 0.08f);
        // The spikes fan out, from 0.26 apart at the root to 0.34 at the tip, and the outer ones
        // are shorter: 3.05 in the middle, then 2.91 and 2.77.
        for (int spike = -2; spike <= 2; spike++)
            mesh.Cylinder(new(spike * 0.26f, 2.35f, 0.12f), new(spike * 0.34f, 3.05f - Math.Abs(spike) * 0.14f, 0.12f), 0.13f, 0.02f);
        mesh.BothSides(side => side.Box(new(0.62f, 0.78f, 0.55f), new(0.18f, 0.5f, 1), 0.06f));
        mesh.Paint(Red).Box(new(0, SeatHeight - 0.1f, 0.62f), new(1.04f, 0.2f, 0.9f), 0.08f)
            .Box(new(0, 1.45f, 0.24f), new(0.95f, 1.5f, 0.14f), 0.07f);
        mesh.BothSides(side => Relics.AddSkull(side, new(0.62f, 1.17f, 0.92f), 0.14f));
    })
    {
        // Block returns a function, so both are called here and their colliders joined. A low seat
        // and a tall back, rather than one box, leave the space above the cushion open.
        Solids = () => [.. Prop.Block(1.4f, SeatHeight, 1.1f, ahead: 0.55f)(), .. Prop.Block(1.3f, 2.4f, 0.3f, ahead: 0.15f)()],
    };

    public static Prop Anvil { get; } = new("Anvil", mesh =>
    {
        mesh.Paint(Mahogany).Lathe(default, (0.46f, 0), (0.38f, 0.12f), (0.37f, 0.44f))
            .Paint(Pine).Lathe(default, (0.37f, 0.44f), (0, 0.44f));
        mesh.Paint(Color.Hex(0x6c7490), gloss: 0.7f).Box(new(0, 0.49f, 0), new(0.48f, 0.1f, 0.34f), 0.03f)
            .Box(new(0, 0.62f, 0), new(0.26f, 0.24f, 0.18f), 0.03f);
        mesh.Box(new(0.04f, AnvilHeight - 0.08f, 0), new(0.62f, 0.16f, 0.3f), 0.03f)
            .Cylinder(new(-0.24f, 0.79f, 0), new(-0.58f, 0.85f, 0), 0.09f, 0.015f);
    })
    {
        Solids = Prop.Drum(0.4f, AnvilHeight),
    };

    public static Prop Stocks { get; } = new("Stocks", mesh =>
    {
        mesh.Paint(Oak).Box(new(0, 1.09f, 0), new(1.4f, 0.25f, 0.1f), 0.02f)
            .Paint(Pine).Box(new(0, 1.35f, 0), new(1.4f, 0.25f, 0.1f), 0.02f);
        // No hole is cut: soot-coloured discs stand 0.005 out of each face of the boards, centred
        // at 1.22 on the seam between them.
        mesh.Paint(Soot).Cylinder(new(0, 1.22f, -0.055f), new(0, 1.22f, 0.055f), 0.15f).BothSides(side => side
            .Paint(Soot).Cylinder(new(0.42f, 1.22f, -0.055f), new(0.42f, 1.22f, 0.055f), 0.075f)
            .Paint(Mahogany).Box(new(0.72f, 0.8f, 0), new(0.16f, 1.6f, 0.2f), 0.03f)
            .Box(new(0.72f, 0.07f, 0), new(0.2f, 0.14f, 0.6f), 0.03f));
        Relics.AddSkull(mesh, new(0, 1.24f, 0.18f), 0.17f);
    })
    {
        Solids = Prop.Block(1.6f, 1.6f, 0.3f),
    };

    public static Prop Warning { get; } = new("Warning", mesh =>
    {
        // The post is drawn before the tilt, so it stays upright. The tilt lasts to the end of the
        // callback, which keeps the lettering on the crooked board.
        mesh.Paint(Mahogany).Box(new(0, 0.7f, -0.05f), new(0.09f, 1.4f, 0.09f));
        using MeshBuilder.Scope crooked = mesh.At(new(0, 1.2f, 0), new(0, 0, 7));
        mesh.Paint(Pine).Box(default, new(1, 0.56f, 0.05f), 0.02f);
        Pictures.Sheet(mesh.Paint(Color.White, glow: 0.4f), 0.92f, 0.48f, 0.03f);
    })
    {
        Solids = Prop.Drum(0.12f, 1.4f),
        Picture = Pictures.Painted(0.92f, 0.48f, brush =>
        {
            brush.Box(Cream, 0, 0, 100, 53, 3);
            Pictures.Write(brush, "NO", 50, 15, 22, Red);
            Pictures.Write(brush, "SWIMMING", 50, 38, 17, Soot);
        }),
    };

    public static Prop Gold { get; } = new("Gold", mesh =>
    {
        // Colour varies by squares of 1/40 unit, which breaks the smooth heap into specks. It is
        // cleared before the loose coins, which vary by their own number.
        mesh.Shade = (point, color) => color.Varied(0.16f, (int)(point.X * 40), (int)(point.Z * 40));
        mesh.Paint(Coin, gloss: 0.8f, glow: 0.25f).Lathe(default, (1.45f, 0), (1.1f, 0.2f), (0.7f, 0.58f), (0.3f, 0.92f), (0, 1));
        mesh.Shade = null;
        for (int i = 0; i < 70; i++)
        {
            // The square root spreads the coins evenly over the area instead of crowding the
            // centre. Height falls with reach: about 1.04 for the first coin at 0.15, and from
            // about 1.39 outwards it is held at 0.02, where coins lie flat instead of tilted by
            // 35.
            float reach = 0.15f + 1.6f * MathF.Sqrt(i / 70f), height = MathF.Max(0.02f, 1.16f - reach * 0.82f);
            using MeshBuilder.Scope lying =
                mesh.At(Turn.Yaw(i * 137).Apply(new Vector3(0, height, reach)), new(height > 0.03f ? 35 : 0, i * 137 + i % 3 * 20, 0));
            // One in seven is a gem: 3, 10, 17 and so on, ten in all, in colours 0, 1, 2 by turns.
            if (i % 7 == 3)
                mesh.Paint(Gems[i % 3], gloss: 1, glow: 0.6f).Lathe(default, (0, -0.04f), (0.11f, 0.08f), (0.06f, 0.14f), (0, 0.14f));
            else
                mesh.Paint(Color.Hex(0xffe878).Varied(0.15f, i), gloss: 1, glow: 0.4f).Cylinder(default, new(0, 0.025f, 0), 0.085f);
        }
    })
    {
        // The heap is solid as a ten-sided cone, 1 high and 1.4 in radius; the loose coins add
        // nothing to it.
        Solids = () =>
            [Collider.Hull([Vector3.UnitY, .. Enumerable.Range(0, 10).Select(i => Turn.Yaw(i * 36).Apply(Vector3.UnitZ * 1.4f))])],
        Fittings = heap => Lamps.Shine(heap, new(0, 1.6f, 0), Coin, intensity: 0.7f, range: 4),
    };

    public static Prop Chest { get; } = new("Chest", mesh =>
    {
        mesh.Paint(Mahogany).Box(new(0, 0.3f, 0), new(1.2f, 0.6f, 0.7f), 0.04f);
        mesh.Paint(Coin, gloss: 1, glow: 0.5f).Ellipsoid(new(0, 0.6f, 0), new(0.54f, 0.15f, 0.3f))
            .Box(new(0, 0.44f, 0.36f), new(0.16f, 0.2f, 0.04f));
        mesh.Paint(Brass, gloss: 0.7f).BothSides(side => side.Box(new(0.4f, 0.3f, 0), new(0.1f, 0.62f, 0.73f)));
        for (int gem = 0; gem < 3; gem++)
            mesh.Paint(Gems[gem], gloss: 1, glow: 0.6f).Sphere(new(gem * 0.28f - 0.28f, 0.73f, 0.06f), 0.07f);
        mesh.Paint(Mahogany).Box(new(0, 0.92f, -0.35f), new(1.2f, 0.66f, 0.18f), 0.07f)
            .Paint(Red).Box(new(0, 0.92f, -0.26f), new(1, 0.48f, 0.02f));
    })
    {
        Solids = Prop.Block(1.2f, 0.7f, 0.9f),
    };

    public static Prop Straw { get; } = new("Straw", mesh =>
    {
        mesh.Paint(Hay.Shade(0.85f)).Ellipsoid(default, new(0.75f, 0.1f, 0.55f));
        for (int i = 0; i < 26; i++)
        {
            // Roots spiral outwards and down, from 0.15 out and 0.1 up to 0.65 out and 0.025 up. A
            // stalk's own direction turns by 71 instead of 137, so stalks cross instead of fanning
            // out.
            Vector3 root = Turn.Yaw(i * 137).Apply(new Vector3(0, 0.1f - i * 0.003f, 0.15f + i * 0.02f));
            mesh.Paint(Hay.Varied(0.2f, i)).Cylinder(root, root + Turn.Yaw(i * 71).Apply(new Vector3(0, 0.04f, 0.36f)), 0.012f);
        }
    });

    /// <summary>A runner with a golden stripe down each side.</summary>
    public static Finish Carpet(Color pile) => (mesh, area) =>
    {
        const float Stripe = 0.1f, Margin = 0.14f, Motif = 1.1f;
        Finishes.Panel(mesh.Paint(pile), area);
        foreach (float x in (ReadOnlySpan<float>)[area.X + Margin, area.Right - Margin - Stripe])
            Finishes.Panel(mesh.Paint(Brass), area with { X = x, Width = Stripe }, 0.003f);
        // Motifs start half a step in and stop a third of a step before the end. A runner 3 long
        // gets two, at 0.55 and 1.65, since 2.75 is past 2.63.
        for (float y = area.Y + Motif / 2; y < area.Bottom - Motif / 3; y += Motif)
            mesh.Paint(Color.Blend(pile, Brass, 0.45f)).Quad(new(area.Centre.X, y, -0.003f), new(0.3f, 0.3f, 0), new(-0.3f, 0.3f, 0));
    };

    /// <summary>
    /// Drawn about the origin, so the caller places it by moving the brush.
    /// </summary>
    public static void PaintCrown(Brush brush)
    {
        brush.Shape(Coin, "M-26 14L-31 -20L-14 -4L0 -28L14 -4L31 -20L26 14Z");
        brush.Box(Coin, -26, 18, 52, 8, 3);
        brush.Dot(Cream, 0, 3, 5);
    }
}
