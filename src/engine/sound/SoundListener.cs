namespace Quarlton.Engine.Sound;

/// <summary>The ears. Of several enabled listeners the last one enabled hears; with none, the ears stay where they were.</summary>
public sealed class SoundListener : Component
{
    public static SoundListener? Current => SoundSystem.Current.Listeners is [.., var last] ? last : null;

    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public static float MasterVolume
    {
        get => SoundSystem.Current.MasterVolume;
        set => SoundSystem.Current.MasterVolume = Maths.Clamp01(value);
    }

    protected override void OnEnable() => SoundSystem.Current.Listeners.Add(this);

    protected override void OnDisable() => SoundSystem.Current.Listeners.Remove(this);
}
