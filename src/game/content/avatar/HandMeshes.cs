/*
 * Models the first-person hands, arm, leg and shoe from simple solids. Hand draws one right hand,
 * and the fists, the grip and the finger gun reuse it inside a scope that mirrors, turns or scales
 * it. Arm and Leg split their shapes over two slots, so that clothing can change while skin and
 * glove stay. Mesh builder settings such as paint, slot and fineness hold until they are set
 * again, so the order of the calls matters.
 */
namespace Quarlton.Content;

/// <summary>The limbs that a player sees of their own body. A hand is modelled as a right one, knuckles towards +Z.</summary>
internal static class HandMeshes
{
    private const float FingerSpacing = 0.046f, FingerRadius = 0.027f, LimbLength = 1.5f, Fineness = 2.5f;
    private const int Studs = 9;

    private static readonly Color Skin = FigureLooks.Player.Face.Skin;

    /// <summary>Fingerless gloves, or the fists would be lost among the patrons' own.</summary>
    private static readonly Color Leather = Color.Hex(0x2C74E0);

    public static Mesh RightFist { get; } = new(mesh => Hand(mesh, pointing: false));

    public static Mesh LeftFist { get; } = new(mesh =>
    {
        // The scope mirrors whatever is drawn inside it, so one Hand serves both sides.
        using (mesh.At(default, scale: new Vector3(-1, 1, 1)))
            Hand(mesh, pointing: false);
    });

    /// <summary>A fist closed round a handle that runs along Y through the origin.</summary>
    public static Mesh Grip { get; } = new(mesh =>
    {
        // The knuckles are modelled in a row along X; the quarter turn about Z lays that row along
        // the handle.
        using (mesh.At(new Vector3(0.015f, 0, -0.018f), new Vector3(0, 0, -90), new Vector3(0.85f)))
            Hand(mesh, pointing: false);
    });

    public static Mesh FingerGun { get; } = new(mesh =>
    {
        using (mesh.At(default, new Vector3(0, 0, -90)))
            Hand(mesh, pointing: true);
    });

    /// <summary>From the wrist along +Z, with the sleeve rolled up. That, in slot 0, wears the player's skin from the shop.</summary>
    public static Mesh Arm { get; } = new(mesh =>
    {
        // The second coordinate follows the arm only up to a point: 0.3 along gives -0.07, 0.5
        // gives 0, and from 0.7 on it stays at 0.07, so the rest of the long sleeve repeats one
        // row of the patch.
        mesh.MapUv = point => Outfit.SleevePatch.Centre + new Vector2((point.X + point.Y) * 0.6f, MathF.Min(point.Z - 0.5f, 0.2f) * 0.35f);
        mesh.Fineness = Fineness;
        using MeshBuilder.Scope alongTheArm = mesh.At(default, new Vector3(90, 0, 0));
        // Each pair is a radius and a height along Y, which the scope above turns to +Z. The
        // sleeve starts at 0.3, where the bare forearm, ending at 0.28, leaves off.
        mesh.Lathe(default, (0.09f, 0.3f), (0.112f, 0.36f), (0.118f, 0.4f), (0.109f, 0.43f), (0.128f, 0.49f), (0.122f, 0.53f),
            (0.14f, 0.62f), (0.14f, LimbLength));
        mesh.Paint(Color.White.Shade(0.8f)).Torus(Vector3.UnitY * 0.325f, 0.088f, 0.027f);
        // What was drawn before this wears the outfit; what follows keeps its own paint.
        mesh.Slot = 1;
        mesh.Paint(Color.Hex(0xFFF1D2)).Torus(Vector3.UnitY * 0.285f, 0.083f, 0.026f);
        mesh.Paint(Skin, gloss: 0.1f).Lathe(default, (0.058f, 0), (0.056f, 0.08f), (0.064f, 0.13f), (0.081f, 0.21f), (0.086f, 0.28f));
        mesh.Paint(Leather.Shade(0.45f), gloss: 0.3f)
            .Cylinder(Vector3.UnitY * 0.02f, Vector3.UnitY * 0.115f, 0.064f, 0.069f, round: 0.008f);
        for (int stud = 0; stud < Studs; stud++)
        {
            // Nine studs stand 40 degrees apart. The strap is about 0.068 thick there and a stud
            // reaches 0.074, so it stands slightly proud.
            using (mesh.At(default, new Vector3(0, 360f * stud / Studs, 0)))
                mesh.Paint(Theme.Gold, gloss: 0.8f).Sphere(new Vector3(0, 0.092f, 0.065f), 0.009f);
        }
    });

    /// <summary>From the ankle along +Z.</summary>
    public static Mesh Leg { get; } = new(mesh =>
    {
        // The point is ignored, so all of the trouser leg takes its colour from a single spot of
        // the outfit.
        mesh.MapUv = _ => Outfit.TrousersSwatch;
        mesh.Cylinder(Z(0.1f), Z(0.17f), 0.112f, round: 0.02f).Capsule(Z(0.24f), Z(0.55f), 0.1f, 0.135f)
            .Cylinder(Z(0.55f), Z(LimbLength), 0.13f, 0.17f);
        mesh.Slot = 1;
        mesh.Paint(Color.Hex(0xFFF1D2)).Capsule(Z(0), Z(0.14f), 0.062f);
    });

    /// <summary>Toes towards +Z, with the ankle at the origin.</summary>
    public static Mesh Shoe { get; } = new(mesh =>
    {
        mesh.Fineness = Fineness;
        mesh.Paint(Color.Hex(0x8A4424), gloss: 0.45f)
            .Ellipsoid(new Vector3(0, -0.03f, 0.02f), new Vector3(0.085f, 0.085f, 0.11f), 0.2f)
            .Ellipsoid(new Vector3(0, -0.05f, 0.17f), new Vector3(0.1f, 0.07f, 0.135f), 0.2f)
            .Paint(Color.Hex(0xF4E2C0)).Box(new Vector3(0, -0.11f, 0.105f), new Vector3(0.2f, 0.04f, 0.41f), 0.02f);
        for (int lace = 0; lace < 3; lace++)
        {
            // Each lace lies 0.006 lower and 0.035 further towards the toes than the last, and
            // runs straight across to its mirrored X.
            var eyelet = new Vector3(0.035f, 0.03f - 0.006f * lace, 0.1f + 0.035f * lace);
            mesh.Capsule(eyelet, eyelet with { X = -eyelet.X }, 0.009f);
        }
    });

    private static Vector3 Z(float distance) => Vector3.UnitZ * distance;

    /// <summary>
    /// Draws a right hand with the back upwards. With pointing, the first finger is straight and
    /// the thumb stands out; otherwise all four fingers curl and the thumb folds across them.
    /// </summary>
    private static void Hand(MeshBuilder mesh, bool pointing)
    {
        mesh.Fineness = Fineness;
        mesh.Paint(Leather, gloss: 0.35f).Ellipsoid(new Vector3(0, 0, -0.004f), new Vector3(0.098f, 0.07f, 0.086f), 0.2f);
        for (int finger = 0; finger < 4; finger++)
        {
            // Fingers sit at -0.069, -0.023, 0.023 and 0.069. The setback is least for the second
            // finger, 0.0018, and most for the last, 0.0102, which gives the knuckles their curve.
            float across = (finger - 1.5f) * FingerSpacing, shorter = 0.006f * MathF.Abs(finger - 1.3f);
            Vector3 knuckle = new(across, 0.048f - shorter, 0.056f - shorter), joint = new(across, -0.026f, 0.088f - shorter);
            mesh.Paint(Leather, gloss: 0.35f).Capsule(knuckle with { Y = 0.03f, Z = 0.02f }, knuckle, FingerRadius, FingerRadius + 0.005f)
                .Paint(Skin, gloss: 0.1f);
            if (pointing && finger == 0)
                mesh.Capsule(knuckle, knuckle + new Vector3(0, -0.012f, 0.17f), FingerRadius, FingerRadius * 0.85f);
            else
                mesh.Tube(FingerRadius, knuckle, joint, new Vector3(across, -0.056f, 0.04f));
        }

        Vector3 root = new(-0.058f, -0.016f, -0.028f), bend = pointing ? new(-0.12f, -0.004f, -0.012f) : new(-0.104f, -0.036f, 0.026f);
        Vector3 tip = pointing ? new(-0.168f, 0.006f, -0.022f) : new(-0.056f, -0.078f, 0.07f);
        // The thumb's tip has no Paint of its own: it takes the skin colour that the last finger
        // left set, so it has to come before the leather part. Both parts meet at bend.
        mesh.Capsule(bend, tip, 0.03f, 0.026f).Paint(Leather, gloss: 0.35f).Capsule(root, bend, 0.042f, 0.034f);
    }
}
