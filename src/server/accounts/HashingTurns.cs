using System.Diagnostics;
using Microsoft.AspNetCore.Identity;

namespace Quarlton.Server;

/// <summary>
/// Salted, slow hashes, for secrets short enough to guess, in turns on the thread pool and never on the store's writer. A check of a
/// password that an account already has goes before a new hash, so that a log-in never waits behind strangers' sign-ups; new hashes
/// beyond what the turns get through in a few seconds are refused as the server being busy.
/// </summary>
internal sealed class HashingTurns
{
    /// <summary>New hashes that may wait, for each turn.</summary>
    public const int WaitingPerTurn = 16;

    private static readonly PasswordHasher<string> Hasher = new();

    private readonly Lock gate = new();
    private readonly Queue<TaskCompletionSource> checks = new(), fresh = new();
    private int running;
    private long averageTicks = Stopwatch.Frequency / 10;

    // Half the pool may hash at once; the other half answers everyone else meanwhile.
    public int AtOnce { get; } = Math.Max(1, Environment.ProcessorCount / 2);

    public int MostWaiting => AtOnce * WaitingPerTurn;

    /// <summary>The most hashes that ran at once.</summary>
    internal int Busiest { get; private set; }

    /// <summary>Hashes asked for, whether they ran or were refused.</summary>
    internal int Asked { get; private set; }

    internal int Waiting
    {
        get
        {
            lock (gate)
                return checks.Count + fresh.Count;
        }
    }

    /// <exception cref="Refusal">Too many new hashes are waiting.</exception>
    public Task<string> Hash(string secret) => Slowly(fresh, () => Hasher.HashPassword("", secret));

    public Task<bool> Matches(string hash, string secret) =>
        Slowly(checks, () => Hasher.VerifyHashedPassword("", hash, secret) != PasswordVerificationResult.Failed);

    private async Task<T> Slowly<T>(Queue<TaskCompletionSource> line, Func<T> work)
    {
        if (Writer.IsWriting)
            throw new InvalidOperationException("A slow hash would hold up every write.");
        await Take(line);
        try
        {
            return await Task.Run(() =>
            {
                long start = Stopwatch.GetTimestamp();
                T result = work();
                long took = Stopwatch.GetTimestamp() - start;
                Interlocked.Exchange(ref averageTicks, (Interlocked.Read(ref averageTicks) * 7 + took) / 8);
                return result;
            });
        }
        finally
        {
            Release();
        }
    }

    private Task Take(Queue<TaskCompletionSource> line)
    {
        lock (gate)
        {
            Asked++;
            if (running < AtOnce)
            {
                Busiest = Math.Max(Busiest, ++running);
                return Task.CompletedTask;
            }
            if (line == fresh && fresh.Count >= MostWaiting)
                throw Refusal.Busy(Backlog);
            var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            line.Enqueue(turn);
            return turn.Task;
        }
    }

    /// <summary>How long the turns take to get through what waits, at the pace of the latest hashes.</summary>
    private TimeSpan Backlog => TimeSpan.FromSeconds((double)Interlocked.Read(ref averageTicks) / Stopwatch.Frequency * (fresh.Count + checks.Count) / AtOnce);

    /// <summary>Hands the turn to the next waiting check, else to the next new hash.</summary>
    private void Release()
    {
        TaskCompletionSource? next;
        lock (gate)
        {
            if (!checks.TryDequeue(out next) && !fresh.TryDequeue(out next))
            {
                running--;
                return;
            }
        }
        next.SetResult();
    }
}
