namespace Quarlton.Combat;

/// <summary>The room tells this about name tags, but each tag looks after itself and there is nothing left to do.</summary>
public sealed class NicknamesRotator : Component
{
    public bool Initialized;
    public Transform? target;
    public List<Transform> nameCanvases = [];

    public void Init() => Initialized = true;

    public void AddNameCanvas(Player player)
    {
    }

    public void AddTransform(Transform nameCanvas)
    {
    }

    public void RemoveNullCanvases()
    {
    }
}
