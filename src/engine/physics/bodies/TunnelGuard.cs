using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>Keeps loose bodies from skipping over things in flight, and from being spun or squeezed through walls.</summary>
internal static class TunnelGuard
{
    // Deep enough that the step finds the contact, too shallow to be pushed back out.
    private const float Bite = 0.005f;
    private const float Clearance = 0.01f;

    /// <summary>Before a step: moves a fast body up to the first thing in its way, so that the step sees an ordinary impact.</summary>
    public static void MeetObstacleAhead(Body body, PhysicsSystem physics)
    {
        // Moving one limb ahead would stretch its joints.
        if (!body.IsLoose || body.Joints.Count > 0)
            return;

        Vector3 path = (Vector3)body.Handle.Velocity * Clock.FixedStep, centre = body.Handle.Position;
        float length = path.Length(), nearest = 1;
        if (length <= body.Thinness)
            return;

        foreach (ColliderShape own in body.Shapes)
        {
            var (min, max) = ((Vector3)own.WorldBoundingBox.Min, (Vector3)own.WorldBoundingBox.Max);
            foreach (IDynamicTreeProxy proxy in physics.Near(new JBoundingBox(Vector3.Min(min, min + path), Vector3.Max(max, max + path))))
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
    public static void KeepOutOfScenery(Body body, Vector3 centreBefore)
    {
        if (!body.Surroundings.Blocks(centreBefore, body.Handle!.Position, body, out RayHit hit))
            return;

        Vector3 velocity = body.Handle.Velocity;
        body.Handle.Position = hit.Point + hit.Normal * Clearance;
        body.Handle.Velocity = velocity - hit.Normal * MathF.Min(0, Vector3.Dot(velocity, hit.Normal));
    }
}
