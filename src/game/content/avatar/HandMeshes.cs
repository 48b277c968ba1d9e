namespace Quarlton.Content;

/// <summary>The limbs that a player sees of their own body. A hand is modelled as a right one, knuckles towards +Z.</summary>
internal static class HandMeshes
{
    private const float FingerSpacing = 0.037f, FingerRadius = 0.0235f, LimbLength = 1.5f;

    private static readonly Color Skin = FigureLooks.Player.Face.Skin;

    public static Mesh RightFist { get; } = new(mesh => Hand(mesh, pointing: false));

    public static Mesh LeftFist { get; } = new(mesh =>
    {
        using (mesh.At(default, scale: new Vector3(-1, 1, 1)))
            Hand(mesh, pointing: false);
    });

    /// <summary>A fist closed round a handle that runs along Y through the origin.</summary>
    public static Mesh Grip { get; } = new(mesh =>
    {
        using (mesh.At(new Vector3(0.02f, 0, -0.025f), new Vector3(0, 0, -90)))
            Hand(mesh, pointing: false);
    });

    public static Mesh FingerGun { get; } = new(mesh =>
    {
        using (mesh.At(default, new Vector3(0, 0, -90)))
            Hand(mesh, pointing: true);
    });

    /// <summary>From the wrist along +Z. The sleeve, in slot 0, wears the player's skin from the shop.</summary>
    public static Mesh Arm { get; } = new(mesh =>
    {
        mesh.MapUv = point => Outfit.SleevePatch.Centre + new Vector2((point.X + point.Y) * 0.6f, MathF.Min(point.Z - 0.38f, 0.22f) * 0.5f);
        mesh.Cylinder(Z(0.16f), Z(0.6f), 0.066f, 0.088f).Cylinder(Z(0.6f), Z(LimbLength), 0.088f, 0.1f);
        mesh.Slot = 1;
        mesh.Paint(Color.Hex(0xFFF1D2)).Cylinder(Z(0.125f), Z(0.175f), 0.072f, 0.075f, round: 0.016f)
            .Paint(Skin, gloss: 0.12f).Capsule(Z(0.03f), Z(0.13f), 0.047f, 0.053f);
    });

    /// <summary>From the ankle along +Z.</summary>
    public static Mesh Leg { get; } = new(mesh =>
    {
        mesh.MapUv = _ => Outfit.TrousersSwatch;
        mesh.Cylinder(Z(0.12f), Z(0.19f), 0.098f, round: 0.02f).Cylinder(Z(0.18f), Z(LimbLength), 0.088f, 0.16f);
        mesh.Slot = 1;
        mesh.Paint(Color.Hex(0xFFF1D2)).Capsule(Z(0), Z(0.14f), 0.062f);
    });

    /// <summary>Toes towards +Z, with the ankle at the origin.</summary>
    public static Mesh Shoe { get; } = new(mesh =>
    {
        mesh.Paint(Color.Hex(0x8A4424), gloss: 0.45f)
            .Ellipsoid(new Vector3(0, -0.03f, 0.02f), new Vector3(0.085f, 0.085f, 0.11f), 0.2f)
            .Ellipsoid(new Vector3(0, -0.05f, 0.17f), new Vector3(0.1f, 0.07f, 0.135f), 0.2f)
            .Paint(Color.Hex(0xF4E2C0)).Box(new Vector3(0, -0.11f, 0.105f), new Vector3(0.2f, 0.04f, 0.41f), 0.02f);
        for (int lace = 0; lace < 3; lace++)
            mesh.Capsule(new Vector3(-0.035f, 0.03f - 0.006f * lace, 0.1f + 0.035f * lace), new(0.035f, 0.03f - 0.006f * lace, 0.1f + 0.035f * lace), 0.009f);
    });

    private static Vector3 Z(float distance) => Vector3.UnitZ * distance;

    private static void Hand(MeshBuilder mesh, bool pointing)
    {
        mesh.Paint(Skin, gloss: 0.12f).Ellipsoid(new Vector3(0, 0, -0.005f), new Vector3(0.076f, 0.052f, 0.07f), 0.3f);
        for (int finger = 0; finger < 4; finger++)
        {
            float across = (finger - 1.5f) * FingerSpacing, shorter = 0.005f * MathF.Abs(finger - 1);
            Vector3 knuckle = new(across, 0.034f - shorter, 0.048f - shorter);
            mesh.Paint(Color.Blend(Skin, Color.Hex(0xF08C74), 0.3f), gloss: 0.12f).Sphere(knuckle, FingerRadius * 1.12f).Paint(Skin, gloss: 0.12f);
            if (pointing && finger == 0)
                mesh.Capsule(knuckle, knuckle + new Vector3(0, -0.012f, 0.15f), FingerRadius, FingerRadius * 0.9f);
            else
                mesh.Tube(FingerRadius, knuckle, new Vector3(across, -0.03f, 0.072f - shorter), new Vector3(across, -0.052f, 0.025f));
        }

        Vector3 ball = new(-0.055f, -0.012f, -0.025f);
        Vector3 joint = pointing ? new(-0.11f, 0, -0.015f) : new(-0.09f, -0.028f, 0.025f);
        Vector3 tip = pointing ? new(-0.155f, 0, -0.035f) : new(-0.055f, -0.066f, 0.06f);
        mesh.Capsule(ball, joint, 0.036f, 0.027f).Capsule(joint, tip, 0.027f, 0.023f);
    }
}
