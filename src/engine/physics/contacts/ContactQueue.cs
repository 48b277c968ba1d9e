using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Quarlton.Engine.Physics;

/// <summary>Gathers contacts during a step and delivers them after it, when listeners are free to change the world.</summary>
internal sealed class ContactQueue
{
    private const float RestingSpeed = 0.05f;

    private readonly Dictionary<ulong, ColliderShape> shapesById = [];
    private readonly List<Contact> pool = [];
    private int queued;

    public void Enrol(ColliderShape shape) => shapesById.Add(shape.ShapeId, shape);

    public void Dismiss(ColliderShape shape) => shapesById.Remove(shape.ShapeId);

    /// <summary>The solver has made a new contact. Both bodies are told of it, and the first one that can speaks for both.</summary>
    public void Begin(Arbiter arbiter, Body told)
    {
        var (first, second) = ShapesOf(arbiter);
        if (told != (first.Body ?? second.Body))
            return;

        Resurface(arbiter);
        if (Listens(first))
            Add(arbiter, first, second, isNew: true);
        if (Listens(second))
            Add(arbiter, second, first, isNew: true);
    }

    /// <summary>A placed body has touched something.</summary>
    public void Begin(ColliderShape own, ColliderShape other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        if (Listens(own))
            Next(own, other, normal, relativeVelocity, isNew: true).Points.Add(point);
        if (Listens(other))
            Next(other, own, -normal, -relativeVelocity, isNew: true).Points.Add(point);
    }

    public void AddLasting(Body body)
    {
        if (body.ApproachVelocity.Length() < RestingSpeed || body.Handle!.Contacts.Count == 0
            || !Listeners.Any<IContactStayListener>(body.Object))
        {
            return;
        }

        foreach (Arbiter arbiter in body.Handle.Contacts)
        {
            var (first, second) = ShapesOf(arbiter);
            Add(arbiter, first.Body == body ? first : second, first.Body == body ? second : first, isNew: false);
        }
    }

    /// <summary>The solver fixes friction when a contact begins, so a change of material has to be written on each one.</summary>
    public void Resurface(ColliderShape shape)
    {
        foreach (Arbiter arbiter in shape.RigidBody!.Contacts)
            Resurface(arbiter);
    }

    /// <summary>The solver finds contacts in an order that differs from process to process, and listeners throw dice.</summary>
    public void Sort() => CollectionsMarshal.AsSpan(pool)[..queued].Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

    public void Deliver()
    {
        for (int i = 0; i < queued; i++)
        {
            // An earlier listener may have broken, dropped or removed one of the two.
            Contact contact = pool[i];
            var (own, other) = (contact.Own, contact.Other);
            if (!own.IsRunning || !other.IsRunning || !LayerMatrix.Collides(own.Object.Layer, other.Object.Layer))
                continue;

            if (!contact.IsNew)
            {
                Listeners.Tell(own, contact, static (IContactStayListener listener, Contact news) => listener.OnContactStay(news));
                continue;
            }

            if (own.Shape?.Body is { IsLoose: true } body)
                body.ShowLatest();
            Listeners.Tell(own, contact, static (IContactListener listener, Contact news) => listener.OnContact(news));
        }

        // A pooled contact that kept its colliders would keep their whole scene.
        for (; queued > 0; queued--)
            pool[queued - 1].Own = pool[queued - 1].Other = null!;
    }

    private static bool Listens(ColliderShape shape) =>
        Listeners.Any<IContactListener>(shape.Collider.Object) || Listeners.Any<IContactListener>(shape.Body?.Object);

    private (ColliderShape First, ColliderShape Second) ShapesOf(Arbiter arbiter)
    {
        ArbiterKey key = arbiter.Handle.Data.Key;
        var (a, b) = (shapesById[key.Key1], shapesById[key.Key2]);
        return a.RigidBody == arbiter.Body1 ? (a, b) : (b, a);
    }

    private void Resurface(Arbiter arbiter)
    {
        var (first, second) = ShapesOf(arbiter);
        var (a, b) = (first.Collider.Material, second.Collider.Material);
        arbiter.Handle.Data.Friction = MathF.Sqrt(a.Friction * b.Friction);
        arbiter.Handle.Data.Restitution = MathF.Max(a.Bounce, b.Bounce);
    }

    private void Add(Arbiter arbiter, ColliderShape own, ColliderShape other, bool isNew)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        bool ownIsFirst = own.RigidBody == arbiter.Body1;
        Vector3 velocity = (other.Body?.ApproachVelocity ?? default) - (own.Body?.ApproachVelocity ?? default);
        Contact? contact = null;
        for (int i = 0; i < 4; i++)
        {
            if ((data.UsageMask >> i & 1) == 0)
                continue;

            // The solver's normal points from its first body to its second. Points are given on the other's surface.
            ref ContactData.Contact point = ref i < 2
                ? ref i == 0 ? ref data.Contact0 : ref data.Contact1
                : ref i == 2 ? ref data.Contact2 : ref data.Contact3;
            contact ??= Next(own, other, ownIsFirst ? -point.Normal : point.Normal, velocity, isNew);
            contact.Points.Add(other.RigidBody!.Position + (ownIsFirst ? point.RelativePosition2 : point.RelativePosition1));
        }
    }

    private Contact Next(ColliderShape own, ColliderShape other, Vector3 normal, Vector3 relativeVelocity, bool isNew)
    {
        if (queued == pool.Count)
            pool.Add(new Contact());

        Contact contact = pool[queued++];
        (contact.Own, contact.Other, contact.IsNew) = (own.Collider, other.Collider, isNew);
        (contact.Normal, contact.RelativeVelocity, contact.Rank) = (normal, relativeVelocity, (own.ShapeId, other.ShapeId, !isNew));
        contact.Points.Clear();
        return contact;
    }
}
