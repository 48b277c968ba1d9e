/*
 * Subscribes the hub panel to the backend's socket. An invitation opens the popup, while changes
 * to the party come through ShownParty, whose callbacks redraw the panel or move the player to the
 * game room.
 */
namespace Quarlton.UI;

// Following the party's push messages. Only an invitation counts while no party is held.
public sealed partial class OpenWorldView
{
    public required PartyEventTexts eventTexts;

    private PushSubscriptions? subscriptions;

    private void Subscribe()
    {
        subscriptions = new PushSubscriptions(socketService);
        subscriptions.Add<PartyRequestAction, UserActionData>(ProcessPartyRequest);
        // Lines is passed as a function, so each call builds it from the colours set at that time.
        party = new ShownParty(socketService, subscriptions, () => Lines, eventTexts)
        {
            onMembersChanged = _ => Redraw(),
            onLeaderChanged = Redraw,
            onKickedOut = UpdatePartyStatus,
            onGameStarted = GamePartyStarted,
        };
    }

    private static void GamePartyStarted((string RoomName, string LobbyName) game) => OpenWorldMap.current?.GoToGameRoom(game.RoomName);

    private void Redraw()
    {
        UpdatePartyUsers();
        UpdatePartyStatus();
    }
}
