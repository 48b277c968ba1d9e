/*
 * Looks up the emitter on enabling, then loops in a routine from the start until the emitter is
 * gone or stops emitting.
 */
namespace Quarlton.Combat;

/// <summary>Repeats a spurting sound for as long as the blood effect on its object emits.</summary>
public sealed class BloodSpurtSound : Component
{
    private const float MaxDistance = 200;

    public SoundClip[] sounds = [];
    public float burstFrequency = 1, volume = 0.3f;

    private ParticleEmitter? particleSystem;

    protected override void OnEnable() => particleSystem = Object.Find<ParticleEmitter>();

    protected override void OnStart() => StartRoutine(Spurt());

    private IEnumerator<Wait> Spurt()
    {
        yield return Wait.Frame;
        while (particleSystem.Exists() && particleSystem.Emitting)
        {
            QevSoundManager.PlayOneShot(sounds.GetRandom(), Transform.Position, volume: volume, maxDistance: MaxDistance);
            // A pause in seconds despite the name, so 2 means a sound every two seconds, not two a
            // second.
            yield return Wait.Seconds(burstFrequency);
        }
    }
}
