namespace Quarlton.Core;

/// <summary>An emotion that a character can voice.</summary>
public sealed record AudioEmotion(SoundClip Sound, Texture Icon);

/// <summary>The emotions; a row's index is its saved id.</summary>
public sealed class AudioEmotionsData(AudioEmotion[] audioEmotions)
{
    public AudioEmotion[] AudioEmotions { get; } = audioEmotions;
    public int Count => AudioEmotions.Length;

    public bool IsValidEmotion(int id) => id >= 0 && id < Count;

    public Texture? GetIcon(int id) => AudioEmotions.ElementAtOrDefault(id)?.Icon;

    public SoundClip? GetSound(int id) => AudioEmotions.ElementAtOrDefault(id)?.Sound;
}
