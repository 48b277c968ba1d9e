namespace Quarlton.Engine.Sound;

/// <summary>Plays clips from its object's position, or flat. Disabling it stops them.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Beyond the minimum distance the level falls as it would in the open, but this much more gently, as indoors.</summary>
    private const float Rolloff = 0.45f;

    public SoundClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Off, the source is heard the same from everywhere.</summary>
    public bool Positional { get; set; } = true;

    /// <summary>When voices run out the highest number gives way, and among equals the quietest.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Within this many metres the source is at its full volume.</summary>
    public float MinDistance { get; set; } = 2.5f;

    /// <summary>From this many metres on the source is silent.</summary>
    public float MaxDistance { get; set; } = 200;

    /// <summary>How much of the real pitch shift of a moving sound is applied.</summary>
    public float DopplerLevel { get; set; } = 1;

    public bool IsPlaying => SoundSystem.Current.IsPlaying(this);

    internal ReverbFilter? Reverb { get; set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
            SoundSystem.Current.Add(new Playback(this, Clip, 1, mayLoop: true));
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
            SoundSystem.Current.Add(new Playback(this, clip, volume, mayLoop: false));
    }

    public void Stop() => SoundSystem.Current.Stop(this);

    internal float GainAt(float distance)
    {
        if (distance >= MaxDistance)
            return 0;
        if (distance <= MinDistance)
            return 1;

        float beyond = distance - MinDistance;
        return MinDistance / (MinDistance + Rolloff * beyond) * (1 - beyond / (MaxDistance - MinDistance));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
