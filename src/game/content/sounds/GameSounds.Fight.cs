/*
 * Recipes for the sounds of blows, blood, running, landing and water. Each field pairs a length in
 * seconds with a recipe that layers noises, thumps and rings on a Track, timed in seconds from the
 * clip's start. Smack, Step and Bubble are shared layers that several recipes call, so a change to
 * one is heard in all its users; Bubble also serves the drips among the props. All collects clips
 * by reflecting over public static fields of type SoundClip or SoundClip[], so a clip declared in
 * another way is not warmed up.
 */
namespace Quarlton.Content;

// Fists, feet and what they spill.
public static partial class GameSounds
{
    public static readonly SoundClip[] Punches = Studio.Takes("Punch", 5, 0.42f, Studio.Heavy, Smack);

    public static readonly SoundClip[] WoodBlows = Blows("Wood blow", 0.42f, 300, Foley.Wood);
    public static readonly SoundClip[] GlassBlows = Blows("Glass blow", 0.5f, 1250, Foley.Glass);
    public static readonly SoundClip[] MetalBlows = Blows("Metal blow", 1.1f, 470, Foley.Metal);

    public static readonly SoundClip[] Whooshes = Studio.Takes("Whoosh", 4, 0.4f, Studio.Medium, track =>
    {
        // Drawn once, because the sweep uses it twice: a top of 1600 rises from 280 to 1600 Hz,
        // then falls through 800 to 240.
        float top = track.Between(1000, 1900);
        // At most 0.38 s, which keeps both layers inside the 0.4 s clip and ends them together.
        float length = track.Between(0.28f, 0.38f);
        track.Noise(0, length, [280, top, top * 0.5f, 240], 1, 2.6f, 0.32f);
        track.Noise(0, length, [120, 380, 200, 110], 0.55f, 1.5f, 0.36f);
    }, room: 0.04f);

    public static readonly SoundClip Block = Studio.Effect("Block", 0.32f, Studio.Medium, track =>
    {
        track.Thump(0, 0.12f, 330, 140, 0.8f);
        track.Ring(0, 0.14f, 410, Foley.Wood, 0.7f);
        track.Noise(0, 0.07f, [1700, 900], 0.9f, 1.4f);
        track.Noise(0.03f, 0.16f, [3200, 2200], 0.15f, 0.8f, 0.2f);
    });

    public static readonly SoundClip[] BloodSplats = Studio.Takes("Blood splat", 4, 0.36f, Studio.Medium, track =>
    {
        track.Noise(0, 0.16f, [track.Between(1800, 2800), 700, 400], 1, 2);
        track.Thump(0, 0.07f, 240, 110, 0.35f);
        track.Scatter(9, 0.015f, 0.22f, (at, strength) => Bubble(track, at, track.Between(450, 1500), strength * 0.4f));
    });

    public static readonly SoundClip[] BloodSpurts = Studio.Takes("Blood spurt", 3, 0.7f, Studio.Medium, track =>
    {
        track.Noise(0, 0.45f, [900, track.Between(2400, 3400), 1500, 800], 1, 3, 0.18f);
        // A second gush begins while the first is still sounding (0.26 against 0.45) and ends at
        // 0.56, before the clip does.
        track.Noise(0.26f, 0.3f, [800, 2000, 700], 0.45f, 3, 0.2f);
        track.Scatter(22, 0.04f, 0.55f, (at, strength) => Bubble(track, at, track.Between(300, 1100), strength * 0.4f));
    });

    /// <summary>Two running steps, to be played back to back.</summary>
    public static readonly SoundClip Footsteps = Studio.Loop("Footsteps", 0.66f, Studio.Quiet, track =>
    {
        // The steps lie 0.33 s apart, and the wrap from the second to the next first is 0.66 -
        // 0.34 + 0.01 = 0.33 as well. Keep the gap at half the clip's length or the run will limp.
        Step(track, 0.01f, 1);
        Step(track, 0.34f, 0.85f);
    });

    public static readonly SoundClip Landing = Studio.Effect("Landing", 0.4f, Studio.Medium, track =>
    {
        track.Thump(0, 0.22f, 130, 52, 1);
        // Two feet 45 ms apart, the second softer, over the body's thump.
        Step(track, 0, 0.9f);
        Step(track, 0.045f, 0.7f);
    });

    public static readonly SoundClip SplashIn = Studio.Effect("Splash in", 1, Studio.Medium, track =>
    {
        track.Thump(0, 0.2f, 90, 260, 0.6f);
        track.Noise(0, 0.8f, [1200, 3200, 2200], 1, 0.7f, 0.06f);
        track.Scatter(40, 0.08f, 0.8f, (at, strength) => Bubble(track, at, track.Between(400, 1900), strength * 0.3f));
    });

    public static readonly SoundClip SplashOut = Studio.Effect("Splash out", 0.8f, Studio.Quiet, track =>
    {
        track.Noise(0, 0.5f, [600, 2600, 3400], 1, 0.9f, 0.3f);
        track.Scatter(20, 0.2f, 0.5f, (at, strength) => Bubble(track, at, track.Between(800, 2200), strength * 0.4f));
    });

    /// <summary>A weapon meeting a body: the smack, and the weapon ringing.</summary>
    private static SoundClip[] Blows(string name, float seconds, float hertz, float[] overtones) =>
        Studio.Takes(name, 3, seconds, Studio.Heavy, track =>
        {
            Smack(track);
            // The ring lasts the whole clip, and its pitch is drawn for each take: metal at 470
            // lands between 376 and 587.5 Hz.
            track.Ring(0, seconds, hertz * track.Between(0.8f, 1.25f), overtones, 1.4f);
        });

    /// <summary>
    /// Punches use this alone and Blows adds a ring to it. The longest layer ends at 0.26 s, so a
    /// clip that calls it should be longer than that.
    /// </summary>
    private static void Smack(Track track)
    {
        track.Thump(0, 0.26f, track.Between(190, 260), track.Between(55, 72), 0.8f);
        track.Noise(0, 0.05f, [track.Between(2000, 3200), 1200], 1.3f, 0.7f);
        track.Noise(0.003f, 0.2f, [track.Between(700, 1100), 260, 180], 1.3f, 1.1f);
        track.Scatter(4, 0.012f, 0.05f, (at, strength) => track.Noise(at, 0.012f, [track.Between(1800, 4200)], strength * 0.6f, 3));
    }

    // A hard heel on a board, the hollow under it, the sole slapping down after, and a little grit.
    private static void Step(Track track, float at, float gain)
    {
        // Drawn once so that both layers of the sole land together, 50 to 70 ms after the heel.
        float toe = at + track.Between(0.05f, 0.07f);
        track.Noise(at, 0.035f, [track.Between(3200, 4200), 1600], gain * 0.6f, 0.7f, 0.02f);
        track.Noise(at, 0.1f, [track.Between(380, 460), 200], gain * 0.8f, 1.3f, 0.03f);
        track.Thump(at, 0.06f, track.Between(170, 200), 95, gain * 0.45f);
        track.Ring(at, 0.05f, track.Between(330, 390), Foley.Wood, gain * 0.15f);
        track.Noise(toe, 0.045f, [track.Between(2200, 2800), 1100], gain * 0.35f, 0.8f, 0.05f);
        track.Noise(toe, 0.06f, [300, 180], gain * 0.3f, 1.2f, 0.05f);
        track.Noise(at + 0.015f, 0.12f, [5200, 3000], gain * 0.08f, 0.6f, 0.3f);
    }

    /// <summary>
    /// The pitch rises to the given one from 0.55 of it: 1000 Hz starts at 550 and gets there
    /// within 25 to 60 ms.
    /// </summary>
    private static void Bubble(Track track, float at, float hertz, float gain) =>
        track.Thump(at, track.Between(0.025f, 0.06f), hertz * 0.55f, hertz, gain);
}
