using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>A collider as the simulation sees it: a solid, offset from the centre of mass of its simulated body.</summary>
internal sealed class ColliderShape(Collider collider, Body? body, RigidBodyShape solid, Vector3 size) : RigidBodyShape
{
    private readonly bool isOwnOutline = solid is BoxShape or SphereShape or CapsuleShape;
    private RigidPose offset = RigidPose.Identity;
    private RoundedBox outline = RoundedBox.Of(solid, RigidPose.Identity);

    public Collider Collider { get; } = collider;

    /// <summary>Null for scenery.</summary>
    public Body? Body { get; } = body;

    public Vector3 Size { get; } = size;
    public bool IsTrigger { get; } = collider.IsTrigger;
    public Layer Layer { get; private set; }

    /// <summary>What decides which pairs the world keeps track of. It changes only while the shape is out of the world.</summary>
    public (uint Layer, uint Partners, bool IsLoose) Pairing { get; private set; }

    /// <summary>Where the solid sits relative to its body's object.</summary>
    public RigidPose PoseInObject { get; private set; } = RigidPose.Identity;

    public RigidPose WorldPose => HostPose * offset;

    /// <summary>False once the collider has been switched off, destroyed or given another shape.</summary>
    public bool IsCurrent => Collider.IsRunning && Collider.Shape == this;

    /// <summary>False while its body is parked.</summary>
    public bool IsInWorld => RigidBody is not null;

    private RigidPose HostPose => new(RigidBody!.Position, RigidBody.Orientation);

    public void Place(RigidPose poseInObject, Vector3 centreOfMass)
    {
        PoseInObject = poseInObject;
        offset = poseInObject with { Position = poseInObject.Position - centreOfMass };
        outline = RoundedBox.Of(solid, offset);
        RigidBody?.World.DynamicTree.Update(this);
    }

    /// <summary>Puts the shape on a simulated body, or puts it on again if its layer or its body's way of moving has changed.</summary>
    public void Join(RigidBody host)
    {
        Layer = Collider.Object.Layer;
        bool solved = !IsTrigger && Body?.Probe is null;
        var pairing = solved ? (LayerSet.Of(Layer).Bits, LayerMatrix.PartnersOf(Layer).Bits, Body is { IsLoose: true }) : default;
        bool parked = Body is { IsParked: true };
        if (IsInWorld && pairing == Pairing && !parked)
            return;

        // Contacts made before the change would live on, and would hide those that begin after it.
        Leave();
        Pairing = pairing;
        if (!parked)
            host.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    public void Leave()
    {
        ForgetContacts();
        RigidBody?.RemoveShape(this, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Drops this shape's contacts and wakes both sides, so that those that still hold begin anew.</summary>
    public void ForgetContacts()
    {
        if (RigidBody is not { } host)
            return;

        host.SetActivationState(true);
        foreach (Arbiter arbiter in host.Contacts.Count == 0 ? [] : host.Contacts.ToArray())
        {
            ArbiterKey key = arbiter.Handle.Data.Key;
            if (key.Key1 != ShapeId && key.Key2 != ShapeId)
                continue;

            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            host.World.Remove(arbiter);
        }
    }

    /// <summary>Casts a ray with a unit direction. One that starts inside does not hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        bool met = RayCast(origin, direction, out JVector normal, out float distance) && distance > 0 && distance <= length;
        hit = met ? new RayHit(Collider, origin + direction * distance, ((Vector3)normal).Unit(), distance) : default;
        return met;
    }

    public bool MayTouch(ColliderShape other) => RoundedBox.MayTouch(outline, HostPose, other.outline, other.HostPose);

    public bool Overlaps(ColliderShape other) => NarrowPhase.Overlap(
        this, other, RigidBody!.Orientation, other.RigidBody!.Orientation, RigidBody.Position, other.RigidBody.Position);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (isOwnOutline)
        {
            result = outline.Support(direction);
            return;
        }

        solid.SupportMap(offset.Rotation.Inverse().Apply(direction), out result);
        result = offset.Apply(result);
    }

    public override void GetCenter(out JVector point) => point = offset.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = outline.BoundsAt(new RigidPose(position, orientation));

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        RigidPose inward = offset.Inverse;
        bool hit = solid.LocalRayCast(inward.Apply(origin), inward.Rotation.Apply(direction), out normal, out lambda);
        normal = offset.Rotation.Apply(normal);
        return hit;
    }
}
