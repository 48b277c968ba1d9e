namespace Quarlton.Server;

/// <summary>
/// One socket's subscription to the rooms of a world. The changes that come before its snapshot has gone out wait here, so that the
/// socket gets the snapshot first and then every change after it, in order.
/// </summary>
internal sealed class WorldWatch(PushConnection connection, string identifier)
{
    private readonly Lock gate = new();
    private List<(string Room, int Count)>? waiting = [];

    public PushConnection Connection => connection;

    public string Identifier => identifier;

    public void Tell(string room, int count)
    {
        lock (gate)
        {
            if (waiting is null)
                Send(room, count);
            else
                waiting.Add((room, count));
        }
    }

    public void Start(List<(string Room, int Count)> snapshot)
    {
        lock (gate)
        {
            foreach (var (room, count) in snapshot.Concat(waiting ?? []))
                Send(room, count);
            waiting = null;
        }
    }

    private void Send(string room, int count)
    {
        // A change may still be on its way to a watch that has just been unsubscribed.
        if (connection.Subscriptions.ContainsKey(identifier))
            connection.SendMessage(identifier, new { type = "open_world", action = "room_changes", room = new { id = room, users_count = count } });
    }
}
