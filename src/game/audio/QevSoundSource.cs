namespace Quarlton.Audio;

/// <summary>The component of a one-shot sound object, which removes the object once its clip has played.</summary>
public class QevSoundSource : Component
{
    private const float DopplerLevel = 0.2f;
    private const float LingerSeconds = 1;

    public float volume = 1;

    /// <summary>The object's sound source, which is added if it has none.</summary>
    public SoundSource Source => field ??= Object.Find<SoundSource>() ?? Object.Add<SoundSource>();

    public void PlayOnce(SoundClip? clip) => PlayOnce(1, null, clip);

    public void PlayOnce(float volumeFactor, Transform? parent, SoundClip? clip)
    {
        Source.Clip = clip ?? Source.Clip;
        SetSourceVolume(volumeFactor);
        Source.DopplerLevel = DopplerLevel;
        Source.Loop = false;
        Object.SetParent(parent.OrNull()?.Object);
        if (this is SoundOcclusionSource occluded)
            occluded.NotStatic();
        if (Source.Clip is null)
            return;

        Source.Play();
        StartRoutine(RemoveAfter(Source.Clip.Length + LingerSeconds));
    }

    public void SetSourceVolume(float volumeFactor) => Source.Volume = volume * volumeFactor;

    protected override void OnEnable() => _ = Source;

    private IEnumerator<Wait> RemoveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Object.Destroy();
    }
}
