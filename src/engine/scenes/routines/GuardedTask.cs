using System.Runtime.CompilerServices;

namespace Quarlton.Engine;

/// <summary>A task whose awaiter is resumed only if its owner still exists. See <see cref="Component.WhileAlive(Task)"/>.</summary>
public readonly struct GuardedTask(Task task, IMortal owner) : INotifyCompletion
{
    public bool IsCompleted => task.IsCompleted && !owner.IsDestroyed;

    public GuardedTask GetAwaiter() => this;

    public void GetResult() => task.GetAwaiter().GetResult();

    public void OnCompleted(Action continuation)
    {
        IMortal waiter = owner;
        task.GetAwaiter().OnCompleted(() =>
        {
            if (!waiter.IsDestroyed)
                continuation();
        });
    }
}

/// <inheritdoc cref="GuardedTask"/>
public readonly struct GuardedTask<T>(Task<T> task, IMortal owner) : INotifyCompletion
{
    public bool IsCompleted => new GuardedTask(task, owner).IsCompleted;

    public GuardedTask<T> GetAwaiter() => this;

    public T GetResult() => task.GetAwaiter().GetResult();

    public void OnCompleted(Action continuation) => new GuardedTask(task, owner).OnCompleted(continuation);
}

public static class TaskExtensions
{
    /// <summary>Lets a task run on without being awaited. If it fails, the failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
