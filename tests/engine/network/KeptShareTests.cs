using System.Net;
using System.Text;
using Quarlton.Protocol;
using Quarlton.Server;

namespace Quarlton.Engine.Tests;

/// <summary>What the players of a room keep for those who come later: a visitor's goes with it, and nobody pays for another's.</summary>
public sealed class KeptShareTests : IDisposable
{
    private const int SceneView = 5, Patron = 10, Weapon = 20, Visits = 66;

    // Sixteen of the largest messages fill a player's share exactly.
    private const int CallsInAShare = RelayLimits.KeptBytesPerPlayer / RoomProtocol.MaxMessageBytes;

    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void AStrangerWhoVisitsSixtySixTimesLeavesALateJoinerOnlyWhatThePlayersKeptAndCostsNobodyTheirPlace()
    {
        TestPeer master = Player(1), second = Player(2), third = Player(3);
        TestPeer[] players = [master, second, third];
        for (int i = 0; i < players.Length; i++)
            Keep(players[i], "KillRPC", 40, supersedes: true, view: Patron + i);
        relay.Until(() => master.Traffic.Count == 2);

        // Every other visit ends in a drop, whose seat is held for a rejoin, and a second passes between visits. What the stranger
        // keeps on the way out claims to stand for the scene's state, under a new name each time.
        var stranger = new TestPeer();
        stranger.Client.Address = master.Client.Address;
        stranger.Client.LocalAddress = IPAddress.Parse("127.0.3.1");
        relay.EachPoll = () =>
        {
            while (stranger.Client.DeliverNext())
            {
            }
        };
        List<RoomError> refused = [];
        stranger.Client.CallRefused += (_, _, error) => refused.Add(error);
        for (int visit = 0; visit < Visits; visit++)
        {
            stranger.Client.Connect();
            relay.Until(() => stranger.Client.IsConnected);
            Assert.Null(relay.Try(stranger, client => client.JoinRoom("r")));
            for (int call = 0; call < CallsInAShare; call++)
                Keep(stranger, visit % 2 == 0 ? $"Claim{visit}.{call}" : "Hoard", RoomProtocol.MaxMessageBytes, supersedes: visit % 2 == 0);
            stranger.SendNumber(visit);
            relay.Until(() => master.Numbers.Contains(visit));
            if (visit % 2 == 0)
                stranger.Client.LeaveRoom();
            else
                stranger.Client.Disconnect();
            relay.Until(() => stranger.Client.Room is null && master.Client.Room!.Players.Count(player => !player.IsInactive) == 3);
            relay.Time.Advance(TimeSpan.FromSeconds(1));
        }

        // A player who leaves after it all leaves its knocked-out patron standing.
        Keep(master, "SyncWeaponPickup", 60, supersedes: true, view: Weapon);
        Keep(second, "SyncWeaponPickup", 60, supersedes: true, view: Weapon + 1);
        third.Client.LeaveRoom();
        relay.Until(() => master.Traffic.Count(each => each.Header.Actor == second.Actor) == 2 && master.Heard.Contains($"{third.Actor} left"));

        TestPeer late = Player(4);
        relay.Until(() => late.Traffic.Count(each => players.Any(player => player.Actor == each.Header.Actor)) == 5);
        Assert.InRange(Replayed(late), 1, (2 * RelayLimits.KeptBytesPerPlayer) + 1024);
        Assert.Contains(RoomError.KeptShareUsedUp, refused);
        Assert.Equal(3, master.Client.Room!.Players.Count(player => !player.IsInactive));
        Assert.Empty(relay.Warnings);

        // Once the last held seat is given up, what is left of the stranger's is the room's bounded leftovers.
        relay.Time.Advance(TimeSpan.FromSeconds(11));
        relay.Until(() => master.Client.Room!.Players.Count == 3);
        TestPeer later = Player(5);
        relay.Until(() => later.Traffic.Count(each => players.Any(player => player.Actor == each.Header.Actor)) == 5);
        relay.Until(() => relay.Relay.KeptBytes("", "r") == Replayed(later));
        Assert.InRange(Replayed(later), 1, RelayLimits.LeftoverBytesPerRoom + 1024);
    }

    [Fact]
    public void WhenTheRoomKeepsAllItCanAPlayerWithinItsShareIsRefusedTheCallAndStays()
    {
        TestPeer[] players = [.. Enumerable.Range(1, RoomProtocol.MaxPlayersInRoom - 1).Select(Player)];
        foreach (TestPeer player in players)
        {
            for (int call = 0; call < CallsInAShare; call++)
                Keep(player, "Hoard", RoomProtocol.MaxMessageBytes);
        }

        relay.Until(() => relay.Relay.KeptBytes("", "r") == players.Length * RelayLimits.KeptBytesPerPlayer);

        // A player who spawned and left for good leaves the ends of its objects for a while.
        TestPeer spawner = Player(RoomProtocol.MaxPlayersInRoom);
        spawner.Send(TrafficKind.Spawn, ViewIds.FirstOf(spawner.Actor), kept: true);
        spawner.Client.LeaveRoom();
        relay.Until(() => players[0].Heard.Contains($"{spawner.Actor} left"));
        Assert.Equal((players.Length * RelayLimits.KeptBytesPerPlayer) + TrafficHeader.Size, relay.Relay.KeptBytes("", "r"));

        TestPeer last = Player(RoomProtocol.MaxPlayersInRoom + 1);
        List<RoomError> refused = [];
        last.Client.CallRefused += (_, _, error) => refused.Add(error);
        for (int call = 0; call < CallsInAShare; call++)
            Keep(last, "Hoard", RoomProtocol.MaxMessageBytes);
        last.SendNumber(1);
        relay.Until(() => players[0].Numbers.Contains(1) && refused.Count > 0);

        Assert.Equal([RoomError.RoomKeepsTooMuch], refused);
        Assert.Equal(RoomProtocol.MaxPlayersInRoom, players[0].Client.Room!.Players.Count);
        Assert.Empty(relay.Warnings);
    }

    /// <summary>A player at a home of its own, in a room that all of them fit in.</summary>
    private TestPeer Player(int home)
    {
        TestPeer peer = relay.Connect(from: IPAddress.Parse($"127.0.4.{home}"));
        if (relay.Try(peer, client => client.JoinRoom("r")) is not null)
            Assert.Null(relay.Try(peer, client => client.CreateRoom("r", TestRelay.Options(RoomProtocol.MaxPlayersInRoom))));
        return peer;
    }

    /// <summary>A kept call on a view of the scene's, of the given size in all.</summary>
    private static void Keep(TestPeer from, string method, int size, bool supersedes = false, int view = SceneView)
    {
        var writer = new PacketWriter();
        var flags = TrafficFlags.Kept | (supersedes ? TrafficFlags.Supersedes : TrafficFlags.None);
        writer.Begin(new TrafficHeader(TrafficKind.Call, flags, (short)view, TrafficHeader.ToOthers));
        writer.Write(method);
        writer.Write(new string('k', size - TrafficHeader.Size - 4 - Encoding.UTF8.GetByteCount(method)));
        from.Client.SendTraffic(writer.Message);
    }

    private static int Replayed(TestPeer peer) => peer.Traffic.Sum(each => TrafficHeader.Size + each.Payload.Length);
}
