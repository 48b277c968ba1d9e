namespace Quarlton.Engine;

/// <summary>The callbacks of a component, as the engine names them when it calls one.</summary>
internal enum Callback
{
    Create, Enable, Start, FixedStep, Update, LateUpdate, Disable, Destroy, LayerChanged, ParentChanged, Pause, Resume, Quit,
}

// The engine's side of a component's life.
public abstract partial class Component
{
    private bool isDying;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Set while its tree is being created: nothing is enabled until all of it has been.</summary>
    internal bool AwaitsFirstRefresh { get; set; }

    /// <summary>Routines started under an earlier number have been ended.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Which of the schedule's per-frame lists hold this component, a bit for each.</summary>
    internal int Listings { get; set; }

    public void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        Refresh();
        if (IsCreated)
            Call(Callback.Destroy);
        IsDestroyed = true;
        StopAllRoutines();
        Object.Remove(this);
    }

    internal void Attach(SceneObject owner) =>
        Object = Object is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{Object.Path}'.");

    internal void Create()
    {
        if (IsCreated || isDying)
            return;

        IsCreated = true;
        Call(Callback.Create);
    }

    internal void StartOnce()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Call(Callback.Start);
    }

    internal void RefreshIfSettled()
    {
        if (IsCreated && !AwaitsFirstRefresh)
            Refresh();
    }

    /// <summary>Enables or disables the component if its switches now say so.</summary>
    internal void Refresh()
    {
        AwaitsFirstRefresh = false;
        if (!Object.IsActiveInScene)
            StopAllRoutines();

        bool shouldRun = IsCreated && !isDying && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Schedule.Add(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.LayerChanged: OnLayerChanged(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
