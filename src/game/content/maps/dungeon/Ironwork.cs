/*
 * Describes metal fittings and a few wall pieces as Props: a callback that paints and adds shapes
 * to a mesh, with optional solids for collision, lamps or a painted picture. Fixed pieces are
 * static properties shared by every place that puts them, while Bars is a method because its size
 * varies. Wall pieces have their back near z 0 and grow towards positive z, so a placement turns
 * them to face the room.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>The work of the castle's smith.</summary>
internal static class Ironwork
{
    private static readonly Color Wrought = Color.Hex(0x545468), Night = Color.Hex(0x5878e0);

    /// <summary>A cage with its last tenant; its origin is on the ceiling.</summary>
    public static Prop Gibbet { get; } = new("Gibbet", mesh =>
    {
        // Heights are negative because they are measured down from the ceiling; the chain's length
        // is therefore -Top, or 1.3.
        const float Top = -1.3f, Foot = -3, Radius = 0.45f;
        Relics.AddChain(mesh, default, -Top);
        mesh.Paint(Wrought, gloss: 0.5f).Cylinder(new(0, Foot - 0.05f, 0), new(0, Foot, 0), Radius + 0.04f)
            .Torus(new(0, Top - 0.4f, 0), Radius, 0.03f);
        for (int bar = 0; bar < 8; bar++)
        {
            // The frame turns 45 degrees per bar, so one curve drawn at the front makes all eight.
            // The extra 22 sets a gap, and not a bar, near the front.
            using (mesh.At(default, new(0, bar * 45 + 22, 0)))
                mesh.Tube(0.02f, new(0, Foot, Radius), new(0, Top - 0.4f, Radius), new(0, Top - 0.1f, 0.3f), new(0, Top, 0));
        }

        // Scaled to 0.9 and set at the cage's foot, so the skeleton fits within the bars.
        using (mesh.At(new(0, Foot, -0.3f), scale: new Vector3(0.9f)))
            Relics.AddSkeleton(mesh);
    });

    public static Prop Armour { get; } = new("Suit of armour", mesh =>
    {
        mesh.Paint(Stone).Box(new(0, 0.1f, 0), new(0.8f, 0.2f, 0.7f), 0.04f);
        mesh.Paint(Steel, gloss: 0.9f).Ellipsoid(new(0, 1.25f, 0), new(0.33f, 0.38f, 0.26f))
            .Cylinder(new(0, 1.6f, 0), new(0, 2, 0), 0.21f, round: 0.08f);
        // Shapes are given for one side only and mirrored across x 0, which makes the second leg,
        // shoulder and arm.
        mesh.BothSides(side => side
            .Capsule(new(0.15f, 0.3f, 0.02f), new(0.14f, 0.85f, 0), 0.11f, 0.13f).Sphere(new(0.36f, 1.48f, 0), 0.16f)
            .Capsule(new(0.4f, 1.35f, 0), new(0.08f, 1.08f, 0.3f), 0.085f));
        mesh.Plate(new(0, 0.2f, 0.33f), 0.03f, sharp: true, (0, 0), (0.06f, 0.12f), (0.06f, 0.78f), (-0.06f, 0.78f), (-0.06f, 0.12f));
        mesh.Paint(Brass, gloss: 0.8f).Box(new(0, 0.98f, 0.33f), new(0.34f, 0.05f, 0.06f));
        mesh.Paint(Soot).Box(new(0, 1.83f, 0.16f), new(0.28f, 0.05f, 0.12f)).Box(new(0, 1.75f, 0.17f), new(0.05f, 0.16f, 0.1f));
        mesh.Paint(Red).Lathe(default, (0.34f, 0.74f), (0.27f, 1)).Capsule(new(0, 2.03f, 0), new(0, 2.18f, -0.14f), 0.04f, 0.1f);
    })
    {
        // The block stops at 2, so the plume above the helmet does not collide.
        Solids = Prop.Block(0.8f, 2, 0.8f),
    };

    public static Prop Shield { get; } = new("Shield", mesh =>
    {
        mesh.Paint(Steel, gloss: 0.8f).Cylinder(default, new(0, 0, 0.05f), 0.42f, round: 0.015f).Sphere(new(0, 0, 0.03f), 0.1f);
        // Smaller but 0.01 thicker than the steel disc, so it stands proud and leaves a steel rim
        // 0.06 wide.
        mesh.Paint(Blue).Cylinder(default, new(0, 0, 0.06f), 0.36f);
        // The arms differ in depth, 0.01 and 0.012, so their front faces don't coincide where they
        // cross and flicker.
        mesh.Paint(Brass).Box(new(0, 0, 0.06f), new(0.7f, 0.12f, 0.01f)).Box(new(0, 0, 0.06f), new(0.12f, 0.7f, 0.012f));
    })
    {
        Solids = () => [Fittings.Disc(0.42f)],
    };

    public static Prop WeaponRack { get; } = new("Weapon rack", mesh =>
    {
        mesh.Paint(Mahogany).Box(new(0, 0.15f, 0.2f), new(2.2f, 0.3f, 0.4f), 0.03f).Box(new(0, 1.3f, 0.14f), new(2.2f, 0.12f, 0.28f), 0.03f)
            .BothSides(side => side.Box(new(1.05f, 0.75f, 0.12f), new(0.12f, 1.5f, 0.2f), 0.03f));
        for (int i = -2; i <= 2; i++)
        {
            using MeshBuilder.Scope leaning = mesh.At(new(i * 0.38f, 0.2f, 0.32f), new(-4, 0, i * -1.5f));
            mesh.Paint(Pine).Cylinder(default, new(0, 1.9f, 0), 0.025f)
                .Paint(Red).Cylinder(new(0, 1.78f, 0), new(0, 1.9f, 0), 0.05f, 0.03f);
            mesh.Paint(Steel, gloss: 1).Plate(new(0, 1.88f, 0), 0.04f, sharp: true, (0, 0), (0.08f, 0.12f), (0, 0.42f), (-0.08f, 0.12f));
            // Picks the shafts at -1 and 1. The test has to be against 0, since -1 % 2 is -1 in C#
            // and a test for 1 would miss the left one.
            if (i % 2 != 0)
                mesh.Plate(new(0, 1.6f, 0), 0.04f, sharp: true, (0, -0.05f), (0.22f, -0.17f), (0.27f, 0), (0.22f, 0.17f), (0, 0.05f));
        }
    })
    {
        Solids = Prop.Block(2.2f, 1.5f, 0.4f, ahead: 0.2f),
    };

    public static Prop IronMaiden { get; } = new("Iron maiden", mesh =>
    {
        using MeshBuilder.Scope offWall = mesh.At(new(0, 0, 0.5f));
        mesh.Paint(Color.Hex(0xb87850), gloss: 0.7f).Lathe(default, (0.46f, 0), (0.38f, 0.2f), (0.5f, 1.4f), (0.42f, 1.68f), (0.2f, 1.78f))
            .Sphere(new(0, 1.98f, 0), 0.3f);
        mesh.Paint(Wrought).Torus(new(0, 0.5f, 0), 0.41f, 0.035f).Torus(new(0, 1.3f, 0), 0.49f, 0.035f);
        mesh.Cylinder(new(0, 0.2f, 0.38f), new(0, 1.4f, 0.5f), 0.02f).Box(new(0, 1.87f, 0.27f), new(0.14f, 0.04f, 0.04f));
        mesh.Paint(Color.Hex(0xffe060), glow: 1).BothSides(side => side.Sphere(new(0.11f, 2.03f, 0.25f), 0.05f));
    })
    {
        Solids = Prop.Block(0.9f, 2.2f, 1, ahead: 0.5f),
    };

    public static Prop Shackles { get; } = new("Shackles", mesh => mesh.BothSides(side =>
    {
        Relics.AddChain(side, new(0.5f, 0, 0.07f), 0.6f);
        side.Box(new(0.5f, 0, 0.03f), new(0.16f, 0.16f, 0.08f));
        // A torus lies flat by default, so it is turned 90 degrees to hang upright. Its centre is
        // 0.1 below the chain's end, which is its own radius.
        using (side.At(new(0.5f, -0.7f, 0.07f), new(90, 0, 0)))
            side.Torus(default, 0.1f, 0.026f);
    }));

    public static Prop BarredWindow { get; } = new("Barred window", mesh =>
    {
        mesh.Paint(Stone).Box(new(0, 0, 0.03f), new(1.2f, 0.95f, 0.1f), 0.04f)
            .Paint(Night, glow: 1).Box(new(0, 0, 0.08f), new(0.9f, 0.66f, 0.02f));
        for (int bar = -1; bar <= 1; bar++)
            mesh.Paint(Iron).Cylinder(new(bar * 0.23f, -0.36f, 0.11f), new(bar * 0.23f, 0.36f, 0.11f), 0.025f);
    })
    {
        // The lamp is 1.1 out from the wall, so its light falls in the room.
        Fittings = window => Lamps.Shine(window, new(0, -0.3f, 1.1f), Moonlight, intensity: 1.8f, range: 5.5f),
    };

    /// <summary>Lowered, with the night behind it.</summary>
    public static Prop Portcullis { get; } = new("Portcullis", mesh =>
    {
        using (mesh.At(new(0, 1.6f, 0)))
            Pictures.Sheet(mesh.Paint(Color.White, glow: 1), 2.6f, 3.2f, 0.09f);
        mesh.Paint(Iron);
        // Each pass adds an upright and a crosspiece. The counter spreads uprights from x -1.26 to
        // 1.26 and crosspieces from y 0.34 to 3.16.
        for (int bar = -3; bar <= 3; bar++)
            mesh.Box(new(bar * 0.42f, 1.6f, 0.13f), new(0.08f, 3.2f, 0.06f))
                .Box(new(0, 1.75f + bar * 0.47f, 0.15f), new(2.6f, 0.08f, 0.06f));
    })
    {
        Picture = Pictures.Painted(1.5f, 1.5f, brush => Pictures.PaintNight(brush, moon: true)),
    };

    public static Prop StuddedDoor { get; } = new("Studded door", mesh => mesh.BothSides(side =>
    {
        for (int plank = 0; plank < 4; plank++)
        {
            // The square makes the planks drop faster towards the edge: 3.1, 3.045, 2.88 and
            // 2.605. Mirrored, the eight planks form a rounded top.
            float height = 3.1f - plank * plank * 0.055f;
            side.Paint(Oak.Varied(0.12f, plank)).Box(new(0.16f + plank * 0.3f, height / 2, 0.06f), new(0.29f, height, 0.14f), 0.03f);
            foreach (float y in (ReadOnlySpan<float>)[0.6f, 2.1f])
                side.Paint(Iron).Box(new(0.17f + plank * 0.3f, y, 0.13f), new(0.3f, 0.16f, 0.04f))
                    .Paint(Brass).Sphere(new(0.16f + plank * 0.3f, y, 0.15f), 0.035f);
        }

        using (side.At(new(0.24f, 1.3f, 0.16f), new(80, 0, 0)))
            side.Torus(default, 0.13f, 0.025f);
    }));

    /// <summary>A grille along X, from the floor to the ceiling.</summary>
    public static Prop Bars(float width, float height) => new("Bars", mesh =>
    {
        // Counts the gaps, so there is one rod more: width 3 gives 11 gaps and 12 rods, about
        // 0.273 apart. The width must be at least 0.27, since no gaps would make the modulo below
        // divide by zero.
        int bars = (int)(width / 0.27f);
        mesh.SceneryGrid = 1;
        mesh.Paint(Wrought, gloss: 0.5f, glow: 0.1f);
        for (int i = 0; i <= bars; i++)
        {
            float x = width * ((float)i / bars - 0.5f);
            // The remainder is 0 only for the first and last rod, which become the thick end
            // posts.
            mesh.Cylinder(new(x, 0, 0), new(x, height, 0), i % bars == 0 ? 0.07f : 0.028f);
        }

        // The rails have fixed heights, so a grille should be taller than 2.8 to hold the top one.
        foreach (float y in (ReadOnlySpan<float>)[0.2f, 1.1f, 2.8f])
            mesh.Box(new(0, y, 0), new(width, 0.09f, 0.08f));
    })
    {
        Solids = Prop.Block(width + 0.1f, height, 0.14f),
    };
}
