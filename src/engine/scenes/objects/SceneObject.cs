namespace Quarlton.Engine;

/// <summary>
/// A node of a scene: a name, a transform, components and children. A new object is dormant, so a builder can finish a whole
/// tree before any of it runs; it goes live when its scene loads, its template spawns, or it is put under a live parent.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    private static int lastId;

    private readonly List<Component> components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public int Id { get; } = Interlocked.Increment(ref lastId);
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Component> Components => components;
    public SceneObject Root => Parent?.Root ?? this;
    public Scene? Scene => Root.RootOf;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Notify(Callback.LayerChanged);
        }
    }

    /// <summary>This object's place among its parent's children. Setting it past the end moves it last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; set; }

    private List<SceneObject>? Siblings => Parent?.ChildList ?? RootOf?.RootList;

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject Child(string name, Vector3 position = default, Quaternion? rotation = null) =>
        Child(new SceneObject(name) { Layer = Layer }.At(position, rotation));

    /// <summary>Adopts a finished tree, keeping its local pose.</summary>
    public SceneObject Child(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Sets the local pose.</summary>
    public SceneObject At(Vector3 position, Quaternion? rotation = null)
    {
        Transform.SetLocalPose(position, rotation ?? Transform.LocalRotation);
        return this;
    }

    /// <summary>Adds a component. On a live object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component and returns the object, for chaining in builders.</summary>
    public SceneObject With(Component component) => Add(component).Object;

    /// <summary>Moves the object under another, or with null to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{parent.Path}' cannot be the parent of '{Path}'.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Scene? scene = Scene;
        Siblings?.Remove(this);
        Parent = parent;
        RootOf = parent is null ? scene : null;
        Siblings?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.SetScale(scale);
        }

        if (IsLive)
        {
            NotifyTree(Callback.ParentChanged);
            RefreshTree();
        }
        else if (parent is { IsLive: true })
        {
            GoLive([this]);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);
}
