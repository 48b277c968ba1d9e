using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quarlton.Engine.Physics;

/// <summary>
/// Hangs the body of its object from another; the two do not collide. Its limits count from the pose that both have when it is
/// created. Destroying it, or taking away its connected body, severs it.
/// </summary>
public sealed class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Vector3 axis;
    private float least, most, swing;
    private bool isHinge, isNoted;
    private Body? own, parent;
    private RigidPose restPose;

    private Joint(Body connectedBody) => ConnectedBody = connectedBody;

    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            if (!IsRunning)
                return;

            OnDisable();
            OnCreate();
            OnEnable();
        }
    }

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>A shoulder or hip: the limb's own long <paramref name="axis"/> swings in a cone, and twists either way.</summary>
    public static Joint Ball(Body connectedBody, Vector3 axis, float swingDegrees, float twistDegrees = 25) =>
        new(connectedBody) { axis = axis.Unit(), swing = swingDegrees, least = -twistDegrees, most = twistDegrees };

    /// <summary>An elbow or knee: it turns about its own <paramref name="axis"/>, in the sense of <see cref="Turn.Around"/>.</summary>
    public static Joint Hinge(Body connectedBody, Vector3 axis, float leastDegrees, float mostDegrees) =>
        new(connectedBody) { axis = axis.Unit(), least = leastDegrees, most = mostDegrees, isHinge = true };

    /// <summary>Drops the constraints; they are made again before the next step if they are still needed.</summary>
    internal void Disconnect()
    {
        foreach (Constraint constraint in constraints)
            PhysicsSystem.Current.World.Remove(constraint);
        constraints.Clear();
        if (!isNoted)
            PhysicsSystem.Current.Note(this);
        isNoted = true;
    }

    internal void Reconnect()
    {
        isNoted = false;

        // Animated figures, which are most of a crowd, need no constraints.
        if (own?.Handle is not { } limb || parent?.Handle is not { } trunk || !(own.IsLoose || parent.IsLoose))
            return;

        // Constraints measure from the pose that they are made in, so the limb is lent its rest pose for the moment.
        var (position, orientation) = (limb.Position, limb.Orientation);
        RigidPose rest = parent.SimulatedPose * restPose;
        (limb.Data.Position, limb.Data.Orientation) = (rest.Apply(own.CentreOfMass), Quaternion.Normalize(rest.Rotation));
        Constrain(trunk, limb, rest.Apply(Anchor * Transform.Scale), rest.Rotation.Apply(axis));
        (limb.Data.Position, limb.Data.Orientation) = (position, orientation);
        own.ExcuseOverlappingLimbs();
    }

    protected override void OnCreate()
    {
        if (ConnectedBody is not null)
            restPose = RigidPose.Of(ConnectedBody.Transform).Inverse * RigidPose.Of(Transform);
    }

    protected override void OnEnable()
    {
        if (ConnectedBody is null)
            return;

        (own, parent) = (Object.Get<Body>(), ConnectedBody);
        foreach (Body body in (ReadOnlySpan<Body>)[own, parent])
        {
            body.Joints.Add(this);
            body.NoteChange();
        }

        Disconnect();
    }

    protected override void OnDisable()
    {
        Disconnect();
        foreach (Body? body in (ReadOnlySpan<Body?>)[own, parent])
        {
            body?.Joints.Remove(this);
            body?.WakeUp();
        }

        own = parent = null;
    }

    private void Constrain(RigidBody trunk, RigidBody limb, Vector3 pivot, Vector3 worldAxis)
    {
        Add<BallSocket>(trunk, limb).Initialize(pivot);
        if (isHinge)
        {
            Add<HingeAngle>(trunk, limb).Initialize(worldAxis, AngularLimit.FromDegree(least, most));
            return;
        }

        Add<ConeLimit>(trunk, limb).Initialize(worldAxis, AngularLimit.FromDegree(0, swing));
        Add<TwistAngle>(trunk, limb).Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(least, most));
    }

    private T Add<T>(RigidBody trunk, RigidBody limb) where T : Constraint, new()
    {
        T constraint = trunk.World.CreateConstraint<T>(trunk, limb);
        constraints.Add(constraint);
        return constraint;
    }
}
