namespace Quarlton.Combat;

/// <summary>Makes a splat whenever the blood effect on its object is shown.</summary>
public sealed class BloodCollision : Component
{
    public const float TimeBetweenSplatSounds = 0.05f;
    private const float MaxDistance = 50;

    public SoundClip[] splatSounds = [];
    public float splatVolume = 0.2f, lastSplatSound;

    protected override void OnEnable() =>
        QevSoundManager.PlayOneShot(splatSounds.GetRandom(), Transform.Position, volume: splatVolume, maxDistance: MaxDistance);
}
