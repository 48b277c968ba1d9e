/*
 * Builds lamps for walls and ceilings, and holds the helpers that give these and the flame props
 * their light, halo and fire. Each helper hangs a child on the lamp at a position in the lamp's
 * own space. Shine and AddHalo return the new component, so that a caller can go on to set its
 * Hood or Flicker. The garland has no fittings and merely glows in its mesh.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>Things that give light.</summary>
internal static class Lamps
{
    private static readonly Color Bulb = Color.Hex(0xfff4c8), Halo = Color.Hex(0xffb058);

    /// <summary>A glass globe on a brass arm, for a wall.</summary>
    public static Prop Sconce { get; } = new("Sconce", mesh =>
    {
        mesh.Paint(Brass).Cylinder(default, new(0, 0, 0.04f), 0.1f).Tube(0.022f, default, new(0, -0.08f, 0.17f), new(0, 0.02f, 0.26f));
        mesh.Cylinder(new(0, 0.02f, 0.26f), new(0, 0.07f, 0.26f), 0.04f, 0.08f);
        mesh.Paint(Bulb, glow: 1).Sphere(new(0, 0.17f, 0.26f), 0.115f);
    })
    {
        Fittings = lamp =>
        {
            // At z 0.5 the light is clear of the globe, which ends at 0.375.
            Shine(lamp, new(0, 0.15f, 0.5f), Lamplight, intensity: 1.3f, range: 4);
            AddHalo(lamp, new(0, 0.17f, 0.26f), Halo, 0.65f);
        },
    };

    /// <summary>A shaded lamp on a flex; its origin is on the ceiling.</summary>
    public static Prop Pendant(Color shade, float drop, float intensity = 2.6f) => new("Lamp", mesh =>
    {
        // The middle of the shade's lower edge, from which the rest of the lamp is measured.
        Vector3 rim = -Vector3.UnitY * drop;
        mesh.Paint(Soot, glow: 0.1f).Cylinder(rim, default, 0.012f);
        mesh.Paint(Brass, glow: 0.1f).Cylinder(rim + new Vector3(0, 0.2f, 0), rim + new Vector3(0, 0.3f, 0), 0.05f, 0.03f);
        // Darkest at the rim with 0.55, rising to about 1.03 at the top of the shade, 0.22 higher.
        mesh.Shade = (point, color) => color.Shade(0.55f + 2.2f * (point.Y - rim.Y));
        mesh.Paint(shade, glow: 0.85f).Lathe(rim, (0.34f, 0), (0.31f, 0.07f), (0.22f, 0.16f), (0.1f, 0.21f), (0, 0.22f));
        mesh.Shade = null;
        // The lining's profile runs from the axis out to the rim, the reverse of the shade's,
        // which turns its face down to the room.
        mesh.Paint(Color.Hex(0xffc070), glow: 1).Lathe(rim, (0, 0.1f), (0.34f, 0)).Paint(Bulb, glow: 1).Sphere(rim, 0.085f);
    })
    {
        Fittings = lamp =>
        {
            // Just below the bulb, whose radius is 0.085.
            Shine(lamp, new(0, -drop - 0.1f, 0), Lamplight, intensity, range: 7).Hood = 0.7f;
            AddHalo(lamp, new(0, -drop - 0.12f, 0), Halo, 0.85f);
        },
    };

    /// <summary>A sagging string of coloured bulbs along X.</summary>
    public static Prop Garland(float length) => new("Garland", mesh =>
    {
        Color[] colors = [Color.Hex(0xff6a50), Color.Hex(0xffd860), Color.Hex(0x70e890), Color.Hex(0x70c0ff)];
        // Rounds down and then spreads the bulbs over the whole length: 3 gives six bulbs 0.5
        // apart. A length under 0.45 gives none, and nothing is drawn.
        int bulbs = (int)(length / 0.45f);
        for (int i = 0; i < bulbs; i++)
        {
            // The flex is laid from joint to joint, and each bulb hangs halfway between two of
            // them.
            mesh.Paint(Soot, glow: 0.1f).Cylinder(Along(i), Along(i + 1), 0.008f);
            mesh.Paint(colors[i % colors.Length], glow: 1).Ellipsoid(Along(i + 0.5f) - new Vector3(0, 0.05f, 0), new(0.04f, 0.055f, 0.04f));
        }

        // Maps 0 to the left end, the number of bulbs to the right end, and the middle to a sag of
        // 0.32; both ends stay at the height of the origin.
        Vector3 Along(float bulb) => new(length * (bulb / bulbs - 0.5f), -0.32f * float.SinPi(bulb / bulbs), 0);
    });

    public static Light Shine(SceneObject lamp, Vector3 position, Color color, float intensity, float range) =>
        lamp.Child("Light", position).Add(new Light { Color = color, Intensity = intensity, Range = range });

    public static Glow AddHalo(SceneObject lamp, Vector3 position, Color color, float radius) =>
        lamp.Child("Halo", position).Add(new Glow { Color = color.WithAlpha(0.75f), Radius = radius });

    /// <summary>Flames with their flickering halo; a torch is about 0.1 in radius, a hearth 0.3.</summary>
    public static void AddFire(SceneObject lamp, Vector3 position, float radius, Flame? flame = null)
    {
        // Wood is a static field and cannot be a default argument, so null stands for it.
        flame ??= Flame.Wood;
        AddHalo(lamp, position + Vector3.UnitY * radius, flame.Halo, 0.5f + radius * 2).Flicker = 0.6f;
        // Turned to face up, with negative gravity that speeds the flames on their way. Rate and
        // size grow with the radius: a torch of 0.07 emits about 26 particles a second.
        lamp.Child("Flames", position, Turn.Look(Vector3.UnitY)).Add(new ParticleEmitter
        {
            Loops = true,
            Rate = 20 + radius * 90,
            Radius = radius * 0.8f,
            Size = (0.1f + radius * 0.4f, 0.15f + radius * 0.7f),
            Growth = 0.2f,
            Speed = (0.2f, 0.5f),
            Gravity = -1.4f,
            Lifetime = (0.4f, 0.7f),
            Stretch = 0.08f,
            Color = flame.Core,
            EndColor = flame.Tip,
            Additive = true,
            Soft = true,
        });
    }
}
