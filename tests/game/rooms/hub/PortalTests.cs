/*
 * Checks travel between the hub's maps and the rules for fights and room sizes there, with whole
 * games on a shared server; only the walk through all the maps plays a single game without one.
 * Most steps come from Visiting: StepThrough waits until portals open and walks in, and AwaitMap
 * waits for the arrival. Games share no statics, so a map, room name or id passes between them as
 * a plain value returned by Read. Where something must not happen, a test first makes sure that
 * its cause has arrived, or lets some seconds pass, before it asserts the absence.
 */
using Quarlton.Protocol;
using Quarlton.Tests.Backend;
using Quarlton.Tests.UI;
using static Quarlton.Tests.Rooms.Visiting;

namespace Quarlton.Tests.Rooms;

public sealed class PortalTests
{
    // What one game remembers between the steps that a test gives it: each game has statics of its own.
    private static readonly List<string> heard = [];
    private static List<string> inhabited = [];

    /// <summary>
    /// The order matters: Except keeps it, and the portals found on a map are compared with the
    /// result as a sequence. In GymAttack, for example, they must lead to BarAttack, DungeonAttack
    /// and DungeonSecondAttack, in that order.
    /// </summary>
    private static readonly GameSceneType[] Maps =
        [GameSceneType.BarAttack, GameSceneType.GymAttack, GameSceneType.DungeonAttack, GameSceneType.DungeonSecondAttack];

    [Fact]
    public void Every_map_has_portals_to_the_other_three_that_can_be_walked_into() => WholeGame.Play(pilot =>
    {
        foreach (GameSceneType map in Maps)
        {
            pilot.Enter(map);
            pilot.AwaitAvatar();
            Assert.Empty(Portals);
            // Outside the hub a map shows no portals, so they are switched on by hand here.
            pilot.Do(() => OpenWorldMap.current!.SetOpenWorldObjects(true));
            // A patron standing in the way could stop the walk, and it is only the map's own
            // layout that is tested.
            pilot.Do(() => Online.Patrons.ForEach(patron => patron.Object.Destroy()));
            Assert.Equal(Maps.Except([map]), Portals.Select(portal => portal.destination));
            foreach (Portal portal in Portals)
            {
                Vector3 middle = portal.gateway.Position;
                // A player who appeared too close to a gateway could be carried off again on
                // arrival, so each spawn point has to be more than 1.5 away from its middle.
                Assert.All(RoomManager.current!.spawnPoints, spawn => Assert.True(Vector3.Distance(spawn.Position, middle) > 1.5f));
                // The first leg ends 1.2 in front of the gateway, so that the second goes straight
                // in through its open side.
                pilot.WalkTo(middle + portal.Transform.Forward * 1.2f);
                pilot.WalkTo(middle);
            }
        }
    });

    [Fact]
    public void A_player_travels_through_a_portal_and_back_and_keeps_the_party()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann"), bob = server.Visit("Bob");
        ann.FormParty(bob);
        GameSceneType home = ann.Read(_ => Map), away = ann.Read(_ => Portals[0].destination);
        ann.Do(pilot =>
        {
            pilot.StepThrough(away);
            pilot.AwaitMap(away);
            Room room = Multiplayer.Room!;
            // The room's name is just the number of its map, so travellers to the same map ask for
            // the same room.
            Assert.Equal((World, $"{(int)away}", 32, 255), (room.Lobby, room.Name, room.Options.MaxPlayers, (int)room.GetGameMode()));

            // Portals stay shut for the first seconds.
            pilot.Do(() => OpenWorldMap.current!.GoWorldMap(home));
            Assert.False(OpenWorldMap.current!.ChangingWorldMap);
            // Two rooms are inhabited now, Ann's and the one where Bob stayed. The party has to be
            // known again after the change of room.
            pilot.Await(() => OpenWorldMap.current.MapsInLobby.Count == 2 && Panel.InParty);

            // A room that was closed stays so, but the next one is not.
            pilot.Do(RoomManager.current!.CloseRoom);
        });
        bob.Do(pilot => pilot.Await(() => Online.Others.Count == 0 && OpenWorldMap.current!.MapsInLobby.Count == 2));
        ann.Do(pilot =>
        {
            pilot.StepThrough(home);
            pilot.AwaitMap(home);
            pilot.Await(() => Online.Others.Count == 1 && Panel.InParty);
            Assert.True(Multiplayer.Room!.IsOpen);
        });
        // Ann's return emptied the room behind the portal, so the list goes from two rooms back to
        // the one they share.
        bob.Do(pilot => pilot.Await(() => Online.Others.Count == 1 && OpenWorldMap.current!.MapsInLobby.Count == 1));
    }

    [Fact]
    public void Room_changes_heard_on_the_way_through_a_portal_leave_the_list_of_inhabited_rooms_as_it_was()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann"), bob = server.Visit("Bob");
        GameSceneType away = ann.Read(_ => Portals[0].destination), further = ann.Read(_ => Portals[1].destination);
        string bobsRoom = RoomOptionsHelper.GetMapRoomName(away);
        bob.Do(pilot =>
        {
            pilot.StepThrough(away);
            pilot.AwaitMap(away);
        });
        ann.Do(pilot =>
        {
            // Bob's room must be on the list first, or its removal could not show. The portals
            // must be open too, as the trip below is asked for directly, without the wait in
            // StepThrough.
            pilot.Await(() => OpenWorldMap.current!.MapsInLobby.Contains(bobsRoom) && OpenWorldMap.current.CanUsePortals);
            // The spread makes a copy; holding the list itself would compare it with itself later.
            inhabited = [.. OpenWorldMap.current!.MapsInLobby];
            // The test's own subscription tells when the news has arrived. It begins after Bob's
            // room was listed, so his leaving is what should bring that name up.
            Services.Require<WebSocketService>().Subscribe<OpenWorldRoomChangeAction, OpenWorldRoomInfo>(room => heard.Add(room.Name));

            // The relay's answers wait, so that the trip is still under way when the news of Bob's room comes.
            Multiplayer.IsReceiving = false;
            pilot.Do(() => OpenWorldMap.current.GoWorldMap(further));
        });
        bob.Do(pilot =>
        {
            // Bob was alone there, so his leaving empties the room and sets off the news that Ann
            // must hear in mid-trip.
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            pilot.AwaitMenu();
        });
        ann.Do(pilot =>
        {
            pilot.Await(() => heard.Contains(bobsRoom));
            Assert.Equal(inhabited, OpenWorldMap.current!.MapsInLobby);
            // With the relay's answers let through again, the trip can end, which shows that the
            // news did not break it.
            Multiplayer.IsReceiving = true;
            pilot.AwaitMap(further);
        });
    }

    [Fact]
    public void A_newcomer_arrives_in_calm_beside_a_fight_and_its_own_first_punch_starts_its_own()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann");
        ann.Do(pilot => pilot.PunchAPatron());

        using WholeGame bob = server.Visit("Bob");
        bob.Do(pilot =>
        {
            // Longer than a hostile crowd takes to hurt a newcomer.
            pilot.Seconds(10);
            Assert.Equal((false, 1f, false), (EntityManager.EveryoneIsAngry, Player.Local!.health, Pilot.Sees("YOU LOOSE")));
        });

        // Ann fights on, and what her blows do reaches Bob without drawing him in.
        int fallen = ann.Read(pilot =>
        {
            Assert.True(EntityManager.EveryoneIsAngry);
            // Only a shared patron has an id that means the same in both games, and a dead one
            // would prove nothing when Bob finds it dead.
            Enemy patron = Online.Patrons.First(each => each is { isDead: false, View.IsShared: true });
            pilot.Do(() => patron.Damage(1, Vector3.Zero));
            // The patron itself belongs to Ann's game, so only its id leaves it; Bob looks up his
            // own copy by that id.
            return patron.View!.Id;
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => NetworkView.Find(fallen)!.Object.Get<Enemy>().isDead);
            Assert.False(EntityManager.EveryoneIsAngry);
            pilot.PunchAPatron();
        });
        ann.Do(_ => Assert.True(EntityManager.EveryoneIsAngry));
    }

    [Fact]
    public void In_a_hub_a_cleared_bar_pays_only_who_fought_in_it_and_a_body_starts_no_fight()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann"), bob = server.Visit("Bob");
        // Taken before the first punch, so that any payment to Bob would show as a difference at
        // the end.
        long purse = bob.Read(_ => Services.Require<WalletService>().CoinsCount);
        ann.Do(pilot => pilot.PunchAPatron());
        bob.Do(pilot => pilot.Await(() => EntityManager.EveryoneIsAngry));
        ann.Do(pilot =>
        {
            pilot.Do(() => Online.Patrons.ForEach(patron => patron.Damage(1, Vector3.Zero)));
            pilot.AwaitText("YOU WON");
        });

        // Bob looked on: the patrons went for him too, but the fight was not his.
        bob.Do(pilot =>
        {
            pilot.Await(() => Online.Patrons.All(patron => patron.isDead));
            // The win and its coins could come a little after the last patron falls, so they get
            // time to appear before their absence is asserted.
            pilot.Seconds(3);
            Assert.Equal((false, purse), (Pilot.Sees("YOU WON"), Services.Require<WalletService>().CoinsCount));
        });

        // Cy comes in after it, and finds nobody standing to fight with but the bodies, which are still loose.
        using WholeGame cy = server.Visit("Cy");
        cy.Do(pilot =>
        {
            pilot.Await(() => Online.Patrons.All(patron => patron.isDead));
            pilot.Seconds(1);
            Transform head = Online.Patrons.Select(patron => patron.headBase.Transform)
                .MinBy(head => Vector3.Distance(head.Position, Player.Local!.Transform.Position))!;
            // Sits on the same object as the fists, so that it is told of their contacts.
            Feeler feeler = Player.Local!.weaponAttack.armsWeapon.Object.Add<Feeler>();
            pilot.WalkTo(head.Position, 0.7f);
            // A loose body can shift and a punch can miss, so Cy aims anew up to five times and
            // stops at the first touch.
            for (int punch = 0; punch < 5 && feeler.Touches == 0; punch++)
            {
                pilot.LookAt(head.Position);
                pilot.Press(Key.MouseLeft);
                pilot.Seconds(0.5);
            }

            pilot.Seconds(3);
            // Without a touch the next check would pass for the wrong reason, as a missed punch
            // starts no fight either.
            Assert.True(feeler.Touches > 0);
            Assert.Equal((false, false), (EntityManager.EveryoneIsAngry, Pilot.Sees("YOU WON")));
        });
    }

    [Fact]
    public void A_hub_room_stays_open_through_a_fight_and_holds_thirty_two()
    {
        using var server = new SharedServer();
        using var extras = new Extras(server);
        using WholeGame ann = server.Visit("Ann"), bob = server.Visit("Bob");
        string room = ann.Read(_ => Multiplayer.Room!.Name);
        // A tenth of the damage that fells a patron elsewhere in these tests: enough to start the
        // fight, while leaving him on his feet.
        ann.Do(pilot => pilot.Do(() => Online.Patrons[0].Damage(0.1f, Vector3.Zero)));
        bob.Do(pilot =>
        {
            pilot.Await(() => EntityManager.EveryoneIsAngry);
            Assert.Equal(room, Multiplayer.Room!.Name);
        });

        // A third comes in by the button, and is not handed the result when Ann knocks out the whole bar. It starts a fight of its
        // own behind a portal, and leaves that behind on the way back, where it arrives as any newcomer does.
        using WholeGame cy = server.Visit("Cy");
        // Ann's blows alone started and won it.
        ann.Do(pilot =>
        {
            pilot.Do(() => Online.Patrons.ForEach(patron => patron.Damage(1, Vector3.Zero)));
            pilot.AwaitText("YOU WON");
        });
        bob.Do(pilot => pilot.Await(() => Online.Patrons.All(patron => patron.isDead)));
        cy.Do(pilot =>
        {
            // Cy was let in while the fight was on, which is what shows that the room had stayed
            // open: Ann, Bob and Cy make three.
            Assert.Equal((room, 3), (Multiplayer.Room!.Name, Multiplayer.Room.Players.Count));
            GameSceneType home = Map, away = Portals[0].destination;
            pilot.Await(() => Online.Patrons.All(patron => patron.isDead));
            pilot.Seconds(3);
            Assert.Equal((false, false), (EntityManager.EveryoneIsAngry, Pilot.Sees("YOU WON")));

            pilot.StepThrough(away);
            pilot.AwaitMap(away);
            pilot.PunchAPatron();
            pilot.StepThrough(home);
            pilot.AwaitMap(home);
            pilot.Seconds(3);
            Assert.Equal((room, false, false), (Multiplayer.Room!.Name, EntityManager.EveryoneIsAngry, Pilot.Sees("YOU WON")));
        });
        // Bob's anger outlasts the fallen patrons and is untouched by Cy's coming and going, since
        // each game keeps that state for itself.
        bob.Do(_ => Assert.True(EntityManager.EveryoneIsAngry));

        // Ann, Bob and Cy already hold three places, so with a limit of 32 the loop adds 29 bare
        // clients, which cost far less than whole games.
        for (int filled = 3; filled < Constants.MaxPlayersInOpenWorldMap; filled++)
        {
            extras.Add(client =>
            {
                client.JoinLobby(World);
                client.JoinRoom(room);
            });
        }

        ann.Do(pilot =>
        {
            pilot.Await(() => Multiplayer.Room!.Players.Count == Constants.MaxPlayersInOpenWorldMap);
            Assert.Equal((true, Constants.MaxPlayersInOpenWorldMap), (Multiplayer.Room!.IsOpen, Multiplayer.Room.Options.MaxPlayers));
        });
    }

    [Fact]
    public void The_quit_key_behind_a_portals_curtain_does_not_strand_the_traveller()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann");
        ann.Do(pilot =>
        {
            GameSceneType away = Portals[0].destination;
            pilot.Until(() => OpenWorldMap.current!.CanUsePortals);
            pilot.Press(Key.Escape);
            // Q goes down before the trip begins and comes up after it, so the press falls
            // together with the curtain.
            pilot.Down(Key.Q);
            pilot.Do(() => OpenWorldMap.current!.GoWorldMap(away));
            pilot.Up(Key.Q);
            // A few frames give the key time to take effect, if it is going to, before the menu's
            // absence is checked.
            pilot.Frames(10);

            Assert.Null(MenuView.current);
            pilot.AwaitMap(away);
        });
    }

    [Fact]
    public void With_every_room_full_a_portal_leads_to_the_menu_and_the_button_to_a_toast()
    {
        using var server = new SharedServer();
        using var extras = new Extras(server);
        using WholeGame ann = server.Visit("Ann");
        GameSceneType home = ann.Read(_ => Map);
        foreach (GameSceneType map in Maps.Except([home]))
            Fill(map);
        ann.Do(pilot =>
        {
            pilot.StepThrough(Portals[0].destination);
            pilot.AwaitMenuWith(OpenWorldMap.PortalFailed);
            // The next toast has to be read by itself, so this one must be gone before the button
            // is tried.
            pilot.LetToastPass();
        });

        // Ann's own room can only be filled once she has left it; filled earlier, it would have
        // kept her out of the hub.
        Fill(home);
        ann.Do(pilot =>
        {
            pilot.Click("Open world");
            pilot.AwaitMenuWith("The open world is full");
        });

        // With room for one, the client that creates the room also fills it, so one client for
        // each map is enough.
        void Fill(GameSceneType map) => extras.Add(client => client.CreateRoom(
            RoomOptionsHelper.GetMapRoomName(map), RoomOptionsHelper.GetRoomOptions(map, new() { MaxPlayersOnMap = 1 }), World));
    }

    [Fact]
    public void Players_without_a_party_start_into_one_public_game_on_their_map()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann"), bob = server.Visit("Bob");
        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot =>
            {
                // Read while still in the hub, since Map names whatever scene is current and
                // changes meaning once the match begins.
                GameSceneType map = Map;
                pilot.PressFor("Start game", Key.B);
                pilot.AwaitMatch();
                Assert.Equal(map, Map);
            });
        }

        // Checked after the loop, because Ann starts first and Bob can only join her once his own
        // turn has come.
        ann.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
    }

    /// <summary>Counts what a pair of fists touches of the patrons, alive or dead.</summary>
    private sealed class Feeler : Component, IContactListener
    {
        public int Touches { get; private set; }

        /// <summary>
        /// The fist may touch a part somewhere below the patron, so the search goes upwards from
        /// it. Walls and furniture have no Enemy above them and add nothing.
        /// </summary>
        public void OnContact(Contact contact) => Touches += contact.Other.Object.FindAbove<Enemy>() is null ? 0 : 1;
    }
}
