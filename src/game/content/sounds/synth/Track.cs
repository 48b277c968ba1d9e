namespace Quarlton.Content;

/// <summary>A strip of samples that voices are layered onto. On a looping track, what rings past the end wraps to the start.</summary>
internal sealed class Track(int sampleCount, int seed, bool loops)
{
    public const int Rate = SoundClip.SampleRate;

    private readonly Random random = new(seed);

    public float[] Samples { get; } = new float[sampleCount];

    public bool Loops => loops;

    public float Length => (float)Samples.Length / Rate;

    public static int ToSamples(float seconds) => (int)(seconds * Rate);

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    public float Hiss() => Between(-1, 1);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>Mixes a voice in at <paramref name="start"/> seconds, scaled so that its peak is <paramref name="gain"/>.</summary>
    public void Layer(float start, float[] voice, float gain)
    {
        float peak = 1e-9f;
        foreach (float sample in voice)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        float scale = gain / peak;
        int at = ToSamples(start);
        foreach (float sample in voice)
        {
            if (at >= Samples.Length)
            {
                if (!loops)
                {
                    return;
                }

                at %= Samples.Length;
            }

            Samples[at++] += sample * scale;
        }
    }
}
