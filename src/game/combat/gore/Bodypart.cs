namespace Quarlton.Combat;

/// <summary>A hit zone: it passes blows on to its patron, and goes away soon after the patron dies.</summary>
public class Bodypart : Component
{
    private const float LifetimeCheck = 2;

    /// <summary>When unset, the patron above it.</summary>
    public Enemy? enemy;

    public float damageMultiplier = 1;

    public virtual void Hit(float damage, Vector3 direction, Weapon? weapon) => enemy?.Damage(damageMultiplier * damage, direction);

    public virtual void DoDestroy(bool immediate)
    {
        if (immediate)
            DestroyNow();
        else
            StartRoutine(DestroyNextFrame());
    }

    protected override void OnEnable() => enemy ??= Object.FindAbove<Enemy>();

    protected override void OnStart() => StartRoutine(OutlivePatron());

    private IEnumerator<Wait> OutlivePatron()
    {
        float interval = LifetimeCheck + Dice.Value;
        while (Enabled)
        {
            yield return Wait.Seconds(interval);
            if (enemy is { isDead: true })
                DoDestroy(immediate: true);
        }
    }

    private IEnumerator<Wait> DestroyNextFrame()
    {
        Vector3 position = Transform.Position;
        yield return Wait.Frame;
        Transform.Position = position;
        DestroyNow();
    }
}
