namespace Quarlton.Engine;

/// <summary>Carries out the loads asked of the <see cref="Stage"/>.</summary>
internal sealed class SceneDirector
{
    // One whole frame is drawn between the request and the build, so that a curtain is on screen during it.
    private const int FramesBeforeLoad = 2;

    private readonly Queue<SceneLoad> pending = [];

    public SceneDirector(Catalog catalog)
    {
        Catalog = catalog;
        Scenes = [Active, Kept];
    }

    public event Action<Scene>? Built;

    public Catalog Catalog { get; }
    public Scene Active { get; private set; } = new Scene("Empty").GoLive();
    public Scene Kept { get; } = new Scene("Kept").GoLive();
    public List<Scene> Scenes { get; }

    public SceneLoad Request(string name, bool additive)
    {
        if (!Catalog.Scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene '{name}'.");

        var load = new SceneLoad(name, additive, Clock.FrameNumber + FramesBeforeLoad);
        pending.Enqueue(load);
        return load;
    }

    public void RunDueLoad()
    {
        if (pending.TryPeek(out SceneLoad? load) && load.DueFrame <= Clock.FrameNumber)
            Run(pending.Dequeue());
    }

    public void Unload(string name) => Unload(scene => scene.Name == name && scene != Active && scene != Kept);

    public void UnloadAll() => Unload(_ => true);

    private void Unload(Predicate<Scene> which)
    {
        foreach (Scene scene in Scenes.FindAll(which))
            scene.DestroyAll();
        Scenes.RemoveAll(which);
    }

    private void Run(SceneLoad load)
    {
        var scene = new Scene(load.Name);
        if (!load.Additive)
        {
            Unload(each => each != Kept);
            Active = scene;

            // An addition that the old scene asked for does not belong in the new one.
            while (pending.TryPeek(out SceneLoad? next) && next.Additive)
                pending.Dequeue().IsDone = true;
        }

        Scenes.Insert(Scenes.Count - 1, scene);
        Random ownDice = Runtime.Current.Random;
        Runtime.Current.Random = load.Seed is { } seed ? new Random(seed) : ownDice;
        Log.Guard(() => Catalog.Scenes[load.Name](scene));
        Log.Guard(() => Built?.Invoke(scene));
        scene.GoLive();
        Runtime.Current.Random = ownDice;
        load.IsDone = true;
    }
}
