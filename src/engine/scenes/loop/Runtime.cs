namespace Quarlton.Engine;

/// <summary>One run of the engine, and its frame. There is one at a time; the static facades all speak of the current one.</summary>
public sealed class Runtime : IDisposable
{
    private readonly List<EngineSystem> systems = [];
    private readonly MainThreadContext context = new();

    public Runtime(Host host, Catalog catalog)
    {
        Current = this;
        Host = host;
        Random = new Random(host.Seed);
        Director = new SceneDirector(catalog);
    }

    public static Runtime Current { get; private set; } = null!;

    public Host Host { get; }

    /// <summary>The frame rate that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set once every component has been told that the application is ending.</summary>
    public bool HasQuit { get; private set; }

    internal Random Random { get; set; }
    internal SceneDirector Director { get; }
    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal FrameClock Clock { get; } = new();
    internal InputState Input { get; } = new();

    /// <summary>The current run's system of that type, made on first use.</summary>
    public static T System<T>() where T : EngineSystem, new()
    {
        if (Slot<T>.Owner != Current)
        {
            (Slot<T>.System, Slot<T>.Owner) = (new T(), Current);
            Current.systems.Add(Slot<T>.System);
        }

        return Slot<T>.System;
    }

    /// <summary>Ends the application at the start of the next frame. Safe from any thread.</summary>
    public void Quit() => Input.Post(new QuitRequested());

    /// <summary>Runs code between frames as the main thread, so that what it awaits resumes in a later frame.</summary>
    public void Run(Action action)
    {
        using var scope = context.Enter();
        action();
    }

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Frame(double realSeconds)
    {
        using var scope = context.Enter();
        Clock.BeginFrame(realSeconds);
        ReadDevices();
        if (HasQuit)
            return;

        Director.RunDueLoad();
        EachSystem(static system => system.Receive());
        context.RunPosted();
        Schedule.RunStarts();
        while (Clock.TryBeginFixedStep())
        {
            Schedule.Run(Callback.FixedStep);
            EachSystem(static system => system.FixedStep());
        }

        EachSystem(static system => system.Interpolate());
        Schedule.Run(Callback.Update);
        Routines.Resume(atEndOfFrame: false);
        EachSystem(static system => system.Animate());
        Schedule.Run(Callback.LateUpdate);
        Routines.Resume(atEndOfFrame: true);
        Schedule.RunDestruction();
        EachSystem(static system => system.Present());
    }

    public void Dispose()
    {
        using var scope = context.Enter();
        AnnounceQuit();
        Director.UnloadAll();
        EachSystem(static system => system.Shutdown());
        systems.Clear();
    }

    private static void Broadcast(Callback callback)
    {
        foreach (Component component in Stage.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(callback);
        }
    }

    private void ReadDevices()
    {
        Input.BeginFrame();
        foreach (DeviceEvent deviceEvent in Input.Events)
        {
            if (deviceEvent is PauseChanged change)
                Broadcast(change.Paused ? Callback.Pause : Callback.Resume);
            else if (deviceEvent is QuitRequested)
                AnnounceQuit();
        }
    }

    private void AnnounceQuit()
    {
        if (!HasQuit)
            Broadcast(Callback.Quit);
        HasQuit = true;
    }

    private void EachSystem(Action<EngineSystem> phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                phase(systems[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static class Slot<T>
    {
        public static Runtime? Owner;
        public static T System = default!;
    }
}
