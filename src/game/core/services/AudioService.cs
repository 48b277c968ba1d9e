namespace Quarlton.Core;

/// <summary>Interface sounds, and the one place that applies the volumes that the player sets.</summary>
public sealed class AudioService(SoundSource audioSource, SoundMixer audioMixer) : IService
{
    public const string MusicSoundsVolumeParam = "MusicSoundVolume", VoiceChatVolumeParam = "VoiceChatVolume";

    private const float QuietestVolume = 0.001f;

    /// <summary>Decibels for a volume from 0 to 1, on a natural logarithm, which falls off faster than the usual one.</summary>
    public static float ConvertToMixerVolume(float volume) => 20 * MathF.Log(MathF.Max(volume, QuietestVolume));

    public void Play(SoundClip? clip) => audioSource.PlayOneShot(clip);

    public void SetMusicSoundsVolume(float volume) => audioMixer.Set(MusicSoundsVolumeParam, ConvertToMixerVolume(volume));

    public void SetVoiceChatVolume(float volume) => audioMixer.Set(VoiceChatVolumeParam, ConvertToMixerVolume(volume));

    /// <summary>The volumes that the player saved: the music's and the voices' in the mixer, and the sound volume of everything heard.</summary>
    public void ApplySavedVolumes(PlayerData saved)
    {
        SetMusicSoundsVolume(saved.SoundVolume);
        SetVoiceChatVolume(saved.VoiceChatVolume);
        SoundListener.MasterVolume = saved.SoundVolume;
    }
}
