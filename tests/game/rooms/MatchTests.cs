/*
 * Plays matches between whole games that share one server, and checks that what one peer does
 * shows up on the others. A test steers one game at a time through Do and Read, so an effect on
 * another peer is awaited there, not asserted at once. Something brief has to be watched for
 * before the other game causes it. Objects are matched across games by view id, and patrons by
 * their place in a list sorted by view id. Two tests use a bare client instead of a second game,
 * to control exactly when its messages arrive.
 */
using System.Net;
using Quarlton.Protocol;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.Rooms;

public sealed class MatchTests : IDisposable
{
    /// <summary>
    /// Serves both as the number of rounds that the host plays before the late joiner comes and as
    /// the most replayed messages that the joiner may get.
    /// </summary>
    private const int LongStay = 30;

    private readonly SharedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_players_see_each_other_act_and_win_a_round_together()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        ann.Do(pilot => pilot.Host("round"));
        // The room was made as "round", so this join also checks that the case of a name does not
        // matter.
        bob.Do(pilot => pilot.Join("ROUND"));
        string annId = ann.Read(_ => Services.Require<UserProfileService>().UserId)!;
        bob.Do(pilot => pilot.Await(() => Online.Others is [{ Nickname: "Ann" } other] && other.View.Owner?.UserId == annId));

        ann.Do(pilot =>
        {
            pilot.Hold(Key.W, 0.3);
            pilot.MoveMouse(300, 0);
            pilot.Seconds(0.5);
        });
        // Read after the half second above, when Ann has come to rest. Bob's copy of her follows
        // over the network, so it is awaited until it is within 0.1 of her position and less than
        // 1 off her facing.
        var (position, facing) = ann.Read(_ => (Player.Local!.Transform.Position, Player.Local.Transform.Forward));
        bob.Do(pilot => pilot.Await(() => Online.Others[0].Transform is var seen
            && Vector3.Distance(seen.Position, position) < 0.1f && Maths.AngleBetween(seen.Forward, facing) < 1));

        // At the ceiling, so that this punch and the throw below start no fight.
        bob.Do(pilot =>
        {
            var arms = Online.Others[0].visualBody.FindAllBelow<MeshRenderer>()
                .Where(part => part.Object.Path.Contains("Forearm")).ToList();
            // The highest forearm at rest is the baseline, so either arm can give the punch away
            // by rising more than 0.15 above it.
            float hanging = arms.Max(arm => arm.Transform.Position.Y);
            // The watch is set before Ann strikes, because the punch would be over by the time the
            // test turned back to Bob.
            pilot.WatchFor(() => arms.Exists(arm => arm.Transform.Position.Y > hanging + 0.15f));
        });
        ann.Do(pilot =>
        {
            pilot.MoveMouse(0, -1000);
            pilot.Press(Key.MouseLeft);
            pilot.Seconds(1);
        });
        bob.Do(pilot => pilot.Await(() => Online.WasSeen));

        int weapon = ann.Read(pilot => pilot.TakeWeapon());
        bob.Do(pilot => pilot.Await(() => Online.Others[0].weaponAttack.currentWeapon?.View?.Id == weapon));
        ann.Do(pilot => pilot.Press(Key.G));
        // Looked up by view id, since Ann's hands no longer lead to the weapon once it is dropped.
        // Both its held flag and its link to the owner must be cleared on Bob's side.
        bob.Do(pilot => pilot.Await(() => NetworkView.Find(weapon)!.Object.Get<Weapon>() is { held: false, weaponAttack: null }));

        int missile = bob.Read(pilot => pilot.TakeWeapon());
        ann.Do(pilot =>
        {
            pilot.Await(() => Online.Others is [var other] && other.weaponAttack.currentWeapon?.View?.Id == missile);
            // Kept in a local because after the throw the weapon can't be reached through Bob's
            // hands any more.
            Weapon held = Online.Others[0].weaponAttack.currentWeapon!;
            pilot.WatchFor(() => held is { held: false, thrown: true });
        });
        bob.Do(pilot => pilot.Do(() => Player.Local!.weaponAttack.ThrowWeapon(Vector3.UnitY * 300)));
        ann.Do(pilot => pilot.Await(() => Online.WasSeen));

        // Each kills half of the patrons, and nobody else's blows are needed for the result.
        ann.Do(pilot => pilot.Do(() => Online.Patrons[..4].ForEach(patron => patron.Damage(1, Vector3.Zero))));
        // The two slices share no patron and leave none out only because the list has the same
        // order in both games.
        bob.Do(pilot => pilot.Do(() => Online.Patrons[4..].ForEach(patron => patron.Damage(1, Vector3.Zero))));
        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot =>
            {
                pilot.AwaitText("YOU WON");
                pilot.Await(() => Online.Patrons.All(patron => patron.isDead) && Multiplayer.Room is { IsOpen: false });
            });
        }
    }

    [Fact]
    public void Each_player_of_a_match_that_starts_records_all_the_others_as_recent_players()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob"), cy = server.Join("Cy");
        ann.Do(pilot => pilot.Host("history"));
        bob.Do(pilot => pilot.Join("HISTORY"));
        cy.Do(pilot => pilot.Join("HISTORY"));
        ann.Do(pilot =>
        {
            // The match starts only when Ann's game knows all three players, so that nobody is
            // missing from the histories.
            pilot.Await(() => Multiplayer.Room!.Players.Count == 3);
            pilot.Do(() => BaseGameFlow.current!.EnterStateMaster(TagGameState.Playing));
        });

        // Names are sorted and joined, so the order of the stored history does not matter. Bob's
        // must read "Ann Cy": everyone else, and not himself.
        foreach (var (game, others) in new[] { (ann, "Bob Cy"), (bob, "Ann Cy"), (cy, "Ann Bob") })
        {
            game.Do(pilot => pilot.Await(() =>
                string.Join(' ', pilot.Finish(Client.Profile.GetGameHistoryUsers)!.Select(user => user.Name).Order()) == others));
        }
    }

    [Fact]
    public void A_stranger_who_spawns_and_leaves_over_and_over_leaves_room_for_a_newcomers_avatar()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        int port = new Uri(server.Address).Port;
        ann.Do(pilot =>
        {
            pilot.Host("crowd");
            using var stranger = new RoomClient { Address = new DnsEndPoint("127.0.0.1", port) };
            stranger.Connect();
            var spawn = new PacketWriter();
            for (int visit = 1; visit <= 32; visit++)
            {
                // The stranger is pumped inside the wait, so Ann's game keeps running and takes in
                // the spawns and departures between visits.
                pilot.Await(() => Pump(stranger) && stranger.IsConnected);
                stranger.JoinRoom("crowd");
                pilot.Await(() => Pump(stranger) && stranger.Room is not null);
                // Noted while the stranger is in the room, since the view ids below and the wait
                // for the departure both depend on it.
                int actor = stranger.LocalPlayer.Actor;
                // Each visit uses up the actor's whole range of view ids, from FirstOf(actor) to
                // FirstOf(actor) + PerPlayer - 1, with spawns flagged as kept.
                for (int view = 0; view < ViewIds.PerPlayer; view++)
                {
                    spawn.Begin(new TrafficHeader(TrafficKind.Spawn, TrafficFlags.Kept, (short)(ViewIds.FirstOf(actor) + view), 0));
                    spawn.Write("Crate");
                    stranger.SendTraffic(spawn.Message);
                }

                stranger.LeaveRoom();
                // The next visit starts only after Ann's game has dropped this actor, so the
                // visits come one after another and never overlap.
                pilot.Await(() => Pump(stranger) && Multiplayer.Room!.Find(actor) is null);
            }
        });

        bob.Do(pilot => pilot.Join("CROWD"));
        ann.Do(pilot => pilot.Await(() => Online.Others is [{ Nickname: "Bob" }]));
        bob.Do(pilot => pilot.Await(() => Online.Others is [{ Nickname: "Ann" }]));
    }

    /// <summary>
    /// Always gives true, so that it can stand on the left of &amp;&amp; in a wait: messages are
    /// delivered first, and the state they change is tested after.
    /// </summary>
    private static bool Pump(RoomClient client)
    {
        while (client.DeliverNext())
        {
        }

        return true;
    }

    [Fact]
    public void A_player_who_enters_just_as_the_master_spawns_does_not_cost_it_its_avatar()
    {
        using WholeGame ann = server.Join("Ann");
        ann.Do(pilot =>
        {
            pilot.Launch(launcher => launcher.CreateRoom("close call", GameSceneType.BarAttack, null));
            // The room manager exists and Ann is the only player, which is the moment when the
            // other has to arrive.
            pilot.Await(() => RoomManager.current is { Players.Count: 1 });

            // No frame runs, so the news arrives before the avatar has started.
            using var bob = new RoomClient { Address = Multiplayer.Client.Address };
            bob.Connected += () => bob.JoinRoom("close call");
            bob.Connect();
            // Both clients are pumped by hand within one step until Ann's room counts two players.
            // A minute without that fails the test instead of hanging it.
            pilot.Do(() => Assert.True(SpinWait.SpinUntil(() =>
            {
                bob.DeliverNext();
                Multiplayer.Client.DeliverNext();
                return Multiplayer.Room!.Players.Count == 2;
            }, TimeSpan.FromMinutes(1))));

            pilot.Frames(2);
            Assert.NotNull(Player.Local);
        });
    }

    [Fact]
    public void A_late_joiner_sees_skins_held_weapons_and_the_dead()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        int weapon = ann.Read(pilot =>
        {
            // Set before hosting, so that the avatar already starts with the skin. It belongs to
            // Ann's game only, and Bob's avatar is checked below for not wearing it.
            Game.Instance.CustomsData.BodyTextureId = 3;
            pilot.Host("late");

            // A long stay in the room, in calls that a late joiner needs no more than once each.
            for (int i = 0; i < LongStay; i++)
            {
                // Each round makes four calls: block down, block up, pick up and drop. Thirty
                // rounds make 120, far above the 30 replayed messages that Bob may receive.
                pilot.Do(() => Player.Local!.weaponAttack.BlockDown());
                pilot.Do(() => Player.Local!.weaponAttack.BlockUp());
                pilot.TakeWeapon();
                pilot.Do(() => Player.Local!.weaponAttack.DropWeapon());
            }

            // Without a blow, which would start the fight and close the room.
            pilot.Do(() => Online.Patrons[2].Kill(Vector3.Zero));
            pilot.TakeWeapon();

            // A throw that hits nobody from above the roof, but from the spawn point would hit the nearest patron.
            Vector3 spawn = Player.Local!.Transform.Position;
            // The way from the spawn point to the nearest living patron. Patron 2 is already dead
            // and would prove nothing if it were hit.
            Vector3 aim = Online.Patrons.Where(patron => !patron.isDead)
                .Select(patron => Pilot.ChestOf(patron) - spawn)
                .MinBy(way => way.Length());
            // The player is moved up only for the throw and put back after it, so the position
            // that Bob later sees is the spawn point and not where the weapon left the hand.
            Player.Local.Transform.Position = new Vector3(0, 50, 0);
            pilot.Do(() => Player.Local.weaponAttack.ThrowWeapon(aim.Unit() * 650));
            Player.Local.Transform.Position = spawn;
            // This last weapon stays in Ann's hands, and its id is how Bob recognises that he has
            // caught up.
            return pilot.TakeWeapon();
        });

        bob.Do(pilot =>
        {
            int caughtUp = 0;
            // Attached before the join, so that no replayed message goes uncounted.
            Multiplayer.Client.TrafficReceived += (header, _) => caughtUp += header.IsReplayed ? 1 : 0;
            pilot.Join("late");
            pilot.Await(() => Online.Others is [var other] && other.weaponAttack.currentWeapon?.View?.Id == weapon);
            // The lower bound shows that something was replayed at all, and the upper one that the
            // long stay was not replayed call by call.
            Assert.InRange(caughtUp, 1, LongStay);
            Assert.Contains(Online.Others[0].visualBody.FindAllBelow<MeshRenderer>(), part => Wears(part, 3));
            Assert.DoesNotContain(Player.Local!.visualBody.FindAllBelow<MeshRenderer>(), part => Wears(part, 3));
            Assert.Equal([Online.Patrons[2]], Online.Patrons.Where(patron => patron.isDead));
            // Leaves a wrongly replayed throw the time to hit a patron, which would start the
            // fight.
            pilot.Seconds(1);
            Assert.False(EntityManager.EveryoneIsAngry);
        });
    }

    /// <summary>
    /// The games get different seeds, so anything drawn from a peer's own dice would make the two
    /// lists differ.
    /// </summary>
    [Fact]
    public void Every_map_numbers_its_views_and_dresses_its_patrons_alike_whatever_a_peers_dice_say()
    {
        using WholeGame ann = server.Join("Ann", "--Seed=1"), bob = server.Join("Bob", "--Seed=2");
        for (var next = GameSceneType.BarAttack; next < GameSceneType.COUNT; next++)
        {
            // A for loop has one variable for all its rounds, so the lambdas capture a copy that
            // does not change.
            GameSceneType map = next;
            ann.Do(pilot => pilot.Host(map.ToString(), map: map));
            bob.Do(pilot => pilot.Join(map.ToString()));
            // Ann's list is taken first and she leaves at its end, so Bob's is read after her
            // departure.
            Assert.Equal(ann.Read(ListViewsAndLeave), bob.Read(ListViewsAndLeave));
        }

        static string[] ListViewsAndLeave(Pilot pilot)
        {
            // Only shared views with creator 0 are compared, sorted because the order in which
            // they are found does not count. The looks are left unsorted, as each belongs to the
            // patron at that place; a patron with no active hat gives -1.
            var views = Stage.FindAll<NetworkView>().Where(view => view is { IsShared: true, CreatorActor: 0 });
            var looks = Online.Patrons.Select(patron => $"{patron.speedMod} {Array.FindIndex(patron.hadObjects, hat => hat.Active)}");
            string[] listed = [.. views.Select(view => $"{view.Id} {view.Object.Name}").Order(), .. looks];
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            return listed;
        }
    }

    [Fact]
    public void Once_the_first_player_has_fallen_the_patrons_go_for_the_other()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        ann.Do(pilot => pilot.Host("fallen"));
        bob.Do(pilot => pilot.Join("fallen"));
        ann.Do(pilot => pilot.Do(() => Player.Local!.SetHealth(0)));
        bob.Do(pilot =>
        {
            // Bob's game must know that Ann is down before the patrons are angered, or they could
            // still rightly pick her.
            pilot.Await(() => Online.Others is [{ IsDown: true }]);
            pilot.WalkTo(Vector3.Zero);
            pilot.Do(RoomManager.current!.SetAngryEnemy);
            // Every patron needs a destination within 1 of where Bob stands at that moment; one
            // without a destination keeps the wait going.
            pilot.Until(() => Online.Patrons.All(patron =>
                patron.navMeshAgent!.Destination is { } goal && Vector3.Distance(goal, Player.Local!.Transform.Position) < 1));
        });
    }

    [Fact]
    public void A_fallen_players_name_floats_over_the_body_where_it_lies()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        ann.Do(pilot => pilot.Host("fallen name"));
        bob.Do(pilot => pilot.Join("fallen name"));
        bob.Do(pilot => pilot.Await(() => Online.Others is [{ RendererScript.nicknameText.Text: "Ann" }]));
        ann.Do(pilot => pilot.Do(() => Player.Local!.SetHealth(0)));
        bob.Do(pilot =>
        {
            pilot.Await(() => Online.Others is [{ IsDown: true }]);
            // The body needs time to fall and come to rest before the tag is measured against it.
            pilot.Seconds(1.5);
            Player fallen = Online.Others[0];
            Vector3 tag = fallen.RendererScript.nicknameText!.Transform.Position, head = fallen.Renderer!.meshRenderer!.Transform.Position;
            // Makes sure that the body lies down, as a tag over a standing player would pass the
            // two checks below. The tag may be 0.2 off to the side and must be 0.3 to 1 above the
            // head.
            Assert.True(head.Y < 0.5f, $"The head is {head.Y} m up.");
            Assert.InRange((tag - head).Flat().Length(), 0, 0.2f);
            Assert.InRange(tag.Y - head.Y, 0.3f, 1);
        });
    }

    [Fact]
    public void Two_players_on_one_spawn_point_step_apart_and_stay_on_the_floor()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        ann.Do(pilot => pilot.Host("crowded"));
        Vector3 spot = ann.Read(_ => Player.Local!.Transform.Position);
        bob.Do(pilot =>
        {
            // Join is not used, since it returns only once the avatar exists. The spawn points
            // have to be moved between the room manager's appearance and that moment.
            pilot.Launch(launcher => launcher.JoinRoom("crowded"));
            pilot.Await(() => RoomManager.current is not null);
            Array.ForEach(RoomManager.current!.spawnPoints, point => point.Position = spot);
            pilot.Await(() =>
            {
                Vector3 mine = Player.Local?.Transform.Position ?? spot;
                // Asserted inside the wait, so each look at the position counts: a short drop or
                // hop of more than 0.1 fails even if the player ends up level. Until the avatar
                // exists, the spot stands in for it and passes.
                Assert.InRange(mine.Y - spot.Y, -0.1f, 0.1f);
                return Player.Local is not null && Online.Others is [var other] && Vector3.Distance(mine, other.Transform.Position) > 0.6f;
            });
        });
    }

    [Fact]
    public void The_master_starts_the_match_and_its_clock_reaches_the_others()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        ann.Do(pilot =>
        {
            pilot.Host("clock", maxPlayers: 2);
            BaseGameFlow.current!.CurrentTime = 30;
        });
        bob.Do(pilot =>
        {
            pilot.Join("clock");
            // Bob takes the second of two places. His clock must come to show exactly 5, although
            // Ann's was set to 30 before he came.
            pilot.Await(() => BaseGameFlow.current!.CurrentTime == 5);
        });
        ann.Do(pilot => pilot.Do(RoomView.current!.StartGame));
        bob.Do(pilot => pilot.Await(() => BaseGameFlow.current!.State == TagGameState.ChoosingHunter && !Multiplayer.Room!.IsOpen));
    }

    [Fact]
    public void A_waves_patron_dies_on_its_own_peer_and_leaving_calms_the_next_bar()
    {
        using WholeGame ann = server.Join("Ann");
        ann.Do(pilot =>
        {
            pilot.Host("waves");
            Enemy newcomer = null!;
            // Spawned during play and not part of the map, which is the case under test: its death
            // has to work on the peer that made it.
            pilot.Do(() => newcomer = Stage.Find<EnemySpawner>()!.enemy.Spawn());
            pilot.Frames(2);
            pilot.Do(() => newcomer.Damage(1, Vector3.Zero));
            pilot.Until(() => newcomer.isDead && EntityManager.EveryoneIsAngry);

            pilot.Do(RoomView.current!.LeaveRoom);
            pilot.AwaitMenu();
            // The anger is static and so outlives the room; leaving has to clear it, or the next
            // bar would start with a fight.
            Assert.False(EntityManager.EveryoneIsAngry);
        });
    }

    private static bool Wears(MeshRenderer part, int body) => part.Material.Texture == Database.Bodies.Get(body)!.Texture;
}
