using System.Collections.Concurrent;

namespace Quarlton.Core;

/// <summary>How other threads hand work to the main thread.</summary>
public sealed class MainThreadQueue
{
    private static MainThreadQueue? main;

    private readonly ConcurrentQueue<Action> jobs = new();

    public MainThreadQueue() => main = this;

    /// <summary>Safe from any thread.</summary>
    public static void AddJob(Action job) => main?.jobs.Enqueue(job);

    /// <summary>Runs jobs, oldest first, until none is left.</summary>
    public void CheckForJobs()
    {
        while (jobs.TryDequeue(out Action? job))
            Log.Guard(job);
    }
}
