/*
 * Exercises rooms from the players' side: finding and joining them, identity, the master's role,
 * late joining and rejoining. Connect gives a peer without a room, while Seat also puts it in the
 * room "r", where actors are numbered from 1 in order of arrival. Try returns the relay's error,
 * or null when the request succeeded. Until lets the relay run until a condition holds, and Heard,
 * Numbers and Traffic record what a peer was told.
 */
using Quarlton.Protocol;

namespace Quarlton.Engine.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void RoomsAreFoundByNameAndModeAndRefuseWithTheirReason()
    {
        TestPeer host = relay.Connect(), hermit = relay.Connect(), guest = relay.Connect(), late = relay.Connect();
        Assert.Null(relay.Try(host, client => client.CreateRoom("pair", TestRelay.Options(maxPlayers: 2, mode: 1))));
        Assert.Null(relay.Try(hermit, client => client.CreateRoom("hidden", TestRelay.Options(visible: false))));

        Assert.Equal(RoomError.NameTaken, relay.Try(guest, client => client.CreateRoom("pair", TestRelay.Options())));
        Assert.Equal(RoomError.InvalidRequest, relay.Try(guest, client => client.CreateRoom("huge", TestRelay.Options(maxPlayers: 999))));
        // Compares the number itself, so giving this error another value would fail here.
        Assert.Equal(32758, (int?)relay.Try(guest, client => client.JoinRoom("nowhere")));
        // "pair" has mode 1 and "hidden" isn't visible, so nothing matches.
        Assert.Equal(RoomError.NoMatch, relay.Try(guest, client => client.JoinRandomRoom(new() { ["mode"] = 0 })));
        Assert.Null(relay.Try(guest, client => client.JoinRandomRoom(new() { ["mode"] = 1 })));
        Assert.Equal(RoomError.RoomFull, relay.Try(late, client => client.JoinRoom("pair")));

        late.Client.JoinLobby();
        host.Client.CloseRoom();
        // Two rooms exist, but the list must hold one: the hidden room isn't shown.
        relay.Until(() => late.Rooms is [{ Name: "pair", PlayerCount: 2, IsOpen: false }]);
        // The room is both full and closed by now, and closed is the reason that must be given.
        Assert.Equal(RoomError.RoomClosed, relay.Try(late, client => client.JoinRoom("pair")));
        Assert.Null(relay.Try(late, client => client.JoinRoom("hidden")));
    }

    [Fact]
    public void ANameIsLookedUpInTheOwnLobbyFirstAndLeavingKeepsTheLobby()
    {
        TestPeer plain = relay.Seat(), worldly = relay.Connect(), traveller = relay.Connect();
        traveller.Client.JoinLobby("world_10");
        Assert.Null(relay.Try(worldly, client => client.CreateRoom("r", TestRelay.Options(), "world_2")));
        // Lobbies are ordered by number, world_2 before world_10, where a plain text sort would
        // swap them. The traveller alone makes world_10 count 1, though it has no room.
        relay.Until(() => traveller.Lobbies.SequenceEqual([new("", 1), new("world_2", 1), new LobbyInfo("world_10", 1)]));

        // The traveller's own lobby, world_10, has no "r", so the one in the unnamed lobby is
        // taken, and not the one in world_2.
        relay.Try(traveller, client => client.JoinRoom("r"));
        Assert.Equal("", traveller.Client.Room!.Lobby);
        traveller.Client.LeaveRoom();
        // Leaving a room ends in a second "connected", the sign that the peer can make requests
        // again.
        relay.Until(() => traveller.Heard is ["connected", "left", "connected"] && plain.Heard.Contains("2 left"));
        Assert.Equal("world_10", traveller.Client.Lobby);

        traveller.Client.JoinLobby("world_2");
        relay.Try(traveller, client => client.JoinRoom("r"));
        Assert.Equal("world_2", traveller.Client.Room!.Lobby);
    }

    [Fact]
    public void AJoinThatWasGivenUpLeavesNoTrace()
    {
        TestPeer host = relay.Seat(), fickle = relay.Connect();
        // Leaves without waiting for the answer. The relay still seats the peer for a moment, as
        // the host hears it leave, but the peer itself must hear of neither a join nor a leave.
        fickle.Client.JoinRoom("r");
        fickle.Client.LeaveRoom();
        relay.Until(() => host.Heard.Contains("2 left") && fickle.Heard is ["connected", "connected"]);
        Assert.Null(fickle.Client.Room);
    }

    [Fact]
    public void AUserIdIsPublishedOnlyAgainstAFreshTicket()
    {
        string ticket = relay.Tickets.Issue("42");
        // The owner connects first and uses the ticket up, so the second peer to show it is let in
        // as anonymous.
        TestPeer owner = relay.Connect(ticket: ticket), thief = relay.Connect(ticket: ticket);
        Assert.Equal("42", owner.Client.LocalPlayer.UserId);
        Assert.StartsWith("anonymous", thief.Client.LocalPlayer.UserId);

        TestPeer watcher = relay.Seat(), lateSignIn = relay.Seat();
        lateSignIn.Client.Identify(new(relay.Tickets.Issue("43")));
        // Signing in after joining must reach those already in the room.
        relay.Until(() => watcher.Client.Room!.Find(lateSignIn.Actor)?.UserId == "43");
    }

    [Fact]
    public void TheMastersRoleIsGivenOrOfferedButNotSeizedAndPassesOnBeforeItsHolderIsGone()
    {
        TestPeer first = relay.Seat(), second = relay.Seat(), third = relay.Seat();
        third.Client.SetMaster(third.Client.LocalPlayer);
        // The number follows the claim on the same ordered connection, so once it arrives the
        // claim has been dealt with, and the first player must still be master.
        third.SendNumber(1);
        relay.Until(() => first.Numbers is [1]);
        Assert.True(first.Client.IsMaster);

        first.Client.OfferMaster(second.Client.LocalPlayer);
        // Serves as a marker again: when the second player has the number, the offer has come too
        // and may be taken up.
        first.SendNumber(2);
        relay.Until(() => second.Numbers.Contains(2));
        second.Client.SetMaster(second.Client.LocalPlayer);
        relay.Until(() => second.Client.IsMaster);

        second.Client.LeaveRoom();
        relay.Until(() => third.Heard.Contains("2 left"));
        // The order matters: the new master is named before the old one is reported gone, so the
        // room is never without one. The third player's refused claim leaves no entry.
        Assert.Equal(["connected", "2 is master", "1 is master", "2 left"], third.Heard);
    }

    [Fact]
    public void ALateJoinerGetsTheKeptMessagesOfWhatStillExists()
    {
        TestPeer master = relay.Seat(), other = relay.Seat();
        int mine = ViewIds.FirstOf(master.Actor), theirs = ViewIds.FirstOf(other.Actor);
        // Number 1 hangs on the master's view and is kept, while 2 is not kept and so reaches
        // those present alone.
        master.Send(TrafficKind.Spawn, mine);
        master.SendNumber(1, kept: true, mine);
        master.SendNumber(2);
        relay.Until(() => other.Numbers is [1, 2]);
        other.Send(TrafficKind.Spawn, theirs);
        // The other player doesn't own this view, so neither its destroy nor its transfer may take
        // effect.
        other.Send(TrafficKind.Destroy, mine);
        other.Send(TrafficKind.Transfer, mine, to => to.Write(other.Actor));
        other.SendNumber(3, kept: true, theirs);
        relay.Until(() => master.Numbers is [3]);
        // The master may destroy another's view, and the kept 3 has to go with it.
        master.Send(TrafficKind.Destroy, theirs);
        master.SendNumber(4, kept: true);
        relay.Until(() => other.Numbers.Contains(4));

        TestPeer late = relay.Seat();
        relay.Until(() => late.Numbers.Contains(4));
        // 2 wasn't kept and 3 lost its view, which leaves 1 and 4.
        Assert.Equal([1, 4], late.Numbers);
        // Nothing of the other player's may be replayed: not its spawn, nor the two messages that
        // were refused.
        Assert.All(late.Traffic, each => Assert.Equal(master.Actor, each.Header.Actor));
    }

    [Fact]
    public void ARejoinMakesUpWhatWasMissedBothWaysUntilTheSeatIsGivenUp()
    {
        TestPeer stayer = relay.Seat(), dropper = relay.Seat();
        stayer.SendNumber(1, kept: true);
        dropper.SendNumber(10, kept: true);
        relay.Until(() => dropper.Numbers is [1] && stayer.Numbers is [10]);
        dropper.Client.Disconnect();
        relay.Until(() => stayer.Heard.Contains("2 dropped"));
        Assert.Equal(["connected", "left", "disconnected"], dropper.Heard);

        stayer.SendNumber(2, kept: true);
        // Sent while disconnected, so it has to wait in the client until the rejoin.
        dropper.SendNumber(11, kept: true);
        // Just short of the ten seconds for which the seat is held.
        relay.Time.Advance(TimeSpan.FromSeconds(9.9));
        Assert.Null(relay.Try(dropper, client => client.Rejoin()));
        relay.Until(() => dropper.Numbers.Contains(2) && stayer.Numbers.Contains(11));
        // The exact lists show that nothing received before the drop is delivered twice.
        Assert.Equal([1, 2], dropper.Numbers);
        Assert.Equal([10, 11], stayer.Numbers);

        dropper.Client.Disconnect();
        relay.Until(() => stayer.Heard is [.., "2 rejoined", "2 dropped"] && !dropper.Client.IsConnected);
        // This time the full ten seconds pass, so the others hear "2 left" and a rejoin is
        // refused.
        relay.Time.Advance(TimeSpan.FromSeconds(10));
        relay.Until(() => stayer.Heard.Contains("2 left"));
        Assert.Equal(RoomError.SeatLost, relay.Try(dropper, client => client.Rejoin()));
    }
}
