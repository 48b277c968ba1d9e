using Jitter2.Dynamics;

namespace Quarlton.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one moving solid, in one of three ways. A loose body is simulated and writes its
/// transform; writing the transform teleports it, and however fast it flies it does not pass through scenery. A kinematic body
/// follows its transform and pushes loose ones aside. A body that is neither kinematic nor under gravity is placed for as long as
/// the game moves its transform every frame, like a weapon in a hand: it reports everything that it touches on the way.
/// </summary>
public sealed partial class Body : Component
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private Vector3 force, torque, startVelocity;

    public float Mass
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = 1;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value && Handle is not null)
                physics.Relist(this);
            field = value;
            RefreshMotion();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            RefreshMotion();
        }
    } = true;

    /// <summary>Only the game turns the body, through its transform.</summary>
    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            RefreshMotion();
        }
    }

    /// <summary>Whether the transform shows a blend of the last two steps instead of the last one.</summary>
    public bool Interpolated { get; set; } = true;

    public bool IsAsleep => Handle is not { IsActive: true };

    public Vector3 Velocity
    {
        get => Handle is null ? startVelocity : IsLoose ? Handle.Velocity : followedVelocity;
        set
        {
            if (Handle is null)
                startVelocity = value;
            else if (IsLoose)
                Handle.Velocity = value;
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Handle?.AngularVelocity ?? default;
        set
        {
            if (IsLoose)
                Handle.AngularVelocity = value;
        }
    }

    /// <summary>Where the object is in the simulation; the transform of a loose body is up to a step behind.</summary>
    public Vector3 Position
    {
        get
        {
            NoticePlacement();
            return IsLoose ? SimulatedPose.Position : Transform.Position;
        }
        set => MoveTo(value);
    }

    /// <summary>Pushes for the length of the next step: 50 on a mass of 1 adds a metre a second.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    public void AddImpulse(Vector3 impulse) => force += impulse / Clock.FixedStep;

    /// <summary>Twists for the length of the next step.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += newtonMetres;

    public void WakeUp() => Handle?.SetActivationState(true);

    protected override void OnEnable()
    {
        physics = PhysicsSystem.Current;
        Handle = physics.World.CreateRigidBody();
        Handle.BeginCollide += OnBeginCollide;
        IsLoose = true;
        Teleport(RigidPose.Of(Transform));
        RefreshMotion();
        Velocity = startVelocity;
        startVelocity = default;
        OnParentChanged();
        NoteChange();
        NoteColliders(Object);
    }

    protected override void OnDisable()
    {
        foreach (Joint joint in Joints)
            joint.Disconnect();
        while (Shapes.Count > 0)
        {
            Shapes[^1].Collider.NoteChange();
            Shapes[^1].Collider.Detach();
        }

        physics.World.Remove(Handle!);
        physics.Relist(this);
        (Handle, IsLoose, IsParked, Probe) = (null, false, false, null);
    }

    protected override void OnParentChanged()
    {
        if (!IsRunning)
            return;

        Depth = 0;
        for (SceneObject? each = Object.Parent; each is not null; each = each.Parent)
            Depth++;
        physics.Relist(this);
    }

    private static void NoteColliders(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.NoteChange();
        foreach (SceneObject child in node.ChildList)
            NoteColliders(child);
    }

    private void OnBeginCollide(Arbiter arbiter) => physics.Contacts.Begin(arbiter, this);
}
