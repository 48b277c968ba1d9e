namespace Quarlton.Engine;

/// <summary>A recipe for an object: a function that builds a fresh tree each time.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A dormant copy, for a builder to adjust and place.</summary>
    public SceneObject Build() => build();

    /// <summary>A live copy at a world position, in the active scene or under a parent.</summary>
    public SceneObject Spawn(Vector3 position = default, Quaternion? rotation = null, SceneObject? parent = null)
    {
        SceneObject copy = Build().At(position, rotation);
        if (parent is null)
            return Stage.ActiveScene.Add(copy);

        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A live copy under a parent, with the local pose that it was built with.</summary>
    public SceneObject SpawnUnder(SceneObject parent) => parent.Child(Build());
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object) where T : Component
{
    public new T Build() => base.Build().Get<T>();

    public new T Spawn(Vector3 position = default, Quaternion? rotation = null, SceneObject? parent = null) =>
        base.Spawn(position, rotation, parent).Get<T>();

    public new T SpawnUnder(SceneObject parent) => base.SpawnUnder(parent).Get<T>();
}
