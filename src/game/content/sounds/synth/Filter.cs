namespace Quarlton.Content;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(float hertz, float resonance) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Track.Rate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float Low(float input) => Step(input).Low;

    public float Band(float input) => Step(input).Band * damping;

    public float High(float input)
    {
        (float low, float band) = Step(input);
        return input - damping * band - low;
    }

    private (float Low, float Band) Step(float input)
    {
        // The tiny offset keeps a silent filter away from denormal numbers, which are very slow.
        float band = scale * (bandState + gain * (input + 1e-12f - lowState));
        float low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
