namespace Quarlton.Server;

/// <summary>
/// Which players, known by the ids that the backend vouched for, parted after being in a room of some name together. Those still
/// together are in the room itself. Kept for a while, so that a match's players can be recorded after some of them have gone.
/// </summary>
internal sealed class Meetings(TimeProvider clock)
{
    public static readonly TimeSpan Remembered = TimeSpan.FromMinutes(10);

    private readonly Dictionary<Pair, DateTimeOffset> parted = [];

    // Each pair once, with the time it was queued at; one that parts again is looked at then and queued anew.
    private readonly Queue<(Pair Pair, DateTimeOffset At)> byAge = [];

    public int Count => parted.Count;

    public void Part(string room, string one, string other)
    {
        var pair = Pair.Of(room, one, other);
        var now = clock.GetUtcNow();
        if (parted.TryAdd(pair, now))
        {
            byAge.Enqueue((pair, now));
        }
        else
        {
            parted[pair] = now;
        }
    }

    public bool HaveParted(string room, string one, string other) =>
        parted.TryGetValue(Pair.Of(room, one, other), out var at) && clock.GetUtcNow() - at <= Remembered;

    public void Forget()
    {
        var now = clock.GetUtcNow();
        while (byAge.TryPeek(out var oldest) && now - oldest.At > Remembered)
        {
            byAge.Dequeue();
            var last = parted[oldest.Pair];
            if (now - last > Remembered)
            {
                parted.Remove(oldest.Pair);
            }
            else
            {
                byAge.Enqueue((oldest.Pair, last));
            }
        }
    }

    private readonly record struct Pair(string Room, string One, string Other)
    {
        public static Pair Of(string room, string one, string other) =>
            string.CompareOrdinal(one, other) < 0 ? new(room, one, other) : new(room, other, one);
    }
}
