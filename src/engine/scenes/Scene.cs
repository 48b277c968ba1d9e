namespace Quarlton.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public IReadOnlyList<SceneObject> Roots => RootList;
    public bool IsLive { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Adds an empty root object.</summary>
    public SceneObject Add(string objectName, Vector3 position = default, Quaternion? rotation = null) =>
        Add(new SceneObject(objectName).At(position, rotation));

    /// <summary>Makes a tree a root of this scene. In a loaded scene it goes live at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        root.RootOf?.RootList.Remove(root);
        root.RootOf = this;
        RootList.Add(root);
        if (IsLive && !root.IsLive)
            SceneObject.GoLive([root]);
        return root;
    }

    /// <summary>Every component of that type, on inactive objects too, in hierarchy order.</summary>
    public List<T> FindAll<T>() where T : class => [.. RootList.SelectMany(root => root.FindAllBelow<T>())];

    internal Scene GoLive()
    {
        IsLive = true;
        SceneObject.GoLive(RootList);
        return this;
    }

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        IsLive = false;
    }
}
