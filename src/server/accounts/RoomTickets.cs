using System.Collections.Concurrent;

namespace Quarlton.Server;

/// <summary>One-time tickets by which the backend vouches for a user id to the relay, so that no session token travels over UDP.</summary>
public sealed class RoomTickets(TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(60);

    private readonly ConcurrentDictionary<string, (string UserId, DateTimeOffset Expires)> issued = new();

    public string Issue(string userId)
    {
        var now = time.GetUtcNow();
        foreach (var (stale, _) in issued.Where(entry => entry.Value.Expires <= now))
            issued.TryRemove(stale, out _);

        string ticket = Secrets.NewToken();
        issued[ticket] = (userId, now + Lifetime);
        return ticket;
    }

    /// <summary>The user id that the ticket stands for; null when it is unknown, used or expired.</summary>
    public string? Redeem(string ticket) =>
        issued.TryRemove(ticket, out var entry) && entry.Expires > time.GetUtcNow() ? entry.UserId : null;
}
