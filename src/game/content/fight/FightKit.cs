namespace Quarlton.Content;

/// <summary>
/// Builds what makes a map a brawl: the fight's manager, the wave spawner, the blood on the floor, the music and pausing.
/// </summary>
public static class FightKit
{
    private static readonly Vector3 SplashSize = new(0.42f, 0.6f, 0.42f);

    /// <summary>Call it once the map's patrons are placed: a standard round is won by knocking out that many.</summary>
    /// <param name="door">Where on the floor the waves appear.</param>
    /// <param name="doorYaw">The way that they face as they come in.</param>
    /// <param name="newcomers">Who comes in the waves; ordinary patrons when left out.</param>
    public static EntityManager Add(Scene scene, Vector3 door, float doorYaw, Template<Enemy>? newcomers = null)
    {
        SceneObject fight = scene.Add("Fight");
        fight.Child("Blood")
            .Add(new BloodDecalsManager { bloodDecalTemplate = Blood.Decals, projectorScale = SplashSize, meshOffset = Blood.DecalLift });
        AddMusic(fight.Child("Music"));
        FightOverlay.Build(fight);
        return fight.Add(new EntityManager
        {
            bluntHitParticles = Blood.BluntHit,
            enemyCountStandart = scene.FindAll<Enemy>().Count,
            enemySpawner =
                fight.Child("Door", door, Turn.Yaw(doorYaw)).Add(new EnemySpawner { enemy = newcomers ?? PatronTemplate.Patron }),
            PauseButton = PausePanel.Build(fight),
        });
    }

    private static void AddMusic(SceneObject holder)
    {
        SoundSource source = SoundKit.AddFlatSource(holder, GameMixer.Music);
        (source.Clip, source.Volume, source.Loop, source.PlayOnEnable) = (GameSounds.BarNoise, SoundKit.MusicVolume, true, true);
        holder.Add(new MusicControllerScript
        {
            MusicSource = source,
            BarNoiseSound = GameSounds.BarNoise,
            BarEnemiesAngry = GameSounds.FightTunes,
            WonSound = GameSounds.Won,
            LooseSound = GameSounds.Lost,
        });
    }
}
