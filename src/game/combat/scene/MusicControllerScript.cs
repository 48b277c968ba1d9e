namespace Quarlton.Combat;

/// <summary>Chooses what the bar's music source plays. Starting it is left to the caller.</summary>
public sealed class MusicControllerScript : Component
{
    public required SoundClip BarNoiseSound;
    public required SoundClip[] BarEnemiesAngry;
    public required SoundSource MusicSource;
    public required SoundClip WonSound, LooseSound;

    public static MusicControllerScript? Instance { get => field.OrNull(); private set; }

    public void SetAngryMusic() => MusicSource.Clip = BarEnemiesAngry.GetRandom();

    public void SetNoiseSound() => MusicSource.Clip = BarNoiseSound;

    public void SetFinalSound(bool won) => MusicSource.Clip = won ? WonSound : LooseSound;

    protected override void OnCreate() => Instance ??= this;
}
