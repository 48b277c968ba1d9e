/*
 * Tests what becomes of a room when a player pauses, lags, drops out or loses the server. Ann's
 * traffic passes through an UnsteadyLink, whose Delay and Loss the tests change while both games
 * run. What happens to one player is then awaited in the other's game. Two clocks can be moved by
 * hand: a game's calendar for long pauses, and the server's time for how long a dropped player
 * keeps a place.
 */
using Quarlton.Testing;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.Rooms;

/// <summary>Ann hosts over a line that can be slowed and cut; Bob's line is sound.</summary>
public sealed class ConnectionTests : IDisposable
{
    private readonly SharedServer server = new();
    private readonly UnsteadyLink line;
    private readonly WholeGame ann, bob;

    public ConnectionTests()
    {
        // Takes the server's port as its target and offers a port of its own, which Ann's game is
        // given as its relay. Bob connects directly.
        line = new UnsteadyLink(new Uri(server.Address).Port);
        ann = server.Join("Ann", $"--Relay=udp://127.0.0.1:{line.Port}");
        bob = server.Join("Bob");
        ann.Do(pilot => pilot.Host("line"));
        bob.Do(pilot => pilot.Join("line"));
        // Ann must see Bob before a test starts, as several tests use Online.Others[0] at once.
        ann.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
    }

    public void Dispose()
    {
        using (server)
        using (line)
        using (ann)
            bob.Dispose();
    }

    [Fact]
    public void The_masters_role_passes_on_when_it_pauses_and_when_it_leaves()
    {
        // The view's id is the same in both games, so Ann's game can look up the weapon that Bob
        // took.
        int weapon = bob.Read(pilot => pilot.TakeWeapon());
        ann.Do(pilot => pilot.Send(new PauseChanged(Paused: true)));
        bob.Do(pilot => pilot.Await(() => Multiplayer.IsMaster));
        ann.Do(pilot => pilot.Send(new PauseChanged(Paused: false)));

        bob.Do(pilot =>
        {
            // The pause state's Q key goes straight to the menu.
            pilot.Press(Key.Escape);
            pilot.Press(Key.Q);
            pilot.AwaitMenu();
        });
        ann.Do(pilot =>
        {
            // The role went to Bob when Ann paused and did not need her to ask for it back: his
            // leaving returns it.
            pilot.Await(() => Multiplayer.IsMaster && Online.Others.Count == 0);
            // What a leaving player held must be free for others to pick up.
            Assert.True(NetworkView.Find(weapon)!.Object.Get<Weapon>().IsLoose);
        });
        bob.Do(pilot =>
        {
            pilot.Join("line");
            pilot.Await(() => Online.Others is [{ Nickname: "Ann" }]);
        });
    }

    [Fact]
    public void A_player_who_comes_back_after_an_hour_leaves_the_room_for_good()
    {
        bob.Do(pilot =>
        {
            pilot.Send(new PauseChanged(Paused: true));
            pilot.Calendar.Advance(TimeSpan.FromHours(2));
            pilot.Send(new PauseChanged(Paused: false));
            pilot.AwaitMenu();
            Assert.False(Multiplayer.InRoom);
        });
        // One player left means that Bob's place is gone, not merely inactive.
        ann.Do(pilot => pilot.Await(() => Multiplayer.Room!.Players.Count == 1));
    }

    [Fact]
    public void A_lagging_master_hands_its_role_to_a_faster_player()
    {
        ann.Do(_ =>
        {
            RoomPingChecker checker = RoomPingChecker.current!;
            // The role is handed over from a ping of 90 on, and only to a player more than 20
            // faster. At 100 against 80 the gap is exactly 20 and nothing happens; at 100 against
            // 79 it is 21.
            foreach (var (mine, theirs, handsOver) in new[] { (89, 0, false), (90, 0, true), (100, 80, false), (100, 79, true) })
            {
                checker.AddPlayerPing((short)Online.Others[0].View.Id, (short)theirs);
                Assert.Equal(handsOver, checker.FindBetterMaster(mine) is not null);
            }

            // Removes the ping entered by hand, so that the measured ones decide from here on.
            checker.RemovePlayer(Online.Others[0]);
            checker.Enabled = true;
        });

        // Slows Ann's line alone, which puts her ping over the limit while Bob's stays low.
        line.Delay = TimeSpan.FromMilliseconds(250);
        bob.Do(pilot =>
        {
            RoomPingChecker.current!.Enabled = true;
            pilot.Await(() => Multiplayer.IsMaster);
        });
    }

    [Fact]
    public void A_dropped_player_rejoins_inside_the_window_and_is_gone_after_it()
    {
        // Kept to prove that Ann gets her old avatar back and not a new one.
        int avatar = ann.Read(_ => Player.Local!.View.Id);
        line.Loss = 1;

        // A blow that kills outright, and starts the fight while Ann is away.
        bob.Do(pilot => pilot.Do(() => Online.Patrons[0].Damage(1, Vector3.Zero)));
        // Each side kills a different patron while the line is cut. After the rejoin both games
        // must know of both deaths.
        ann.Do(pilot =>
        {
            pilot.Do(() => Online.Patrons[1].Kill(Vector3.Zero));
            pilot.Await(() => RoomManager.current!.IsRejoining);
        });
        line.Loss = 0;
        ann.Do(pilot =>
        {
            pilot.Await(() => !RoomManager.current!.IsRejoining && Online.Patrons[0].isDead);
            Assert.Equal((avatar, 1), (Player.Local!.View.Id, Online.Others.Count));
            // Bob's blow started the fight while Ann was away, so she has to catch up on the anger
            // and the closed room too.
            Assert.Equal((true, true), (EntityManager.EveryoneIsAngry, RoomManager.current!.RoomClosed));
        });
        bob.Do(pilot => pilot.Await(() => Online.Patrons[1].isDead && Online.Others is [{ View.Owner.HasRejoined: true }]));

        // The second cut is never mended, so the window runs out and Ann ends in the menu.
        line.Loss = 1;
        ann.Do(pilot =>
        {
            pilot.Do(Multiplayer.Client.Disconnect);
            pilot.Until(() => Pilot.IsSettledIn(Constants.Scenes.Menu), seconds: 12);
            Assert.False(EntityManager.EveryoneIsAngry);
        });
        // Bob still sees Ann's avatar as inactive, until the server's clock has moved past the
        // time for which her place is kept.
        bob.Do(pilot => pilot.Await(() => Online.Others is [{ View.Owner.IsInactive: true }]));
        server.Time.Advance(TimeSpan.FromSeconds(10));
        bob.Do(pilot => pilot.Await(() => Online.Others.Count == 0 && Multiplayer.Room!.Players.Count == 1));
    }

    [Fact]
    public void A_rejoin_that_the_relay_refuses_leads_to_the_menu_at_once()
    {
        // A window so long that only the refusal can end it while the test waits.
        ann.Do(_ => RoomManager.current!.SecondsForReconnection = 1000);
        line.Loss = 1;
        ann.Do(pilot => pilot.Await(() => RoomManager.current!.IsRejoining));
        // The clock may move only after the relay has noticed the loss. Moved earlier, it would
        // not count against Ann's place.
        bob.Do(pilot => pilot.Await(() => Online.Others is [{ View.Owner.IsInactive: true }]));
        server.Time.Advance(TimeSpan.FromSeconds(10));
        bob.Do(pilot => pilot.Await(() => Online.Others.Count == 0));

        // The line is mended once Ann's place is gone, so her next attempt gets through and is
        // refused.
        line.Loss = 0;
        ann.Do(pilot =>
        {
            pilot.AwaitMenu();
            Assert.False(Multiplayer.InRoom);
        });
    }

    [Fact]
    public void When_the_server_goes_away_everybody_ends_in_the_menu_and_plays_again_once_it_is_back()
    {
        server.Stop();
        // Both games must notice the loss and give up on their own, whether host or guest.
        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot =>
            {
                pilot.Await(() => !Multiplayer.InRoom);
                pilot.Until(() => Pilot.IsSettledIn(Constants.Scenes.Menu), seconds: 12);
            });
        }

        // Back in the middle of an attempt to connect, which therefore has no ticket.
        bob.Do(pilot => pilot.Await(() => Multiplayer.Client.IsConnecting));
        server.Start();
        bob.Do(pilot =>
        {
            // A connection alone is not enough: the player must also carry the profile's user id
            // before hosting.
            pilot.Await(() => Multiplayer.Client.IsConnected && Multiplayer.LocalPlayer.UserId == Client.Profile.UserId);
            pilot.Host("again");
        });
    }
}
