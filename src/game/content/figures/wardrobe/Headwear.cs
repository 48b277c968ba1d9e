/*
 * Builds each hat or head of hair as a Mesh from solids added in a callback. Hats go through Hat,
 * which sets a tilted frame at the brim; hair in the wearer's own colour goes through Hair, which
 * first points the builder at the face texture. Quiff, Curls, Bun and Tufts are static properties,
 * built once and shared, while the methods make a new mesh on each call. Paint applies to the
 * shapes after it, and Brim and Ring use whatever paint is set when they are called.
 */
namespace Quarlton.Content;

/// <summary>Hats and hair, modelled about the middle of the skull, whose crown is 0.26 m up.</summary>
public static partial class Headwear
{
    private static readonly Color Gold = Color.Hex(0xf5c030), Ivory = Color.Hex(0xfff4e0), Band = Color.Hex(0x30222a);

    public static Mesh Bowler(uint color) => Hat(-10, mesh =>
    {
        mesh.Paint(Color.Hex(color)).Ellipsoid(new(0, 0.04f, 0), new(0.215f, 0.17f, 0.21f));
        Brim(mesh, 0.295f);
        // The band's radius of 0.22 clears the crown's 0.215, so that it is not buried.
        mesh.Paint(Color.Hex(0xc83c34)).Lathe(default, (0.22f, 0.01f), (0.216f, 0.065f));
    });

    public static Mesh TopHat(uint color) => Hat(-8, mesh =>
    {
        mesh.Paint(Color.Hex(color)).Lathe(default, (0.19f, 0), (0.19f, 0.14f), (0.22f, 0.29f), (0, 0.3f));
        Brim(mesh, 0.3f);
        mesh.Paint(Gold).Lathe(default, (0.197f, 0.01f), (0.197f, 0.08f));
    });

    public static Mesh Stetson(uint color) => Hat(-12, mesh =>
    {
        // Each pair is a radius and a height. The profile ends on the axis at 0.17, below the edge
        // at 0.2, which dents the top of the crown.
        mesh.Paint(Color.Hex(color)).Lathe(default, (0.21f, 0), (0.18f, 0.16f), (0.13f, 0.2f), (0, 0.17f));
        mesh.Lathe(default, (0.15f, -0.015f), (0.32f, -0.01f), (0.39f, 0.05f), (0.31f, 0.015f), (0.15f, 0.015f));
        mesh.Paint(Band).Lathe(default, (0.214f, 0.015f), (0.205f, 0.06f));
    });

    public static Mesh FlatCap(uint color) => Hat(-2, mesh =>
    {
        mesh.Paint(Color.Hex(color)).Ellipsoid(new(0, 0.035f, 0.005f), new(0.262f, 0.108f, 0.27f));
        mesh.Paint(Color.Hex(color).Shade(0.75f)).Ellipsoid(new(0, -0.005f, 0.19f), new(0.18f, 0.02f, 0.15f))
            .Sphere(new(0, 0.143f, 0), 0.025f);
    });

    public static Mesh Beanie(uint color) => Hat(-16, mesh =>
    {
        mesh.Paint(Color.Hex(color)).Ellipsoid(new(0, 0.01f, 0), new(0.225f, 0.19f, 0.215f));
        mesh.Paint(Ivory).Lathe(default, (0.22f, -0.05f), (0.255f, -0.03f), (0.245f, 0.04f), (0.21f, 0.055f))
            .Sphere(new(0, 0.23f, 0), 0.06f);
    });

    public static Mesh SailorCap() => Hat(-14, mesh =>
    {
        mesh.Paint(Ivory).Lathe(default, (0.19f, 0.04f), (0.26f, 0.1f), (0.24f, 0.135f), (0, 0.15f));
        mesh.Paint(Color.Hex(0x1f3566)).Lathe(default, (0.215f, -0.02f), (0.21f, 0.06f));
        mesh.Ellipsoid(new(0, -0.01f, 0.18f), new(0.16f, 0.016f, 0.12f)).Paint(Gold, gloss: 0.8f).Sphere(new(0, 0.06f, 0.215f), 0.035f);
    });

    public static Mesh ChefsHat() => Hat(-10, mesh =>
    {
        mesh.Paint(Ivory).Lathe(default, (0.21f, -0.02f), (0.19f, 0.14f)).Sphere(new(0, 0.24f, 0), 0.15f);
        // Five puffs stand 72 degrees apart; with centres about 0.165 from each other and a radius
        // of 0.115, they run together.
        Ring(mesh, 5, each => each.Sphere(new(0, 0.2f, 0.14f), 0.115f));
    });

    public static Mesh Crown() => Hat(-8, mesh =>
    {
        mesh.Paint(Gold, gloss: 0.9f).Cylinder(new(0, 0, 0), new(0, 0.1f, 0), 0.185f, 0.2f);
        // The first point stands at angle 0, straight above the jewel at the front.
        Ring(mesh, 7, each => each.Cylinder(new(0, 0.09f, 0.16f), new(0, 0.21f, 0.2f), 0.05f, 0.01f).Sphere(new(0, 0.21f, 0.2f), 0.024f));
        mesh.Paint(Color.Hex(0xd02840), gloss: 0.6f).Sphere(new(0, 0.05f, 0.185f), 0.032f)
            .Ellipsoid(new(0, 0.1f, 0), new(0.14f, 0.08f, 0.14f));
    });

    public static Mesh HornedHelmet() => Hat(-12, mesh =>
    {
        mesh.Paint(Color.Hex(0x9aa4b0), gloss: 0.8f).Ellipsoid(default, new(0.235f, 0.17f, 0.225f));
        mesh.Paint(Color.Hex(0x9a6428)).Torus(new(0, -0.015f, 0), 0.225f, 0.03f).Paint(Ivory).BothSides(side => side
            .Capsule(new(0.2f, 0.06f, 0), new(0.32f, 0.12f, 0), 0.058f, 0.044f)
            .Capsule(new(0.32f, 0.12f, 0), new(0.34f, 0.28f, 0), 0.044f, 0.01f));
    });

    public static Mesh Quiff { get; } = Hair(mesh =>
    {
        using (mesh.At(new(0, 0.215f, 0.02f), new(-16, 0, 6)))
        {
            mesh.Ellipsoid(new(0, 0, -0.02f), new(0.205f, 0.1f, 0.22f))
                .Capsule(new(-0.11f, -0.025f, 0.15f), new(0.08f, 0.01f, 0.17f), 0.062f, 0.088f);
        }
    });

    public static Mesh Mohawk(uint dye) => new(mesh =>
    {
        mesh.Paint(Color.Hex(dye), gloss: 0.2f);
        // Six spikes, from 35 degrees forward of the crown to 85 behind it, fan out about the
        // middle of the skull. Each starts at 0.24, just inside the crown at 0.26, so no gap
        // shows.
        for (int degrees = 35; degrees >= -85; degrees -= 24)
        {
            using (mesh.At(default, new(degrees, 0, 0)))
                mesh.Capsule(new(0, 0.24f, 0), new(0, 0.41f, 0), 0.058f, 0.014f);
        }
    });

    public static Mesh Curls { get; } = Hair(mesh =>
    {
        using (mesh.At(new(0, 0.16f, -0.06f), new(-32, 0, 0)))
        {
            mesh.Ellipsoid(new(0, 0.04f, 0), new(0.24f, 0.18f, 0.24f));
            Ring(mesh, 8, each => each.Sphere(new(0, 0, 0.2f), 0.1f));
        }
    });

    public static Mesh Bun { get; } = Hair(mesh => Scalp(mesh).Sphere(new(0, 0.32f, -0.12f), 0.11f));

    public static Mesh Tufts { get; } =
        Hair(mesh => mesh.BothSides(side => side.Ellipsoid(new(0.245f, 0.1f, -0.05f), new(0.075f, 0.07f, 0.11f))));

    public static Mesh Bandana(uint color) => Hat(-20, mesh => mesh
        .Paint(Color.Hex(color)).Ellipsoid(new(0, -0.04f, -0.005f), new(0.262f, 0.14f, 0.255f))
        .BothSides(side => side.Capsule(new(0, -0.06f, -0.25f), new(0.08f, -0.17f, -0.3f), 0.022f, 0.04f)));

    private static Mesh Hair(Action<MeshBuilder> shapes) => new(mesh => shapes(OwnHair(mesh)));

    /// <summary>The shapes that follow take their colour from the wearer's face, to match the brows and the beard.</summary>
    private static MeshBuilder OwnHair(MeshBuilder mesh)
    {
        (mesh.Slot, mesh.MapUv) = (BodyMeshes.FaceSlot, _ => Face.HairSwatch);
        // Each point maps to the one swatch, and white leaves its colour as it is. The slot and
        // the mapping stay set for later shapes.
        return mesh.Paint(Color.White, gloss: 0.2f);
    }

    /// <summary>
    /// Rises to 0.295, so it covers the crown at 0.26, and sits 0.05 back to leave the face free.
    /// </summary>
    private static MeshBuilder Scalp(MeshBuilder mesh) => mesh.Ellipsoid(new(0, 0.07f, -0.05f), new(0.272f, 0.225f, 0.25f));

    // A hat's origin is the middle of its brim, tipped back so that the brows show.
    private static Mesh Hat(float tip, Action<MeshBuilder> shapes) => new(mesh =>
    {
        // A height of 0 in the shapes is 0.185 above the middle of the skull. The 4 degrees tilt
        // the hat a little to one side.
        using (mesh.At(new(0, 0.185f, -0.02f), new(tip, 0, 4)))
            shapes(mesh);
    });

    /// <summary>
    /// The profile is left open at its inner edge, so the crown has to be wider than 0.15 to hide
    /// it.
    /// </summary>
    private static void Brim(MeshBuilder mesh, float radius) =>
        mesh.Lathe(default, (0.15f, -0.015f), (radius, -0.008f), (radius, 0.018f), (0.15f, 0.015f));

    /// <summary>
    /// Calls shapes count times, turned by equal steps about the upright axis. The shapes are given
    /// for angle 0, out along +Z.
    /// </summary>
    private static void Ring(MeshBuilder mesh, int count, Action<MeshBuilder> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(default, new(0, 360f * i / count, 0)))
                shapes(mesh);
        }
    }
}
