/*
 * Builds props that burn with a naked flame, each from a mesh callback and a Fittings callback
 * that hangs lights, halos or particles on the finished object. The still flames come from two
 * shared helpers, Candle and Tongue, while everything that shines or flickers goes through Lamps.
 * Mesh and fittings give their positions separately in the same local space, so a flame that moves
 * in one must be moved in the other as well.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>Lamps with a naked flame.</summary>
internal static class Fires
{
    /// <summary>For a wall.</summary>
    public static Prop Torch(Flame flame) => new("Torch", mesh =>
    {
        mesh.Paint(Iron, glow: 0.1f).Box(new(0, -0.2f, 0.02f), new(0.16f, 0.36f, 0.04f))
            .Cylinder(new(0, -0.2f, 0), new(0, -0.16f, 0.2f), 0.025f);
        mesh.Paint(Oak, glow: 0.1f).Cylinder(new(0, -0.5f, 0.1f), new(0, 0.02f, 0.27f), 0.03f, 0.05f);
        mesh.Paint(Iron, glow: 0.1f).Cylinder(new(0, -0.02f, 0.26f), new(0, 0.13f, 0.3f), 0.06f, 0.12f);
        Tongue(mesh, new(0, 0.12f, 0.3f), 0.095f, flame);
    })
    {
        Fittings = torch =>
        {
            // The light stands 0.45 farther from the wall than the flame at z 0.3.
            Lamps.Shine(torch, new(0, 0.25f, 0.75f), flame.Light, intensity: 2.1f, range: 5.5f);
            Lamps.AddFire(torch, new(0, 0.22f, 0.3f), 0.07f, flame);
        },
    };

    public static Prop Brazier(Flame flame) => new("Brazier", mesh =>
    {
        mesh.Paint(Iron, gloss: 0.4f, glow: 0.1f)
            .Lathe(default, (0.32f, 0), (0.28f, 0.08f), (0.08f, 0.18f), (0.13f, 0.45f), (0.07f, 0.72f));
        mesh.Paint(Brass, gloss: 0.7f, glow: 0.25f).Lathe(default, (0.07f, 0.72f), (0.3f, 0.82f), (0.42f, 1.05f), (0.36f, 1.05f));
        mesh.Paint(flame.Tip, glow: 1).Lathe(default, (0.36f, 1.05f), (0, 1.1f));
        // The tongues stand 120 degrees apart with radii 0.12, 0.145 and 0.17. Their feet at 1.03
        // lie below the glowing heap, which is about 1.08 high there, so no gap shows.
        for (int i = 0; i < 3; i++)
            Tongue(mesh, Turn.Yaw(i * 120).Apply(new Vector3(0, 1.03f, 0.13f)), 0.12f + i * 0.025f, flame);
    })
    {
        Solids = Prop.Drum(0.38f, 1.05f),
        Fittings = brazier =>
        {
            Lamps.Shine(brazier, new(0, 1.7f, 0), flame.Light, intensity: 2, range: 6);
            Lamps.AddFire(brazier, new(0, 1.2f, 0), 0.2f, flame);
        },
    };

    /// <summary>A wheel of candles on chains; its origin is on the ceiling.</summary>
    public static Prop Chandelier(float drop, Color rim, float intensity) => new("Chandelier", mesh =>
    {
        const int Count = 9;
        const float Radius = 0.85f;
        mesh.Paint(rim, glow: 0.3f).Torus(new(0, -drop, 0), Radius, 0.055f);
        mesh.Paint(Iron, glow: 0.2f).Cylinder(default, new(0, 0.9f - drop, 0), 0.025f);
        for (int i = 0; i < Count; i++)
        {
            // Nine candles come out 40 degrees apart, starting at +Z.
            Vector3 spot = Turn.Yaw(360f * i / Count).Apply(new Vector3(0, -drop, Radius));
            // Candles 0, 3 and 6 also get a chain, which makes three at 120 degrees. They meet the
            // stem 0.9 above the rim, so a drop of less than 0.9 would put that point above the
            // ceiling.
            if (i % 3 == 0)
                mesh.Paint(Iron, glow: 0.2f).Cylinder(spot, new(0, 0.9f - drop, 0), 0.016f);
            Candle(mesh, spot, 0.22f + Scatter(i) * 0.1f);
        }
    })
    {
        Fittings = wheel =>
        {
            Lamps.Shine(wheel, new(0, -drop - 0.1f, 0), Lamplight, intensity, range: 9).Hood = 0.4f;
            Lamps.AddHalo(wheel, new(0, 0.3f - drop, 0), Flame.Wood.Halo.Shade(0.6f), 1.4f);
        },
    };

    /// <summary>A huddle of candles in their own wax.</summary>
    public static Prop Candles { get; } = new("Candles", mesh =>
    {
        mesh.Paint(Cream, glow: 0.3f).Cylinder(default, new(0, 0.02f, 0), 0.2f);
        for (int i = 0; i < 4; i++)
            Candle(mesh, Turn.Yaw(i * 100).Apply(Vector3.UnitZ * 0.11f), 0.14f + i * 0.08f);
    })
    {
        Fittings = candles =>
        {
            Lamps.Shine(candles, new(0, 0.6f, 0), Flame.Wood.Light, intensity: 1.3f, range: 3.2f);
            Lamps.AddHalo(candles, new(0, 0.36f, 0), Flame.Wood.Halo, 0.5f).Flicker = 0.4f;
        },
    };

    /// <summary>
    /// The flame adds 0.13 to the height given, so a candle of 0.3 reaches 0.43 above its foot.
    /// </summary>
    private static void Candle(MeshBuilder mesh, Vector3 foot, float height)
    {
        mesh.Paint(Cream, glow: 0.6f).Cylinder(foot, foot + Vector3.UnitY * height, 0.042f);
        mesh.Paint(Color.Hex(0xffd860), glow: 1).Lathe(foot + Vector3.UnitY * height, (0, 0), (0.03f, 0.04f), (0, 0.13f));
    }

    private static void Tongue(MeshBuilder mesh, Vector3 foot, float radius, Flame flame)
    {
        // The colour runs from the flame's core at the foot to its halo colour three radii up. The
        // tip is at 3.4 radii, so the clamp holds the last stretch at the full halo colour.
        mesh.Shade = (point, color) => Color.Blend(color, flame.Halo, Maths.Clamp01((point.Y - foot.Y) / (3 * radius)));
        mesh.Paint(flame.Core, glow: 1)
            .Lathe(foot, (radius * 0.7f, 0), (radius, radius * 0.7f), (radius * 0.6f, radius * 1.8f), (0, radius * 3.4f));
        // The shade stays on the builder until it is cleared, and would tint whatever is drawn
        // next.
        mesh.Shade = null;
    }
}
