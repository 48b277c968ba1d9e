namespace Quarlton.Combat;

/// <summary>Turns off its object's particles after a random time.</summary>
public sealed class StopParticleEmission : Component
{
    public float minLifetime = 1, maxLifetime = 1;

    protected override void OnStart() => StartRoutine(StopLater());

    private IEnumerator<Wait> StopLater()
    {
        yield return Wait.Seconds(Dice.Range(minLifetime, maxLifetime));
        Object.Find<ParticleEmitter>()?.Emitting = false;
    }
}
