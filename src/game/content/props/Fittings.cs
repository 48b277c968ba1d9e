/*
 * Builds props as scene objects for a room to place. The meshes are static, so each call wraps the
 * same mesh in a new SceneObject and adds its behaviour. Something meant to react to hits needs a
 * collider before it goes through Falling or Fragile, because neither adds one; the wall pieces
 * here use Disc. Falling returns the object it was given, while Fragile returns a new mount around
 * it, so callers must place the returned object.
 */
namespace Quarlton.Content;

/// <summary>Things that move or break in a room. None may be put under a <see cref="Scenery"/>. Those for a wall face +Z.</summary>
public static class Fittings
{
    private static readonly Color Wood = Color.Hex(0x6B3E22), Brass = Color.Hex(0xD9A441), China = Color.Hex(0xF4EFE2);
    private static readonly Color Red = Color.Hex(0xD63A2F), Green = Color.Hex(0x2E8B4E);
    private static readonly Color Cork = Color.Hex(0xEBD5A0), Blue = Color.Hex(0x3866B0);

    private static readonly Mesh FanMesh = new(mesh =>
    {
        mesh.Paint(Brass, 0.6f).Cylinder(Vector3.Zero, new(0, -0.3f, 0), 0.025f).Ellipsoid(new(0, -0.34f, 0), new(0.14f, 0.09f, 0.14f));
        // Each blade is drawn along +Z and turned by 0, 90, 180 or 270 degrees. It is centred 0.48
        // out with a half length of 0.38, so its tip is 0.86 from the axis.
        for (int blade = 0; blade < 4; blade++)
        {
            using (mesh.At(new Vector3(0, -0.34f, 0), new Vector3(0, blade * 90, 12)))
                mesh.Paint(Wood, 0.2f).Ellipsoid(new(0, 0, 0.48f), new(0.11f, 0.012f, 0.38f), 0.5f);
        }
    });

    private static readonly Mesh WheelMesh = new(mesh =>
    {
        mesh.Paint(Wood).Cylinder(Vector3.Zero, new(0, 0, 0.05f), 0.42f, round: 0.015f);
        // The wedges lie 0.002 in front of the disc's face at 0.05, since coplanar surfaces would
        // flicker. Twelve wedges take the six colours exactly twice, so no two neighbours match.
        Wedges(mesh, 0.38f, 0.052f, 12, [Red, Cork, Green, Cork, Blue, Cork]);
        mesh.Paint(Brass, 0.6f).Sphere(new(0, 0, 0.05f), 0.06f);
    });

    private static readonly Mesh DartboardMesh = new(mesh =>
    {
        mesh.Paint(Theme.Ink).Cylinder(Vector3.Zero, new(0, 0, 0.05f), 0.27f, round: 0.015f);
        Wedges(mesh, 0.23f, 0.052f, 20, [Red, Green]);
        // The smaller fan lies 0.003 in front of the red and green one and leaves only its rim
        // visible, from 0.2 to 0.23.
        Wedges(mesh, 0.2f, 0.055f, 20, [Theme.Ink, Cork]);
        mesh.Paint(Red).Ellipsoid(new(0, 0, 0.055f), new(0.035f, 0.035f, 0.01f));
    });

    private static readonly Mesh PlateMesh = new(mesh =>
    {
        // The plate is modelled lying flat, with its thickness along Y. The quarter turn points
        // its face to +Z.
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
        {
            mesh.Paint(China, 0.7f).Cylinder(Vector3.Zero, new(0, 0.025f, 0), 0.17f, round: 0.01f);
            mesh.Paint(Blue, 0.7f).Torus(new(0, 0.025f, 0), 0.145f, 0.012f).Ellipsoid(new(0, 0.025f, 0), new(0.06f, 0.006f, 0.06f));
        }
    });

    private static readonly Mesh NeonMesh = new(mesh => mesh
        .Tube(0.018f, new(-0.3f, 0.3f, 0.04f), new(0, -0.05f, 0.04f), new(0.3f, 0.3f, 0.04f))
        .Capsule(new(-0.3f, 0.3f, 0.04f), new(0.3f, 0.3f, 0.04f), 0.018f)
        .Capsule(new(0, -0.05f, 0.04f), new(0, -0.38f, 0.04f), 0.018f)
        .Capsule(new(-0.16f, -0.38f, 0.04f), new(0.16f, -0.38f, 0.04f), 0.018f)
        .Capsule(new(0.02f, 0.12f, 0.04f), new(0.2f, 0.45f, 0.04f), 0.012f)
        .Sphere(new(0.04f, 0.16f, 0.04f), 0.045f));

    /// <summary>
    /// The brass box is 0.06 wider and taller than the dark one but its front is 0.01 further back,
    /// so it shows as a frame 0.03 wide.
    /// </summary>
    private static readonly Mesh NeonBoard = new(mesh => mesh
        .Paint(Color.Hex(0x120C18)).Box(new(0, 0.03f, 0), new(0.86f, 1.06f, 0.05f), 0.02f)
        .Paint(Brass, 0.6f).Box(new(0, 0.03f, -0.005f), new(0.92f, 1.12f, 0.04f), 0.018f));

    private static readonly Material Neon = new() { Unlit = true, Color = Color.Hex(0xFF4FA3) };

    /// <summary>Hangs 0.45 down from its origin and is 1.7 across.</summary>
    public static SceneObject CeilingFan() =>
        new SceneObject("CeilingFan").With(new MeshRenderer(FanMesh)).With(new ConeShadowTestRotate { rotationSpeed = 140 });

    public static SceneObject PrizeWheel() => new SceneObject("PrizeWheel").With(new MeshRenderer(WheelMesh)).With(new ObjectSpinner());

    /// <summary>A cocktail glass that changes colour.</summary>
    public static SceneObject NeonSign()
    {
        SceneObject board = new SceneObject("NeonSign").With(new MeshRenderer(NeonBoard));
        // The tubes are a child of their own, so the colour cycle sits beside their renderer and
        // not the board's.
        board.Child("Tubes").With(new MeshRenderer(NeonMesh, Neon)).With(new ColorCycle { cycleSpeed = 0.4f });
        return board;
    }

    public static SceneObject Dartboard() =>
        Falling(new SceneObject("Dartboard").With(new MeshRenderer(DartboardMesh)).With(Disc(0.27f)), QevSoundManager.SurfaceType.Wood);

    public static SceneObject WallPlate() =>
        Fragile(new SceneObject("Plate").With(new MeshRenderer(PlateMesh)).With(Disc(0.17f)), China, "WallPlate");

    /// <summary>Makes a thing fall off its wall when anything hits it.</summary>
    public static SceneObject Falling(SceneObject thing, QevSoundManager.SurfaceType surface)
    {
        ImpactEffects knocks = SoundKit.Knocks(surface);
        // The knock sounds start disabled because the thing still hangs on the wall and has
        // nothing to knock against.
        knocks.Enabled = false;
        return thing.With(knocks).With(new DestroyOnHit { destroyOnHit = false, rigidbodyOnHit = true });
    }

    /// <summary>Mounts a thing so that it shatters when anything hits it.</summary>
    public static SceneObject Fragile(SceneObject thing, Color color, string name = "Crockery")
    {
        var mount = new SceneObject(name);
        // The shards are a sibling of the thing, not its child, so removing the thing does not
        // take them along. They stay inactive until the hit activates them, and last 2 seconds.
        SceneObject shards = mount.Child("Shards").Inactive().With(new DestroySelf { minLifetime = 2, maxLifetime = 2 });
        shards.Add(new ParticleEmitter { Burst = 28, Spread = 80, Radius = 0.12f, Size = (0.02f, 0.06f), Color = color });
        mount.Child(thing).With(new DestroyOnHit { activateOnHit = [shards], playSoundOnHit = GameSounds.GlassBreaks[0] });
        return mount;
    }

    /// <summary>Kills the player who falls into it.</summary>
    public static SceneObject KillZone(Vector3 size) =>
        new SceneObject("KillZone").With(Collider.Box(size).AsTrigger()).With(new ZoneScript());

    /// <summary>The collider of something round on a wall.</summary>
    public static Collider Disc(float radius) => Collider.Cylinder(radius, 0.06f, new Vector3(0, 0, 0.03f)).Tilted(Turn.Euler(90, 0, 0));

    /// <summary>
    /// Draws a fan of flat triangles round the Z axis. Colours repeat by remainder: with six of
    /// them, wedge 7 takes index 1. The list must not be empty, or the remainder divides by zero,
    /// and a count that is no multiple of its length can put equal colours side by side at the
    /// seam.
    /// </summary>
    private static void Wedges(MeshBuilder mesh, float radius, float depth, int count, ReadOnlySpan<Color> colors)
    {
        for (int i = 0; i < count; i++)
            mesh.Paint(colors[i % colors.Length]).Triangle(new(0, 0, depth), Rim(i), Rim(i + 1));

        // Angles are in units of pi: of 12 points, point 3 gives 0.5 and lands at (0, radius).
        // Point count gives 2, which meets point 0 exactly and closes the circle.
        Vector3 Rim(int i) => new(radius * float.CosPi(2f * i / count), radius * float.SinPi(2f * i / count), depth);
    }
}
