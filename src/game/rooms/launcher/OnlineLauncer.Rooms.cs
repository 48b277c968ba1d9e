using Quarlton.Protocol;

namespace Quarlton.Rooms;

// Getting into a room, or into an offline round.
public sealed partial class OnlineLauncer
{
    private const uint TrainingWaitSeconds = 1000;

    private MapPreferences? mapPreferencesForCreation;
    private GameModeType expectedRandomRoomGameMode;

    public void JoinRandomRoom(GameModeType gameMode = GameModeType.Standart)
    {
        if (Multiplayer.InRoom)
            return;

        expectedRandomRoomGameMode = gameMode;
        mapPreferencesForCreation = null;
        Client.JoinRandomRoom(new() { [Constants.GameModePropRoomKey] = (byte)gameMode }, CurrentWorld);
    }

    public void JoinRoom(string roomName)
    {
        if (Multiplayer.InRoom)
            return;

        mapPreferencesForCreation = null;
        Client.JoinRoom(roomName.ToLowerInvariant());
    }

    /// <summary>Without a name one is made up; without preferences the map's defaults apply.</summary>
    public void CreateRoom(string? roomName, GameSceneType map, MapPreferences? prefs)
    {
        if (Multiplayer.InRoom)
            return;

        mapPreferencesForCreation = prefs ??= Game.Instance.MapSetup.GetDefaultSetup(map);
        string name = (roomName ?? RoomOptionsHelper.GenerateRoomName()).ToLowerInvariant();
        Log.Guard(() => Client.CreateRoom(name, RoomOptionsHelper.GetRoomOptions(map, prefs), CurrentWorld), this);
    }

    public void PlayOffline(GameSceneType map, GameModeType mode) => AdsManager.ShowInterstitialVideo(() =>
    {
        // A join that is still under way must not turn the round into an online one.
        Enabled = false;
        Client.LeaveRoom();
        var prefs = new MapPreferences { WaitDurationInSeconds = TrainingWaitSeconds, GameMode = mode };
        Game.Instance.LoadScene(map, isGameScene: true, isOnline: false, mapPreferences: prefs);
    });

    /// <summary>Loads the room's map and holds back the room's messages until the curtain lifts.</summary>
    public void TryLoadScene()
    {
        Multiplayer.IsReceiving = false;
        LoadRoomMap(() => Multiplayer.IsReceiving = true);
    }

    protected override void OnJoinedRoom()
    {
        Log.Info($"{LogPrefix}Joined Room!");
        Client.SetNickname(Game.Instance.PlayerData.Nickname);
        LoadRoomMap(Multiplayer.Room!.Players.Count == 1 ? () => AdsManager.ShowInterstitialVideo(null) : null);
    }

    protected override void OnRandomJoinFailed(RoomError error)
    {
        Log.Warning($"{LogPrefix}Join Random Failed. Calling CreateRoom.");
        if (IsInOpenWorld)
            EnterMapRoom();
        else
            CreateRandomRoom();
    }

    protected override void OnJoinFailed(RoomError error)
    {
        Log.Warning($"{LogPrefix}Join Room Failed with message: {error.Describe()}");
        MenuView.current?.ShowCantJoinRoomWithId();
        GiveUp();
    }

    protected override void OnCreateFailed(RoomError error)
    {
        Log.Warning($"{LogPrefix}Creation Room Failed with message: {error.Describe()}");
        MenuView.current?.ShowError(Constants.NotifyText.SomethingWrongCreateRoom);
        GiveUp();
    }

    private void CreateRandomRoom() => CreateRoom(null, Constants.Scenes.GetRandomScene(expectedRandomRoomGameMode), null);

    private void LoadRoomMap(Action? onLoaded)
    {
        Multiplayer.Room!.LoadMap(onLoaded, mapPreferencesForCreation);
        onJoinedCallback?.Invoke();
    }

    private void GiveUp()
    {
        // Left in a world's lobby, the next ordinary room would be made there and become a hub.
        if (RoomOptionsHelper.GetCurrentWorldIndex() >= 0)
            Client.LeaveLobby();
        onJoinedCallback?.Invoke();
    }
}
