namespace Quarlton.Content;

/// <summary>What the avatar and the menu's showcase character have in common, and the showcase itself.</summary>
public static class CharacterKit
{
    private const float EmotionCooldown = 3, VoiceFullWithin = 4, VoiceRange = 40;

    /// <summary>It drops, and stays where it lands. The character page gives it its figure.</summary>
    public static PlayerShowcase Showcase(Layer layer)
    {
        var root = new SceneObject("Showcase") { Layer = layer };
        root.With(new Body { FreezeRotation = true })
            .With(Collider.Capsule(0.3f, AvatarTemplate.Height, Vector3.UnitY * AvatarTemplate.Height / 2));
        SoundKit.AddFlatSource(root, GameMixer.Effects);

        // Every emotion that is picked in the shop is heard, however quickly the next follows.
        PlayerSounds sounds = AddSounds(root);
        sounds.secondsDelayPlayEmotion = 0.05f;
        sounds.speakerAudioSource!.Positional = false;
        return root.Add(new PlayerShowcase { Renderer = AddSkin(root, figure: null), Sounds = sounds, voice = GameSounds.Mumbles });
    }

    internal static PlayerRendererScript AddSkin(SceneObject root, ClayFigure? figure) => root.Add(new PlayerRendererScript
    {
        materials = [.. BodySkins.All.Select(_ => new Material())],
        visualElements = figure?.Renderers ?? [],
    });

    internal static PlayerSounds AddSounds(SceneObject root)
    {
        return root.Add(new PlayerSounds
        {
            localAudioSource = SoundKit.AddFlatSource(root.Child("Own sounds"), GameMixer.Effects),
            runAudioSource = Source("Steps"),
            spatialAudioSource = Source("Sounds"),
            speakerAudioSource = Source("Voice"),
            runDefaultSound = GameSounds.Footsteps,
            landOnGroundSound = GameSounds.Landing,
            jumpInWaterSound = GameSounds.SplashIn,
            jumpOutOfWaterSound = GameSounds.SplashOut,
            jumpSounds = GameSounds.Jumps,
            hitSounds = GameSounds.PlayerHurts,
            emotionSounds = GameSounds.Emotions,
            secondsDelayPlayEmotion = EmotionCooldown,
        });

        SoundSource Source(string name) =>
            root.Child(name).Add(new SoundSource { Group = GameMixer.Effects, MinDistance = VoiceFullWithin, MaxDistance = VoiceRange });
    }
}
