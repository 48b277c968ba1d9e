namespace Quarlton.Combat;

/// <summary>A trigger on a patron's fist. It hurts only <see cref="EntityManager.MainPlayer"/>, which nothing sets.</summary>
public sealed class EnemyPunch : Component, ITriggerListener
{
    private const float PunchDamage = 0.1f;

    public Animator? enemyAnimator { get; private set; }

    public void OnTriggerEnter(Collider other) => EntityManager.MainPlayer?.SubtractHealth(PunchDamage);

    protected override void OnEnable() => enemyAnimator = Object.FindAbove<Animator>();
}
