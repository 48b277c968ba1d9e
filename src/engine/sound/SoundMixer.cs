namespace Quarlton.Engine.Sound;

/// <summary>A tree of groups whose volumes (in decibels) and pitches are exposed as named parameters.</summary>
public sealed class SoundMixer
{
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>Adds a group, exposing its volume or its pitch under the given names.</summary>
    public MixerGroup AddGroup(MixerGroup? parent = null, string? volume = null, string? pitch = null)
    {
        if (volume is not null)
            parameters.Add(volume, 0);
        if (pitch is not null)
            parameters.Add(pitch, 1);
        return new MixerGroup(this, parent, volume, pitch);
    }

    public float Get(string parameter) => parameters[parameter];

    public void Set(string parameter, float value) => parameters[parameter] = parameters.ContainsKey(parameter)
        ? value
        : throw new KeyNotFoundException($"The mixer exposes no '{parameter}'.");
}

/// <summary>A channel of a <see cref="SoundMixer"/>. What passes through it passes through its parents too.</summary>
public sealed class MixerGroup(SoundMixer mixer, MixerGroup? parent, string? volume, string? pitch)
{
    /// <summary>At this many decibels and below a group is off.</summary>
    public const float Silence = -80;

    public SoundMixer Mixer => mixer;

    internal float Gain => (parent?.Gain ?? 1) * (volume is null ? 1 : ToGain(mixer.Get(volume)));

    internal float Pitch => (parent?.Pitch ?? 1) * (pitch is null ? 1 : mixer.Get(pitch));

    private static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}
