/*
 * Keeps a local pose as the source of truth and caches the world pose derived from it. Setters
 * write local values and mark this transform and its descendants stale; nothing is recomputed
 * until a world value is read, when Fresh works up the parents and then back down. World setters
 * convert into the parent's space first. Code that reads the cached world fields directly must
 * come after a read that goes through Fresh.
 */
namespace Quarlton.Engine;

/// <summary>Where an object is: a pose relative to its parent, and the world pose that follows from it.</summary>
public sealed class Transform : IMortal
{
    private Vector3 localPosition, localScale = Vector3.One, position, scale;
    private Quaternion localRotation = Quaternion.Identity, rotation;
    private bool stale = true;
    private int revision;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;
    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left.
        // Normalizing matters because Inverse is a conjugate, which undoes only unit rotations.
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? parent.Rotation.Inverse() * value : value);
    }

    /// <summary>The scales of all parents multiplied axis by axis; a transform never skews.</summary>
    public Vector3 Scale => Fresh().scale;

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    /// <summary>Differs from its last reading whenever the world pose was written in between.</summary>
    public int Revision => Fresh().revision;

    /// <summary>Carries local points into the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            // Reading Rotation refreshes the cache, so the scale and position fields used below
            // are current.
            Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        localPosition = newPosition;
        localRotation = newRotation;
        Invalidate();
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    public void LookAt(Vector3 point) => Rotation = Turn.Look(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Position + rotation.Apply(local * scale);

    /// <summary>
    /// Undoes PointToWorld in reverse order: with an unrotated parent at X 10 and scale 2, local 3
    /// becomes world 16, and (16 - 10) / 2 gives 3 again.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) => Rotation.Inverse().Apply(world - position) / Divisible(scale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Apply(local);

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverse().Apply(world);

    internal void SetScale(Vector3 worldScale) => LocalScale = worldScale / Divisible(Parent?.Scale ?? Vector3.One);

    internal void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (stale)
            return;

        // Set before descending. The early return above relies on a fresh transform having only
        // fresh ancestors, which Fresh ensures by refreshing the parent first.
        stale = true;
        foreach (SceneObject child in Object.ChildList)
            child.Transform.Invalidate();
    }

    /// <summary>
    /// Replaces zero by 1 on each axis, so flattened parents give finite local values, though the
    /// world value cannot be reached on that axis.
    /// </summary>
    private static Vector3 Divisible(Vector3 v) => new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y, v.Z == 0 ? 1 : v.Z);

    private Transform Fresh()
    {
        if (!stale)
            return this;

        (position, rotation, scale) = Parent is { } parent
            ? (parent.PointToWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        stale = false;
        // Counts recomputations, not writes: several changes between two reads raise it once.
        revision++;
        return this;
    }
}
