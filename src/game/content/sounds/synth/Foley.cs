namespace Quarlton.Content;

/// <summary>The raw ingredients of impacts: falling tones, swept noise and ringing bodies. Times are seconds.</summary>
internal static class Foley
{
    /// <summary>The overtones of a struck thing, as multiples of its lowest note.</summary>
    public static readonly float[] Wood = [1, 1.59f, 2.31f, 3.2f, 4.6f, 6.3f];
    public static readonly float[] Glass = [1, 1.51f, 2.32f, 2.97f, 4.25f];
    public static readonly float[] Metal = [1, 1.007f, 1.48f, 2.09f, 2.76f, 2.78f, 3.9f, 5.4f, 6.8f, 8.93f];
    public static readonly float[] Chime = [1, 2, 3.01f, 4.2f];

    private const int RetuneEvery = 16;

    /// <summary>A tone that darts from one pitch to another as it dies: falling it is a blow's body, rising a bubble.</summary>
    public static void Thump(this Track track, float start, float length, float fromHertz, float toHertz, float gain)
    {
        var voice = new float[Track.ToSamples(length)];
        float phase = 0;
        for (int i = 0; i < voice.Length; i++)
        {
            float progress = (float)i / voice.Length;
            float hertz = toHertz + (fromHertz - toHertz) * MathF.Exp(-6 * progress);
            voice[i] = MathF.Tanh(1.8f * Shape.Sine(ref phase, hertz) * Shape.Swell(progress, 0.01f));
        }

        track.Layer(start, voice, gain);
    }

    /// <summary>Noise through a band that follows <paramref name="hertz"/>; <paramref name="attack"/> is a share of the length.</summary>
    public static void Noise(
        this Track track, float start, float length, ReadOnlySpan<float> hertz, float gain, float resonance = 1, float attack = 0.01f)
    {
        var voice = new float[Track.ToSamples(length)];
        Filter band = default;
        Filter top = default;
        for (int i = 0; i < voice.Length; i++)
        {
            float progress = (float)i / voice.Length;
            if (i % RetuneEvery == 0)
            {
                float centre = Shape.Contour(hertz, progress);
                band.Tune(centre, resonance);
                top.Tune(centre * 4, 0.7f);
            }

            voice[i] = top.Low(band.Band(track.Hiss())) * Shape.Swell(progress, attack);
        }

        track.Layer(start, voice, gain);
    }

    /// <summary>A struck body. Higher overtones are quieter and die sooner.</summary>
    public static void Ring(this Track track, float start, float length, float hertz, float[] overtones, float gain)
    {
        var voice = new float[Track.ToSamples(length)];
        foreach (float overtone in overtones)
        {
            AddPartial(voice, hertz * overtone, track.Between(0.6f, 1) / MathF.Pow(overtone, 0.7f), length / MathF.Sqrt(overtone));
        }

        track.Layer(start, voice, gain);
    }

    /// <summary>Runs <paramref name="piece"/> (time, strength) for debris that comes thick at first and then thins out.</summary>
    public static void Scatter(this Track track, int count, float start, float length, Action<float, float> piece)
    {
        for (int i = 0; i < count; i++)
        {
            float share = track.Between(0, 1);
            piece(start + length * share * share, track.Between(0.4f, 1) * (1 - 0.8f * share));
        }
    }

    /// <summary>Adds a sine that falls by 60 dB in <paramref name="decay"/> seconds.</summary>
    public static void AddPartial(float[] voice, float hertz, float level, float decay)
    {
        if (hertz > Track.Rate * 0.42f)
        {
            return;
        }

        double turn = Math.Tau * hertz / Track.Rate;
        double keep = Math.Pow(0.001, 1.0 / (decay * Track.Rate));
        double feedback = 2 * keep * Math.Cos(turn);
        double previous = 0;
        double current = level * Math.Sin(turn);
        int count = Math.Min(voice.Length, Track.ToSamples(decay * 1.3f));
        for (int i = 1; i < count; i++)
        {
            voice[i] += (float)current;
            (previous, current) = (current, feedback * current - keep * keep * previous);
        }
    }
}
