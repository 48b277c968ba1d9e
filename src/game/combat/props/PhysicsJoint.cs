namespace Quarlton.Combat;

/// <summary>Holds a body in its place on its parent until something hits it fast enough.</summary>
public sealed class PhysicsJoint : Component, IContactListener
{
    /// <summary>The speed of impact that it withstands.</summary>
    public float breakForce = 10;

    private float breakForceSqr = 100;
    private Vector3 localPosition;
    private Body thisRigidbody = null!;

    public void OnContact(Contact contact)
    {
        if (contact.RelativeVelocity.LengthSquared() <= breakForceSqr)
            return;

        Object.SetParent(null);
        thisRigidbody.UseGravity = false;
        Enabled = false;
        Destroy();
    }

    protected override void OnEnable()
    {
        thisRigidbody = Object.Get<Body>();
        localPosition = Transform.LocalPosition;
        breakForceSqr = breakForce * breakForce;
    }

    protected override void OnLateUpdate() => Transform.LocalPosition = localPosition;
}
