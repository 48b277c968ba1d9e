/*
 * Models a stone head with lava pouring from its mouth, as one Prop whose origin is on the floor
 * at the wall. The mesh callback draws the head, then switches to a lava shading and draws five
 * strands that curve out and down into the pit. The fittings add light, a halo and falling
 * gobbets. Mouth ties the strands and the gobbets to the same height.
 */
namespace Quarlton.Content;

/// <summary>The stone ogre on the hall's north wall, whose mouth feeds the pit.</summary>
internal static class LavaSpout
{
    private const float Mouth = 2.1f;

    private static readonly Color Stone = Color.Hex(0xa07870), Hot = Color.Hex(0xffd840), Cooling = Color.Hex(0xff6414);

    public static Prop Face { get; } = new("Lava spout", mesh =>
    {
        using (mesh.At(new(0, 3.05f, 0)))
            Head(mesh);
        // Set only after the head, so the stone keeps its own paint. The blend goes by distance
        // from the middle: hot near x 0, and fully cooled beyond about 0.72 whatever the sine
        // adds. The sine only makes the border wavy.
        mesh.Shade = (point, _) =>
            Color.Blend(Hot, Cooling, Maths.Clamp01(MathF.Abs(point.X) * 1.7f + 0.22f * MathF.Sin(point.Y * 5 + point.X * 9)));
        for (int strand = -2; strand <= 2; strand++)
        {
            // Strands lie from x -0.38 to 0.38, and the outer ones sit slightly further back,
            // which rounds the front of the stream.
            float x = strand * 0.19f, z = 1.05f - MathF.Abs(x) * 0.2f;
            mesh.Paint(Hot, glow: 1).Tube(0.14f, new(x, Mouth + 0.1f, 0.5f), new(x, Mouth, z - 0.1f), new(x, Mouth - 0.4f, z + 0.1f),
                new(x, 1.1f, z + 0.17f), new(x, 0.5f, z + 0.2f), new(x * 1.1f, -0.1f, z + 0.2f),
                    new(x * 1.6f, -MapKit.BrewDepth - 0.05f, z + 0.3f));
        }
    })
    {
        Fittings = face =>
        {
            Lamps.Shine(face, new(0, 2, 2.2f), Color.Hex(0xff9848), intensity: 1.4f, range: 5);
            Lamps.AddHalo(face, new(0, 0.5f, 1.6f), Cooling, 1.7f).Flicker = 0.25f;
            // Starts 0.3 below the mouth and just in front of the strands, turned to throw
            // downwards.
            face.Child("Gobbets", new Vector3(0, Mouth - 0.3f, 1.34f), Turn.Look(-Vector3.UnitY)).Add(new ParticleEmitter
            {
                Loops = true,
                Rate = 30,
                Radius = 0.32f,
                Spread = 6,
                Gravity = 3,
                Lifetime = (0.7f, 0.9f),
                Size = (0.07f, 0.15f),
                Stretch = 0.08f,
                Color = Color.Hex(0xfff0a0),
                EndColor = Cooling,
            });
        },
    };

    /// <summary>
    /// Drawn around its own centre; the caller raises it by 3.05, which brings the mouth's lower
    /// edge to about 2, near Mouth.
    /// </summary>
    private static void Head(MeshBuilder mesh)
    {
        mesh.Paint(Stone).Ellipsoid(new(0, 0.15f, 0), new(1.45f, 1.35f, 0.7f), 0.25f)
            .Ellipsoid(new(0, -1.15f, 0.25f), new(1.1f, 0.36f, 0.65f));
        mesh.Paint(Color.Hex(0x801c08), glow: 0.8f).Ellipsoid(new(0, -0.65f, 0.45f), new(0.88f, 0.4f, 0.3f));
        mesh.Paint(Stone.Shade(1.1f)).Ellipsoid(new(0, 0.05f, 0.72f), new(0.36f, 0.26f, 0.26f));
        mesh.BothSides(side =>
        {
            side.Paint(Hot, glow: 1).Ellipsoid(new(0.56f, 0.42f, 0.62f), new(0.29f, 0.2f, 0.12f));
            side.Paint(Palette.Soot, glow: 0.5f).Ellipsoid(new(0.52f, 0.42f, 0.72f), new(0.06f, 0.14f, 0.04f));
            side.Paint(Stone.Shade(0.7f)).Capsule(new(0.18f, 0.54f, 0.72f), new(1, 0.86f, 0.52f), 0.15f, 0.18f);
            side.Paint(Stone).Capsule(new(1.35f, 0.1f, 0.15f), new(1.95f, 0.5f, 0.15f), 0.3f, 0.06f)
                .Capsule(new(0, -0.3f, 0.68f), new(0.92f, -0.45f, 0.5f), 0.14f);
            side.Paint(Relics.Bone).Capsule(new(0.72f, -0.95f, 0.7f), new(0.84f, -0.3f, 0.86f), 0.15f, 0.03f)
                .Capsule(new(0.9f, 1.1f, 0.25f), new(1.4f, 1.45f, 0.45f), 0.28f, 0.18f)
                .Capsule(new(1.4f, 1.45f, 0.45f), new(1.3f, 2, 0.6f), 0.18f, 0.03f)
                .Cylinder(new(0.25f, -0.38f, 0.72f), new(0.25f, -0.68f, 0.76f), 0.12f, 0.02f);
        });
    }
}
