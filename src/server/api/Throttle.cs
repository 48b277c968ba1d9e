namespace Quarlton.Server;

/// <summary>Allows each key a number of counted tries within a sliding window. Used inside the store's transactions only.</summary>
internal sealed class Throttle(TimeProvider time, int allowed, TimeSpan window)
{
    private readonly Queue<(string Key, DateTimeOffset At)> tries = new();

    public void Check(string key)
    {
        while (tries.TryPeek(out var oldest) && oldest.At + window <= time.GetUtcNow())
            tries.Dequeue();
        if (tries.Count(entry => entry.Key == key) >= allowed)
            throw Refusal.TooMany();
    }

    public void Count(string key) => tries.Enqueue((key, time.GetUtcNow()));
}
