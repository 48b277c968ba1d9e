using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Quarlton.Piloting;

/// <summary>
/// A whole game with its own statics and its own thread, so that several can run in one process. Code given to it runs inside that
/// game. It may capture numbers, texts, enums and the server's objects, which go in as copies; results come out of <see cref="Read"/>.
/// </summary>
public sealed class WholeGame : IDisposable
{
    private readonly GameContext context = new();
    private readonly BlockingCollection<Task> orders = [];
    private readonly Thread thread;
    private object? pilot;
    private Action? idleFrame;

    /// <param name="commandLine">What a <see cref="Pilot"/> takes. No frame has run when this returns.</param>
    public WholeGame(params string[] commandLine)
    {
        thread = new Thread(Serve) { IsBackground = true, Name = "game" };
        thread.Start();
        Delegate create = context.Adopt(() => new Pilot(commandLine));
        pilot = OnThread(() => create.DynamicInvoke());
    }

    /// <summary>Starts a game, brings it to the menu, plays the scenario and quits.</summary>
    public static void Play(Action<Pilot> scenario, params string[] commandLine)
    {
        var game = new WholeGame(commandLine);
        try
        {
            game.Do(pilot => pilot.ReachMenu());
            game.Do(scenario);
        }
        catch (Exception failure)
        {
            game.Abandon(failure);
            throw;
        }

        game.Dispose();
    }

    public void Do(Action<Pilot> scenario) => Run(scenario);

    /// <summary>Asks the game something whose answer is a plain value or an enum.</summary>
    public T Read<T>(Func<Pilot, T> question) =>
        Run(question) is var answer && answer is Enum ? (T)Enum.ToObject(typeof(T), answer) : (T)answer!;

    /// <summary>From now on the game runs on at the wall clock's pace between orders, as another player's game would.</summary>
    public WholeGame KeepRunning()
    {
        idleFrame = Read<Action>(pilot => pilot.PacedFrame);
        return this;
    }

    public void Dispose()
    {
        if (orders.IsAddingCompleted)
            return;

        try
        {
            idleFrame = null;
            Do(pilot => pilot.Dispose());
        }
        finally
        {
            pilot = null;
            orders.CompleteAdding();
            thread.Join();
        }
    }

    /// <summary>Quits after a failed scenario without hiding that failure behind the errors that it left in the log.</summary>
    private void Abandon(Exception failure)
    {
        try
        {
            Dispose();
        }
        catch (Exception logged)
        {
            throw new PilotException(logged.Message, failure);
        }
    }

    private object? Run(Delegate code)
    {
        Delegate adopted = context.Adopt(code);
        return OnThread(() => adopted.DynamicInvoke(pilot));
    }

    private object? OnThread(Func<object?> work)
    {
        var order = new Task<object?>(work);
        orders.Add(order);
        try
        {
            // Waiting on the handle, because waiting on the task might run it on this thread.
            ((IAsyncResult)order).AsyncWaitHandle.WaitOne();
            return order.GetAwaiter().GetResult();
        }
        catch (TargetInvocationException wrapper)
        {
            ExceptionDispatchInfo.Throw(wrapper.InnerException!);
            throw;
        }
    }

    private void Serve()
    {
        while (!orders.IsCompleted)
        {
            if (orders.TryTake(out Task? order, idleFrame is null ? 20 : 0))
                order.RunSynchronously(TaskScheduler.Default);
            else
                idleFrame?.Invoke();
        }
    }
}
