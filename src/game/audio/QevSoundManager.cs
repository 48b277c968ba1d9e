namespace Quarlton.Audio;

/// <summary>Plays one-shot sounds at points of the world, and lets a key switch the music off and on.</summary>
public sealed partial class QevSoundManager : Component
{
    private const string MusicVolumeParam = "MusicVolume";
    private const float DefaultMaxDistance = 200;

    public required MixerGroup defaultAudioMixerGroup;
    public required MixerGroup musicMixerGroup;
    public SurfaceType defaultSurfaceType = SurfaceType.Dirt;
    public ImpactSoundArray[] impactSounds = [];

    /// <summary>The manager made last. Its mixer group stays in use after its scene has gone.</summary>
    public static QevSoundManager? Instance { get; private set; }

    public static SurfaceType DefaultSurfaceType => Instance?.defaultSurfaceType ?? SurfaceType.Dirt;

    /// <summary>Plays a clip on a short-lived object of its own; a missing clip makes nothing.</summary>
    public static QevSoundSource? PlayOneShot(
        SoundClip? clip,
        Vector3 position,
        Transform? attachTo = null,
        float volume = 1,
        float maxDistance = DefaultMaxDistance,
        bool soundOcclusion = false)
    {
        if (clip is null)
            return null;

        SceneObject holder = Stage.ActiveScene.Add(clip.Name, position);
        holder.Add(new SoundSource { MaxDistance = maxDistance, Group = Instance?.defaultAudioMixerGroup });
        QevSoundSource sound = holder.Add(soundOcclusion ? new SoundOcclusionSource() : new QevSoundSource());
        sound.PlayOnce(volume, attachTo, clip);
        return sound;
    }

    protected override void OnCreate()
    {
        Instance = this;
        BuildImpactTable();
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.M))
            return;

        SoundMixer mixer = musicMixerGroup.Mixer;
        mixer.Set(MusicVolumeParam, mixer.Get(MusicVolumeParam) == 0 ? MixerGroup.Silence : 0);
    }
}
