/*
 * Recipes for objects struck or broken, a buzzing phone, and loops for torches, dripping water and
 * a crowded bar. Impacts and breaks come as several takes whose pitches are drawn from a range.
 * The loops fill their track by stepping or scattering through track.Length, so their density
 * holds if the length changes, except for the torch's fixed count of crackles and the bar's two
 * laughs at fixed times. Drips borrows Bubble, and BarNoise borrows Laugh and the throats used for
 * voices.
 */
namespace Quarlton.Content;

// Things that are knocked, smashed or left to sound by themselves.
public static partial class GameSounds
{
    public static readonly SoundClip[] GlassImpacts = Studio.Takes("Glass impact", 4, 0.5f, Studio.Medium, track =>
    {
        track.Ring(0, 0.48f, track.Between(1500, 2400), Foley.Glass, 1);
        track.Thump(0, 0.09f, 520, track.Between(300, 380), 0.35f);
        track.Noise(0, 0.012f, [5000], 0.6f);
    });

    public static readonly SoundClip[] WoodImpacts = Studio.Takes("Wood impact", 4, 0.34f, Studio.Medium, track =>
    {
        track.Ring(0, 0.22f, track.Between(210, 380), Foley.Wood, 1);
        track.Thump(0, 0.1f, 170, 90, 0.4f);
        track.Noise(0, 0.035f, [2200, 1200], 0.7f);
    });

    public static readonly SoundClip[] MetalImpacts = Studio.Takes("Metal impact", 4, 1.1f, Studio.Medium, track =>
    {
        // Metal rings for the whole clip, while wood above dies away after 0.22 s; that is why
        // this clip is so much longer.
        track.Ring(0, 1.1f, track.Between(380, 680), Foley.Metal, 1);
        track.Thump(0, 0.08f, 260, 130, 0.4f);
        track.Noise(0, 0.025f, [4200, 2600], 0.7f);
    });

    public static readonly SoundClip[] SoftImpacts = Studio.Takes("Soft impact", 3, 0.34f, Studio.Medium, track =>
    {
        track.Thump(0, 0.2f, track.Between(130, 180), 60, 0.8f);
        track.Noise(0, 0.18f, [track.Between(450, 700), 200], 1, 0.8f, 0.03f);
    });

    public static readonly SoundClip[] GlassBreaks = Studio.Takes("Glass break", 3, 1.15f, Studio.Medium, track =>
    {
        track.Thump(0, 0.08f, 420, 190, 0.6f);
        track.Noise(0, 0.4f, [3800, 6500], 1.3f, 0.7f, 0.004f);
        track.Scatter(42, 0, 0.85f, (at, strength) =>
            track.Ring(at, track.Between(0.06f, 0.28f), track.Between(2100, 6200), Foley.Glass, strength * 0.5f));
    });

    public static readonly SoundClip[] WoodBreaks = Studio.Takes("Wood break", 3, 0.85f, Studio.Loud, track =>
    {
        track.Thump(0, 0.2f, 190, 70, 0.7f);
        track.Noise(0, 0.12f, [2400, 900], 1.2f, 0.8f);
        track.Scatter(26, 0, 0.2f, (at, strength) => track.Noise(at, 0.016f, [track.Between(900, 3800)], strength, 4));
        // Splinters that ring as they land, starting at 0.16 s, when the burst of cracks is
        // already under way.
        track.Scatter(8, 0.16f, 0.5f, (at, strength) => track.Ring(at, 0.13f, track.Between(280, 760), Foley.Wood, strength * 0.6f));
    });

    public static readonly SoundClip PhoneBuzz = Studio.Effect("Phone buzz", 0.95f, Studio.Quiet, track =>
    {
        foreach (float at in (float[])[0, 0.48f])
        {
            Instruments.Blow(track, at, 0.3f, 150, 1, [0.8f, 1, 1, 1, 0.9f], [2.5f]);
            // Knocks at 75 a second, one for every two cycles of the 150 Hz buzz. From 0.04 up to
            // 0.3 that makes 20 for each of the two buzzes.
            for (float rattle = 0.04f; rattle < 0.3f; rattle += 1 / 75f)
            {
                track.Ring(at + rattle, 0.02f, 620, Foley.Wood, 0.3f);
            }
        }
    });

    public static readonly SoundClip Torch = Studio.Loop("Torch", 5, Studio.Quiet, track =>
    {
        // A gust starts every quarter second and lasts at least 0.9, so once the fire is going
        // three or more overlap and no gap is heard.
        for (float at = 0; at < track.Length; at += 0.25f)
        {
            track.Noise(at, track.Between(0.9f, 1.5f), [130, track.Between(220, 460), 150], track.Between(0.2f, 0.35f), 0.8f, 0.4f);
        }

        for (int crackle = 0; crackle < 70; crackle++)
        {
            // Cubing makes most crackles faint and a few loud: 0.3 becomes 0.027, 0.65 about 0.27,
            // and 1 stays 1.
            float strength = MathF.Pow(track.Between(0.3f, 1), 3);
            track.Noise(track.Between(0, track.Length), track.Between(0.004f, 0.02f), [track.Between(1400, 5200)], strength, 2);
        }
    });

    public static readonly SoundClip Drips = Studio.Loop("Drips", 7, Studio.Quiet, track =>
    {
        // The margin of 0.4 s lets the last drip finish: its bubble starts at most 0.17 s later
        // and lasts at most 0.06.
        for (float at = 0.2f; at < track.Length - 0.4f; at += track.Between(0.5f, 1.4f))
        {
            // Shared by the drop and its bubble so that they sound like one drip: at 1000 Hz the
            // drop rises from 450 to 1000 and the bubble from 770 to 1400.
            float hertz = track.Between(1000, 1900);
            track.Noise(at, 0.008f, [3800], 0.3f);
            track.Thump(at + 0.006f, 0.12f, hertz * 0.45f, hertz, track.Between(0.5f, 1));
            Bubble(track, at + track.Between(0.1f, 0.17f), hertz * 1.4f, 0.2f);
        }
    }, room: 0.6f);

    /// <summary>A roomful of talk, with the odd laugh and clink.</summary>
    public static readonly SoundClip BarNoise = Studio.Loop("Bar noise", 14, Studio.Loud, track =>
    {
        for (int patron = 0; patron < 12; patron++)
        {
            // Voice and loudness are drawn once per patron and kept for all 14 seconds, so each
            // stays the same person in the same seat.
            var throat = new Throat(track.Between(90, 200), track.Between(0.85f, 1.08f));
            float gain = track.Between(0.25f, 0.6f);
            // Phrases start 2.2 to 3.6 s apart and last 1.4 to 2.4, so a patron may pause for up
            // to 2.2 s or run on into the next phrase by up to 0.2. The random first start keeps
            // the patrons from speaking in step.
            for (float at = track.Between(0, 2); at < track.Length; at += track.Between(2.2f, 3.6f))
            {
                throat.Chatter(track, at, track.Between(1.4f, 2.4f), gain);
            }
        }

        Laugh(track, new Throat(135), 3.2f, 0.5f);
        Laugh(track, new Throat(190, 1.08f), 10.1f, 0.4f);
        for (float at = 0.8f; at < track.Length; at += track.Between(0.7f, 2.6f))
        {
            track.Ring(at, 0.4f, track.Between(1700, 3100), Foley.Glass, track.Between(0.1f, 0.3f));
        }
    }, room: 0.7f);
}
