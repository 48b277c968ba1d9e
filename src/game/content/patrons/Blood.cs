/*
 * Supplies the blood effects: decals, one-shot bursts, and wounds fixed to a body. Bursts and
 * spurts share the emitter settings from Drops and differ in amount, spread and timing. AddStump
 * makes the bare wound and AddSpurt adds pumping to one; both return it inactive, so nothing shows
 * or runs until it is switched on. The decal texture is painted by PaintSplash.
 */
namespace Quarlton.Content;

/// <summary>Cartoon blood: bright, round and plentiful.</summary>
internal static class Blood
{
    public const float DecalLift = 0.006f;

    /// <summary>
    /// SpurtsPerSecond has to stay a float: 1 / SpurtsPerSecond gives 0.5 here, where an integer
    /// division would give 0.
    /// </summary>
    private const float SpurtSeconds = 4.5f, SpurtsPerSecond = 2, EffectSeconds = 1.5f;
    private const int SplashSize = 128;

    private static readonly Color Red = Color.Hex(0xe0141e), Dark = Color.Hex(0xa80c18), Bone = Color.Hex(0xfff4e0);
    private static readonly Material Splash =
        new() { Texture = new Texture(SplashSize, SplashSize, canvas => PaintSplash(new Brush(canvas))) };

    // A slice of ham, facing +Z.
    private static readonly Mesh Wound = new(mesh => mesh
        .Paint(Red, gloss: 0.7f).Ellipsoid(default, new(0.098f, 0.098f, 0.04f))
        .Paint(Bone).Capsule(default, new(0, 0, 0.06f), 0.022f).BothSides(side => side.Sphere(new(0.017f, 0, 0.078f), 0.024f)));

    public static readonly Template Decals = new(() => new SceneObject("Decals").With(new DecalSet(Splash)).With(new AssignNewDecalMesh()));

    public static readonly Template BluntHit = new(() => Burst("Blunt hit", drops: 44, spread: 65, speed: 3.6f));

    public static readonly Template Explosion = new(() => Burst("Burst head", drops: 120, spread: 180, speed: 5));

    /// <summary>The hidden wound on a body, which pumps for a while once it is shown.</summary>
    public static SceneObject AddSpurt(SceneObject bone, Vector3 position, Vector3 outward)
    {
        // Loops with no end of its own; the StopParticleEmission below ends it after 3.5 to 4.5
        // seconds.
        ParticleEmitter drops = Drops(spread: 11, speed: 4.2f);
        (drops.Burst, drops.Rate, drops.Pulse, drops.Loops) = (30, 150, SpurtsPerSecond, true);
        // Emitter and sound both take their rhythm from SpurtsPerSecond: two pulses a second for
        // the drops, one sound every 0.5 seconds.
        return AddStump(bone, position, outward)
            .With(drops)
            .With(new StopParticleEmission { minLifetime = SpurtSeconds - 1, maxLifetime = SpurtSeconds })
            .With(new BloodCollision { splatSounds = GameSounds.BloodSplats, splatVolume = 0.6f })
            .With(new BloodSpurtSound { sounds = GameSounds.BloodSpurts, burstFrequency = 1 / SpurtsPerSecond });
    }

    public static SceneObject AddStump(SceneObject bone, Vector3 position, Vector3 outward) =>
        bone.Child("Wound", position, Turn.Look(outward)).With(new MeshRenderer(Wound)).Inactive();

    private static SceneObject Burst(string name, int drops, float spread, float speed)
    {
        // One burst and no further emission. The object removes itself after 1.5 seconds, later
        // than the longest drop life of 0.95, so no drop vanishes in flight.
        ParticleEmitter emitter = Drops(spread, speed);
        (emitter.Burst, emitter.Duration) = (drops, 0);
        return new SceneObject(name).With(emitter).With(new DestroySelf { minLifetime = EffectSeconds, maxLifetime = EffectSeconds });
    }

    /// <summary>
    /// The given speed is the upper limit: 5 yields drops between 2.75 and 5.
    /// </summary>
    private static ParticleEmitter Drops(float spread, float speed) => new()
    {
        Color = Red,
        EndColor = Dark,
        Spread = spread,
        Speed = (speed * 0.55f, speed),
        Size = (0.014f, 0.046f),
        Lifetime = (0.5f, 0.95f),
        Radius = 0.03f,
        Stretch = 0.012f,
    };

    private static void PaintSplash(Brush brush)
    {
        const float Middle = SplashSize / 2f;
        // The fixed seed paints the same splash at each start.
        var random = new Random(7);
        brush.Oval(Dark, Middle, Middle, 38, 34);
        for (int lobe = 0; lobe < 6; lobe++)
        {
            // Next leaves out its upper bound, so a lobe extends at most 33 + 21 = 54 from the
            // middle. The small drop reaches about 60, still inside the half-size of 64; larger
            // numbers would be cut off at the texture's edge.
            float reach = random.Next(22, 34), radius = random.Next(12, 22);
            brush.At(Middle, Middle, degrees: lobe * 60 + random.Next(-18, 18), strokes: turned =>
            {
                turned.Dot(Dark, reach, 0, radius);
                turned.Dot(Dark, 50, 22, radius / 4);
            });
        }

        // Painted last, since the lighter red has to lie over the dark shape.
        brush.Oval(Red.WithAlpha(0.45f), Middle - 3, Middle - 3, 20, 17, blur: 7);
    }
}
