/*
 * Finds the nearest fixed, non-trigger collider on the line between two points, using a cached
 * list. Blocks boxes the line and has Cover refill the list if that box leaves the cached region
 * or PhysicsSystem.SceneryRevision has changed. Colliders raise that revision as they add, move or
 * remove scenery, which is what keeps the list true.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>The scenery round one body, remembered until it moves on: searching a crowded world in every step is dear.</summary>
internal sealed class NearbyScenery
{
    private const float Margin = 0.5f, LeastMove = 0.0005f;

    private readonly List<ColliderShape> shapes = [];
    private JBoundingBox known;
    private int revision = -1;

    /// <summary>Finds the first scenery between two points; given a body, the first that would stop it.</summary>
    public bool Blocks(Vector3 from, Vector3 to, Body? body, out RayHit first)
    {
        first = default;
        float length = Vector3.Distance(from, to);
        // Also keeps a zero length out of the division below.
        if (length < LeastMove)
            return false;

        Vector3 direction = (to - from) / length;
        var way = new JBoundingBox(Vector3.Min(from, to), Vector3.Max(from, to));
        Cover(way);
        foreach (ColliderShape shape in shapes)
        {
            // Each hit shortens the ray, so the nearest wins in whatever order the shapes come:
            // after a hit at 2, one at 3 is out of reach.
            if (!JBoundingBox.Disjoint(way, shape.WorldBoundingBox) && shape.Cast(from, direction, length, out RayHit hit)
                && (body is null || Stops(shape, body)))
            {
                (first, length) = (hit, hit.Distance);
            }
        }

        return first.Collider is not null;
    }

    private static bool Stops(ColliderShape scenery, Body body)
    {
        foreach (ColliderShape own in body.Shapes)
        {
            if (PairFilter.Pushes(own, scenery))
                return true;
        }

        return false;
    }

    private void Cover(JBoundingBox way)
    {
        PhysicsSystem physics = PhysicsSystem.Current;
        // A line from x = 1 to 2 caches 0.5 to 2.5, so a next one reaching 2.4 needs no search,
        // but 2.6 does.
        if (revision == physics.SceneryRevision && JBoundingBox.Contains(known, way))
            return;

        (revision, known) = (physics.SceneryRevision, new JBoundingBox(way.Min - new JVector(Margin), way.Max + new JVector(Margin)));
        shapes.Clear();
        foreach (IDynamicTreeProxy proxy in physics.Near(known))
        {
            if (proxy is ColliderShape { Body: null, IsTrigger: false } shape)
                shapes.Add(shape);
        }
    }
}
