namespace Quarlton.Engine.Sound;

/// <summary>One playing of a clip. It keeps its place in the clip whether or not it has a voice to be heard through.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip, float volume, bool mayLoop)
{
    private const float SpeedOfSound = 343;
    private const float SpeedSmoothing = 0.2f;

    /// <summary>A change of distance faster than this is a jump, which shifts no pitch.</summary>
    private const float FastestMotion = 40;

    /// <summary>Slower than this a sound stands still, and is silent instead of a rumble.</summary>
    private const float SlowestPitch = 0.05f;
    private const float FaintestGain = 0.0005f;

    private float distance = float.NaN;
    private float recedingSpeed;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public bool Loops => mayLoop && source.Loop;
    public bool IsAudible => Gain > FaintestGain && Pitch > SlowestPitch;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public float Gain { get; private set; }
    public float Pitch { get; private set; }

    /// <summary>Where the sound is as the listener faces; zero for a flat one.</summary>
    public Vector3 Offset { get; private set; }

    public Voice? Voice { get; set; }

    /// <summary>The output keeps its own time, so a voice is asked instead of being cut short after a long frame.</summary>
    public bool IsOver => Voice?.HasEnded ?? (!Loops && Position >= clip.Length);

    public static int ByImportance(Playback a, Playback b) =>
        a.Source.Priority != b.Source.Priority ? a.Source.Priority.CompareTo(b.Source.Priority) : b.Gain.CompareTo(a.Gain);

    public void Advance(float seconds)
    {
        Position += seconds * Pitch;
        if (Loops)
            Position %= clip.Length;
        Pitch = MathF.Max(0, source.Pitch * (source.Group?.Pitch ?? 1));
    }

    public void HearFrom(Vector3 ears, Quaternion facing, float masterVolume, float seconds)
    {
        Gain = source.Mute ? 0 : masterVolume * volume * source.Volume * (source.Group?.Gain ?? 1);
        Offset = source.Positional ? facing.Inverse().Apply(source.Transform.Position - ears) : Vector3.Zero;
        float speed = (Offset.Length() - distance) / seconds;
        distance = Offset.Length();
        recedingSpeed = Maths.Blend(recedingSpeed, MathF.Abs(speed) < FastestMotion ? speed : 0, SpeedSmoothing);
        Gain *= source.GainAt(distance);
        Pitch *= SpeedOfSound / (SpeedOfSound + Maths.Clamp01(source.DopplerLevel) * recedingSpeed);
    }
}
