/*
 * Models novelty headwear from simple solids, in one of two frames. The shapes passed to Hat are
 * placed from the middle of a tipped brim, whereas Sweatband, Horns and Candle build their mesh
 * directly and measure from the middle of the skull. Paint holds for the shapes that follow it, so
 * the order of the calls decides the colours.
 */
namespace Quarlton.Content;

// For sport, for the castle and for the grave.
public static partial class Headwear
{
    private static readonly Color Steel = Color.Hex(0xb4c0d0);

    public static Mesh Sweatband(uint color) => new(mesh =>
    {
        using (mesh.At(new(0, 0.165f, -0.025f), new(-14, 0, 0)))
            mesh.Paint(Color.Hex(color)).Lathe(default, (0.24f, -0.04f), (0.272f, -0.03f), (0.252f, 0.04f), (0.21f, 0.05f));
        // OwnHair switches the builder's slot and mapping for what follows, so the hair has to
        // come after the coloured band.
        Scalp(OwnHair(mesh));
    });

    public static Mesh BaseballCap(uint color) => Hat(-8, mesh =>
    {
        mesh.Paint(Color.Hex(color)).Ellipsoid(default, new(0.232f, 0.15f, 0.228f));
        mesh.Paint(Ivory).Ellipsoid(new(0, -0.005f, 0.24f), new(0.17f, 0.018f, 0.17f)).Sphere(new(0, 0.15f, 0), 0.025f);
    });

    public static Mesh KettleHelmet() => Hat(-10, mesh =>
    {
        mesh.Paint(Steel, gloss: 0.8f).Lathe(default, (0.15f, -0.02f), (0.35f, -0.05f), (0.225f, 0.03f), (0.17f, 0.15f), (0, 0.21f));
        mesh.Paint(Gold, gloss: 0.8f).Torus(new(0, 0.035f, 0), 0.222f, 0.018f);
    });

    public static Mesh PlumedHelmet(uint plume) => Hat(-12, mesh =>
    {
        mesh.Paint(Steel, gloss: 0.8f).Ellipsoid(default, new(0.24f, 0.18f, 0.235f))
            .BothSides(side => side.Ellipsoid(new(0.245f, -0.13f, -0.02f), new(0.04f, 0.15f, 0.12f)));
        mesh.Paint(Gold, gloss: 0.8f).Torus(new(0, -0.01f, 0), 0.232f, 0.022f);
        // Both capsules have a radius of 0.085 where they meet, which makes one plume that sweeps
        // back and thins out.
        mesh.Paint(Color.Hex(plume)).Capsule(new(0, 0.2f, 0.04f), new(0, 0.3f, -0.08f), 0.04f, 0.085f)
            .Capsule(new(0, 0.3f, -0.08f), new(0, 0.16f, -0.3f), 0.085f, 0.03f);
    });

    public static Mesh JestersCap() => Hat(-10, mesh =>
    {
        // Each side has its own colour, so the two are looped over by hand rather than mirrored.
        foreach ((int side, uint color) in (ReadOnlySpan<(int, uint)>)[(-1, 0xe03c48), (1, 0x38b060)])
        {
            mesh.Paint(Color.Hex(color)).Capsule(new(side * 0.08f, 0.04f, 0), new(side * 0.26f, 0.24f, 0), 0.15f, 0.07f)
                .Capsule(new(side * 0.26f, 0.24f, 0), new(side * 0.41f, 0.15f, 0), 0.07f, 0.02f);
            mesh.Paint(Gold, gloss: 0.9f).Sphere(new(side * 0.43f, 0.11f, 0), 0.045f);
        }

        // No new paint is set, so the rim keeps the glossy gold of the last bell.
        mesh.Torus(default, 0.215f, 0.035f);
    });

    public static Mesh WitchsHat(uint color) => Hat(-12, mesh =>
    {
        mesh.Paint(Color.Hex(color)).Cylinder(default, new(0, 0.27f, 0), 0.2f, 0.085f)
            .Capsule(new(0, 0.26f, 0), new(0.12f, 0.43f, -0.05f), 0.086f, 0.012f);
        Brim(mesh, 0.39f);
        // The cone's radius is about 0.194 at y = 0.015, so this band stands some 0.011 proud of
        // it.
        mesh.Paint(Color.Hex(0xff9028)).Lathe(default, (0.205f, 0.015f), (0.18f, 0.075f));
    });

    public static Mesh Horns(uint color) => new(mesh => mesh.Paint(Color.Hex(color), gloss: 0.2f).BothSides(side => side
        .Capsule(new(0.14f, 0.19f, 0.05f), new(0.23f, 0.29f, 0.06f), 0.06f, 0.042f)
        .Capsule(new(0.23f, 0.29f, 0.06f), new(0.2f, 0.41f, 0.08f), 0.042f, 0.008f)));

    public static Mesh Candle() => new(mesh => mesh.Paint(Ivory, gloss: 0.2f)
        .Ellipsoid(new(0, 0.25f, 0), new(0.13f, 0.035f, 0.13f)).Cylinder(new(0, 0.25f, 0), new(0, 0.42f, 0), 0.05f, round: 0.015f)
        .Paint(Gold, glow: 1).Capsule(new(0, 0.465f, 0), new(0, 0.54f, 0), 0.032f, 0.006f));
}
