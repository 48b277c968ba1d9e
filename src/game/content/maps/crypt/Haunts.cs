/*
 * Models two flocks to be turned as a whole, and paints a bat emblem. Each creature is pushed out
 * from a shared origin after a turn about it, so spinning the prop carries the flock round in
 * rings.
 */
namespace Quarlton.Content;

/// <summary>What flies about the crypt. Each flock is one prop, to be turned about its origin.</summary>
internal static class Haunts
{
    private const string BatOutline =
        "M0 -6L5 -14L7 -4Q20 -18 38 -12Q30 -4 32 6Q24 0 19 10Q10 4 0 20Q-10 4 -19 10Q-24 0 -32 6Q-30 -4 -38 -12Q-20 -18 -7 -4L-5 -14Z";

    public static Prop Ghosts { get; } = new("Ghosts", mesh =>
    {
        // The scopes nest: first a turn about the centre, then a step 1.5 outwards and -0.3, 0 or
        // 0.3 up. Both close at the end of each pass, so the next ghost starts afresh.
        for (int i = 0; i < 3; i++)
        {
            using MeshBuilder.Scope round = mesh.At(default, new(0, i * 120, 0));
            using MeshBuilder.Scope flying = mesh.At(new(-1.5f, i * 0.3f - 0.3f, 0), new(14, -35, 0));
            mesh.Paint(Color.Hex(0xd8fff0), glow: 0.7f).Capsule(default, new(0, -0.3f, -0.06f), 0.25f, 0.22f)
                .Capsule(new(0, -0.3f, -0.06f), new(0, -0.62f, -0.45f), 0.22f, 0.025f)
                .BothSides(side => side.Capsule(new(0.2f, -0.2f, 0.03f), new(0.38f, -0.08f, 0.16f), 0.08f, 0.05f));
            mesh.Paint(Color.Hex(0x183848), glow: 1).Ellipsoid(new(0, -0.1f, 0.22f), new(0.055f, 0.075f, 0.03f))
                .BothSides(side => side.Ellipsoid(new(0.09f, 0.06f, 0.21f), new(0.045f, 0.06f, 0.03f)));
        }
    });

    public static Prop Bats { get; } = new("Bats", mesh =>
    {
        // Each bat flies 0.3 further out than the last, from 1.6 to 2.8, so no two share a ring.
        for (int i = 0; i < 5; i++)
        {
            using MeshBuilder.Scope round = mesh.At(default, new(0, i * 77, 0));
            using MeshBuilder.Scope flying = mesh.At(new(-1.6f - i * 0.3f, Palette.Scatter(i) * 1.4f, 0), new(45, 0, -15));
            // The plate is one wing; its outline starts and ends at X 0, where the mirrored wing
            // joins it.
            mesh.Paint(Color.Hex(0x181430), glow: 0.8f).Ellipsoid(default, new(0.06f, 0.11f, 0.06f)).BothSides(side => side
                .Plate(default, 0.015f, sharp: false, (0, -0.06f), (0.13f, -0.1f), (0.2f, -0.02f), (0.38f, -0.04f), (0.24f, 0.16f),
                    (0, 0.05f)));
        }
    });

    public static void PaintBat(Brush brush)
    {
        brush.Dot(Palette.Cream, 0, 0, 31);
        brush.Shape(Palette.Soot, BatOutline);
    }
}
