/*
 * Checks the keys each frame against whether a prop is in hand; Take parents a new one to this
 * object and Throw frees it.
 */
namespace Quarlton.Combat;

/// <summary>A thrower for trying out props: O takes one, Space throws it, and a click does both.</summary>
public sealed class ObjectHold : Component
{
    public required Template<PhysicsObject> testTemplate;
    public PhysicsObject? heldObject;
    public float throwStrength = 50;

    protected override void OnUpdate()
    {
        if (!heldObject.Exists() && Input.WasReleased(Key.O))
            heldObject = Take();
        if (heldObject.Exists() && Input.WasPressed(Key.Space))
            Throw(heldObject);
        // A throw by Space above has emptied the hand, so a click in the same frame throws a
        // second prop.
        if (!heldObject.Exists() && Input.WasPressed(Key.MouseLeft))
            Throw(Take());
    }

    private PhysicsObject Take()
    {
        PhysicsObject prop = testTemplate.Spawn(Transform.Position + Transform.Forward, Transform.Rotation);
        prop.ParentTo(Transform);
        return prop;
    }

    private void Throw(PhysicsObject prop)
    {
        // Must precede the push: a kinematic body does not respond to forces.
        prop.UnParent();
        prop.AddForce(Transform.Forward * throwStrength);
        heldObject = null;
    }
}
