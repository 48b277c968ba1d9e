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
    public static bool Pushes(ColliderShape a, ColliderShape b) => IsWorthTracking(a, b) && Meets(a, b);

    /// <summary>Asked as two shapes come near. Most pairs in a crowd are animated limbs, which would cost more than all the rest.</summary>
    public static bool IsWorthTracking(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((ColliderShape)first, (ColliderShape)second);
        return (a.Pairing.IsLoose || b.Pairing.IsLoose) && (a.Pairing.Partners & b.Pairing.Layer) != 0 && a.RigidBody != b.RigidBody;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return a.MayTouch(b) && Meets(a, b);
    }
}
