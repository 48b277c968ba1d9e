namespace Quarlton.Combat;

/// <summary>Leaves a piece of debris lying where it is after a while, at no further cost.</summary>
public sealed class RemovePhysicsAndCollision : Component
{
    public float timeUntilStatic = 5;

    protected override void OnStart() => StartRoutine(Settle());

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(timeUntilStatic);
        foreach (Collider collider in Object.Components.OfType<Collider>())
            collider.Destroy();
        Object.Find<Body>()?.Destroy();
    }
}
