/*
 * Wraps a recipe in a SoundClip whose callback does the rendering: it makes a Track, lets the
 * recipe layer voices onto it, adds echoes and then sets the loudness. The order matters, because
 * Master has to measure the echoes as well, and its fades must come last to leave both ends at
 * zero. The steps after the recipe change the track's one Samples array in place.
 */
namespace Quarlton.Content;

/// <summary>Turns a recipe into a clip that renders on first use, with a little room around it and at a common loudness.</summary>
internal static class Studio
{
    /// <summary>Loudness is the root mean square of a clip's loudest fifth of a second.</summary>
    public const float Heavy = 0.26f;
    public const float Loud = 0.2f;
    public const float Medium = 0.13f;
    public const float Quiet = 0.07f;

    private const float LoudnessWindow = 0.2f;
    private const float Ceiling = 0.92f;
    private const float RumbleHertz = 28;
    private const float FadeIn = 0.0007f;
    private const float FadeOut = 0.03f;
    private const float LoopFade = 0.002f;
    private const float RoomFeedback = 0.62f;

    private static readonly int[] EchoSamples = [1277, 1559, 1867, 2213];

    public static SoundClip Effect(string name, float seconds, float loudness, Action<Track> recipe, float room = 0.12f) =>
        Clip(name, seconds, loudness, recipe, room, loops: false);

    public static SoundClip Loop(string name, float seconds, float loudness, Action<Track> recipe, float room = 0.12f) =>
        Clip(name, seconds, loudness, recipe, room, loops: true);

    /// <summary>Several takes of one recipe, which differ by its random choices.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, float loudness, Action<Track> recipe, float room = 0.12f) =>
        [.. Enumerable.Range(1, count).Select(take => Effect($"{name} {take}", seconds, loudness, recipe, room))];

    private static SoundClip Clip(string name, float seconds, float loudness, Action<Track> recipe, float room, bool loops) =>
        new(name, Track.ToSamples(seconds), () =>
        {
            // The seed comes from the name, so a clip makes the same random choices on each
            // render, and renaming it changes the sound. The number that Takes appends is what
            // sets the takes apart.
            var track = new Track(Track.ToSamples(seconds), name.Aggregate(17, (seed, letter) => seed * 31 + letter), loops);
            recipe(track);
            AddRoom(track, room);
            Master(track, loudness);
            return track.Samples;
        });

    private static void AddRoom(Track track, float amount)
    {
        // A copy, because the echoes are added to Samples and one delay line must not pick up
        // those of another.
        float[] dry = [.. track.Samples];
        foreach (int delay in EchoSamples)
        {
            var line = new float[delay];
            float dulled = 0;
            int at = 0;

            // A loop starts with the echoes of its own last second.
            for (int i = track.Loops ? -Math.Min(Track.Rate, dry.Length) : 0; i < dry.Length; i++)
            {
                dulled += (line[at] - dulled) * 0.45f;
                line[at] = dry[i < 0 ? i + dry.Length : i] + dulled * RoomFeedback + 1e-12f;
                at = at + 1 == delay ? 0 : at + 1;
                if (i >= 0)
                {
                    track.Samples[i] += dulled * amount / 2;
                }
            }
        }
    }

    private static void Master(Track track, float loudness)
    {
        float[] samples = track.Samples;
        var rumble = new Filter(RumbleHertz, 0.7f);
        int window = Track.ToSamples(LoudnessWindow);
        // The tiny floor keeps a silent clip from causing a division by zero below.
        double energy = 0, loudest = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = rumble.High(samples[i]);
            // Slides the window along: the newest square comes in and the one that falls out is
            // taken off. Both are filtered values, since the filter writes back first.
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }

        // Ceiling is divided out because the next loop multiplies by it again. With a measured 0.1
        // and a target of 0.13 the gain is 1.41, and a sample of 0.1 leaves as 0.129; tanh bends
        // louder ones to stay under 0.92.
        float gain = loudness / (float)Math.Sqrt(loudest / window) / Ceiling;
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = Shape.Gate(i, samples.Length, track.Loops ? LoopFade : FadeIn, track.Loops ? LoopFade : FadeOut);
            samples[i] = Ceiling * MathF.Tanh(samples[i] * gain) * fade;
        }
    }
}
