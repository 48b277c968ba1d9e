namespace Quarlton.Engine;

// Finding components and descendants. Inactive objects are searched too.
public sealed partial class SceneObject
{
    /// <summary>The first component of that type on this object, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that must be on this object.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component on this object or below it, depth first.</summary>
    public T? FindBelow<T>() where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < ChildList.Count; i++)
            found = ChildList[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every component on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>() where T : class => [.. Tree().SelectMany(each => each.components.OfType<T>())];

    /// <summary>This object and all its descendants, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            foreach (SceneObject child in node.ChildList)
                Collect(child);
        }
    }
}
