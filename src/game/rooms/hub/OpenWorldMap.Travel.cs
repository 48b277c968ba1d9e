using Quarlton.Protocol;

namespace Quarlton.Rooms;

// Leaving the hub for another room without passing through the menu: by a portal, or for a game.
public sealed partial class OpenWorldMap
{
    public const string PortalFailed = "There is no getting in there just now.", GameFailed = "Unable to join the game.";

    private static readonly MapPreferences HubRoom = RoomOptionsHelper.GetHubPreferences(GameModeType.NONE);

    private GameSceneType mapToChange;
    private string? roomToConnectAfterLeave;

    /// <summary>Set when this player makes the game's room, and with it what to do once the room exists.</summary>
    private (MapPreferences Preferences, Action<string> Announce)? hosting;

    public bool ChangingWorldMap { get; private set; }
    public bool StartingGame { get; private set; }

    private static RoomClient Client => Multiplayer.Client;
    private static bool CanLeave => RoomManager.current is { IsLeavingRoom: false };
    private string MapRoomName => RoomOptionsHelper.GetMapRoomName(mapToChange);

    public void GoWorldMap(GameSceneType map)
    {
        if (!CanLeave || !CanUsePortals || !RoomManager.InOnlineRoom)
            return;

        (ChangingWorldMap, mapToChange) = (true, map);
        LeaveBehindCurtain();
    }

    /// <summary>Without a name, goes to any public game on this map, and makes one if there is none.</summary>
    public void GoToGameRoom(string? roomName)
    {
        // The leader hears the party's call too, and is on the way already.
        if (!CanLeave)
            return;

        (StartingGame, roomToConnectAfterLeave, timeCanUsePortals) = (true, roomName, float.MaxValue);
        if (RoomManager.InOnlineRoom)
            LeaveBehindCurtain();
        else
            GiveUp();
    }

    /// <summary>Makes a game's room on this map. <paramref name="announce"/> gets its name once others can be called into it.</summary>
    public void HostGameRoom(MapPreferences preferences, Action<string> announce)
    {
        if (!CanLeave)
            return;

        hosting = (preferences, announce);
        GoToGameRoom(null);
    }

    protected override void OnLeftRoom()
    {
        Log.Info(">>> LEFT ROOM");
        FollowWorld(false);
    }

    protected override void OnConnected()
    {
        if (ChangingWorldMap && mapsInLobby.Contains(MapRoomName))
            Client.JoinRoom(MapRoomName);
        else if (ChangingWorldMap)
            CreateMapRoom();
        else if (StartingGame)
            SeekGameRoom();
    }

    protected override void OnJoinedRoom()
    {
        Room room = Multiplayer.Room!;
        Log.Info($">>> JOINED ROOM '{room.Name}'");
        if (ChangingWorldMap)
        {
            room.LoadMap(null, HubRoom);
        }
        else if (StartingGame)
        {
            hosting?.Announce(room.Name);
            Multiplayer.IsReceiving = false;
            room.LoadMap(() => Multiplayer.IsReceiving = true, hosting?.Preferences);
        }
        else
        {
            // Back after a drop.
            FollowWorld(true);
        }
    }

    protected override void OnJoinFailed(RoomError error)
    {
        Log.Info(">>> JOIN ROOM FAILED: " + error.Describe());
        if (ChangingWorldMap && error == RoomError.RoomNotFound)
            CreateMapRoom();
        else if (ChangingWorldMap || StartingGame)
            GiveUp();
    }

    protected override void OnCreateFailed(RoomError error)
    {
        Log.Info(">>> CREATE ROOM FAILED: " + error.Describe());

        // After any other refusal there is no room to join, and joining and creating would take turns for ever.
        if (ChangingWorldMap && error == RoomError.NameTaken)
            Client.JoinRoom(MapRoomName);
        else
            GiveUp();
    }

    protected override void OnRandomJoinFailed(RoomError error)
    {
        Log.Info(">>> JOIN RANDOM ROOM FAILED: " + error.Describe());
        CreateGameRoom(Game.Instance.MapSetup.GetDefaultSetup(Game.Instance.CurrentSceneType));
    }

    private static void LeaveBehindCurtain()
    {
        RoomManager.current!.LeaveRoom(withAd: false);
        Game.Instance.ShowLoadingCurtain(true);
    }

    // In the default lobby: a room in the world's would be one more hub.
    private static void CreateGameRoom(MapPreferences preferences) => Client.CreateRoom(
        RoomOptionsHelper.GenerateRoomName(), RoomOptionsHelper.GetRoomOptions(Game.Instance.CurrentSceneType, preferences));

    private void CreateMapRoom() => Client.CreateRoom(MapRoomName, RoomOptionsHelper.GetRoomOptions(mapToChange, HubRoom), Client.Lobby);

    private void SeekGameRoom()
    {
        if (hosting is { } host)
            CreateGameRoom(host.Preferences);
        else if (!string.IsNullOrEmpty(roomToConnectAfterLeave))
            Client.JoinRoom(roomToConnectAfterLeave);
        else
            Client.JoinRandomRoom(new() { [Constants.MapPropRoomKey] = (byte)Game.Instance.CurrentSceneType });
    }

    private void GiveUp()
    {
        // Giving up leaves the room once more, and the relay's answer to that must not start another attempt.
        Enabled = false;
        RoomManager.current?.GoMenu(ChangingWorldMap ? PortalFailed : GameFailed);
    }
}
