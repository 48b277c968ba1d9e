namespace Quarlton.Combat;

/// <summary>Makes a splat whenever the blood effect on its object is shown.</summary>
public sealed class BloodCollision : Component
{
    private const float MaxDistance = 50;

    public SoundClip[] splatSounds = [];
    public float splatVolume = 0.2f;

    protected override void OnEnable() =>
        QevSoundManager.PlayOneShot(splatSounds.GetRandom(), Transform.Position, volume: splatVolume, maxDistance: MaxDistance);
}
