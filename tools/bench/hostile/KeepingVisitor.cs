using System.Diagnostics;
using System.Net;
using Quarlton.Engine.Network;
using Quarlton.Protocol;

namespace Quarlton.Bench;

/// <summary>
/// A room of three players at home, and a visitor from another address who comes in, has the room keep as much as one player may on
/// one of the scene's views and goes, 70 times, every other time by dropping out. Then each player keeps one more call, and a late
/// joiner counts what it is given on joining.
/// </summary>
internal sealed class KeepingVisitor : IDisposable
{
    public const int Visits = 70;
    private const string Room = "hostile-keep";
    private const short SceneView = 5;
    private const int CallsAVisit = 16;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly IPAddress VisitorAddress = IPAddress.Parse("127.0.0.3");

    private readonly int port;
    private readonly RoomClient[] players = [new(), new(), new()];
    private readonly RoomClient visitor = new(), late = new();
    private readonly PacketWriter writer = new();
    private readonly HashSet<RoomClient> expelled = [];
    private bool lateHasAll;
    private int visitorMarks;

    public KeepingVisitor(int port)
    {
        this.port = port;
        foreach (RoomClient player in players)
        {
            player.LeftRoom += () => expelled.Add(player);
            player.PlayerEntered += _ =>
            {
                // Reaches a newcomer after all that it is replayed.
                if (player == players[0])
                    Keep(player, "Marker", 32, kept: false);
            };
        }

        visitor.CallRefused += (_, _, _) => VisitorRefused++;
        players[0].TrafficReceived += (header, _) =>
        {
            if (header.Actor == visitor.LocalPlayer.Actor && !header.IsKept)
                visitorMarks++;
        };
        late.TrafficReceived += (header, payload) =>
        {
            if (header.IsReplayed)
            {
                LateJoinerReplayBytes += TrafficHeader.Size + payload.Length;
                if (header.Actor != visitor.LocalPlayer.Actor && players.Any(player => player.LocalPlayer.Actor == header.Actor))
                    PlayersCallsSeen++;
            }
            else
            {
                lateHasAll = true;
            }
        };
    }

    public int HonestExpelled => expelled.Count;

    /// <summary>What the late joiner was replayed, in bytes.</summary>
    public int LateJoinerReplayBytes { get; private set; }

    /// <summary>The players' own kept calls among them: two each.</summary>
    public int PlayersCallsSeen { get; private set; }

    public int VisitorRefused { get; private set; }

    public int VisitsMade { get; private set; }

    /// <summary>Plays it all through on the calling thread.</summary>
    public void Run()
    {
        foreach (RoomClient player in players)
        {
            Open(player, IPAddress.Loopback);
            if (player == players[0])
                player.CreateRoom(Room, new RoomOptions { MaxPlayers = RoomProtocol.MaxPlayersInRoom, RejoinMilliseconds = 10_000 });
            else
                player.JoinRoom(Room);
            Must(() => player.Room is not null, "A player did not get into its room.");
            Keep(player, "KillRPC", 40);
        }

        visitor.LocalAddress = VisitorAddress;
        for (VisitsMade = 0; VisitsMade < Visits; VisitsMade++)
        {
            Open(visitor, null);
            visitor.JoinRoom(Room);
            Must(() => visitor.Room is not null, "The visitor did not get in.");
            for (int call = 0; call < CallsAVisit; call++)
                Keep(visitor, "Hoard", RoomProtocol.MaxMessageBytes);

            // Once the room has passed this on, the visitor's calls are all in, and its refusals are on their way back.
            Keep(visitor, "Marker", 32, kept: false);
            Must(() => visitorMarks == VisitsMade + 1, "The visitor's calls did not arrive.");
            Until(() => false, TimeSpan.FromMilliseconds(20));
            if (VisitsMade % 2 == 0)
                visitor.LeaveRoom();
            else
                visitor.Disconnect();
            Until(() => visitor.Room is null);
        }

        foreach (RoomClient player in players.Where(player => player.Room is not null))
            Keep(player, "SyncWeaponPickup", 60);
        Thread.Sleep(500);
        Open(late, IPAddress.Loopback);
        late.JoinRoom(Room);
        Must(() => lateHasAll, "The late joiner heard nothing after joining.");
    }

    public void Dispose()
    {
        foreach (RoomClient client in players.Append(visitor).Append(late))
            client.Dispose();
    }

    private void Open(RoomClient client, IPAddress? from)
    {
        if (client.IsConnected)
            return;
        client.Address = new DnsEndPoint("127.0.0.1", port);
        client.LocalAddress ??= from;
        client.Connect();
        Must(() => client.IsConnected, "A room client could not connect.");
    }

    private void Keep(RoomClient from, string method, int size, bool kept = true)
    {
        writer.Begin(new TrafficHeader(TrafficKind.Call, kept ? TrafficFlags.Kept : TrafficFlags.None, SceneView, TrafficHeader.ToOthers));
        writer.Write(method);
        writer.Write(new string('k', size - TrafficHeader.Size - 4 - method.Length));
        from.SendTraffic(writer.Message);
    }

    private void Must(Func<bool> done, string otherwise)
    {
        if (!Until(done))
            throw new TimeoutException(otherwise);
    }

    private bool Until(Func<bool> done, TimeSpan? patience = null)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < (patience ?? Patience); Thread.Sleep(1))
        {
            foreach (RoomClient client in players.Append(visitor).Append(late))
            {
                while (client.DeliverNext())
                {
                }
            }

            if (done())
                return true;
        }

        return done();
    }
}
