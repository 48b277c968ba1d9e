/*
 * Renders each note into a buffer of its own, shapes its start and end, and hands it to
 * Track.Layer, which scales the peak to the gain. Levels inside a voice therefore set only its
 * balance and distortion, not how loud it ends up. The buffer runs Damping seconds past the
 * length, and that tail is the release, so a note fades after its written end. Piano, Bass, Twang
 * and PowerChord get this shape from Damped, while Blow and Whistle apply Shape.Gate in their own
 * loops.
 */
namespace Quarlton.Content;

/// <summary>Plays one note of an instrument.</summary>
internal delegate void Instrument(Track track, float start, float length, float hertz, float gain);

/// <summary>The pitched instruments of the bar band.</summary>
internal static class Instruments
{
    private const float Damping = 0.05f;
    private const int RetuneEvery = 16;

    /// <summary>An upright whose two strings a note disagree a little.</summary>
    public static void Piano(Track track, float start, float length, float hertz, float gain)
    {
        var voice = new float[Track.ToSamples(length + Damping)];
        for (int partial = 1; partial <= 8; partial++)
        {
            // Partials lie ever sharper than whole multiples, as on a stiff string: the eighth
            // sits at 8 × 1.0192, about 8.15 times the note.
            float stretched = hertz * partial * (1 + 0.0003f * partial * partial);
            float level = 1 / MathF.Pow(partial, 1.15f);
            float decay = 2.4f / MathF.Sqrt(partial);
            // The two strings lie 0.6 % apart and so beat against each other, at 440 Hz about 2.6
            // times a second.
            Foley.AddPartial(voice, stretched * 0.997f, level, decay);
            Foley.AddPartial(voice, stretched * 1.003f, level * 0.7f, decay);
        }

        track.Layer(start, Damped(voice), gain);
    }

    public static void Bass(Track track, float start, float length, float hertz, float gain)
    {
        var voice = new float[Track.ToSamples(length + Damping)];
        for (int partial = 1; partial <= 7; partial++)
        {
            // The float in 1f / partial matters: a whole-number division would give 0 for each
            // partial above the first.
            Foley.AddPartial(voice, hertz * partial, 1f / partial, 2.2f / partial);
        }

        track.Layer(start, Damped(voice), gain);
    }

    /// <summary>A twanging string: a burst of noise circulating in a delay one period long.</summary>
    public static void Twang(Track track, float start, float length, float hertz, float gain)
    {
        var voice = new float[Track.ToSamples(length + Damping)];
        float period = Track.Rate / hertz;
        // The three taps below average to a delay of whole + 0.5 + fraction, which is exactly one
        // period. A period of 100.2 samples gives whole 99 and fraction 0.7.
        int whole = (int)(period - 0.5f);
        float fraction = period - 0.5f - whole;
        var pick = new Filter(3200, 0.8f);
        for (int i = 0; i < voice.Length; i++)
        {
            // The first whole + 2 samples are the pluck, which also keeps the oldest tap from
            // reaching below index 0. The tap weights sum to 0.996, so the string dies away
            // instead of growing.
            float back = i < whole + 2
                ? track.Hiss()
                : 0.498f * ((1 - fraction) * voice[i - whole] + voice[i - whole - 1] + fraction * voice[i - whole - 2]);
            voice[i] = i < whole + 2 ? pick.Low(back) : back;
        }

        var body = new Filter(hertz * 0.7f, 0.7f);
        for (int i = 0; i < voice.Length; i++)
        {
            voice[i] = MathF.Tanh(3 * body.High(voice[i]));
        }

        track.Layer(start, Damped(voice), gain);
    }

    /// <summary>Root and fifth through an overdriven amplifier.</summary>
    public static void PowerChord(Track track, float start, float length, float hertz, float gain)
    {
        var voice = new float[Track.ToSamples(length + Damping)];
        var cabinet = new Filter(2600, 0.9f);
        float root = 0, fifth = 0.3f, octave = 0.6f, level = 4;
        for (int i = 0; i < voice.Length; i++)
        {
            float strings = Shape.Saw(ref root, hertz) + Shape.Saw(ref fifth, hertz * 1.498f) + Shape.Saw(ref octave, hertz * 2.006f);
            // The drive sinks from about 4.4 towards 0.4 ahead of the tanh, so the note loses
            // distortion as well as volume while it rings.
            level *= 0.99975f;
            voice[i] = cabinet.Low(MathF.Tanh(strings * (level + 0.4f)));
        }

        track.Layer(start, Damped(voice), gain);
    }

    /// <summary>
    /// Six points make five spans, so in the first fifth of the note the pitch slides up from 3 %
    /// flat and the bell opens from 2 to 6 harmonics.
    /// </summary>
    public static void Brass(Track track, float start, float length, float hertz, float gain) =>
        Blow(track, start, length, hertz, gain, [0.97f, 1, 1, 1, 1, 1], [2, 6, 5, 4.5f, 4, 3]);

    /// <summary>A horn that bends along <paramref name="tune"/> while its bell opens to <paramref name="bell"/> harmonics.</summary>
    public static void Blow(
        Track track, float start, float length, float hertz, float gain, ReadOnlySpan<float> tune, ReadOnlySpan<float> bell)
    {
        var voice = new float[Track.ToSamples(length + Damping)];
        Filter mute = default;
        float phase = 0, vibrato = 0, pitch = hertz;
        for (int i = 0; i < voice.Length; i++)
        {
            // This holds at i = 0 too, so the filter is tuned before its first sample; an untuned
            // default Filter lets nothing through.
            if (i % RetuneEvery == 0)
            {
                float progress = (float)i / voice.Length;
                // Sine advances once per 16 samples here, so its rate is multiplied by 16 to
                // remain 5.5 Hz. The depth takes 0.4 s to reach 1.2 %, which leaves short notes
                // nearly steady.
                float wobble = Shape.Sine(ref vibrato, 5.5f * RetuneEvery) * MathF.Min(0.012f, 0.03f * i / Track.Rate);
                pitch = hertz * (Shape.Contour(tune, progress) + wobble);
                mute.Tune(hertz * Shape.Contour(bell, progress), 1.8f);
            }

            voice[i] = mute.Low(Shape.Saw(ref phase, pitch) + 0.04f * track.Hiss()) * Shape.Gate(i, voice.Length, 0.02f, Damping);
        }

        track.Layer(start, voice, gain);
    }

    public static void Whistle(Track track, float start, float length, float hertz, float gain) =>
        Whistle(track, start, length, [hertz * 0.97f, hertz, hertz, hertz, hertz, hertz], gain);

    /// <summary>
    /// Needs at least one point. They are pitches in hertz, not multiples as in Blow, and the last
    /// one tunes the breath noise.
    /// </summary>
    public static void Whistle(Track track, float start, float length, ReadOnlySpan<float> hertz, float gain)
    {
        var voice = new float[Track.ToSamples(length + Damping)];
        var air = new Filter(hertz[^1] * 1.5f, 2);
        float phase = 0, vibrato = 0;
        for (int i = 0; i < voice.Length; i++)
        {
            float pitch = Shape.Contour(hertz, (float)i / voice.Length) * (1 + 0.007f * Shape.Sine(ref vibrato, 6));
            float tone = Shape.Sine(ref phase, pitch);
            voice[i] = (tone + 0.2f * tone * tone * tone + 0.12f * air.Band(track.Hiss())) * Shape.Gate(i, voice.Length, 0.03f, Damping);
        }

        track.Layer(start, voice, gain);
    }

    /// <summary>
    /// Works in place and returns the same array.
    /// </summary>
    private static float[] Damped(float[] voice)
    {
        for (int i = 0; i < voice.Length; i++)
        {
            voice[i] *= Shape.Gate(i, voice.Length, 0.002f, Damping);
        }

        return voice;
    }
}
