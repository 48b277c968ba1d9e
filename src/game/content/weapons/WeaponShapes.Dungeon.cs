/*
 * Models the dungeon's weapons from the same pieces, paints and strokes as the other shapes, with
 * the grip at the origin. Each has a handle piece and a striking piece that meet at one height,
 * and strokes run past that height where a joint should be hidden.
 */
namespace Quarlton.Content;

// What a dungeon has to offer.
internal static partial class WeaponShapes
{
    /// <summary>
    /// The thin plate is wider than the thick one, 0.055 against 0.036 to each side, so it shows as
    /// an edge both ahead and behind.
    /// </summary>
    public static WeaponShape Sword { get; } = new(
        new(-0.15f, 0.13f, 0.06f, mesh => mesh
            .Paint(Color.Hex(0x6A2A2A)).Wrap(-0.1f, 0.1f, 0.027f)
            .Paint(Brass, gloss: 0.9f).Sphere(Y(-0.12f), 0.04f).Tube(0.022f, Y(0.14f, -0.13f), Y(0.11f), Y(0.14f, 0.13f))
            .Sphere(Y(0.14f, -0.13f), 0.03f).Sphere(Y(0.14f, 0.13f), 0.03f)
            .Paint(Red, gloss: 1, glow: 0.4f).Ellipsoid(Y(0.115f), new Vector3(0.034f, 0.022f, 0.022f)), depth: 0.14f),
        new(0.13f, 0.9f, 0.04f, mesh => mesh.Paint(Steel.Shade(0.85f), gloss: 1, glow: 0.2f)
            .Blade(0.018f, sharp: false, (-0.028f, 0.12f), (0.028f, 0.12f), (0.036f, 0.755f), (0, 0.865f), (-0.036f, 0.755f))
            .Glint(0.018f, -0.032f, 0.032f, 0.46f)
            .Blade(0.01f, sharp: false, (-0.045f, 0.12f), (0.045f, 0.12f), (0.055f, 0.76f), (0, 0.92f), (-0.055f, 0.76f)), depth: 0.11f));

    public static WeaponShape Mace { get; } = new(
        new(-0.14f, 0.42f, 0.06f, mesh => mesh
            .Paint(Walnut).Rod(0.1f, 0.46f, 0.026f).Paint(Oak).Wrap(-0.1f, 0.11f, 0.03f)
            .Paint(Iron, gloss: 0.6f).Sphere(Y(-0.11f), 0.036f).Rod(0.37f, 0.44f, 0.036f)),
        new(0.42f, 0.66f, 0.22f, mesh =>
        {
            Vector3 head = Y(0.53f);
            mesh.Paint(Iron, gloss: 0.7f).Sphere(head, 0.1f).Paint(Steel, gloss: 1).Cylinder(head, head + Y(0.18f), 0.05f, 0.003f);
            // Spikes stand 36 degrees apart and tilt by turns: even ones end 0.06 below the ball's
            // centre, odd ones 0.093 above it. They start at the centre, so 0.075 of their 0.175
            // shows outside the ball.
            for (int spike = 0; spike < 10; spike++)
                mesh.Cylinder(head, head + Turn.Euler(spike % 2 == 0 ? 20 : -32, spike * 36, 0).Apply(Y(0, 0.175f)), 0.05f, 0.003f);
        }));

    /// <summary>
    /// Both pieces have a radius of 0.028 where they meet at 0.2, which hides the joint.
    /// </summary>
    public static WeaponShape Bone { get; } = new(
        new(-0.16f, 0.2f, 0.08f, mesh => mesh
            .Paint(Cream).Capsule(Y(-0.11f), Y(0.2f), 0.032f, 0.028f).Sphere(Y(-0.13f, -0.028f), 0.04f).Sphere(Y(-0.13f, 0.028f), 0.04f)),
        new(0.2f, 0.54f, 0.11f, mesh => mesh
            .Paint(Cream).Capsule(Y(0.2f), Y(0.45f), 0.028f, 0.044f).Sphere(Y(0.49f, -0.042f), 0.058f).Sphere(Y(0.48f, 0.045f), 0.062f)));
}
