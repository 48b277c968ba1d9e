namespace Quarlton.Combat;

/// <summary>Sets a decorative figure going with one animation trigger.</summary>
public sealed class BarAnimatorController : Component
{
    public Animator? animator;
    public string animName = "";

    protected override void OnCreate() => animator ??= Object.Find<Animator>();

    protected override void OnStart() => animator?.Fire(animName);
}
