/*
 * Models the gym's training gear as Props, each pairing a mesh callback with simple solids where
 * it has them. Repeated parts come from short loops that derive size, height and colour from the
 * counter. The public heights are read by both the mesh and the solids here, so those two stay
 * level when one is changed. Balls share one contact material through the Ball helper.
 */
using static Quarlton.Content.GymPaints;
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>What the members train with.</summary>
internal static class GymEquipment
{
    public const float ExerciseBallRadius = 0.38f, JumpBoxHeight = 0.7f, MatsHeight = 0.8f, HorseHeight = 1.1f;

    private static readonly ContactMaterial Bouncy = new(0.8f, 0.65f);

    public static Prop DumbbellRack { get; } = new("Dumbbell rack", mesh =>
    {
        mesh.Paint(Yellow, gloss: 0.4f).BothSides(side => side.Box(new(1.6f, 0.5f, 0.3f), new(0.1f, 1, 0.6f), 0.04f));
        for (int shelf = 0; shelf < 2; shelf++)
        {
            float y = 0.36f + shelf * 0.48f;
            mesh.Paint(Rubber).Box(new(0, y, 0.3f), new(3.2f, 0.05f, 0.5f));
            for (int i = 0; i < 8; i++)
            {
                // Dumbbells grow along the shelf, and the lower shelf's are 0.025 larger: radius
                // runs from 0.085 at the top left to 0.159 at the bottom right.
                float x = i * 0.38f - 1.33f, radius = 0.085f + i * 0.007f + (1 - shelf) * 0.025f;
                // Raising the axis by the radius puts the underside of each dumbbell at the same
                // height, whatever its size.
                mesh.Paint(Steel).Cylinder(new(x, y + radius, 0.1f), new(x, y + radius, 0.5f), 0.025f)
                    .Paint(Bright[(i + shelf * 2) % 5], gloss: 0.5f);
                foreach (float z in (ReadOnlySpan<float>)[0.08f, 0.44f])
                    mesh.Cylinder(new(x, y + radius, z), new(x, y + radius, z + 0.12f), radius);
            }
        }
    })
    {
        Solids = Prop.Block(3.3f, 1, 0.6f, ahead: 0.3f),
    };

    public static Prop PlateTree { get; } = new("Plate tree", mesh =>
    {
        mesh.Paint(Steel, gloss: 0.7f).Cylinder(default, new(0, 1.25f, 0), 0.04f);
        for (int i = 0; i < 6; i++)
            mesh.Paint(Bright[i % 5], gloss: 0.4f)
                .Cylinder(new(0, i * 0.15f, 0), new(0, i * 0.15f + 0.13f, 0), 0.44f - i * 0.05f, round: 0.03f);
    })
    {
        Solids = Prop.Drum(0.4f, 1.1f),
    };

    public static Prop WallBars { get; } = new("Wall bars", mesh =>
    {
        mesh.Paint(Oak).BothSides(side => side.Box(new(0.8f, 1.5f, 0.08f), new(0.09f, 3, 0.16f), 0.02f));
        // Counting from 1 puts the lowest rung at 0.28 and not on the floor; the highest is at
        // 2.8.
        for (int rung = 1; rung <= 10; rung++)
            mesh.Paint(Pine).Cylinder(new(-0.8f, rung * 0.28f, 0.1f), new(0.8f, rung * 0.28f, 0.1f), 0.03f);
        mesh.Paint(Pink).Box(new(0.3f, 1.72f, 0.11f), new(0.36f, 0.56f, 0.09f), 0.03f);
    })
    {
        Solids = Prop.Block(1.7f, 3, 0.16f, ahead: 0.08f),
    };

    public static Prop VaultingHorse { get; } = new("Vaulting horse", mesh =>
    {
        for (int tier = 0; tier < 4; tier++)
        {
            // Tiers are 0.22 high at steps of 0.23, so a thin seam shows between them. The top one
            // ends at 0.915, just inside the pad, which starts at 0.9. Raising HorseHeight alone
            // would lift the pad off the tiers.
            float y = 0.115f + tier * 0.23f;
            mesh.Paint(Pine.Varied(0.08f, tier)).Box(new(0, y, 0), new(1.5f, 0.22f, 0.8f - tier * 0.07f), 0.02f);
            mesh.Paint(Walnut).BothSides(side => side.Box(new(0.74f, y, 0), new(0.03f, 0.06f, 0.2f)));
        }

        mesh.Paint(Red, gloss: 0.3f).Box(new(0, HorseHeight - 0.1f, 0), new(1.56f, 0.2f, 0.6f), 0.08f);
    })
    {
        Solids = Prop.Block(1.5f, HorseHeight, 0.7f),
    };

    public static Prop Mats { get; } = new("Mats", mesh =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Each mat is a fifth of the height, and the half step centres it in its layer: 0.08
            // for the first, 0.72 for the last. Scatter turns them a little out of line.
            using (mesh.At(new(0, (i + 0.5f) * MatsHeight / 5, 0), new(0, Scatter(i) * 10 - 5, 0)))
                mesh.Paint(Bright[i]).Box(default, new(1.8f, MatsHeight / 5, 1.05f), 0.05f);
        }
    })
    {
        Solids = Prop.Block(1.8f, MatsHeight, 1.1f),
    };

    public static Prop Tyres { get; } = new("Tyres", mesh =>
    {
        for (int i = 0; i < 3; i++)
            mesh.Paint(i == 1 ? Yellow : Rubber).Torus(new(Scatter(i) * 0.12f - 0.06f, 0.17f + i * 0.32f, 0), 0.45f, 0.18f);
    })
    {
        Solids = Prop.Drum(0.62f, 1),
    };

    public static Prop JumpBox { get; } = new("Jump box", mesh =>
    {
        mesh.Paint(Violet, gloss: 0.3f).Box(new(0, 0.19f, 0), new(0.9f, 0.38f, 0.75f), 0.06f);
        // This half hangs from JumpBoxHeight while the lower one is fixed at 0.38. They meet only
        // at a height of 0.7, so another height needs the lower half changed too.
        mesh.Paint(Yellow, gloss: 0.3f).Box(new(0, JumpBoxHeight - 0.16f, 0), new(0.86f, 0.32f, 0.72f), 0.06f);
        mesh.Paint(Rubber).Box(new(0, 0.38f, 0), new(0.2f, 0.26f, 0.77f), 0.02f);
    })
    {
        Solids = Prop.Block(0.88f, JumpBoxHeight, 0.74f),
    };

    /// <summary>Its origin is on the wall, level with the ring.</summary>
    public static Prop Hoop { get; } = new("Hoop", mesh =>
    {
        mesh.Paint(Navy).Box(new(0, 0.4f, 0.14f), new(1.9f, 1.25f, 0.28f), 0.05f)
            .Paint(White).Box(new(0, 0.4f, 0.28f), new(1.74f, 1.09f, 0.02f));
        mesh.Paint(Orange).Box(new(0, 0.26f, 0.29f), new(0.7f, 0.52f, 0.02f)).Torus(new(0, 0, 0.6f), 0.28f, 0.025f);
        mesh.Paint(White, glow: 0.2f).Box(new(0, 0.26f, 0.3f), new(0.56f, 0.38f, 0.02f));
        // Eight turns of a mirrored pair give sixteen cords. Each slants sideways from the rim to
        // a narrower foot and its twin slants the other way, so they cross like a net.
        for (int cord = 0; cord < 8; cord++)
        {
            using (mesh.At(new(0, 0, 0.6f), new(0, cord * 45, 0)))
                mesh.BothSides(side => side.Cylinder(new(0, 0, 0.28f), new(0.11f, -0.45f, 0.11f), 0.008f));
        }
    });

    public static Prop Basketball { get; } = new("Basketball", mesh =>
    {
        // The seam's outer edge is at 0.163, just outside the ball's 0.16, so it shows as a thin
        // raised line.
        mesh.Paint(Orange, gloss: 0.3f).Sphere(default, 0.16f).Paint(Soot).Torus(default, 0.156f, 0.007f);
        using (mesh.At(default, new(90, 0, 0)))
            mesh.Torus(default, 0.156f, 0.007f);
    })
    {
        Solids = () => [Ball(0.16f)],
    };

    public static Prop Cone { get; } = new("Cone", mesh =>
    {
        mesh.Paint(Orange, gloss: 0.3f).Box(new(0, 0.02f, 0), new(0.32f, 0.04f, 0.32f), 0.015f)
            .Cylinder(default, new(0, 0.44f, 0), 0.13f, 0.03f);
        // The band follows the cone's slope about 0.005 outside it, so the orange doesn't show
        // through.
        mesh.Paint(White).Lathe(default, (0.092f, 0.19f), (0.069f, 0.29f));
    })
    {
        Solids = Prop.Block(0.24f, 0.42f, 0.24f),
    };

    /// <summary>
    /// Makes a new Prop per call, because the colour differs; the radius is shared with the solid.
    /// </summary>
    public static Prop ExerciseBall(Color color) => new("Exercise ball", mesh => mesh
        .Paint(color, gloss: 0.7f).Sphere(default, ExerciseBallRadius).Paint(White).Torus(default, ExerciseBallRadius - 0.012f, 0.018f))
    {
        Solids = () => [Ball(ExerciseBallRadius)],
    };

    private static Collider Ball(float radius)
    {
        var ball = Collider.Sphere(radius);
        // The material is set after the sphere is made, so a ball that skips this helper would
        // lack the shared bounce.
        ball.Material = Bouncy;
        return ball;
    }
}
