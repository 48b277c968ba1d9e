/*
 * Models the parts of a clay figure as meshes, each with its origin at the joint of the bone that
 * carries it. Limbs are shared by all figures, while head, chest and hips come in one set per
 * physique, which Of looks up. Skin, Swatch and Sleeve set the builder's paint and texture mapping
 * for the shapes that follow, so the order of calls within a mesh matters. Small parts are left
 * out of the far versions.
 */
namespace Quarlton.Content;

/// <summary>
/// The values index Builds, so a new physique needs a row there at the same position; without one,
/// Of throws.
/// </summary>
public enum Physique { Stout, Portly, Burly, Wiry, Rotund }

/// <summary>The lumps of clay that hang on the <see cref="Rig"/>, each modelled about its own bone.</summary>
internal static class BodyMeshes
{
    /// <summary>The figure's material slots.</summary>
    public const int ClothesSlot = 0, FaceSlot = 1, SkinSlot = 2;

    public const float ArmRadius = 0.092f, FistRadius = 0.112f, LegRadius = 0.118f;

    public static readonly Vector3 ChestCentre = new(0, 0.19f, 0.01f);

    private static readonly Color Flush = new(1, 0.78f, 0.74f), Knuckle = new(1, 0.9f, 0.87f), Brass = Color.Hex(0xf2c14e);

    /// <summary>
    /// Runs from the elbow, 0.24 below the origin, up to the shoulder, and thickens from 0.084 to
    /// 0.104 on the way.
    /// </summary>
    public static readonly Mesh Arm =
        new(mesh => Sleeve(mesh, 0).Capsule(-Vector3.UnitY * Rig.UpperArmLength, default, ArmRadius - 0.008f, 0.104f));

    public static readonly Mesh Thigh = new(mesh =>
        Swatch(mesh, Outfit.TrousersSwatch).Capsule(-Vector3.UnitY * Rig.ThighLength, default, LegRadius - 0.012f, LegRadius + 0.012f));

    public static readonly Mesh Shin = new(mesh =>
    {
        Swatch(mesh, Outfit.TrousersSwatch).Lathe(default, (0.05f, -0.225f), (0.112f, -0.22f), (LegRadius - 0.014f, 0));
        // The shoe's centre is at 0.07 - 0.32 = -0.25 and its half height is 0.072, so the sole
        // ends at about -0.32, the length of the shin, which is floor level for a standing figure.
        // Its top overlaps the trouser leg and hides the open end.
        Swatch(mesh, Outfit.ShoesSwatch).Paint(Color.White, gloss: 0.5f)
            .Ellipsoid(new(0, 0.07f - Rig.ShinLength, 0.055f), new(0.112f, 0.072f, 0.175f), squareness: 0.15f);
    });

    /// <summary>
    /// The side has the same meaning as the sign in Rig: 1 is right and -1 is left.
    /// </summary>
    public static readonly Mesh RightForearm = Forearm(1), LeftForearm = Forearm(-1);

    // In the order of the physiques. All share the rig and the top of the skull, so that any hat and any clip fits.
    private static readonly (Mesh Head, Mesh Chest, Mesh Hips)[] Builds =
    [
        (Skull(jaw: 0.06f, nose: new(0.056f, 0.046f, 0.055f)), Torso(new(0.305f, 0.31f, 0.255f), 0.2f), Waist(0.285f, 0.245f)),
        (Skull(jaw: 0.2f, nose: new(0.074f, 0.06f, 0.07f)), Torso(new(0.335f, 0.31f, 0.31f), 0.08f), Waist(0.295f, 0.27f)),
        (Skull(jaw: 0.42f, nose: new(0.07f, 0.04f, 0.045f)), Torso(new(0.34f, 0.315f, 0.26f), 0.3f), Waist(0.27f, 0.23f)),
        (Skull(jaw: 0, nose: new(0.036f, 0.04f, 0.115f)), Torso(new(0.265f, 0.31f, 0.195f), 0.3f), Waist(0.255f, 0.19f)),
        (Skull(jaw: 0.3f, nose: new(0.046f, 0.066f, 0.07f)), Torso(new(0.36f, 0.32f, 0.37f), 0.03f), Waist(0.32f, 0.31f)),
    ];

    public static (Mesh Head, Mesh Chest, Mesh Hips) Of(Physique physique) => Builds[(int)physique];

    private static Mesh Skull(float jaw, Vector3 nose) => new(mesh =>
    {
        mesh.Slot = FaceSlot;
        mesh.Paint(Color.White, gloss: 0.15f).Head(Rig.Skull, Rig.SkullRadii, squareness: 0.06f, jaw);
        // Switches from the face's slot to the skin's. The ears below carry on with the same slot
        // and flush.
        Skin(mesh).Paint(Flush, gloss: 0.35f).Ellipsoid(Rig.Skull + new Vector3(0, -0.03f, 0.255f), nose);
        if (!mesh.IsFar)
            mesh.BothSides(side => side.Ellipsoid(Rig.Skull + new Vector3(0.268f, -0.01f, -0.01f), new(0.035f, 0.058f, 0.04f)));
    });

    private static Mesh Torso(Vector3 radii, float squareness) =>
        new(mesh => mesh.Paint(Color.White, gloss: 0.1f).Ellipsoid(ChestCentre, radii, squareness));

    private static Mesh Waist(float width, float depth) => new(mesh =>
    {
        // A lathe turns round shapes, so depth is squeezed to make an oval: for the first build
        // 0.245 / 0.285 = 0.86. The buckle is modelled after the scale has ended and is placed by
        // the true depth.
        using (mesh.At(default, scale: new Vector3(1, 1, depth / width)))
        {
            Swatch(mesh, Outfit.TrousersSwatch)
                .Lathe(default, (0, -0.16f), (width * 0.6f, -0.135f), (width * 0.9f, -0.07f), (width, 0));
            Swatch(mesh, Outfit.BeltSwatch)
                .Lathe(default, (width, 0), (width + 0.014f, 0.035f), (width + 0.004f, 0.07f), (width * 0.6f, 0.08f));
        }

        if (!mesh.IsFar)
            Skin(mesh).Paint(Brass, gloss: 0.8f).Box(new(0, 0.035f, depth + 0.008f), new(0.09f, 0.07f, 0.03f));
    });

    private static Mesh Forearm(float side) => new(mesh =>
    {
        // Passing the upper arm's length makes the sleeve's texture carry on from where the upper
        // arm leaves off.
        Sleeve(mesh, Rig.UpperArmLength).Lathe(default, (0.04f, -0.175f), (ArmRadius - 0.004f, -0.17f), (ArmRadius - 0.01f, 0));
        Skin(mesh).Ellipsoid(Rig.Fist, new(FistRadius * 0.94f, FistRadius, FistRadius), squareness: 0.12f);
        // The thumb, on the side towards the body: -X on the right hand and +X on the left.
        if (!mesh.IsFar)
            mesh.Ellipsoid(Rig.Fist + new Vector3(-side * 0.045f, -0.02f, 0.095f), new(0.048f, 0.075f, 0.046f));

        // A punch brings the knuckles right up to the player's eyes.
        for (float finger = -1.5f; finger < 2 && mesh.Detail == MeshDetail.Near; finger++)
        {
            // Finger takes the values -1.5, -0.5, 0.5 and 1.5. The square bends the row into an
            // arc, with the outer knuckles 0.012 higher than the inner two.
            Vector3 middle = Rig.Fist + new Vector3(0, 0.006f * finger * finger - 0.09f, finger * 0.047f - 0.012f);
            mesh.Paint(Knuckle).Capsule(middle + new Vector3(side * 0.05f, 0, 0), middle - new Vector3(side * 0.05f, 0, 0), 0.037f, 0.03f);
        }
    });

    /// <summary>
    /// Clears the mapping that a swatch or sleeve left behind. Nothing switches back to the clothes
    /// slot, so skin comes last in each mesh that has any.
    /// </summary>
    private static MeshBuilder Skin(MeshBuilder mesh)
    {
        (mesh.Slot, mesh.MapUv) = (SkinSlot, null);
        return mesh.Paint(Color.White, gloss: 0.15f);
    }

    private static MeshBuilder Swatch(MeshBuilder mesh, Vector2 swatch)
    {
        // Every point gets the same texture coordinate, so the whole shape takes one flat colour
        // from the outfit's texture.
        mesh.MapUv = _ => swatch;
        return mesh.Paint(Color.White);
    }

    private static MeshBuilder Sleeve(MeshBuilder mesh, float belowShoulder)
    {
        Rect patch = Outfit.SleevePatch;
        // Height is measured down from the shoulder, so both halves of the arm agree at the elbow:
        // the upper arm at y = -0.24 and the forearm at y = 0 both give (0.24 - 0.16) * 0.31 =
        // 0.025.
        mesh.MapUv = point => patch.Centre + new Vector2((point.X + point.Z) * 0.45f, (belowShoulder - point.Y - 0.16f) * 0.31f);
        return mesh.Paint(Color.White, gloss: 0.1f);
    }
}
