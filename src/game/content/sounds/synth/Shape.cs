namespace Quarlton.Content;

/// <summary>Envelopes, contours and wave forms.</summary>
internal static class Shape
{
    /// <summary>Rises for <paramref name="attack"/> of its course, then dies away to exactly nothing at 1.</summary>
    public static float Swell(float progress, float attack)
    {
        if (progress < attack)
        {
            float rise = progress / attack;
            return rise * rise;
        }

        float left = (1 - progress) / (1 - attack);
        return left * left * left;
    }

    /// <summary>Full level between a rise and a fall, both in seconds.</summary>
    public static float Gate(int sample, int count, float attack, float release) =>
        MathF.Min(1, MathF.Min(sample / (attack * Track.Rate), (count - 1 - sample) / (release * Track.Rate)));

    /// <summary>The line through evenly spaced points, read at 0 to 1.</summary>
    public static float Contour(ReadOnlySpan<float> points, float progress)
    {
        float at = progress * (points.Length - 1);
        int index = (int)at;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], at - index);
    }

    /// <summary>A sawtooth whose edge is rounded over one sample, which keeps high notes from aliasing.</summary>
    public static float Saw(ref float phase, float hertz)
    {
        float step = hertz / Track.Rate;
        phase += step;
        phase -= (int)phase;
        float edge = phase < step ? -Square(1 - phase / step) : phase > 1 - step ? Square(1 - (1 - phase) / step) : 0;
        return 2 * phase - 1 - edge;
    }

    public static float Sine(ref float phase, float hertz)
    {
        phase += hertz / Track.Rate;
        phase -= (int)phase;
        return MathF.Sin(MathF.Tau * phase);
    }

    private static float Square(float value) => value * value;
}
