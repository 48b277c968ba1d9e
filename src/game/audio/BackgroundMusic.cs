namespace Quarlton.Audio;

/// <summary>Plays random clips of a list back to back on its object's sound source.</summary>
public sealed class BackgroundMusic : Component
{
    public SoundClip[] music = [];

    private SoundSource audioSource => field ??= Object.Get<SoundSource>();

    public void SetVolume(float volume) => audioSource.Volume = volume;

    protected override void OnStart() => StartRoutine(PlayList());

    private IEnumerator<Wait> PlayList()
    {
        yield return Wait.Frame;
        while (music.Length > 0)
        {
            audioSource.Clip = music.GetRandom()!;
            audioSource.Play();
            yield return Wait.Seconds(audioSource.Clip.Length);
        }
    }
}
