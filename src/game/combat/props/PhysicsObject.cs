/*
 * Keeps the bodies in childBodies in step with the object's parent: kinematic while it has one,
 * simulated once it is let go. Bodies missing from that list are left out of both this and the
 * pushes.
 */
namespace Quarlton.Combat;

/// <summary>A prop made of several bodies, which are carried, let go and pushed as one.</summary>
public sealed class PhysicsObject : Component
{
    public Body[] childBodies = [];

    public void FindChildBodies() => childBodies = [.. Object.FindAllBelow<Body>()];

    public void ParentTo(Transform parent) => Reparent(parent.Object);

    public void UnParent() => Reparent(null);

    public void AddForce(Vector3 force)
    {
        // Each body gets the whole force, so three bodies pushed with 50 receive 150 together.
        foreach (Body body in childBodies)
            body.AddForce(force);
    }

    protected override void OnEnable()
    {
        foreach (Body body in childBodies)
            body.FreezeRotation = false;
    }

    private void Reparent(SceneObject? parent)
    {
        foreach (Body body in childBodies)
            body.IsKinematic = parent is not null;
        Object.SetParent(parent);
    }
}
