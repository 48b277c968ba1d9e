using System.Collections.Concurrent;

namespace Quarlton.Server;

/// <summary>
/// A token bucket for each key: it holds a burst of tries and refills them evenly over the window. Any thread may take. A bucket
/// that has filled up again is the same as none, so full ones are swept away and a stranger with many keys cannot fill the memory.
/// </summary>
internal sealed class Buckets(TimeProvider time, int burst, TimeSpan window)
{
    private const int SweepAbove = 4096;

    private readonly ConcurrentDictionary<string, Bucket> buckets = new();
    private long nextSweep;

    /// <summary>Takes a try; when none is left, says how long until the next one comes.</summary>
    public bool TryTake(string key, out TimeSpan wait)
    {
        Sweep();
        var now = time.GetTimestamp();
        var bucket = buckets.GetOrAdd(key, _ => new Bucket(burst, now));
        lock (bucket)
        {
            bucket.Refill(now, burst, PerTick);
            wait = WaitFor(bucket);
            if (bucket.Tokens < 1)
                return false;
            bucket.Tokens--;
            return true;
        }
    }

    /// <summary>Whether a try is left, or that many, without taking any.</summary>
    public bool HasTry(string key, out TimeSpan wait, int tries = 1)
    {
        wait = TimeSpan.Zero;
        if (!buckets.TryGetValue(key, out var bucket))
            return true;
        lock (bucket)
        {
            bucket.Refill(time.GetTimestamp(), burst, PerTick);
            wait = WaitFor(bucket);
            return bucket.Tokens >= tries;
        }
    }

    /// <summary>Takes a try whether or not one is left, down to none.</summary>
    public void Spend(string key)
    {
        var now = time.GetTimestamp();
        var bucket = buckets.GetOrAdd(key, _ => new Bucket(burst, now));
        lock (bucket)
        {
            bucket.Refill(now, burst, PerTick);
            bucket.Tokens = Math.Max(0, bucket.Tokens - 1);
        }
    }

    /// <summary>Gives back a try that was taken.</summary>
    public void GiveBack(string key)
    {
        if (!buckets.TryGetValue(key, out var bucket))
            return;
        lock (bucket)
            bucket.Tokens = Math.Min(burst, bucket.Tokens + 1);
    }

    /// <summary>Whether the key has all its tries: nothing was taken lately.</summary>
    public bool IsFull(string key) => HasTry(key, out _, burst);

    public void Fill(string key) => buckets.TryRemove(key, out _);

    private TimeSpan WaitFor(Bucket bucket) =>
        bucket.Tokens >= 1 ? TimeSpan.Zero : TimeSpan.FromSeconds((1 - bucket.Tokens) * window.TotalSeconds / burst);

    private double PerTick => burst / (window.TotalSeconds * time.TimestampFrequency);

    private void Sweep()
    {
        long now = time.GetTimestamp(), due = Interlocked.Read(ref nextSweep);
        if (buckets.Count <= SweepAbove || now < due || Interlocked.CompareExchange(ref nextSweep, now + (long)(window.TotalSeconds * time.TimestampFrequency), due) != due)
            return;
        foreach (var (key, _) in buckets)
        {
            if (IsFull(key))
                buckets.TryRemove(key, out _);
        }
    }

    private sealed class Bucket(double tokens, long updated)
    {
        public double Tokens { get; set; } = tokens;

        public void Refill(long now, int burst, double perTick)
        {
            Tokens = Math.Min(burst, Tokens + ((now - updated) * perTick));
            updated = now;
        }
    }
}
