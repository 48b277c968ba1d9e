namespace Quarlton.Combat;

/// <summary>Keeps a picture off the screen until the fight starts.</summary>
public sealed class HideBeforeStart : Component
{
    public required Picture behaviour;

    protected override void OnEnable() => behaviour.Enabled = false;

    protected override void OnUpdate()
    {
        if (!EntityManager.EveryoneIsAngry)
            return;

        behaviour.Enabled = true;
        Destroy();
    }
}
