/*
 * Draws the lifetime once at start and waits it out in a routine; equal bounds give a fixed time.
 */
namespace Quarlton.Combat;

/// <summary>Destroys its object after a random time.</summary>
public sealed class DestroySelf : Component
{
    public float minLifetime = 1, maxLifetime = 1;

    protected override void OnStart() => StartRoutine(DestroyLater());

    private IEnumerator<Wait> DestroyLater()
    {
        yield return Wait.Seconds(Dice.Range(minLifetime, maxLifetime));
        Object.Destroy();
    }
}
