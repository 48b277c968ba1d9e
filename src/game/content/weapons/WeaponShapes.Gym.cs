/*
 * Models the gym's weapons, using loops and mirrored strokes where a shape repeats itself. Heights
 * run along the weapon from the grip at the origin, and OnEdge stands up the parts drawn lying
 * flat.
 */
namespace Quarlton.Content;

// Sports gear.
internal static partial class WeaponShapes
{
    /// <summary>
    /// The piece is symmetrical, so Balance is zero and the grip is also the point about which it
    /// tumbles.
    /// </summary>
    public static WeaponShape Dumbbell { get; } = new(new WeaponPiece(-0.2f, 0.2f, 0.19f, mesh =>
    {
        mesh.Paint(Steel, gloss: 0.9f).Rod(-0.21f, 0.21f, 0.022f);
        foreach (int end in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Paint(Color.Hex(0x2F7FD8), gloss: 0.5f).Cylinder(Y(0.095f * end), Y(0.145f * end), 0.105f, round: 0.018f)
                .Paint(Rubber, gloss: 0.4f).Cylinder(Y(0.147f * end), Y(0.19f * end), 0.08f, round: 0.016f);
        }
    }));

    /// <summary>
    /// The ring's lower arc passes through the origin, where it is gripped, and its upper arc is
    /// buried in the ball. The badge is one cylinder through the ball, showing on both faces.
    /// </summary>
    public static WeaponShape Kettlebell { get; } = new(
        new(-0.03f, 0.12f, 0.04f, mesh =>
            mesh.OnEdge(0.08f, handle => handle.Paint(Iron, gloss: 0.6f).Torus(default, 0.085f, 0.021f)), depth: 0.2f),
        new(0.12f, 0.36f, 0.23f, mesh => mesh
            .Paint(Color.Hex(0xE8642C), gloss: 0.6f).Sphere(Y(0.24f), 0.128f)
            .OnEdge(0.24f, badge => badge.Paint(Cream).Cylinder(Y(-0.128f), Y(0.128f), 0.05f, round: 0.008f))));

    public static WeaponShape Racket { get; } = new(
        new(-0.11f, 0.3f, 0.05f, mesh => mesh
            .Paint(Cream).Wrap(-0.11f, 0.11f, 0.028f)
            .Paint(Color.Hex(0x18B8A0), gloss: 0.7f).Tube(0.014f, Y(0.34f, -0.08f), Y(0.2f), Y(0.1f))
            .Tube(0.014f, Y(0.34f, 0.08f), Y(0.2f))),
        new(0.3f, 0.68f, 0.05f, mesh =>
        {
            // The scope lasts to the end of the lambda, so frame and strings are both stretched:
            // 0.15 * 1.25 = 0.1875 either way from 0.49.
            const float Radius = 0.15f, Spacing = 0.04f;
            using MeshBuilder.Scope oval = mesh.At(Y(0.49f), scale: new Vector3(1, 1.25f, 1));
            mesh.OnEdge(0, frame => frame.Paint(Color.Hex(0x18B8A0), gloss: 0.7f).Torus(default, Radius, 0.016f));
            mesh.Paint(Cream, glow: 0.2f);
            for (int line = -3; line <= 3; line++)
            {
                float across = line * Spacing, half = MathF.Sqrt(Radius * Radius - across * across);
                mesh.Cylinder(Y(-half, across), Y(half, across), 0.003f).Cylinder(Y(across, -half), Y(across, half), 0.003f);
            }
        }, depth: 0.32f));
}
