namespace Quarlton.Content;

/// <summary>The limbs that a player sees of their own body. A hand is modelled as a right one, knuckles towards +Z.</summary>
internal static class HandMeshes
{
    private const float FingerSpacing = 0.043f, FingerRadius = 0.029f, LimbLength = 1.5f, Fineness = 4;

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
        using (mesh.At(new Vector3(0.015f, 0, -0.018f), new Vector3(0, 0, -90), new Vector3(0.85f)))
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
        mesh.Fineness = Fineness;
        mesh.Cylinder(Z(0.12f), Z(0.6f), 0.06f, 0.07f).Cylinder(Z(0.6f), Z(LimbLength), 0.07f);
        mesh.Slot = 1;
        mesh.Paint(Color.Hex(0xFFF1D2)).Cylinder(Z(0.09f), Z(0.13f), 0.066f, 0.068f, round: 0.016f)
            .Paint(Skin, gloss: 0.1f).Cylinder(Z(0), Z(0.1f), 0.054f, 0.05f);
    });

    /// <summary>From the ankle along +Z.</summary>
    public static Mesh Leg { get; } = new(mesh =>
    {
        mesh.MapUv = _ => Outfit.TrousersSwatch;
        mesh.Cylinder(Z(0.12f), Z(0.19f), 0.098f, round: 0.02f).Cylinder(Z(0.18f), Z(LimbLength), 0.088f, 0.12f);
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
            var eyelet = new Vector3(0.035f, 0.03f - 0.006f * lace, 0.1f + 0.035f * lace);
            mesh.Capsule(eyelet, eyelet with { X = -eyelet.X }, 0.009f);
        }
    });

    private static Vector3 Z(float distance) => Vector3.UnitZ * distance;

    private static void Hand(MeshBuilder mesh, bool pointing)
    {
        mesh.Fineness = Fineness;
        mesh.Paint(Skin, gloss: 0.1f).Ellipsoid(new Vector3(0, -0.004f, 0), new Vector3(0.09f, 0.068f, 0.082f), 0.18f);
        for (int finger = 0; finger < 4; finger++)
        {
            float across = (finger - 1.5f) * FingerSpacing, shorter = 0.006f * MathF.Abs(finger - 1.3f);
            Vector3 knuckle = new(across, 0.046f - shorter, 0.052f - shorter);
            if (pointing && finger == 0)
                mesh.Capsule(knuckle, knuckle + new Vector3(0, -0.012f, 0.17f), FingerRadius, FingerRadius * 0.85f);
            else
                mesh.Tube(FingerRadius, knuckle, new Vector3(across, -0.028f, 0.08f - shorter), new Vector3(across, -0.056f, 0.035f));
        }

        Vector3 root = new(-0.066f, -0.006f, -0.005f);
        Vector3 tip = pointing ? new(-0.155f, 0.01f, -0.01f) : new(-0.082f, -0.052f, 0.045f);
        mesh.Capsule(root, tip, 0.032f, 0.027f);
    }
}
