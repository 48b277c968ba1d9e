using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>
/// A convex solid on its object's layer. It is part of the nearest <see cref="Physics.Body"/> on or above its object, or else
/// fixed scenery. The object's scale is read when the collider is enabled or moved to another parent.
/// </summary>
public sealed partial class Collider : Component
{
    private readonly Func<Vector3, RigidBodyShape> makeSolid;
    private HashSet<Collider>? ignored;

    private Collider(Vector3 size, Vector3 centre, Func<Vector3, RigidBodyShape> makeSolid)
    {
        Size = size;
        Centre = centre;
        this.makeSolid = makeSolid;
    }

    /// <summary>The size of the box round the solid, before it is tilted or scaled.</summary>
    public Vector3 Size { get; private set; }

    public Vector3 Centre { get; private set; }
    public float Height => Size.Y;

    /// <summary>Turns the solid about its centre, in the object's space.</summary>
    public Quaternion Tilt { get; private set; } = Quaternion.Identity;

    /// <summary>A trigger stops nothing; it tells its <see cref="ITriggerListener"/>s of the bodies that enter.</summary>
    public bool IsTrigger { get; private set; }

    public ContactMaterial Material
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Shape is { IsInWorld: true })
                PhysicsSystem.Current.Contacts.Resurface(Shape);
        }
    } = ContactMaterial.Ordinary;

    /// <summary>The body that this collider is part of; null for scenery.</summary>
    public Body? Body
    {
        get
        {
            for (SceneObject? each = Object; each is not null; each = each.Parent)
            {
                if (each.Find<Body>() is { } body && (body.IsRunning || !Object.IsActiveInScene))
                    return body;
            }

            return null;
        }
    }

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(size, centre, static size => new BoxShape(size));

    public static Collider Sphere(float radius, Vector3 centre = default) =>
        new(new Vector3(2 * radius), centre, static size => new SphereShape(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2));

    /// <summary>An upright capsule; the height includes both caps.</summary>
    public static Collider Capsule(float radius, float height, Vector3 centre = default) =>
        new(new Vector3(2 * radius, MathF.Max(height, 2 * radius), 2 * radius), centre,
            static size => new CapsuleShape(Width(size) / 2, MathF.Max(size.Y - Width(size), 0.001f)));

    /// <summary>A capsule whose caps are centred on two points.</summary>
    public static Collider Capsule(Vector3 from, Vector3 to, float radius) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, (from + to) / 2).Tilted(Turn.Look(to - from) * Turn.Euler(90, 0, 0));

    /// <summary>An upright cylinder.</summary>
    public static Collider Cylinder(float radius, float height, Vector3 centre = default) =>
        new(new Vector3(2 * radius, height, 2 * radius), centre, static size => new CylinderShape(size.Y, Width(size) / 2));

    /// <summary>The smallest convex solid round the points, for ramps and rocks.</summary>
    public static Collider Hull(IReadOnlyList<Vector3> points)
    {
        Vector3 centre = points.Aggregate(Vector3.Add) / points.Count;
        Vector3 extent = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
        return new(extent, centre, size => new PointCloudShape(points.Select(point => (JVector)((point - centre) * size / extent))));
    }

    /// <summary>Sets <see cref="Tilt"/>, for chaining in builders.</summary>
    public Collider Tilted(Quaternion tilt)
    {
        Tilt = tilt;
        NoteChange();
        return this;
    }

    /// <summary>Sets <see cref="IsTrigger"/>, for chaining in builders.</summary>
    public Collider AsTrigger()
    {
        IsTrigger = true;
        NoteChange();
        return this;
    }

    /// <summary>
    /// Lengthens a fixed box or cylinder that stands on the floor down into it. A thin blade that digs into the foot of a solid
    /// is pushed out the shortest way, and that must not be downwards, into the seam between the two.
    /// </summary>
    public void RootInFloor(float floorHeight, float depth)
    {
        bool stands = WorldPose.Rotation.Apply(Vector3.UnitY).Y > 0.999f
            && MathF.Abs(Transform.PointToWorld(Centre - Vector3.UnitY * Height / 2).Y - floorHeight) < SmallestSize;
        if (!stands || IsTrigger || Body is not null || makeSolid(Size) is not (BoxShape or CylinderShape))
            return;

        (Size, Centre) = (Size + Vector3.UnitY * depth, Centre - Vector3.UnitY * depth / 2);
        NoteChange();
    }

    /// <summary>From now on these two colliders pass through each other, whatever their layers.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
        Shape?.ForgetContacts();
    }

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    private static float Width(Vector3 size) => MathF.Max(size.X, size.Z);
}
