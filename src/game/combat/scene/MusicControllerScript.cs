namespace Quarlton.Combat;

/// <summary>Chooses what the bar's music source plays. Starting a tune is left to the caller.</summary>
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

    /// <summary>Ends the tune with the round's sting, which plays once although the source loops.</summary>
    public void PlayFinalSound(bool won)
    {
        SetFinalSound(won);
        MusicSource.Stop();
        MusicSource.PlayOneShot(MusicSource.Clip);
    }

    protected override void OnCreate() => Instance ??= this;
}
