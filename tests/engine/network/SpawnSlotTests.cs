/*
 * Checks, with raw clients on a real relay, how long the views a player spawned stay in a room and
 * how many the player may hold. Peers come from TestRelay.Seat, which puts them in room "r" with a
 * rejoin window of 10,000 ms, or from Connect where a case needs a room of another size. A test
 * sends spawns, waits in TestRelay.Until for other peers to hear the outcome and then reads their
 * notes. Notes pile up for the whole test, so an event that happens twice has to be counted, not
 * just looked for.
 */
using Quarlton.Protocol;
using Quarlton.Server;

namespace Quarlton.Engine.Tests;

/// <summary>What a player spawned goes with it, so that no room fills up with a departed player's objects.</summary>
public sealed class SpawnSlotTests : IDisposable
{
    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void AStrangerWhoSpawnsAndLeavesThirtyTwoTimesLeavesRoomForANewcomersAvatar()
    {
        TestPeer master = relay.Seat(), bystander = relay.Seat(), stranger = relay.Seat();
        for (int visit = 1; visit <= 32; visit++)
        {
            // Read again on each visit, because the view ids and the awaited "left" line are both
            // built from it.
            int actor = stranger.Actor;
            for (int view = 0; view < ViewIds.PerPlayer; view++)
                stranger.Send(TrafficKind.Spawn, ViewIds.FirstOf(actor) + view, kept: true);
            relay.Until(() => master.ViewsOf(actor).Count == ViewIds.PerPlayer);

            stranger.Client.LeaveRoom();
            // The sum is 0 only when master and bystander have each heard a destroy for every view
            // of the actor.
            relay.Until(() => master.Heard.Contains($"{actor} left") && master.ViewsOf(actor).Count + bystander.ViewsOf(actor).Count == 0);
            Assert.Null(relay.Try(stranger, client => client.JoinRoom("r")));
        }

        TestPeer newcomer = relay.Seat();
        int avatar = ViewIds.FirstOf(newcomer.Actor);
        newcomer.Send(TrafficKind.Spawn, avatar, kept: true);
        relay.Until(() => master.ViewsOf(newcomer.Actor).Contains((short)avatar) && bystander.ViewsOf(newcomer.Actor).Count == 1);

        // The newcomer hears nothing of what the stranger spawned before it came.
        Assert.DoesNotContain(newcomer.Traffic, each => each.Header.Kind == TrafficKind.Spawn);
        Assert.Empty(stranger.SpawnRefusals);
        Assert.Empty(newcomer.SpawnRefusals);
        Assert.Empty(relay.Warnings);
    }

    [Fact]
    public void ADroppedPlayersObjectsWaitOutItsRejoinWindowAndThenGoForEverybody()
    {
        TestPeer stayer = relay.Seat(), dropper = relay.Seat();
        int avatar = ViewIds.FirstOf(dropper.Actor);
        dropper.Send(TrafficKind.Spawn, avatar, kept: true);
        dropper.Send(TrafficKind.Spawn, avatar + 1, kept: true);
        relay.Until(() => stayer.ViewsOf(dropper.Actor).Count == 2);

        dropper.Client.Disconnect();
        // The relay must have seen the drop before the clock steps, or the 9 seconds would pass
        // outside the rejoin window.
        relay.Until(() => stayer.Heard.Contains($"{dropper.Actor} dropped"));
        relay.Time.Advance(TimeSpan.FromSeconds(9));
        Assert.Null(relay.Try(dropper, client => client.Rejoin()));
        TestPeer late = relay.Seat();
        relay.Until(() => late.ViewsOf(dropper.Actor).Count == 2);
        Assert.Equal(2, stayer.ViewsOf(dropper.Actor).Count);

        dropper.Client.Disconnect();
        relay.Until(() => stayer.Heard.Count(line => line == $"{dropper.Actor} dropped") == 2);
        // The second drop opens a new window, and 10 seconds reach its end.
        relay.Time.Advance(TimeSpan.FromSeconds(10));
        relay.Until(() => stayer.Heard.Contains($"{dropper.Actor} left")
            && stayer.ViewsOf(dropper.Actor).Count + late.ViewsOf(dropper.Actor).Count == 0);
        TestPeer later = relay.Seat();
        // The number's arrival at the stayer shows that the later peer's link works, so its empty
        // Traffic means that no spawn was kept for it.
        later.SendNumber(1, kept: true);
        relay.Until(() => stayer.Numbers.Contains(1));
        Assert.Empty(later.Traffic);
    }

    /// <summary>
    /// In a room for 64 the share is 8, so the ninth spawn, of view first + 8, is one too many. In
    /// a room for 32 it is 16, a player's whole range of ids, so the seventeenth wraps round to the
    /// first view, which is taken.
    /// </summary>
    [Theory]
    [InlineData(64, 9, RoomError.ShareUsedUp)]
    [InlineData(32, 17, RoomError.InvalidRequest)]
    public void ASpawnPastItsSenderShareOrOfATakenViewIsRefusedToItsSenderAlone(int maxPlayers, int spawns, RoomError refusal)
    {
        TestPeer owner = relay.Connect(), watcher = relay.Connect();
        Assert.Null(relay.Try(owner, client => client.CreateRoom("big", TestRelay.Options(maxPlayers))));
        Assert.Null(relay.Try(watcher, client => client.JoinRoom("big")));
        int first = ViewIds.FirstOf(owner.Actor), share = Math.Min(ViewIds.PerPlayer, RelayLimits.SpawnedViewsPerRoom / maxPlayers);
        for (int i = 0; i < spawns; i++)
            owner.Send(TrafficKind.Spawn, first + (i % ViewIds.PerPlayer), kept: true);
        // Sent after the spawns as a marker: once the watcher has it, the accepted spawns can be
        // counted.
        owner.SendNumber(1);
        relay.Until(() => watcher.Numbers.Contains(1) && owner.SpawnRefusals.Count > 0);

        Assert.Equal(share, watcher.ViewsOf(owner.Actor).Count);
        Assert.Equal([((short)(first + (share % ViewIds.PerPlayer)), refusal)], owner.SpawnRefusals);
        Assert.Empty(watcher.SpawnRefusals);
        Assert.Empty(relay.Warnings);
    }
}
