using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quarlton.Piloting;

// Stepping the clock and waiting for things.
public sealed partial class Pilot
{
    // Generous, because it only matters when something is wrong or the machine is very busy.
    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(90);

    public event Action? FrameEnded;

    public double FrameSeconds { get; set; } = 1 / 60.0;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds);
            if (IsWatched)
                Window.Draw();
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps as fast as it can until something happens inside the game, for at most that many seconds on its clock.</summary>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw Failure($"Waited {seconds} s of game time in vain for {what}.");
            Frames();
        }
    }

    /// <summary>Steps no faster than the wall clock until something happens that takes a server or another game.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long start = Stopwatch.GetTimestamp(); !condition(); PacedFrame())
        {
            if (Stopwatch.GetElapsedTime(start) > NetworkPatience)
                throw Failure($"Waited in vain for {what}.");
        }
    }

    /// <summary>Starts one of the game's asynchronous operations and steps until it is done.</summary>
    public void Finish(Func<Task> operation) => Complete(operation).GetAwaiter().GetResult();

    /// <inheritdoc cref="Finish(Func{Task})"/>
    public T Finish<T>(Func<Task<T>> operation) => Complete(operation).GetAwaiter().GetResult();

    /// <summary>One frame that takes at least as long on the wall clock as on the game's.</summary>
    public void PacedFrame()
    {
        long start = Stopwatch.GetTimestamp();
        Frames();
        TimeSpan rest = TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(start);
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
    }

    /// <summary>A failure that carries what is on the screen and the end of the log.</summary>
    public PilotException Failure(string message) => new(
        $"{message}\nOn screen: {string.Join(" | ", Texts)}\nControls: {string.Join(" | ", Controls.Select(each => each.Object.Name))}"
        + $"\nThe log ends:\n{Log.Tail()}");

    private TTask Complete<TTask>(Func<TTask> operation) where TTask : Task
    {
        TTask task = null!;
        Do(() => task = operation());
        Await(() => task.IsCompleted, "an operation to finish");
        return task;
    }
}
