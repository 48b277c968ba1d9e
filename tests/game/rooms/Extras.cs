/*
 * Connects bare protocol clients to the test server and has each of them enter a room or lobby
 * once its connection stands. Both adding methods deliver the messages of all clients while they
 * wait, so earlier ones get their turn too.
 */
using System.Net;
using Quarlton.Protocol;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.Rooms;

/// <summary>Bare clients with no game behind them, which take up places in rooms and lobbies.</summary>
internal sealed class Extras(SharedServer server) : IDisposable
{
    private readonly List<RoomClient> clients = [];

    /// <summary>Returns once the new client is in a room.</summary>
    public void Add(Action<RoomClient> enter)
    {
        RoomClient extra = Connect(enter);
        extra.Refused += (_, error) => Assert.Fail(error.Describe());
        while (extra.Room is null)
            Poll();
    }

    public void AddToLobby(string lobby, int count)
    {
        for (int i = 0; i < count; i++)
            Connect(client => client.JoinLobby(lobby));
        // New clients go to the end of the list, so earlier ones, which may be in no lobby, are
        // not waited for.
        while (clients.TakeLast(count).Any(extra => extra.Lobby is null))
            Poll();
    }

    public void Dispose() => Parallel.ForEach(clients, extra => extra.Dispose());

    private RoomClient Connect(Action<RoomClient> then)
    {
        var extra = new RoomClient { Address = new DnsEndPoint("127.0.0.1", new Uri(server.Address).Port) };
        extra.Connected += () => then(extra);
        extra.Disconnected += cause => Assert.Fail($"Disconnected: {cause}.");
        extra.Connect();
        clients.Add(extra);
        return extra;
    }

    private void Poll()
    {
        // Count visits every client where Any would stop at the first with a message.
        if (clients.Count(extra => extra.DeliverNext()) == 0)
            Thread.Sleep(1);
    }
}
