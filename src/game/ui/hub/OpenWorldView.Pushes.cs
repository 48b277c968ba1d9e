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
        Follow<UserJoinedPartyAction, UserPartyActionData>(UserJoinedParty);
        Follow<UpdateUserPartyAction, UserPartyActionData>(UpdateUserParty);
        Follow<UserLeftPartyAction, string>(UserLeftParty);
        Follow<UserKickedFromPartyAction, string>(UserKickedFromParty);
        Follow<PartyLeaderChangedAction, string>(PartyLeaderChanged);
        Follow<GamePartyStartedAction, (string, string)>(GamePartyStarted);
        Follow<PartyChatMessageAction, UserMessageData>(PartyNewMessage);

        void Follow<T, TPayload>(Action<TPayload> handler) where T : WebSocketAction<TPayload> =>
            subscriptions.Add<T, TPayload>(handler, onlyWhile: () => InParty);
    }

    private void UserJoinedParty(UserPartyActionData member)
    {
        partyData!.Add(member);
        Redraw();
        Lines.AddEvent(eventTexts.Joined, member);
    }

    private void UpdateUserParty(UserPartyActionData member)
    {
        partyData!.Replace(member);
        Redraw();
    }

    private void UserLeftParty(string userId)
    {
        UserPartyActionData? member = partyData!.Remove(userId);
        Redraw();
        if (member is not null)
            Lines.AddEvent(eventTexts.Left, member);
    }

    private void UserKickedFromParty(string userId)
    {
        if (partyData!.Find(userId) is not { } member)
            return;

        if (userId == profileService.UserId)
            DisconnectFromParty();
        else
            Lines.AddEvent(eventTexts.Kicked, member);
    }

    private void PartyLeaderChanged(string leaderId)
    {
        UserPartyActionData? leader = partyData!.SetLeader(leaderId);
        Redraw();
        Lines.AddEvent(eventTexts.BecameLeader, leader);
    }

    private void GamePartyStarted((string RoomName, string LobbyName) game) => OpenWorldMap.current?.GoToGameRoom(game.RoomName);

    private void PartyNewMessage(UserMessageData message) => Lines.AddPartyMessage(message);

    private void Redraw()
    {
        UpdatePartyUsers();
        UpdatePartyStatus();
    }
}
