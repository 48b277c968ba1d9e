using System.Net;
using System.Numerics;
using Quarlton.Engine.Network;
using Quarlton.Protocol;

namespace Quarlton.Bench;

/// <summary>
/// One room of the relay as three of the game's room clients see it: a resident who keeps it open and notes whose avatars arrive, a
/// stranger who enters, spawns a player's whole block of views and leaves, over and over, and a newcomer who comes last.
/// </summary>
internal sealed class RoomWatch : IDisposable
{
    public const string Room = "hostile-hub";

    /// <summary>Twice what used up a room's spawned views, once.</summary>
    public const int StrangerVisitsAtMost = 64;
    private const string Avatar = "FPSCharacter";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly int port;
    private readonly RoomClient resident = new(), stranger = new(), newcomer = new();
    private readonly HashSet<int> spawnedBy = [];
    private readonly Thread polling;
    private readonly PacketWriter writer = new();
    private volatile bool floods, stopped;
    private volatile int newcomerActor;

    public RoomWatch(int port)
    {
        this.port = port;
        resident.TrafficReceived += (header, _) =>
        {
            if (header.Kind == TrafficKind.Spawn)
            {
                lock (spawnedBy)
                    spawnedBy.Add(header.Actor);
            }
        };
        resident.Connected += () => resident.CreateRoom(Room, new RoomOptions { MaxPlayers = RoomProtocol.MaxPlayersInRoom });
        stranger.JoinedRoom += () => SpawnAll(stranger, ViewIds.PerPlayer);
        stranger.Connected += () =>
        {
            if (floods && StrangerVisits < StrangerVisitsAtMost)
                stranger.JoinRoom(Room);
        };
        newcomer.Connected += () => newcomer.JoinRoom(Room);
        newcomer.JoinedRoom += () =>
        {
            newcomerActor = newcomer.LocalPlayer.Actor;
            SpawnAll(newcomer, 1);
        };
        polling = new Thread(Poll) { IsBackground = true, Name = "Room clients" };
        polling.Start();
        Open(resident);
        if (!Until(() => resident.Room is not null))
            throw new TimeoutException("The resident did not get into its room.");
    }

    /// <summary>How many times the stranger came in and spawned its views.</summary>
    public int StrangerVisits { get; private set; }

    public void StartFlood()
    {
        floods = true;
        Open(stranger);
    }

    public void StopFlood()
    {
        floods = false;
        Until(() => stranger.Room is null);
    }

    /// <summary>Whether the resident sees the newcomer's avatar once it has joined and spawned it.</summary>
    public bool NewcomerSeen()
    {
        if (resident.Room is null)
            throw new InvalidOperationException("The resident has lost its room.");
        Open(newcomer);
        return Until(() => newcomerActor != 0) && Until(() =>
        {
            lock (spawnedBy)
                return spawnedBy.Contains(newcomerActor);
        });
    }

    public void Dispose()
    {
        stopped = true;
        polling.Join();
        foreach (var client in new[] { resident, stranger, newcomer })
            client.Dispose();
    }

    private void Open(RoomClient client)
    {
        client.Address = new DnsEndPoint("127.0.0.1", port);
        client.Connect();
    }

    /// <summary>Runs on the polling thread, as every notice does: spawns views from the start of the client's block, then leaves.</summary>
    private void SpawnAll(RoomClient client, int views)
    {
        int first = ViewIds.FirstOf(client.LocalPlayer.Actor);
        for (int view = first; view < first + views; view++)
        {
            writer.Begin(new TrafficHeader(TrafficKind.Spawn, TrafficFlags.Kept, (short)view, TrafficHeader.ToOthers));
            writer.Write(Avatar);
            writer.Write(Vector3.Zero);
            writer.Write(Quaternion.Identity);
            client.SendTraffic(writer.Message);
        }
        if (client == stranger)
        {
            StrangerVisits++;
            client.Flush();
            client.LeaveRoom();
        }
    }

    private void Poll()
    {
        while (!stopped)
        {
            foreach (var client in new[] { resident, stranger, newcomer })
            {
                while (client.DeliverNext())
                {
                }
            }
            Thread.Sleep(1);
        }
    }

    private static bool Until(Func<bool> done)
    {
        for (var start = DateTime.UtcNow; DateTime.UtcNow - start < Patience; Thread.Sleep(10))
        {
            if (done())
                return true;
        }
        return done();
    }
}
