using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Puts the nearer hit first.</summary>
internal sealed class RayHitComparer : IComparer<RayHit>
{
    public int Compare(RayHit a, RayHit b) => a.Distance.CompareTo(b.Distance);
}

/// <summary>A component that reacts when the player taps the collider on its object.</summary>
public interface ITapListener
{
    void OnTap();
}

/// <summary>Ray and sphere casts against the world as of the last step. They pass through triggers and harmless held things.</summary>
public static class Casts
{
    private static readonly List<RayHit> Scratch = [];
    private static readonly Comparison<RayHit> rayHitComparer = new RayHitComparer().Compare;

    /// <summary>Finds the nearest hit. A ray does not hit a collider that it starts in.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, LayerSet layers, out RayHit hit)
    {
        RayAll(origin, direction, length, layers, Scratch);
        hit = Scratch.Count > 0 ? Scratch[0] : default;
        Scratch.Clear();
        return hit.Collider is not null;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every hit, nearest first.</summary>
    public static void RayAll(Vector3 origin, Vector3 direction, float length, LayerSet layers, List<RayHit> hits)
    {
        if (!Begin(ref direction, hits))
            return;

        foreach (IDynamicTreeProxy proxy in PhysicsSystem.Current.Along(origin, direction))
        {
            var shape = (ColliderShape)proxy;
            if (Sees(layers, shape) && shape.Cast(origin, direction, length, out RayHit hit))
                hits.Add(hit);
        }

        hits.Sort(rayHitComparer);
    }

    /// <summary>Like <see cref="RayAll"/> with a ball. What the ball starts in is hit at distance 0.</summary>
    public static void SphereAll(Vector3 origin, float radius, Vector3 direction, float length, LayerSet layers, List<RayHit> hits)
    {
        if (!Begin(ref direction, hits))
            return;

        Vector3 path = direction * length, reach = new(radius);
        var ball = SupportPrimitives.CreateSphere(radius);
        var bounds = new JBoundingBox(Vector3.Min(origin, origin + path) - reach, Vector3.Max(origin, origin + path) + reach);
        foreach (IDynamicTreeProxy proxy in PhysicsSystem.Current.Near(bounds))
        {
            var shape = (ColliderShape)proxy;
            if (!Sees(layers, shape))
                continue;

            if (shape.Sweep(ball, JQuaternion.Identity, origin, path, out _, out JVector point, out JVector inward, out float t) && t <= 1)
                hits.Add(new RayHit(shape.Collider, t > 0 ? point : origin, t > 0 ? -inward : -direction, t * length));
        }

        hits.Sort(rayHitComparer);
    }

    /// <summary>Taps the first collider along a pointer's ray: the listeners on its object, and on its body's, hear of it.</summary>
    public static void Tap(Vector3 origin, Vector3 direction, LayerSet layers)
    {
        if (Ray(origin, direction, float.MaxValue, layers, out RayHit hit))
            Listeners.Tell(hit.Collider, hit, static (ITapListener listener, RayHit _) => listener.OnTap());
    }

    private static bool Begin(ref Vector3 direction, List<RayHit> hits)
    {
        PhysicsSystem.Current.ApplyChanges();
        hits.Clear();
        direction = direction.Unit();
        return direction != Vector3.Zero;
    }

    private static bool Sees(LayerSet layers, ColliderShape shape) => layers.Contains(shape.Layer) && !shape.IsTrigger;
}
