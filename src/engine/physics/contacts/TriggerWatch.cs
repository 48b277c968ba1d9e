/*
 * Polls the world for what overlaps each trigger and compares that with the previous poll, so only
 * newcomers are reported. Run drops stale entries, lets Compare gather the newcomers of each
 * trigger that has a running listener, and calls the listeners last. A trigger that is skipped
 * keeps its old list.
 */
using Jitter2.Collision;

namespace Quarlton.Engine.Physics;

/// <summary>Tells triggers of the bodies that enter them. One that falls asleep inside has not left.</summary>
internal sealed class TriggerWatch(PhysicsSystem physics)
{
    private readonly List<(ColliderShape Trigger, List<Collider> Inside)> watched = [];
    private readonly List<(Collider Trigger, Collider Other)> news = [];
    private readonly List<Collider> present = [];

    public void Add(ColliderShape trigger) => watched.Add((trigger, []));

    public void Run()
    {
        watched.RemoveAll(static entry => entry.Trigger.Collider.Shape != entry.Trigger);
        foreach (var (trigger, inside) in watched)
        {
            if (trigger.IsCurrent && trigger.IsInWorld && Listeners.Any<ITriggerListener>(trigger.Collider.Object))
                Compare(trigger, inside);
        }

        // Told only after the loop, since a listener that leads to Add would otherwise change the
        // list being enumerated.
        foreach (var (trigger, other) in news)
            Listeners.Tell(trigger.Object, other, static (ITriggerListener listener, Collider who) => listener.OnTriggerEnter(who));
        news.Clear();
    }

    private void Compare(ColliderShape trigger, List<Collider> inside)
    {
        present.Clear();
        foreach (IDynamicTreeProxy proxy in physics.Near(trigger.WorldBoundingBox))
        {
            if (proxy is ColliderShape { IsTrigger: false, Body: not null, IsCurrent: true } other
                && PairFilter.Meets(trigger, other) && trigger.Overlaps(other))
            {
                present.Add(other.Collider);
            }
        }

        foreach (Collider other in present)
        {
            if (!inside.Contains(other))
                news.Add((trigger.Collider, other));
        }

        // With A and B inside before and B and C present now, only C is news; A is forgotten, so
        // its return counts as a new entry.
        inside.Clear();
        inside.AddRange(present);
    }
}
