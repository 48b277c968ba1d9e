using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>The simulated world of one run. Changes that components note here take effect before the next step or cast.</summary>
internal sealed partial class PhysicsSystem : EngineSystem
{
    private readonly List<Collider> changedColliders = [];
    private readonly List<Body> changedBodies = [];
    private readonly List<Joint> changedJoints = [];
    private readonly List<IDynamicTreeProxy> found = [];

    public PhysicsSystem()
    {
        // The default solve mode gives different results in different processes.
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 3,
            SolverIterations = (4, 2),
            Gravity = Body.Gravity,
            BroadPhaseFilter = new PairFilter(),
        };
        World.DynamicTree.Filter = PairFilter.IsWorthTracking;
        Triggers = new TriggerWatch(this);
    }

    public static PhysicsSystem Current => Runtime.System<PhysicsSystem>();

    public World World { get; }
    public ContactQueue Contacts { get; } = new();
    public TriggerWatch Triggers { get; }

    /// <summary>The colliders that belong to no body.</summary>
    public List<Collider> Scenery { get; } = [];

    /// <summary>Goes up whenever scenery comes, goes or moves.</summary>
    public int SceneryRevision { get; set; }

    public void Note(Collider collider) => changedColliders.Add(collider);

    public void Note(Body body) => changedBodies.Add(body);

    public void Note(Joint joint) => changedJoints.Add(joint);

    /// <summary>Brings the world's shapes, masses and constraints up to date with the components.</summary>
    public void ApplyChanges()
    {
        Drain(changedColliders, static collider => collider.Reattach());
        Drain(changedBodies, static body => body.Refit());
        Drain(changedJoints, static joint => joint.Reconnect());
    }

    /// <summary>The shapes whose bounds meet the box. The list is reused by the next call.</summary>
    public List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        found.Clear();
        World.DynamicTree.Query(found, box);
        return InOrderOfAge(found);
    }

    /// <summary>The shapes whose bounds the ray meets. The list is reused by the next call.</summary>
    public List<IDynamicTreeProxy> Along(Vector3 origin, Vector3 direction)
    {
        found.Clear();
        World.DynamicTree.Query(found, origin, direction);
        return InOrderOfAge(found);
    }

    protected internal override void FixedStep()
    {
        Prepare();
        foreach (Collider collider in Scenery)
            collider.FollowTransform();
        foreach (Body body in stepped)
            body.BeforeStep();
        foreach (Body body in nonKinematic)
            TunnelGuard.MeetObstacleAhead(body, this);

        World.Step(Clock.FixedStep, multiThread: false);

        foreach (Body body in nonKinematic)
            body.AfterStep();
        Contacts.Sort();
        Contacts.Deliver();
        Triggers.Run();
    }

    protected internal override void Interpolate()
    {
        Prepare();
        foreach (Body body in nonKinematic)
            body.NoticePlacement();
        foreach (Body body in nonKinematic)
            body.Show(Clock.StepFraction);

        // Placed bodies move with the frames, not the steps, so this is where no part of a swing is missed.
        foreach (Body body in nonKinematic)
            body.Probe?.Run();
        Contacts.Deliver();
    }

    protected internal override void Shutdown() => World.Dispose();

    // The tree is arranged differently in each process, and the order of its answers must not decide which limb a blow meets.
    private static List<IDynamicTreeProxy> InOrderOfAge(List<IDynamicTreeProxy> shapes)
    {
        shapes.Sort(static (a, b) => ((ColliderShape)a).ShapeId.CompareTo(((ColliderShape)b).ShapeId));
        return shapes;
    }

    private static void Drain<T>(List<T> changed, Action<T> apply)
    {
        foreach (T each in changed)
        {
            try
            {
                apply(each);
            }
            catch (ArgumentException exception)
            {
                // A shape without size, or a mass of zero, must not stop the rest of the world.
                Log.Exception(exception, each as Component);
            }
        }

        changed.Clear();
    }
}
