namespace Quarlton.Engine;

// Going live, switching on and off, and being destroyed.
public sealed partial class SceneObject
{
    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshTree();
        }
    } = true;

    /// <summary>Live and active, and so is every parent.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Part of a loaded scene, as opposed to still being built or destroyed.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Switches the object off and returns it, for chaining in builders.</summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>Destroys the object and all under it at the end of the frame, or after some seconds of game time.</summary>
    public void Destroy(float afterSeconds = 0) => Runtime.Current.Schedule.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Components may still rescue a child by moving it out while they are being disabled.
        Active = false;
        List<SceneObject> tree = Tree();
        foreach (Component component in FindAllBelow<Component>())
            component.DestroyNow();

        foreach (SceneObject each in tree.Where(each => each.IsWithin(this)))
            (each.IsDestroyed, each.IsLive) = (true, false);
        Siblings?.Remove(this);
    }

    /// <summary>Creates every component of the trees (children before parents, siblings in order), then enables the active ones.</summary>
    internal static void GoLive(IEnumerable<SceneObject> roots)
    {
        List<Component> newcomers = [];
        foreach (SceneObject root in roots)
            root.Enlist(newcomers);
        foreach (Component component in newcomers)
            component.Create();
        foreach (Component component in newcomers)
            component.Refresh();
    }

    private void Enlist(List<Component> newcomers)
    {
        IsLive = true;
        IsActiveInScene = Active && (Parent?.IsActiveInScene ?? true);
        foreach (SceneObject child in ChildList)
            child.Enlist(newcomers);
        foreach (Component component in components)
        {
            component.AwaitsFirstRefresh = true;
            newcomers.Add(component);
        }
    }

    private void RefreshTree()
    {
        bool active = IsLive && Active && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        // All flags change before any callback runs, so that callbacks see one consistent tree.
        List<Component> affected = [];
        Switch(active, affected);
        foreach (Component component in affected)
            component.RefreshIfSettled();
    }

    private void Switch(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        foreach (SceneObject child in ChildList)
        {
            if (child.Active)
                child.Switch(active, affected);
        }

        affected.AddRange(components);
    }

    private void Notify(Callback callback)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated)
                components[i].Call(callback);
        }
    }

    private void NotifyTree(Callback callback)
    {
        Notify(callback);
        for (int i = 0; i < ChildList.Count; i++)
            ChildList[i].NotifyTree(callback);
    }
}
