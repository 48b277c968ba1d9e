using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Quarlton.Engine.Network;
using Quarlton.Protocol;

namespace Quarlton.Bench;

/// <summary>
/// 4,150 connections to the relay from one address that keep themselves alive and never ask for anything, each trying again a
/// second after it was turned away or let go; and a player from another address who, while they hold on, tries to get into a room.
/// </summary>
internal sealed class SilentRelayPeers(int port) : IDisposable
{
    public const int Count = 4150;
    private static readonly IPAddress From = IPAddress.Parse("127.0.0.4");
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15), RetryAfter = TimeSpan.FromSeconds(1);

    private readonly List<NetManager> members = [];
    private readonly IPEndPoint relay = new(IPAddress.Loopback, port);
    private Thread? pumping;
    private volatile bool stopped;

    /// <summary>How many of them were connected at the player's try.</summary>
    public int Held { get; private set; }

    public int Reconnects { get; private set; }

    public void Start()
    {
        for (int i = 0; i < Count; i++)
        {
            var member = new NetManager(new EventBasedNetListener()) { DisconnectTimeout = RoomProtocol.SilenceTimeoutMilliseconds, IPv6Enabled = false };
            member.StartInManualMode(From, IPAddress.IPv6Any, 0);
            member.Connect(relay, RoomProtocol.ConnectionKey);
            members.Add(member);
        }
        pumping = new Thread(Pump) { IsBackground = true, Name = "Silent relay peers" };
        pumping.Start();
    }

    /// <summary>Whether a player's client gets connected and into a room of its own, as the game's would.</summary>
    public bool PlayerGetsIn()
    {
        using var player = new RoomClient { Address = new DnsEndPoint("127.0.0.1", port), LocalAddress = IPAddress.Loopback };
        Held = members.Count(IsConnected);
        player.Connected += () => player.CreateRoom("hostile-player", new RoomOptions());
        player.Disconnected += _ => player.Connect();
        player.Connect();
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < Patience; Thread.Sleep(10))
        {
            while (player.DeliverNext())
            {
            }
            if (player.Room is not null)
                return true;
        }
        return false;
    }

    public void Dispose()
    {
        stopped = true;
        pumping?.Join();
        foreach (NetManager member in members)
            member.Stop();
    }

    private static bool IsConnected(NetManager member) => member.FirstPeer?.ConnectionState == ConnectionState.Connected;

    private void Pump()
    {
        long last = Stopwatch.GetTimestamp();
        long[] tried = new long[members.Count];
        Array.Fill(tried, last);
        while (!stopped)
        {
            float elapsed = (float)Stopwatch.GetElapsedTime(last).TotalMilliseconds;
            last = Stopwatch.GetTimestamp();
            for (int i = 0; i < members.Count; i++)
            {
                members[i].PollEvents();
                members[i].ManualUpdate(elapsed);
                if (members[i].FirstPeer is null or { ConnectionState: ConnectionState.Disconnected } && Stopwatch.GetElapsedTime(tried[i]) > RetryAfter)
                {
                    tried[i] = Stopwatch.GetTimestamp();
                    members[i].Connect(relay, RoomProtocol.ConnectionKey);
                    Reconnects++;
                }
            }
            Thread.Sleep(RoomProtocol.UpdateMilliseconds);
        }
    }
}
