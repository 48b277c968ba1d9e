/*
 * Recipes for cries of pain, jumps, mumbling and the emotions. Most make a Throat with a base
 * pitch and let it say a string of sounds along a curve of pitch factors; horn, trombone, whistle
 * and applause use Instruments and Drums instead. Emotions holds no ids beside its clips, so the
 * order of its entries matters. Laugh also serves the bar's background noise, and AnyPatron gives
 * hurt and dying patrons their voices.
 */
namespace Quarlton.Content;

// Grunts, cries and the emotions that players buy.
public static partial class GameSounds
{
    public static readonly SoundClip[] PlayerHurts = Studio.Takes("Player hurt", 4, 0.45f, Studio.Loud, track =>
    {
        track.Thump(0, 0.2f, 200, 58, 0.9f);
        track.Noise(0, 0.08f, [1500, 400], 0.9f);
        // The voice comes 40 ms after the blow. The factors scale the throat's pitch, so 140 Hz
        // starts at 175, passes 154 and sinks to 105.
        new Throat(track.Between(125, 150), Rasp: 0.45f).Say(track, 0.04f, 0.28f, track.OneOf("yyh", "ouh", "ayh"), [1.25f, 1.1f, 0.75f]);
    });

    public static readonly SoundClip[] PatronHurts = Studio.Takes("Patron hurt", 8, 0.5f, Studio.Loud, track =>
        AnyPatron(track).Say(
            track, 0.02f, track.Between(0.22f, 0.4f), track.OneOf("aau", "ouh", "hyy", "aai", "eyh", "uoh"), [1.3f, 1.6f, 1.25f, 0.85f]));

    public static readonly SoundClip[] PatronDeaths = Studio.Takes("Patron death", 6, 1.35f, Studio.Loud, track =>
    {
        // Drawn once because three points of the curve hang on it: a top of 2 gives 1.4, 2, 1.9,
        // 1.6 and then the fixed fall to 0.6.
        float top = track.Between(1.9f, 2.6f);
        string cry = track.OneOf("uaaaayh", "aaaooou", "ieeaayh", "haaauum");
        AnyPatron(track).Say(track, 0.02f, track.Between(0.85f, 1.2f), cry, [1.4f, top, top * 0.95f, top * 0.8f, 1.3f, 0.9f, 0.6f]);
    });

    public static readonly SoundClip[] Jumps = Studio.Takes("Jump", 3, 0.3f, Studio.Quiet, track =>
    {
        new Throat(track.Between(135, 160)).Say(track, 0, 0.15f, "hyu", [1, 1.3f]);
        track.Noise(0, 0.22f, [500, 1500], 0.3f, 1.5f, 0.3f);
    });

    /// <summary>Friendly nonsense for a character that talks.</summary>
    public static readonly SoundClip[] Mumbles = Studio.Takes("Mumble", 4, 1.3f, Studio.Medium, track =>
        new Throat(track.Between(140, 185), 1.05f).Chatter(track, 0, 1.15f));

    /// <summary>One clip for each emotion id.</summary>
    public static readonly SoundClip[] Emotions =
    [
        Emotion("Laugh", 1.4f, track => Laugh(track, new Throat(165), 0, 1)),
        Emotion("Cheer", 1.2f, track =>
        {
            // One throat for both calls keeps it the same person; the second shout starts 10 ms
            // after the first ends.
            var throat = new Throat(250, 1.08f);
            throat.Say(track, 0, 0.32f, "uuo", [0.9f, 1.6f, 1.7f]);
            throat.Say(track, 0.33f, 0.7f, "huuu", [1.9f, 2, 1.7f, 1.1f]);
        }),
        Emotion("Boo", 1.5f, track =>
        {
            for (int heckler = 0; heckler < 5; heckler++)
            {
                // Each heckler has a voice of their own and joins 40 ms after the one before. The
                // fifth starts at 0.16 and ends at 1.36, inside the 1.5 s clip.
                new Throat(track.Between(105, 175)).Say(track, heckler * 0.04f, 1.2f, "muuuuo", [1, 1.15f, 1.1f, 1, 0.85f]);
            }
        }),
        Emotion("Cry", 1.8f, track =>
        {
            var throat = new Throat(340, 1.2f, Rasp: 0.3f);
            throat.Say(track, 0, 0.8f, "uaaae", [1, 1.35f, 1.3f, 1.2f, 0.95f]);
            for (int sob = 0; sob < 4; sob++)
            {
                // Sobs start every 0.2 s from 0.85, each lower and softer than the last: the gain
                // goes 0.8, 0.7, 0.6, 0.5. The fourth ends at 1.61 of 1.8 s.
                throat.Say(track, 0.85f + sob * 0.2f, 0.16f, "hae", [1.15f - sob * 0.06f, 0.9f - sob * 0.04f], 0.8f - sob * 0.1f);
            }
        }),
        Emotion("Growl", 1.3f, track => new Throat(78, 0.82f, 1, 0.3f).Say(track, 0, 1.15f, "myaaay", [0.8f, 1.1f, 1.35f, 1.2f, 0.8f])),
        Emotion("Whistle", 1.2f, track =>
        {
            Instruments.Whistle(track, 0, 0.24f, [950, 1400, 2500], 1);
            Instruments.Whistle(track, 0.4f, 0.6f, [950, 1900, 2100, 1400, 850], 1);
        }),
        Emotion("Burp", 0.95f, track => new Throat(58, 0.85f, 1).Say(track, 0, 0.8f, "uoayyo", [1.1f, 1.35f, 1, 1.15f, 0.7f])),
        Emotion("Raspberry", 1, track =>
        {
            // The gap between flaps widens as the breath runs out: 17 ms at the start, 25 ms at
            // half a second. The step also grows from a fixed 0.017, without which the loop would
            // never leave 0.
            for (float at = 0; at < 0.8f; at += 0.017f + at * 0.016f)
            {
                track.Thump(at, 0.03f, 420, 170, 1 - at * 0.6f);
                track.Noise(at, 0.025f, [track.Between(1400, 2800)], 0.7f - at * 0.4f, 2);
            }
        }),
        Emotion("Horn", 1.4f, track =>
        {
            // Two short toots and a long one, ending at 1.2 s. Both horns below sound together,
            // 392 and 497 Hz, about four semitones apart.
            foreach ((float at, float length) in ((float, float)[])[(0, 0.12f), (0.2f, 0.12f), (0.4f, 0.8f)])
            {
                Instruments.Blow(track, at, length, 392, 1, [0.94f, 1, 1, 1, 1, 0.98f], [9]);
                Instruments.Blow(track, at, length, 497, 0.8f, [0.94f, 1, 1, 1, 1, 0.98f], [8]);
            }
        }),
        Emotion("Trombone", 2.3f, track => SadTrombone(track, 1)),
        Emotion("Applause", 2, track =>
        {
            for (int clap = 0; clap < 130; clap++)
            {
                float at = track.Between(0, 1.8f);
                // Full strength until 0.9 s, then a steady fade: the factor is 0.4 at 1.5 s and
                // 0.1 at 1.8. Claps start no later than 1.8, which keeps it above zero.
                Drums.Clap(track, at, track.Between(0.4f, 1) * MathF.Min(1, 1.9f - at));
            }
        }),
        Emotion("Gasp", 1.1f, track =>
        {
            new Throat(200, 1.1f, Breath: 0.93f).Say(track, 0, 0.32f, "haa", [1, 1.8f], 0.7f);
            // A separate throat, because the one for the indrawn breath is set to a high Breath
            // and this reply should be voiced.
            new Throat(210, 1.1f).Say(track, 0.42f, 0.5f, "uoou", [0.9f, 1.5f, 1.7f]);
        }),
        Emotion("Hello", 0.95f, track =>
        {
            var throat = new Throat(175, 1.04f);
            throat.Say(track, 0, 0.24f, "heel", [1.2f, 1.4f]);
            // Starts 50 ms before the first syllable ends, so the two run together as one word.
            throat.Say(track, 0.19f, 0.6f, "looou", [1.5f, 1.55f, 1.15f, 1.1f, 1.25f]);
        }),
    ];

    /// <summary>
    /// Gives the emotions one common level, in the place where other clips pass a Studio level.
    /// </summary>
    private static SoundClip Emotion(string name, float seconds, Action<Track> recipe) => Studio.Effect(name, seconds, 0.17f, recipe);

    /// <summary>
    /// Draws a new voice at each call, so call it once per take and keep the result if one patron
    /// is to make several sounds.
    /// </summary>
    private static Throat AnyPatron(Track track) => new(track.Between(100, 185), track.Between(0.88f, 1.1f), track.Between(0.2f, 0.6f));

    /// <summary>
    /// Six syllables 0.19 s apart, the last held for 0.3 instead of 0.16, take 5 * 0.19 + 0.3 =
    /// 1.25 s from the start; leave that much room in the clip.
    /// </summary>
    private static void Laugh(Track track, Throat throat, float start, float gain)
    {
        for (int ha = 0; ha < 6; ha++)
        {
            // Each syllable is lower than the one before, from 1.6 times the throat's pitch down
            // to 1.05 at the sixth.
            float pitch = 1.6f - ha * 0.11f;
            throat.Say(track, start + ha * 0.19f, ha == 5 ? 0.3f : 0.16f, "haaa", [pitch, pitch * 1.08f, pitch * 0.85f], gain);
        }
    }

    private static void SadTrombone(Track track, float gain)
    {
        string[] falling = ["D4", "C#4", "C4"];
        for (int note = 0; note < falling.Length; note++)
        {
            Instruments.Blow(track, note * 0.38f, 0.3f, Score.Hertz(falling[note]), gain, [0.95f, 1, 1, 0.98f], [1.2f, 5, 4, 1.5f]);
        }

        // The long last note starts at 3 * 0.38, keeping the pace of the three before it, and ends
        // at 2.09 of the clip's 2.3 s. If the spacing in the loop changes, this start must follow.
        Instruments.Blow(track, 1.14f, 0.95f, Score.Hertz("B3"), gain, [0.97f, 1, 1, 1, 0.92f], [1.2f, 5, 2, 5, 2, 4.5f, 2, 4, 1]);
    }
}
