namespace Quarlton.Engine.Physics;

// Which bodies each pass of a step visits, and in what order.
internal sealed partial class PhysicsSystem
{
    // Most of a crowd is kinematic, and needs only the first pass of a step, or none at all.
    private readonly List<Body> bodies = [], stepped = [], nonKinematic = [], strikers = [];
    private readonly List<Hitboxes> hitboxes = [];
    private bool bodiesInOrder = true, bodiesSifted = true;
    private LayerSet strikingLayers;

    /// <summary>A body came, went, was moved in the hierarchy, or became or ceased to be kinematic.</summary>
    public void Relist(Body body)
    {
        if (!body.IsListed)
            bodies.Add(body);
        body.IsListed = true;
        bodiesInOrder = false;
    }

    /// <summary>A body was parked or let back in, or has changed its layer.</summary>
    public void Resift() => bodiesSifted = false;

    public void Add(Hitboxes group)
    {
        hitboxes.Add(group);
        strikingLayers = new LayerSet(strikingLayers.Bits | group.StruckBy.Bits);
        Resift();
    }

    public void Remove(Hitboxes group) => hitboxes.Remove(group);

    private void Prepare()
    {
        ApplyChanges();
        ListBodies();
        foreach (Hitboxes group in hitboxes)
            group.Watch(strikers);
        ListBodies();
    }

    private void ListBodies()
    {
        if (!bodiesInOrder)
        {
            // Parents come first, because writing a parent's transform moves its children.
            bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));
            bodies.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Object.Id - b.Object.Id);
        }
        else if (bodiesSifted)
        {
            return;
        }

        bodiesInOrder = bodiesSifted = true;
        stepped.Clear();
        nonKinematic.Clear();
        strikers.Clear();
        foreach (Body body in bodies)
        {
            if (!(body.IsKinematic && body.IsParked))
                stepped.Add(body);
            if (!body.IsKinematic)
                nonKinematic.Add(body);
            if (!body.IsKinematic && strikingLayers.Contains(body.Object.Layer))
                strikers.Add(body);
        }
    }
}
