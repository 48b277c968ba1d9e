namespace Quarlton.UI;

// Starting a game, alone or online.
public sealed partial class MenuView
{
    public OnlineLauncer OnlineLauncer = null!;

    /// <summary>Shown while the game is not connected, or is waiting to get into a room.</summary>
    public Widget? connectingStatus;

    public List<LoadingIndicatorButton> buttonsAffectedByConnection = [];
    public TextField inputRoomIdJoining = null!;
    public GameSceneTypeChoosing trainingSceneChoosing = null!;

    public void PlayTraining() => OnlineLauncer.PlayOffline(trainingSceneChoosing.CurrentMapType, trainingSceneChoosing.CurrentModeType);

    public void TryCreateRoomWithID(string roomName, GameSceneType mapType, MapPreferences prefs) =>
        GoOnline(() => OnlineLauncer.CreateRoom(roomName, mapType, prefs));

    public void TryJoinRoomWithID()
    {
        string name = inputRoomIdJoining.Text.Trim();
        if (name.Length > 0)
            GoOnline(() => OnlineLauncer.JoinRoom(name));
        else if (IsNicknameValidForOnline())
            ShowCantJoinRoomWithId();
    }

    /// <summary>There is only one kind of random room, whatever the mode.</summary>
    public void TryJoinRandomRoom(GameModeType gameMode) => TryJoinRandomRoom();

    public void TryJoinRandomRoom() => GoOnline(() => OnlineLauncer.JoinRandomRoom(GameModeType.Standart));

    public void TryJoinRandomTagRoom() => TryJoinRandomRoom();

    public void TryJoinRandomRaceRoom() => TryJoinRandomRoom();

    public void TryJoinOpenWorld() => GoOnline(OnlineLauncer.JoinOpenWorld);

    public void SetConnectionStatus(bool connected)
    {
        if (!connectingStatus.Exists())
            return;

        connectingStatus.Visible = !connected;
        foreach (LoadingIndicatorButton button in buttonsAffectedByConnection)
            button.OrNull()?.SetLoading(!connected);
    }

    private void ListenToLauncher()
    {
        OnlineLauncer.onConnected += () => SetConnectionStatus(true);
        OnlineLauncer.onDisconnected += () => SetConnectionStatus(false);
        OnlineLauncer.onJoinedCallback += () => SetConnectionStatus(Multiplayer.Client.IsConnected && !Multiplayer.InRoom);
    }

    // The buttons start loading first: a request that is refused at once reports back before it returns.
    private void GoOnline(Action request)
    {
        if (!IsNicknameValidForOnline())
            return;

        SetConnectionStatus(false);
        request();
    }

    private bool IsNicknameValidForOnline()
    {
        if (PlayerData.IsNicknameEmpty)
            OpenSetNickname();
        return !PlayerData.IsNicknameEmpty;
    }
}
