using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>Keeps loose bodies from skipping over things in flight, and from being spun or squeezed through walls.</summary>
internal sealed class TunnelGuard(PhysicsSystem physics)
{
    // Deep enough that the step finds the contact, too shallow to be pushed back out.
    private const float Bite = 0.005f;
    private const float Clearance = 0.01f, LeastMove = 0.0005f;

    /// <summary>Before a step: moves a fast body up to the first thing in its way, so that the step sees an ordinary impact.</summary>
    public void MeetObstacleAhead(Body body)
    {
        // Moving one limb ahead would stretch its joints.
        if (!body.IsLoose || body.Joints.Count > 0)
            return;

        Vector3 path = (Vector3)body.Handle.Velocity * Clock.FixedStep, centre = body.Handle.Position;
        float length = path.Length(), nearest = 1;
        if (length <= body.Thinness)
            return;

        foreach (IDynamicTreeProxy proxy in physics.Near(Around(centre, centre + path, body.Reach)))
        {
            foreach (ColliderShape own in body.Shapes)
            {
                var other = (ColliderShape)proxy;
                if (PairFilter.Pushes(own, other)
                    && other.Sweep(own, body.Handle.Orientation, centre, path, out _, out _, out JVector inward, out float t)
                    && t > 0 && Vector3.Dot(inward, path) > body.Thinness / 2)
                {
                    nearest = MathF.Min(nearest, t + Bite / Vector3.Dot(inward, path));
                }
            }
        }

        if (nearest < 1)
            body.Handle.Position = centre + path * nearest;
    }

    /// <summary>After a step: a body whose centre went into scenery is put back outside, where contacts push it the right way.</summary>
    public void KeepOutOfScenery(Body body, Vector3 centreBefore)
    {
        if (!FindScenery(body, centreBefore, body.Handle!.Position, out RayHit hit))
            return;

        Vector3 velocity = body.Handle.Velocity;
        body.Handle.Position = hit.Point + hit.Normal * Clearance;
        body.Handle.Velocity = velocity - hit.Normal * MathF.Min(0, Vector3.Dot(velocity, hit.Normal));
    }

    /// <summary>The first scenery between two points; given a body, the first that would stop it.</summary>
    public bool FindScenery(Body? body, Vector3 from, Vector3 to, out RayHit first)
    {
        first = default;
        float length = Vector3.Distance(from, to);
        if (length < LeastMove)
            return false;

        Vector3 direction = (to - from) / length;
        foreach (IDynamicTreeProxy proxy in physics.Near(Around(from, to, 0)))
        {
            if (proxy is ColliderShape { Body: null, IsTrigger: false } other && other.Cast(from, direction, length, out RayHit hit)
                && (body is null || Stops(other, body)))
            {
                (first, length) = (hit, hit.Distance);
            }
        }

        return first.Collider is not null;
    }

    private static JBoundingBox Around(Vector3 a, Vector3 b, float margin) =>
        new(Vector3.Min(a, b) - new Vector3(margin), Vector3.Max(a, b) + new Vector3(margin));

    private static bool Stops(ColliderShape scenery, Body body)
    {
        foreach (ColliderShape own in body.Shapes)
        {
            if (PairFilter.Pushes(own, scenery))
                return true;
        }

        return false;
    }
}
