/*
 * FindPath spreads out from the start portal, stepping between portals that share a room, and
 * closes the one with the least estimated total until it closes the end or runs out. TraceBack
 * then follows the parents to build the chain. The steps come from touchingZones, so the
 * neighbours of both rooms and portals must be recorded first.
 */
namespace Quarlton.Audio.Qev;

/// <summary>Finds the shortest chain of portals between two portals, by A*.</summary>
public static class SoundOcclusionPathfinder
{
    public static SoundOcclusionPath? FindPath(SoundOcclusionPortal start, SoundOcclusionPortal end, out bool failed)
    {
        var open = new BinaryHeap<BHVec4>();
        // The start is its own parent, which is where TraceBack stops. If it is also the end, the
        // loop is skipped and the chain is that one portal.
        var nodes = new Dictionary<SoundOcclusionPortal, AstarPathNode> { [start] = new(0, 0, 0, start, closed: true) };
        SoundOcclusionPortal? current = start;
        while (current is not null && current != end)
        {
            foreach (SoundOcclusionPortal next in GetAttachedPortals(current))
            {
                if (!nodes.TryGetValue(next, out AstarPathNode? node))
                    nodes[next] = node = new(float.PositiveInfinity, GetHCost(next, end), float.PositiveInfinity, current, closed: false);

                // With 4 m walked to current and 3 m to next, a node known at 9 drops to 7; with 5
                // m left, it is queued again at 12 while its entry at 14 stays in the heap.
                float gCost = nodes[current].gCost + GetGCost(current, next);
                if (node.closed || gCost >= node.gCost)
                    continue;

                (node.parent, node.gCost, node.fCost) = (current, gCost, gCost + node.hCost);
                open.Add(new BHVec4(node.fCost, next));
            }

            // Null once the heap is empty, meaning that the end cannot be reached.
            current = CloseCheapest(open, nodes);
        }

        failed = current is null;
        return failed ? null : TraceBack(end, nodes);
    }

    /// <summary>Every portal of the rooms that a portal touches, itself among them.</summary>
    public static List<SoundOcclusionPortal> GetAttachedPortals(SoundOcclusionPortal portal) =>
        [.. portal.touchingZones.SelectMany(room => room.touchingZones).OfType<SoundOcclusionPortal>().Distinct()];

    /// <summary>
    /// Uses the boxes as of their last UpdateBounds. Being straight lines, these distances never
    /// overestimate the rest of the way, so a closed portal needs no second look.
    /// </summary>
    public static float GetGCost(SoundOcclusionPortal from, SoundOcclusionPortal to) =>
        Vector3.Distance(from.ZoneBounds.Center, to.ZoneBounds.Center);

    public static float GetHCost(SoundOcclusionPortal from, SoundOcclusionPortal to) => GetGCost(from, to);

    private static SoundOcclusionPortal? CloseCheapest(BinaryHeap<BHVec4> open, Dictionary<SoundOcclusionPortal, AstarPathNode> nodes)
    {
        // A portal that was reached again more cheaply has left a stale entry behind.
        while (open.Count > 0)
        {
            SoundOcclusionPortal portal = open.Remove().vec4;
            if (nodes[portal].closed)
                continue;

            nodes[portal].closed = true;
            return portal;
        }

        return null;
    }

    private static SoundOcclusionPath TraceBack(SoundOcclusionPortal end, Dictionary<SoundOcclusionPortal, AstarPathNode> nodes)
    {
        List<SoundOcclusionPathNode> chain = [new(end)];
        // Inserting at the front turns the walk from the end into start-first order, with both
        // ends included.
        for (SoundOcclusionPortal at = end; nodes[at].parent != at; at = nodes[at].parent)
            chain.Insert(0, new(nodes[at].parent));
        return new SoundOcclusionPath(chain);
    }
}
