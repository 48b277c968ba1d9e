namespace Quarlton.Server;

/// <summary>Allows each key a number of counted tries within a sliding window. Used inside the store's writes only, which take turns.</summary>
internal sealed class Throttle(TimeProvider time, int allowed, TimeSpan window)
{
    private readonly List<(string Key, DateTimeOffset At)> tries = [];

    public void Check(string key)
    {
        var start = time.GetUtcNow() - window;
        tries.RemoveAll(entry => entry.At <= start);
        if (tries.Count(entry => entry.Key == key) >= allowed)
            throw Refusal.TooMany(tries.First(entry => entry.Key == key).At - start);
    }

    public void Count(string key) => tries.Add((key, time.GetUtcNow()));
}
