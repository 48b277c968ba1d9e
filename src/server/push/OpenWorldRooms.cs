namespace Quarlton.Server;

/// <summary>How many players each open-world room holds, as the relay reports it from its own thread.</summary>
public sealed class OpenWorldRooms
{
    private const string LobbyPrefix = "openworld_";

    private readonly Dictionary<(string World, string Room), int> players = [];
    private readonly Lock gate = new();

    /// <summary>Raised with the world, the room and its new count, in the order of the changes.</summary>
    internal event Action<string, string, int>? Changed;

    /// <summary>Takes the count of any room; those outside the open-world lobbies are ignored.</summary>
    public void Report(string lobby, string room, int count)
    {
        if (!lobby.StartsWith(LobbyPrefix, StringComparison.Ordinal))
            return;

        string world = lobby[LobbyPrefix.Length..];
        lock (gate)
        {
            if (count == players.GetValueOrDefault((world, room)))
                return;
            if (count == 0)
                players.Remove((world, room));
            else
                players[(world, room)] = count;
            Changed?.Invoke(world, room, count);
        }
    }

    internal int Count(string world, string room)
    {
        lock (gate)
            return players.GetValueOrDefault((world, room));
    }

    /// <summary>Starts a watch of the world and gives its occupied rooms of that moment: the changes that it hears come after them.</summary>
    internal List<(string Room, int Count)> Watch(string world, Action start)
    {
        lock (gate)
        {
            start();
            return [.. players.Where(entry => entry.Key.World == world).Select(entry => (entry.Key.Room, entry.Value))];
        }
    }
}
