using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quarlton.Engine.Physics;

/// <summary>Finds what a placed body touches between one frame's pose and the next, which the solver would jump over.</summary>
internal sealed class PlacedProbe(Body body, PhysicsSystem physics)
{
    private const float FinestStride = 0.03f, LongestPath = 3;
    private const int MostStrides = 48;

    // A fist that is switched on in place has no speed of its own, yet it should knock things over.
    private const float WeakestKnock = 2, StrongestKnock = 7, ArmMass = 3;

    private readonly List<(ColliderShape Own, ColliderShape Other)> candidates = [];
    private readonly List<Touch> fresh = [];
    private HashSet<(ColliderShape Own, ColliderShape Other)> touching = [], touched = [];
    private RigidPose last = RigidPose.Of(body.Transform);
    private Body? carrier;

    /// <summary>Whatever the body is touching now is reported again.</summary>
    public void Forget() => touching.Clear();

    public void Run()
    {
        if (Clock.DeltaTime == 0)
            return;

        RigidPose from = last, to = last = RigidPose.Of(body.Transform);
        if (Vector3.Distance(from.Position, to.Position) > LongestPath)
            from = to;

        carrier ??= TopBodyAbove(body.Object);
        FindCandidates(from, to);
        if (candidates.Count > 0)
            Sweep(from, to);
        (touching, touched) = (touched, touching);
        touched.Clear();
    }

    /// <summary>The move that brings a body, held out through a wall, back to its carrier's side as it is let go.</summary>
    public Vector3 WayOutOfWall()
    {
        if (!carrier.Exists())
            return default;

        Vector3 centre = RigidPose.Of(body.Transform).Apply(body.CentreOfMass), inside = carrier.Transform.Position with { Y = centre.Y };
        return body.Surroundings.Blocks(inside, centre, body: null, out RayHit hit)
            ? Maths.Approach(hit.Point, inside, body.Reach) - centre
            : default;
    }

    private static Body? TopBodyAbove(SceneObject node) => node.Parent is { } parent ? TopBodyAbove(parent) ?? parent.Find<Body>() : null;

    private void FindCandidates(RigidPose from, RigidPose to)
    {
        candidates.Clear();
        if (body.IsParked)
            return;

        Vector3 reach = new(body.Reach + body.CentreOfMass.Length());
        var bounds = new JBoundingBox(Vector3.Min(from.Position, to.Position) - reach, Vector3.Max(from.Position, to.Position) + reach);
        foreach (IDynamicTreeProxy proxy in physics.Near(bounds))
        {
            foreach (ColliderShape own in body.Shapes)
            {
                if (proxy is ColliderShape { IsTrigger: false } other && !own.IsTrigger && PairFilter.Meets(own, other))
                    candidates.Add((own, other));
            }
        }
    }

    // Strides are taken in order, so that contacts are reported in the order in which a swing makes them.
    private void Sweep(RigidPose from, RigidPose to)
    {
        float travel = Vector3.Distance(from.Position, to.Position) + from.TurnTo(to).Length() * (body.Reach + body.CentreOfMass.Length());
        int strides = Math.Clamp((int)MathF.Ceiling(travel / MathF.Max(body.Thinness, FinestStride)), 1, MostStrides);
        for (int stride = 1; stride <= strides; stride++)
        {
            RigidPose pose = RigidPose.Blend(from, to, (float)stride / strides);
            foreach (var (own, other) in candidates)
            {
                bool known = touching.Contains((own, other));
                if ((known && stride < strides) || TouchOf(own, pose, other) is not { } touch)
                    continue;

                if (stride == strides)
                    touched.Add((own, other));
                if (touching.Add((own, other)))
                    fresh.Add(touch);
            }

            // Of the limbs that a fist meets at once, the one that it was aimed at comes first.
            fresh.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
            foreach (Touch touch in fresh)
            {
                Vector3 spot = pose.Inverse.Apply(touch.Point);
                Strike(touch, (to.Apply(spot) - from.Apply(spot)) / Clock.DeltaTime);
            }

            fresh.Clear();
        }
    }

    private Touch? TouchOf(ColliderShape own, RigidPose pose, ColliderShape other)
    {
        Vector3 centre = pose.Apply(body.CentreOfMass);
        own.CalculateBoundingBox(pose.Rotation, centre, out JBoundingBox bounds);
        return !JBoundingBox.Disjoint(bounds, other.WorldBoundingBox) && NarrowPhase.MprEpa(
            own, other, pose.Rotation, other.RigidBody!.Orientation, centre, other.RigidBody.Position,
            out _, out JVector onOther, out JVector inward, out float depth)
            ? new Touch(own, other, onOther, -inward, depth)
            : null;
    }

    private void Strike(Touch touch, Vector3 velocity)
    {
        var (own, other, point, normal, _) = touch;
        physics.Contacts.Begin(own, other, point, normal, (other.Body?.Velocity ?? default) - velocity);
        if (other.Body is not { IsLoose: true } struck)
            return;

        Vector3 direction = velocity.Length() > WeakestKnock ? velocity.Unit() : -normal;
        float speed = Math.Clamp(velocity.Length(), WeakestKnock, StrongestKnock) - Vector3.Dot(struck.Velocity, direction);
        if (speed > 0)
            struck.Handle.ApplyImpulse(direction * speed * MathF.Min(struck.Mass, ArmMass + body.Mass), point);
    }

    private readonly record struct Touch(ColliderShape Own, ColliderShape Other, Vector3 Point, Vector3 Normal, float Depth);
}
