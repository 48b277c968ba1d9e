namespace Quarlton.Combat;

/// <summary>Lets a set of colliders pass through each other.</summary>
public sealed class IgnoreCollisions : Component
{
    public Collider[] ignoreColliders = [];

    protected override void OnEnable()
    {
        for (int i = 0; i < ignoreColliders.Length; i++)
        {
            foreach (Collider other in ignoreColliders.AsSpan(i + 1))
                ignoreColliders[i].Ignore(other);
        }
    }
}
