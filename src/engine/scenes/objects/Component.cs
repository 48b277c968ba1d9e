namespace Quarlton.Engine;

/// <summary>One behaviour of a <see cref="SceneObject"/>. An exception in a callback is logged and the frame goes on.</summary>
public abstract partial class Component : IMortal
{
    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled on an active object: it receives the frame's callbacks.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The component's own switch. Switching it off does not end its routines; deactivating the object does.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshIfSettled();
        }
    } = true;

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Schedule.DestroyLater(this, 0);

    /// <summary>Runs the routine up to its first wait, and the rest on later frames. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Awaits a task but never resumes if this component was destroyed in the meantime.</summary>
    public GuardedTask WhileAlive(Task task) => new(task, this);

    /// <inheritdoc cref="WhileAlive(Task)"/>
    public GuardedTask<T> WhileAlive<T>(Task<T> task) => new(task, this);

    /// <summary>Once, when the object goes live, active or not. The whole tree is built by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Fifty times a second of game time, before the physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The object, or one above it, was moved to another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
