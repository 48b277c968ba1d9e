using static Quarlton.Content.GymPaints;
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>What the gym's building is fitted with.</summary>
internal static class GymFixtures
{
    public const float BenchHeight = 0.52f, DeskHeight = 1.1f;

    public static Prop Skylight { get; } = new("Skylight", mesh =>
    {
        mesh.Paint(White, glow: 0.5f).Box(default, new(3.7f, 0.14f, 1.9f));
        mesh.Shade = (point, color) => Color.Blend(color, Color.White, Maths.Clamp01(0.4f + point.X * 0.2f + point.Z * 0.3f));
        for (int pane = -1; pane <= 1; pane++)
            mesh.Paint(Color.Hex(0x88d0ff), glow: 1).Quad(new(pane * 1.18f, -0.075f, 0), Vector3.UnitX * 1.08f, -Vector3.UnitZ * 1.66f);
    })
    {
        Fittings = window => Lamps.Shine(window, new(0, -1.3f, 0), Daylight, intensity: 1.05f, range: 9).Hood = 0.75f,
    };

    public static Prop StripLight { get; } = new("Strip light", mesh => mesh
        .Paint(Steel, glow: 0.2f).Box(new(0, -0.03f, 0), new(0.4f, 0.06f, 1.8f))
        .Paint(Color.White, glow: 1).BothSides(side => side.Capsule(new(0.09f, -0.09f, -0.8f), new(0.09f, -0.09f, 0.8f), 0.045f)))
    {
        Fittings = lamp => Lamps.Shine(lamp, new(0, -0.6f, 0), Daylight, intensity: 1.3f, range: 6).Hood = 0.6f,
    };

    public static Prop Bench { get; } = new("Bench", mesh =>
    {
        for (int slat = -1; slat <= 1; slat++)
            mesh.Paint(Oak.Varied(0.1f, slat)).Box(new(0, BenchHeight - 0.035f, slat * 0.17f), new(1.9f, 0.07f, 0.15f), 0.02f);
        mesh.Paint(Navy, gloss: 0.5f).BothSides(side => side
            .Tube(0.035f, new(0.7f, 0, -0.22f), new(0.7f, 0.42f, -0.18f), new(0.7f, 0.42f, 0.18f), new(0.7f, 0, 0.22f)));
        mesh.Paint(White).Box(new(0.68f, BenchHeight - 0.1f, 0), new(0.3f, 0.24f, 0.54f), 0.03f);
        mesh.Paint(Sky).Box(new(0.68f, BenchHeight - 0.1f, 0), new(0.08f, 0.25f, 0.55f), 0.03f);
    })
    {
        Solids = Prop.Block(1.9f, BenchHeight, 0.5f),
    };

    public static Prop WaterCooler { get; } = new("Water cooler", mesh =>
    {
        mesh.Paint(White).Box(new(0, 0.52f, 0.25f), new(0.46f, 1.04f, 0.46f), 0.05f)
            .Paint(Rubber).Box(new(0, 0.76f, 0.48f), new(0.3f, 0.24f, 0.02f));
        mesh.Paint(Sky, gloss: 1, glow: 0.35f)
            .Lathe(new(0, 1.04f, 0.25f), (0.07f, 0), (0.2f, 0.12f), (0.2f, 0.48f), (0.15f, 0.55f), (0, 0.55f));
        mesh.Paint(Red).Sphere(new(0.07f, 0.82f, 0.5f), 0.035f).Paint(Blue).Sphere(new(-0.07f, 0.82f, 0.5f), 0.035f);
    })
    {
        Solids = Prop.Block(0.46f, 1.55f, 0.5f, ahead: 0.25f),
    };

    public static Prop DrinksMachine { get; } = new("Drinks machine", mesh =>
    {
        mesh.Paint(Red, gloss: 0.5f).Box(new(0, 1.1f, 0.38f), new(1.3f, 2.2f, 0.76f), 0.07f);
        mesh.Paint(Color.Hex(0xd8f0ff), glow: 0.9f).Box(new(0.14f, 1.35f, 0.76f), new(0.8f, 1.4f, 0.02f));
        mesh.Paint(Rubber).Box(new(0.14f, 0.35f, 0.76f), new(0.7f, 0.22f, 0.03f)).Box(new(-0.44f, 1.4f, 0.76f), new(0.18f, 0.6f, 0.03f));
        for (int can = 0; can < 16; can++)
        {
            Vector3 foot = new(can % 4 * 0.18f - 0.13f, 0.72f + can / 4 * 0.33f, 0.77f);
            mesh.Paint(Bright[(can / 2 + can / 4) % 5], glow: 0.6f).Cylinder(foot, foot + Vector3.UnitY * 0.22f, 0.06f);
        }
    })
    {
        Solids = Prop.Block(1.3f, 2.2f, 0.8f, ahead: 0.4f),
    };

    public static Prop Desk { get; } = new("Desk", mesh =>
    {
        mesh.Paint(Sky).Box(new(0, 0.5f, 0.4f), new(2.8f, 1, 0.8f), 0.06f)
            .Paint(White).Box(new(0, 0.6f, 0.41f), new(2.83f, 0.16f, 0.81f), 0.06f);
        mesh.Paint(Pine, gloss: 0.3f).Box(new(0, DeskHeight - 0.05f, 0.45f), new(3, 0.1f, 0.9f), 0.04f);
        for (int towel = 0; towel < 4; towel++)
            mesh.Paint(Bright[towel]).Box(new(1.1f, DeskHeight + 0.04f + towel * 0.08f, 0.4f), new(0.45f, 0.08f, 0.36f), 0.035f);
    })
    {
        Solids = Prop.Block(2.9f, DeskHeight, 0.9f, ahead: 0.45f),
    };

    public static Prop Cup { get; } = new("Cup", mesh => mesh
        .Paint(Walnut).Box(new(0, 0.04f, 0), new(0.2f, 0.08f, 0.2f), 0.015f)
        .Paint(Brass, gloss: 1).Lathe(default, (0.07f, 0.08f), (0.025f, 0.16f), (0.11f, 0.25f), (0.14f, 0.42f), (0, 0.36f))
        .BothSides(side => side.Tube(0.014f, new(0.12f, 0.38f, 0), new(0.21f, 0.36f, 0), new(0.1f, 0.24f, 0))))
    {
        Solids = Prop.Block(0.22f, 0.42f, 0.22f),
    };

    public static Prop Shower { get; } = new("Shower", mesh =>
    {
        mesh.Paint(Steel, gloss: 0.9f).Tube(0.028f, new(0, 1.2f, 0.05f), new(0, 2.5f, 0.05f), new(0, 2.55f, 0.5f))
            .Cylinder(new(0, 2.54f, 0.52f), new(0, 2.38f, 0.55f), 0.03f, 0.16f);
        mesh.Paint(Red, gloss: 0.6f).Sphere(new(0.14f, 1.2f, 0.06f), 0.06f)
            .Paint(Blue, gloss: 0.6f).Sphere(new(-0.14f, 1.2f, 0.06f), 0.06f);
        mesh.Paint(Yellow, gloss: 0.4f).Box(new(0.85f, 1, 0.45f), new(0.08f, 2, 0.9f), 0.03f);
    })
    {
        Solids = () => [Collider.Box(new(0.1f, 2, 0.9f), new(0.85f, 1, 0.45f))],
    };

    public static Prop Clock { get; } = new("Clock", mesh => mesh
        .Paint(Red, gloss: 0.5f).Cylinder(default, new(0, 0, 0.06f), 0.42f, round: 0.02f)
        .Paint(White, glow: 0.3f).Cylinder(default, new(0, 0, 0.07f), 0.35f)
        .Paint(Soot).Tube(0.018f, new(0.16f, 0.1f, 0.08f), new(0, 0, 0.08f)).Tube(0.014f, new(0, 0, 0.08f), new(-0.2f, 0.2f, 0.08f)))
    {
        Solids = () => [Fittings.Disc(0.42f)],
    };

    public static Prop Lockers(Color color) => new("Lockers", mesh =>
    {
        mesh.Paint(color.Shade(0.6f)).Box(new(0, 1.1f, 0.24f), new(2.8f, 2.2f, 0.48f));
        for (int door = -2; door <= 2; door++)
        {
            using MeshBuilder.Scope front = mesh.At(new(door * 0.55f, 0, 0.49f));
            mesh.Paint(color.Varied(0.06f, door), gloss: 0.4f).Box(new(0, 1.14f, 0), new(0.5f, 2, 0.04f));
            mesh.Paint(White).Box(new(0, 1.55f, 0.02f), new(0.18f, 0.1f, 0.02f))
                .Paint(Rubber).Box(new(-0.17f, 1.1f, 0.03f), new(0.04f, 0.2f, 0.04f));
            for (int vent = 0; vent < 3; vent++)
                mesh.Paint(color.Shade(0.5f)).Quad(new(0, 1.8f + vent * 0.08f, 0.025f), -Vector3.UnitX * 0.3f, Vector3.UnitY * 0.03f);
        }
    })
    {
        Solids = Prop.Block(2.8f, 2.2f, 0.52f, ahead: 0.26f),
    };

    /// <summary>A lattice girder along X, hanging from its origin.</summary>
    public static Prop Truss(float length) => new("Truss", mesh =>
    {
        const float Depth = 0.68f;
        mesh.SceneryGrid = 1.5f;
        mesh.Paint(Orange, glow: 0.25f).Box(new(0, -0.05f, 0), new(length, 0.1f, 0.18f)).Box(new(0, -Depth, 0), new(length, 0.12f, 0.18f));
        for (int strut = 0; strut < length; strut++)
            mesh.Cylinder(new(strut - length / 2, -Depth * (strut % 2), 0), new(strut + 1 - length / 2, -Depth * (1 - strut % 2), 0),
                0.04f);
    });

    /// <summary>A sagging line of flags along X.</summary>
    public static Prop Bunting(float length) => new("Bunting", mesh =>
    {
        int flags = (int)(length / 0.45f);
        for (int i = 0; i < flags; i++)
        {
            Vector3 tip = Along(i + 0.45f) - Vector3.UnitY * 0.42f;
            mesh.Paint(White, glow: 0.3f).Cylinder(Along(i), Along(i + 1), 0.008f);
            mesh.Paint(Bright[i % 5], glow: 0.6f).Triangle(Along(i), Along(i + 0.9f), tip).Triangle(Along(i + 0.9f), Along(i), tip);
        }

        Vector3 Along(float flag) => new(length * (flag / flags - 0.5f), -0.55f * float.SinPi(flag / flags), 0);
    });
}
