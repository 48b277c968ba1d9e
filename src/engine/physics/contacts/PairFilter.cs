using Jitter2.Collision;

namespace Quarlton.Engine.Physics;

/// <summary>Decides which pairs of shapes have anything to do with each other.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    /// <summary>Whether layers, pairwise ignores and joints let the two meet.</summary>
    public static bool Meets(ColliderShape a, ColliderShape b) =>
        LayerMatrix.Collides(a.Layer, b.Layer) && a.RigidBody != b.RigidBody && !a.Collider.Ignores(b.Collider)
        && !(a.Body is { } first && b.Body is { } second && first.IsJoinedTo(second));

    /// <summary>Whether the solver keeps the two apart. Placed bodies are left out: nothing could stop them crushing things.</summary>
    public static bool Pushes(ColliderShape a, ColliderShape b) =>
        !a.IsTrigger && !b.IsTrigger && Meets(a, b) && a.Body?.Probe is null && b.Body?.Probe is null;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Pushes((ColliderShape)proxyA, (ColliderShape)proxyB);
}
