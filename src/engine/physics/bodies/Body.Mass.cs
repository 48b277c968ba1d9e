using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

// The body's shapes and joints, and the mass that follows from them.
public sealed partial class Body
{
    // Thin limbs with their true inertia twitch for ever; rounded and damped, a ragdoll comes to rest.
    private const float LimbInertia = 0.02f, LeastInertia = 0.002f;
    private const float LinearDamping = 0.002f, LimbSpinDamping = 0.05f, PropSpinDamping = 0.03f;

    private bool isNoted;

    // Colliders on objects below its own, which may be moved within it.
    private bool hasParts;

    internal List<ColliderShape> Shapes { get; } = [];

    /// <summary>The joints that hold this body, and those that hang from it.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>In the object's space, unscaled. It is the origin of the simulated body.</summary>
    internal Vector3 CentreOfMass { get; private set; }

    /// <summary>Half the least width of its thinnest solid: a longer move can skip over something.</summary>
    internal float Thinness { get; private set; }

    /// <summary>No solid reaches further than this from the centre of mass.</summary>
    internal float Reach { get; private set; }

    internal NearbyScenery Surroundings => field ??= new NearbyScenery();

    /// <summary>The body at the top of the chain of joints that this one hangs in.</summary>
    private Body Trunk => Joints.Find(joint => joint.Object == Object)?.ConnectedBody?.Trunk ?? this;

    internal void Attach(ColliderShape shape, RigidPose poseInObject)
    {
        shape.Place(poseInObject, CentreOfMass);
        Shapes.Add(shape);
        shape.Join(Handle!);
        NoteChange();
    }

    internal void Detach(ColliderShape shape)
    {
        Shapes.Remove(shape);
        shape.Leave();
        NoteChange();
    }

    internal bool IsJoinedTo(Body other)
    {
        foreach (Joint joint in Joints)
        {
            if (joint.ConnectedBody == other || joint.Object == other.Object)
                return true;
        }

        return false;
    }

    internal void NoteChange()
    {
        if (isNoted || Handle is null)
            return;

        isNoted = true;
        physics.Note(this);
    }

    internal void Refit()
    {
        isNoted = false;
        if (Handle is null)
            return;

        hasParts = Shapes.Exists(shape => shape.Collider.Object != Object);
        RefreshShapes();
        List<ColliderShape> solids = Shapes.FindAll(shape => !shape.IsTrigger);
        float volume = solids.Sum(VolumeOf);
        Vector3 centre = Vector3.Zero;
        foreach (ColliderShape solid in solids)
            centre += solid.PoseInObject.Position * (VolumeOf(solid) / volume);
        Recentre(centre);

        // Each solid counts as the box round it, and the axes of the object as the principal ones.
        Vector3 spread = Vector3.Zero;
        (Thinness, Reach) = (float.MaxValue, 0);
        foreach (ColliderShape solid in solids)
        {
            Vector3 arm = solid.PoseInObject.Position - centre, size = solid.PoseInObject.Rotation.Apply(solid.Size);
            spread += (arm * arm + size * size / 12) * (VolumeOf(solid) / volume);
            Thinness = MathF.Min(Thinness, MathF.Min(solid.Size.X, MathF.Min(solid.Size.Y, solid.Size.Z)) / 2);
            Reach = MathF.Max(Reach, arm.Length() + solid.Size.Length() / 2);
        }

        bool isLimb = Joints.Count > 0;
        Vector3 moments = new Vector3(spread.X + spread.Y + spread.Z) - spread;
        moments = Mass * Vector3.Max(moments, new Vector3(isLimb ? LimbInertia : LeastInertia));
        Handle.SetMassInertia(JSymmetricMatrix.Identity with { M11 = moments.X, M22 = moments.Y, M33 = moments.Z }, Mass);
        Handle.Damping = (LinearDamping, isLimb ? LimbSpinDamping : PropSpinDamping);
        foreach (Joint joint in Joints)
            joint.Disconnect();
    }

    /// <summary>Limbs of one figure that go limp inside each other would fight their joints for ever, so they stop colliding.</summary>
    internal void ExcuseOverlappingLimbs()
    {
        if (IsParked)
            return;

        Body trunk = Trunk;
        foreach (ColliderShape shape in Shapes)
        {
            foreach (IDynamicTreeProxy proxy in physics.Near(shape.WorldBoundingBox))
            {
                if (proxy is ColliderShape { Body: { } other } near && other != this && other.Trunk == trunk && shape.Overlaps(near))
                    shape.Collider.Ignore(near.Collider);
            }
        }
    }

    private static float VolumeOf(ColliderShape shape) => shape.Size.X * shape.Size.Y * shape.Size.Z;

    private void Recentre(Vector3 centre)
    {
        if (centre == CentreOfMass)
            return;

        RigidPose pose = SimulatedPose;
        CentreOfMass = centre;
        Handle!.Position = pose.Apply(centre);
        foreach (ColliderShape shape in Shapes)
            shape.Place(shape.PoseInObject, centre);
    }
}
