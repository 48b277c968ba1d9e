using static Quarlton.Audio.QevSoundManager;

namespace Quarlton.Content;

/// <summary>The sound fittings that scenes are built with.</summary>
public static class SoundKit
{
    /// <summary>The volume at which a tune sits under the blows.</summary>
    public const float MusicVolume = 0.5f;

    private const float BlowVolume = 0.75f;

    /// <summary>Every scene that plays one-shots needs one.</summary>
    public static QevSoundManager AddManager(SceneObject parent) => parent.Child("SoundManager").Add(new QevSoundManager
    {
        defaultAudioMixerGroup = GameMixer.Effects,
        musicMixerGroup = GameMixer.Music,
        impactSounds = [.. Enum.GetValues<SurfaceType>().Select(OnFlesh)],
    });

    public static BackgroundMusic AddMenuMusic(SceneObject parent)
    {
        SceneObject holder = parent.Child("Music");
        AddFlatSource(holder, GameMixer.Music).Volume = MusicVolume;
        return holder.Add(new BackgroundMusic { music = GameSounds.MenuTunes });
    }

    /// <summary>A source for music or the interface: heard the same everywhere, and the last to lose its voice.</summary>
    public static SoundSource AddFlatSource(SceneObject holder, MixerGroup group) =>
        holder.Add(new SoundSource { Group = group, Positional = false, Priority = 0 });

    /// <summary>What a thing of that material sounds like when it is knocked.</summary>
    public static SoundClip[] ImpactsOf(SurfaceType surface) => SoundsOf(surface).Knocks;

    /// <summary>The knocks of a loose prop. Settling on a table is too gentle to be heard.</summary>
    public static ImpactEffects Knocks(SurfaceType surface) =>
        new() { impactSounds = ImpactsOf(surface), minImpact = 0.9f, volume = 0.16f, timeBetweenSounds = 0.15f, SoundsCount = 40 };

    private static ImpactSoundArray OnFlesh(SurfaceType surface) => new(surface, SurfaceType.Flesh, SoundsOf(surface).Blows, BlowVolume);

    private static (SoundClip[] Knocks, SoundClip[] Blows) SoundsOf(SurfaceType surface) => surface switch
    {
        SurfaceType.MetalHard or SurfaceType.MetalSoft or SurfaceType.MetalGrate => (GameSounds.MetalImpacts, GameSounds.MetalBlows),
        SurfaceType.China or SurfaceType.Glass => (GameSounds.GlassImpacts, GameSounds.GlassBlows),
        SurfaceType.Wood or SurfaceType.Rock => (GameSounds.WoodImpacts, GameSounds.WoodBlows),
        _ => (GameSounds.SoftImpacts, GameSounds.Punches),
    };
}
