namespace Quarlton.Tests.Rooms;

/// <summary>Steps of online play, taken inside one game.</summary>
internal static class Online
{
    public static OnlineLauncer Launcher => Stage.Find<OnlineLauncer>()!;
    public static List<Player> Others => [.. Stage.FindAll<Player>().Where(player => !player.IsMyPlayer)];

    /// <summary>The map's patrons in the order of their views, which is the same on every peer.</summary>
    public static List<Enemy> Patrons => [.. Stage.FindAll<Enemy>().OrderBy(patron => patron.View?.Id)];

    /// <summary>What <see cref="WatchFor"/> was last given has been true at the end of a frame.</summary>
    public static bool WasSeen { get; private set; }

    /// <summary>Looks out for something that passes, since the game runs on while the test steers another.</summary>
    public static void WatchFor(this Pilot pilot, Func<bool> sight)
    {
        WasSeen = false;
        pilot.FrameEnded += Look;

        void Look()
        {
            if (WasSeen = sight())
                pilot.FrameEnded -= Look;
        }
    }

    public static void AwaitRelay(this Pilot pilot)
    {
        pilot.Await(() => Pilot.IsSettledIn(Constants.Scenes.Menu) && Multiplayer.Client.IsConnected);
        pilot.Frames(2);
    }

    public static void Host(
        this Pilot pilot, string room, int maxPlayers = 4, bool isPublic = true, GameSceneType map = GameSceneType.BarAttack)
    {
        var prefs = new MapPreferences { MaxPlayersOnMap = maxPlayers, IsPublicRoom = isPublic };
        pilot.Launch(launcher => launcher.CreateRoom(room, map, prefs));
        pilot.AwaitRoom();
    }

    public static void Join(this Pilot pilot, string room)
    {
        pilot.Launch(launcher => launcher.JoinRoom(room));
        pilot.AwaitRoom();
    }

    public static void Launch(this Pilot pilot, Action<OnlineLauncer> request)
    {
        pilot.AwaitRelay();
        pilot.Do(() => request(Launcher));
    }

    public static void AwaitRoom(this Pilot pilot)
    {
        pilot.Await(() => Multiplayer.InRoom && Player.Local is not null && Game.Instance.GameStateMachine.activeState is GameLoopState);

        // A busy machine must not move the master's role about.
        RoomPingChecker.current!.Enabled = false;
    }

    public static void AwaitMenu(this Pilot pilot) => pilot.Await(() => Pilot.IsSettledIn(Constants.Scenes.Menu));

    /// <summary>Puts a weapon that lies about, of some kind or of any, into the local hands, and gives its view id.</summary>
    public static int TakeWeapon(this Pilot pilot, Func<Weapon, bool>? kind = null)
    {
        Weapon weapon = Stage.FindAll<Weapon>().First(each => each is { IsShared: true, IsLoose: true, thrown: false } && (kind?.Invoke(each) ?? true));
        pilot.Do(() => Player.Local!.weaponAttack.PickUpWeapon(weapon));
        return weapon.View!.Id;
    }
}
