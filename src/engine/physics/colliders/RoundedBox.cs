using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>
/// A box, given by its three half edges with the longest first, and grown by a radius. It describes boxes, spheres and capsules
/// exactly, in a few numbers that a step can read without visiting another object.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Centre, Vector3 Long, Vector3 Second, Vector3 Third, float Radius)
{
    /// <summary>Of the capsule along <see cref="Long"/> that holds the whole.</summary>
    private readonly float girth = Radius + (Second + Third).Length();

    /// <summary>The solid at a pose, or for any other kind of solid the box round it.</summary>
    public static RoundedBox Of(RigidBodyShape solid, RigidPose pose)
    {
        solid.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out JBoundingBox bounds);
        float radius = solid switch { SphereShape sphere => sphere.Radius, CapsuleShape capsule => capsule.Radius, _ => 0 };
        Vector3 half = (Vector3)(bounds.Max - bounds.Min) / 2 - new Vector3(radius);
        int longest = half.X > MathF.Max(half.Y, half.Z) ? 0 : half.Y > half.Z ? 1 : 2;
        return new RoundedBox(pose.Apply(bounds.Center), Edge(longest), Edge(longest + 1), Edge(longest + 2), radius);

        Vector3 Edge(int axis) => pose.Rotation.Apply(Vector3.Zero.WithElement(axis % 3, half[axis % 3]));
    }

    /// <summary>False when the capsules round the two are apart, which is far quicker to find than that they themselves are.</summary>
    public static bool MayTouch(in RoundedBox a, RigidPose poseA, in RoundedBox b, RigidPose poseB)
    {
        Vector3 alongA = poseA.Rotation.Apply(a.Long), alongB = poseB.Rotation.Apply(b.Long);
        Vector3 between = poseB.Apply(b.Centre) - poseA.Apply(a.Centre);
        float aa = alongA.LengthSquared() + Maths.Tiny, bb = alongB.LengthSquared() + Maths.Tiny, ab = Vector3.Dot(alongA, alongB);
        float toA = Vector3.Dot(alongA, between), toB = Vector3.Dot(alongB, between);

        // The nearest points of the two axes, each from -1 to 1.
        float s = Math.Clamp((toA * bb - toB * ab) / MathF.Max(aa * bb - ab * ab, Maths.Tiny * Maths.Tiny), -1, 1);
        float t = Math.Clamp((s * ab - toB) / bb, -1, 1);
        s = Math.Clamp((t * ab + toA) / aa, -1, 1);
        return (between + alongB * t - alongA * s).Length() <= a.girth + b.girth + 0.01f;
    }

    /// <summary>Its furthest point in a direction.</summary>
    public Vector3 Support(Vector3 direction)
    {
        Vector3 point = Centre + Toward(Long, direction) + Toward(Second, direction) + Toward(Third, direction);
        float squared = direction.LengthSquared();
        return Radius > 0 && squared > 0 ? point + direction * (Radius / MathF.Sqrt(squared)) : point;
    }

    public JBoundingBox BoundsAt(RigidPose pose)
    {
        Vector3 centre = pose.Apply(Centre), reach = Vector3.Abs(pose.Rotation.Apply(Long)) + new Vector3(Radius);
        if (Radius == 0)
            reach += Vector3.Abs(pose.Rotation.Apply(Second)) + Vector3.Abs(pose.Rotation.Apply(Third));
        return new JBoundingBox(centre - reach, centre + reach);
    }

    private static Vector3 Toward(Vector3 edge, Vector3 direction) => edge * MathF.CopySign(1, Vector3.Dot(edge, direction));
}
