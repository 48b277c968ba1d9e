using System.Diagnostics.CodeAnalysis;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

// Being loose, kinematic or placed, and what each does in a step.
public sealed partial class Body
{
    // A longer move in one go is a jump to another place, which pushes nothing on the way.
    private const float LongestGlide = 1;
    private const float FastestFlight = 40, FastestSpin = 40, FastestInherited = 6;

    private PhysicsSystem physics = null!;
    private long placedFrame = long.MinValue;
    private double followedTime;
    private Vector3 followedVelocity;
    private bool isShelved;

    internal RigidBody? Handle { get; private set; }

    [MemberNotNullWhen(true, nameof(Handle))]
    internal bool IsLoose { get; private set; }

    /// <summary>Set while the body is placed.</summary>
    internal PlacedProbe? Probe { get; private set; }

    /// <summary>Out of the world: placed on layers that collide with nothing, or kinematic and shelved by its hitboxes.</summary>
    internal bool IsParked { get; private set; }

    internal bool IsListed { get; set; }
    internal int Depth { get; private set; }

    /// <summary>The velocity that it went into the last step with.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    /// <summary>The pose of the object, as the simulation has it.</summary>
    internal RigidPose SimulatedPose =>
        new RigidPose(Handle!.Position, Handle.Orientation) * new RigidPose(-CentreOfMass, Quaternion.Identity);

    internal void BeforeStep()
    {
        NoticePlacement();
        if (hasParts && !IsParked && (Handle!.IsActive || !IsLoose))
        {
            foreach (ColliderShape shape in Shapes)
                shape.Collider.FollowTransform();
        }

        if (IsLoose)
            ApplyForces();
        else if (!IsParked)
            FollowTransform();
        (force, torque, ApproachVelocity) = (default, default, Velocity);
    }

    internal void AfterStep()
    {
        if (!IsLoose)
            return;

        previous = latest;
        if (Handle.IsActive)
        {
            TunnelGuard.KeepOutOfScenery(this, latest.Apply(CentreOfMass));
            latest = SimulatedPose;
            isSettled = false;
            physics.Contacts.AddLasting(this);
        }
    }

    internal void Shelve(bool shelved)
    {
        isShelved = shelved;
        RefreshShapes();
    }

    /// <summary>Parks the body or lets it back in, and brings its shapes in the world up to date with that and their layers.</summary>
    internal void RefreshShapes()
    {
        if (Handle is null)
            return;

        bool wasParked = IsParked;
        IsParked = IsKinematic
            ? isShelved
            : Probe is not null && Shapes.TrueForAll(static shape => LayerMatrix.PartnersOf(shape.Collider.Object.Layer).Bits == 0);
        if (IsParked != wasParked && !IsLoose)
        {
            Teleport(RigidPose.Of(Transform));
            (Handle.Velocity, Handle.AngularVelocity, followedVelocity) = (JVector.Zero, JVector.Zero, default);
            Handle.SetActivationState(!IsParked);
        }

        physics.Resift();
        foreach (ColliderShape shape in Shapes)
            shape.Join(Handle);
    }

    private static Vector3 AtMost(Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;

    private bool WasJustPlaced() => placedFrame >= Clock.FrameNumber - 1;

    private void RefreshMotion()
    {
        if (Handle is null)
            return;

        bool placed = !IsKinematic && !UseGravity && WasJustPlaced(), loose = !IsKinematic && !placed;
        PlacedProbe? ended = placed ? null : Probe;
        Probe = placed ? Probe ?? new PlacedProbe(this, physics) : null;
        Handle.AffectedByGravity = UseGravity;
        Handle.AllowedMotion = FreezeRotation && loose ? MotionAxes.Linear : MotionAxes.All;
        Handle.SetActivationState(true);
        if (loose != IsLoose)
            SetLoose(loose, ended);
        RefreshShapes();
    }

    private void SetLoose(bool loose, PlacedProbe? ended)
    {
        // A limb goes on as it was moving; what a hand lets go of starts from rest.
        Vector3 inherited = loose && ended is null ? AtMost(followedVelocity, FastestInherited) : default;
        IsLoose = loose;
        Handle!.MotionType = loose ? MotionType.Dynamic : MotionType.Kinematic;
        (Handle.Velocity, Handle.AngularVelocity, followedVelocity) = (inherited, JVector.Zero, default);
        if (loose && ended is not null)
            Transform.Position += ended.WayOutOfWall();
        Teleport(RigidPose.Of(Transform));
        foreach (Joint joint in Joints)
            joint.Disconnect();
    }

    private void ApplyForces()
    {
        ref RigidBodyData data = ref Handle!.Data;
        if (force != default || torque != default)
        {
            data.Velocity += force * (Clock.FixedStep / Mass);
            data.AngularVelocity += JVector.Transform(torque * Clock.FixedStep, data.InverseInertiaWorld);
            WakeUp();
        }

        // Written past the body's setters, which would keep it awake.
        (data.Velocity, data.AngularVelocity) = (AtMost(data.Velocity, FastestFlight), AtMost(data.AngularVelocity, FastestSpin));
    }

    // Driving by velocity is many times cheaper than setting the pose, and it is what pushes props aside.
    private void FollowTransform()
    {
        RigidPose target = RigidPose.Of(Transform), present = new(Handle!.Position, Handle.Orientation);
        Vector3 centre = target.Apply(CentreOfMass), move = centre - present.Position;
        double now = Runtime.Current.Clock.Time;
        if (move.LengthSquared() > LongestGlide * LongestGlide)
        {
            Teleport(target);
            (Handle.Velocity, Handle.AngularVelocity, followedVelocity) = (JVector.Zero, JVector.Zero, default);
            return;
        }

        // Frames and steps are out of phase, so the true speed is measured by the frames' clock.
        if (now > followedTime)
            (followedVelocity, followedTime) = (move / (float)(now - followedTime), now);
        Handle.Velocity = present.IsAt(target with { Position = centre }) ? default : move / Clock.FixedStep;
        Handle.AngularVelocity = present.IsTurnedLike(target) ? default : present.TurnTo(target) / Clock.FixedStep;
    }
}
