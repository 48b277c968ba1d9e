namespace Quarlton.Audio.Qev;

/// <summary>A chain of portals, the first portal first.</summary>
public sealed record SoundOcclusionPath(List<SoundOcclusionPathNode> pathNodes);

/// <summary>A link of a chain.</summary>
public readonly record struct SoundOcclusionPathNode(SoundOcclusionPortal portal);

/// <summary>What the search knows of a portal: metres walked (g), the straight rest (h) and their sum (f).</summary>
internal sealed class AstarPathNode(float fCost, float hCost, float gCost, SoundOcclusionPortal parent, bool closed)
{
    public bool closed = closed;
    public SoundOcclusionPortal parent = parent;
    public float fCost = fCost;
    public float hCost = hCost;
    public float gCost = gCost;
}

/// <summary>A portal waiting in the search's heap.</summary>
internal readonly record struct BHVec4(float priority, SoundOcclusionPortal vec4) : IComparable<BHVec4>
{
    public int CompareTo(BHVec4 other) => priority.CompareTo(other.priority);

    public override string ToString() => $"BHVec3:{priority} ({vec4})";
}
