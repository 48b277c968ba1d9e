namespace Quarlton.Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static readonly RigidPose Identity = new(Vector3.Zero, Quaternion.Identity);

    // Below these, a difference is the rounding of a trip through a parent's space.
    private const float SamePlace = 2e-4f, SameTurn = 1e-4f;

    public RigidPose Inverse => new(Rotation.Inverse().Apply(-Position), Rotation.Inverse());

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static RigidPose Blend(RigidPose from, RigidPose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public static RigidPose operator *(RigidPose outer, RigidPose inner) =>
        new(outer.Apply(inner.Position), outer.Rotation * inner.Rotation);

    public Vector3 Apply(Vector3 point) => Position + Rotation.Apply(point);

    public bool IsAt(RigidPose other) => Vector3.DistanceSquared(Position, other.Position) < SamePlace * SamePlace;

    public bool IsTurnedLike(RigidPose other) =>
        MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < SameTurn * SameTurn;

    /// <summary>The shortest turn to the other pose, as an axis whose length is the angle in radians.</summary>
    public Vector3 TurnTo(RigidPose other)
    {
        Quaternion turn = other.Rotation * Rotation.Inverse();
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        float sine = axis.Length();
        return axis * (sine < 0.05f ? 2 : 2 * MathF.Asin(MathF.Min(sine, 1)) / sine);
    }
}
