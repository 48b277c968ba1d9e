namespace Quarlton.Audio;

/// <summary>A baked way from one room to another through a chain of portals.</summary>
public sealed class SoundOcclusionZoneConnection
{
    public readonly SoundOcclusionZone connectedZone;

    /// <summary>The rooms meet with no chain between them.</summary>
    public readonly bool directConnection;

    /// <summary>Each portal's distance from the one before it.</summary>
    public readonly List<float> connectingPortalDistances = [];

    public readonly float distance;
    public readonly List<SoundOcclusionPortal> connectingPortals = [];
    public readonly SoundOcclusionPortal startPortal;
    public readonly SoundOcclusionPortal endPortal;

    public SoundOcclusionZoneConnection(SoundOcclusionZone destination, SoundOcclusionPortal start, Qev.SoundOcclusionPath path)
    {
        connectedZone = destination;
        directConnection = path.pathNodes.Count == 0;
        startPortal = endPortal = start;
        foreach (Qev.SoundOcclusionPathNode node in path.pathNodes)
        {
            float step = Qev.SoundOcclusionPathfinder.GetGCost(endPortal, node.portal);
            connectingPortals.Add(node.portal);
            connectingPortalDistances.Add(step);
            distance += step;
            endPortal = node.portal;
        }
    }
}
