/*
 * Drives the game's launcher against a server of the test's own and checks which room a player
 * ends up in: by random join, by name, from the list, or in the open world. Whole games play the
 * people under test, while extras fill places and hold rooms. Launch begins by waiting for a
 * connected menu, so a player who is in a room has to leave it before the next request.
 */
using Quarlton.Protocol;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.Rooms;

public sealed class LauncherTests : IDisposable
{
    private readonly SharedServer server = new();
    private readonly Extras extras;

    public LauncherTests() => extras = new Extras(server);

    public void Dispose()
    {
        // The extras go first, while the server that they are connected to still runs.
        extras.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_random_join_makes_a_room_or_finds_one_but_never_a_private_or_full_one()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob"), cid = server.Join("Cid");
        // The private room exists before anyone joins at random, so a random join that ended in it
        // would show up as the name "secret" below.
        cid.Do(pilot => pilot.Host("secret", isPublic: false));
        string room = ann.Read(JoinRandom);
        Assert.Matches("^[a-z0-9]{8}$", room);
        Assert.Equal(room, bob.Read(JoinRandom));

        // The room is then filled to its last place, whatever the map's default size.
        int places = bob.Read(_ => Multiplayer.Room!.Options.MaxPlayers);
        // Ann and Bob hold the first two places, so the count starts at 2: with four places, two
        // extras are added.
        for (int taken = 2; taken < places; taken++)
            extras.Add(client => client.JoinRoom(room));
        cid.Do(pilot =>
        {
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            pilot.Launch(launcher => launcher.JoinRoom(room));
            pilot.AwaitText(Constants.NotifyText.NotFoundRoom);
            // The full room is reported as not found when asked for by name, and the random join
            // after it has to end in some other room.
            Assert.NotEqual(room, JoinRandom(pilot));
        });
    }

    [Fact]
    public void The_list_shows_public_rooms_and_a_private_one_is_joined_by_its_name()
    {
        extras.Add(client => client.CreateRoom("listed", Options(new MapPreferences { MaxPlayersOnMap = 3 })));
        extras.Add(client => client.CreateRoom("secret", Options(new MapPreferences { IsPublicRoom = false })));
        using WholeGame ann = server.Join("Ann");
        ann.Do(pilot =>
        {
            // An extra already holds "secret", and the refusal expected here shows that names
            // which differ only in case collide.
            pilot.Launch(launcher => launcher.CreateRoom("Secret", GameSceneType.BarAttack, null));
            pilot.AwaitText(Constants.NotifyText.SomethingWrongCreateRoom);

            pilot.Do(MenuView.current!.OpenRoomJoining);
            pilot.AwaitText("1/3");
            // Single also proves that the private room is not listed, since two rooms exist at
            // this point.
            pilot.Do(Assert.Single(Stage.FindAll<RoomListItem>()).JoinRoom);
            pilot.AwaitRoom();
            Assert.Equal("listed", Multiplayer.Room!.Name);

            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            pilot.Join("secret");
            Assert.Equal(2, Multiplayer.Room!.Players.Count);
        });
    }

    [Fact]
    public void A_list_that_is_opened_without_a_connection_fills_once_there_is_one()
    {
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        bob.Do(pilot => pilot.Host("listed"));
        ann.Do(pilot =>
        {
            // The wish for the open world goes down with the connection, and must not come true in the list's lobby.
            pilot.Do(() =>
            {
                Online.Launcher.JoinOpenWorld();
                Multiplayer.Client.Disconnect();
            });
            // The list has to be opened while the connection is down, so the loss is awaited
            // first.
            pilot.Await(() => !Multiplayer.Client.IsConnected);
            pilot.Do(MenuView.current!.OpenRoomJoining);
            pilot.AwaitText("1/4");
            Assert.Equal("", Online.Launcher.CurrentWorld);
        });
        bob.Do(pilot => pilot.Do(RoomManager.current!.CloseRoom));
        // The closed room keeps its one entry, now with the private icon, and Ann must not have
        // been drawn into any room meanwhile.
        ann.Do(pilot => pilot.Await(() => Stage.FindAll<RoomListItem>() is [{ privateIco.Visible: true }] && !Multiplayer.InRoom));
    }

    [Fact]
    public void The_open_world_takes_a_free_map_then_a_free_place_and_else_says_that_it_is_full()
    {
        const string World = "openworld_0";
        // Each of these rooms is full with its creator alone, which leaves "2" as the map that Ann
        // must get.
        foreach (string map in new[] { "3", "4", "5" })
            extras.Add(client => client.CreateRoom(map, Options(new MapPreferences { MaxPlayersOnMap = 1 }), World));
        using WholeGame ann = server.Join("Ann");
        ann.Do(pilot =>
        {
            pilot.Launch(launcher => launcher.JoinOpenWorld());
            pilot.AwaitRoom();
            Assert.Equal((World, "2"), (Multiplayer.Room!.Lobby, Multiplayer.Room.Name));
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            // The first such line came with the first connection, so a second one means that Ann
            // is back from the room. The extra creates a room of the same name next, and a refusal
            // would fail the test.
            pilot.Await(() => pilot.Log.Lines.Count(line => line.Text.Contains("Connected To Master")) > 1);
        });

        // A room made for a portal has no mode, so a random join alone would never find it.
        extras.Add(client => client.CreateRoom("2", Options(new MapPreferences { GameMode = GameModeType.NONE }), World));
        ann.Do(pilot =>
        {
            pilot.Launch(launcher => launcher.JoinOpenWorld());
            pilot.AwaitRoom();
            Assert.Equal(255, (int)RoomManager.current!.GameMode);
        });

        using WholeGame bob = server.Join("Bob");
        // The extra and Ann are now both in "2", and the other three rooms are at their limit of
        // one, so Bob finds no place.
        bob.Do(pilot =>
        {
            pilot.Launch(launcher => launcher.JoinOpenWorld());
            pilot.AwaitText("The open world is full");
            pilot.Await(() => Online.Launcher.CurrentWorld is null);
        });
    }

    [Fact]
    public void A_full_world_sends_a_client_that_is_in_no_lobby_on_to_the_next()
    {
        using WholeGame ann = server.Join("Ann");
        // The lobby is left one short of its limit, so the first world is still on offer when Ann
        // looks. The extra that creates a room there afterwards tips it over, and her launcher
        // must move on to "openworld_1".
        extras.AddToLobby("openworld_0", Constants.MaxPlayersInOpenWorldLobby - 1);
        ann.Do(pilot => pilot.Await(() => pilot.Log.Contains(">>> In Lobby 191 players.")));
        Assert.Equal("openworld_0", ann.Read(_ => Online.Launcher.openWorldCanConnect));

        extras.Add(client => client.CreateRoom("2", new RoomOptions(), "openworld_0"));
        ann.Do(pilot => pilot.Await(() => Online.Launcher.openWorldCanConnect == "openworld_1"));
    }

    /// <summary>
    /// The map property is BarAttack whatever the room is called, so in the open world test the
    /// maps "2" to "5" are told apart by room name alone.
    /// </summary>
    private static RoomOptions Options(MapPreferences prefs) => RoomOptionsHelper.GetRoomOptions(GameSceneType.BarAttack, prefs);

    private static string JoinRandom(Pilot pilot)
    {
        pilot.Launch(launcher => launcher.JoinRandomRoom());
        pilot.AwaitRoom();
        return Multiplayer.Room!.Name;
    }
}
