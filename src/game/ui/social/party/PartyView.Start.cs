namespace Quarlton.UI;

// Getting ready, and the party's way into one room.
public sealed partial class PartyView
{
    public required Button readyButton, startButton;
    public required SceneObject startGameButtons;
    public required Label readyCaption, startCaption;
    public required Phrase readyText, unreadyText, startText, waitingText;
    public required BasePopupUI mapPopup;
    public required GameSceneTypeChoosing mapChoosing;
    public required OnlineLauncer onlineLauncer;

    /// <summary>The room that the leader has asked for and not yet told the party about.</summary>
    private string? roomToAnnounce;

    private bool IsReady => party.IsReady;

    public void SetReady(bool ready) => ProcessTask(Party.SetReady(ready)).Forget();

    public void ToggleReady() => SetReady(!IsReady);

    public void OpenRoomCreation() => mapPopup.Show(true);

    /// <summary>Makes a private room on the chosen map. The others are called only once it exists.</summary>
    public void CreatePartyRoom()
    {
        mapPopup.ShowInstant(false);
        if (!IsLeader || !partyData!.IsAllReady())
            return;

        GameSceneType map = mapChoosing.CurrentMapType;
        MapPreferences prefs = RoomOptionsHelper.GetPartyPreferences(map, partyData.Users.Count);
        roomToAnnounce = RoomOptionsHelper.GenerateRoomName();
        MenuView.current?.TryCreateRoomWithID(roomToAnnounce, map, prefs);
    }

    /// <summary>Calls the party into a room. With nobody to call there is nothing that could fail.</summary>
    public async Task<bool> TryStartGame(string roomName, string? lobbyName)
    {
        if (!IsLeader || await Party.StartGame(roomName, lobbyName) is not { Length: > 0 } error)
            return true;

        MenuView.current?.ShowError(error);
        return false;
    }

    private void AnnounceRoom()
    {
        if (roomToAnnounce is { } name && Multiplayer.Room?.Name == name)
            TryStartGame(name, onlineLauncer.CurrentWorld).Forget();
        roomToAnnounce = null;
    }

    private void GamePartyStarted((string RoomName, string LobbyName) game)
    {
        // The leader hears the call too.
        if (Multiplayer.InRoom)
            return;

        if (string.IsNullOrEmpty(game.LobbyName))
            onlineLauncer.JoinRoom(game.RoomName);
        else
            onlineLauncer.JoinLobby(game.LobbyName, game.RoomName);
    }

    private void ShowReadiness()
    {
        readyButton.Interactable = IsInParty;
        readyCaption.Phrase = IsReady ? unreadyText : readyText;
        startButton.Interactable = partyData?.IsAllReady() == true;
        startCaption.Phrase = IsInParty && !startButton.Interactable ? waitingText : startText;
    }
}
