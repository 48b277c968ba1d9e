namespace Quarlton.Engine;

/// <summary>The loaded scenes: loading, unloading, spawning by name and searching.</summary>
public static class Stage
{
    /// <summary>A scene is built whole but none of it has been created yet.</summary>
    public static event Action<Scene> SceneBuilt
    {
        add => Director.Built += value;
        remove => Director.Built -= value;
    }

    /// <summary>The scene loaded last in place of another; spawned objects go here.</summary>
    public static Scene ActiveScene => Director.Active;

    /// <summary>Every loaded scene, the one of kept objects included.</summary>
    public static IReadOnlyList<Scene> Scenes => Director.Scenes;

    private static SceneDirector Director => Runtime.Current.Director;

    /// <summary>Replaces the loaded scenes, or with <paramref name="additive"/> joins them, at the start of a later frame.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Director.Request(name, additive);

    /// <summary>Destroys an additively loaded scene, if it is loaded.</summary>
    public static void Unload(string name) => Director.Unload(name);

    /// <summary>Has what the last scene left behind collected now, in the background, instead of in the middle of play.</summary>
    public static void ReleaseUnusedAssets() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>Keeps an object across scene loads.</summary>
    public static void Keep(SceneObject root) => Director.Kept.Add(root);

    public static Template TemplateNamed(string name) =>
        Director.Catalog.Templates.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no template '{name}'.");

    /// <summary>The first component of that type on an active object. It walks the scenes, so it is not for every frame.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        [.. Scenes.SelectMany(scene => scene.FindAll<T>()).Where(found => includeInactive || found.Object.IsActiveInScene)];
}

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad(string name, bool additive, long dueFrame)
{
    public string Name { get; } = name;
    public bool IsDone { get; internal set; }

    internal bool Additive { get; } = additive;
    internal long DueFrame { get; } = dueFrame;

    /// <summary>When set, the dice that are thrown while the scene is built and enabled follow from this number alone.</summary>
    internal int? Seed { get; set; }
}
