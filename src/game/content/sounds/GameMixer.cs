namespace Quarlton.Content;

/// <summary>The game's mixer. What sounds in the world follows the game's speed; the interface and voice chat do not.</summary>
public static class GameMixer
{
    public static readonly SoundMixer Mixer = new();

    private static readonly MixerGroup MusicAndSounds = Mixer.AddGroup(volume: "MusicSoundVolume");
    private static readonly MixerGroup World = Mixer.AddGroup(MusicAndSounds, pitch: "Pitch");

    public static readonly MixerGroup Effects = Mixer.AddGroup(World);
    public static readonly MixerGroup Music = Mixer.AddGroup(World, volume: "MusicVolume");
    public static readonly MixerGroup Interface = Mixer.AddGroup(MusicAndSounds);
    public static readonly MixerGroup VoiceChat = Mixer.AddGroup(volume: "VoiceChatVolume");
}
