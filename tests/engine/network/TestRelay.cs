using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Quarlton.Engine.Network;
using Quarlton.Protocol;
using Quarlton.Server;

namespace Quarlton.Engine.Tests;

/// <summary>The real relay on a free loopback port and a stepped clock, with real clients that note what they hear.</summary>
internal sealed class TestRelay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly List<TestPeer> peers = [];

    public TestRelay()
    {
        Tickets = new RoomTickets(Time);
        Relay = new RoomRelay(Time, Tickets.Redeem, Warnings.Enqueue);
        Assert.True(Relay.Start(IPAddress.Loopback, 0));
    }

    public FakeTimeProvider Time { get; } = new();
    public RoomTickets Tickets { get; }
    public RoomRelay Relay { get; }
    public ConcurrentQueue<string> Warnings { get; } = [];
    public Action? EachPoll { get; set; }

    public static RoomOptions Options(int maxPlayers = 8, bool visible = true, byte mode = 0) => new()
    {
        MaxPlayers = maxPlayers,
        IsVisible = visible,
        PublishUserIds = true,
        RejoinMilliseconds = 10_000,
        Properties = { ["mode"] = mode },
        ListedProperties = ["mode"],
    };

    /// <summary>A connected peer; <paramref name="from"/> is a loopback address that stands for another computer.</summary>
    public TestPeer Connect(int? port = null, string? ticket = null, IPAddress? from = null)
    {
        var peer = new TestPeer();
        peers.Add(peer);
        peer.Client.Address = new DnsEndPoint("127.0.0.1", port ?? Relay.Port);
        peer.Client.LocalAddress = from;
        peer.Client.Connect(ticket is null ? null : new RoomCredentials(ticket));
        Until(() => peer.Client.IsConnected);
        return peer;
    }

    /// <summary>A new peer in the room "r", which the first one creates.</summary>
    public TestPeer Seat(int? port = null, IPAddress? from = null)
    {
        TestPeer peer = Connect(port, from: from);
        if (Try(peer, client => client.JoinRoom("r")) is not null)
            Assert.Null(Try(peer, client => client.CreateRoom("r", Options())));
        return peer;
    }

    /// <summary>Makes a request for a room and gives the refusal, if it is refused.</summary>
    public RoomError? Try(TestPeer peer, Action<RoomClient> request)
    {
        peer.Refusal = null;
        request(peer.Client);
        Until(() => peer.Client.Room is not null || peer.Refusal is not null);
        return peer.Refusal;
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"Waited in vain for {what}.");
            EachPoll?.Invoke();
            foreach (TestPeer peer in peers)
            {
                while (peer.Client.DeliverNext())
                {
                }
            }
        }
    }

    public void Dispose()
    {
        Parallel.ForEach(peers, peer => peer.Client.Dispose());
        Relay.Dispose();
    }
}
