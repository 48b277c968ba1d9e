namespace Quarlton.UI;

// Following the party's push messages. None of them counts while no party is held.
public sealed partial class PartyView
{
    public Color myMessageColor, logMessageColor;
    public required PartyEventTexts eventTexts;

    private PushSubscriptions? subscriptions;

    private ChatLines Lines => new(partyChat, myMessageColor, logMessageColor);

    private void Subscribe()
    {
        subscriptions = new PushSubscriptions(SocketService);
        Follow<PartyRequestRejectedAction, string>(UserRejectedPartyRequest);
        Follow<UserJoinedPartyAction, UserPartyActionData>(UserJoinedParty);
        Follow<UpdateUserPartyAction, UserPartyActionData>(UpdateUserParty);
        Follow<UserLeftPartyAction, string>(UserLeftParty);
        Follow<UserKickedFromPartyAction, string>(UserKickedFromParty);
        Follow<PartyLeaderChangedAction, string>(PartyLeaderChanged);
        Follow<GamePartyStartedAction, (string, string)>(GamePartyStarted);
        Follow<PartyChatMessageAction, UserMessageData>(PartyNewMessage);

        void Follow<T, TPayload>(Action<TPayload> handler) where T : WebSocketAction<TPayload> =>
            subscriptions.Add<T, TPayload>(handler, onlyWhile: () => IsInParty);
    }

    private void UserRejectedPartyRequest(string userId)
    {
        usersPendingInvite.Remove(userId);
        usersRejectedInvite.Add(userId);
        ShowUserListForAddind(currentTab);
    }

    private void UserJoinedParty(UserPartyActionData member)
    {
        partyData!.Add(member);
        usersPendingInvite.Remove(member.User.ActionID);
        UpdatePartyUsers();
        ShowUserListForAddind(currentTab);
        Lines.AddEvent(eventTexts.Joined, member);
    }

    private void UpdateUserParty(UserPartyActionData member)
    {
        partyData!.Replace(member);
        UpdatePartyUsers();
    }

    private void UserLeftParty(string userId)
    {
        UserPartyActionData? member = partyData!.Remove(userId);
        UpdatePartyUsers();
        ShowUserListForAddind(currentTab);
        if (member is not null)
            Lines.AddEvent(eventTexts.Left, member);
    }

    private void UserKickedFromParty(string userId)
    {
        if (partyData!.Find(userId) is not { } member)
            return;

        if (userId != ProfileService.UserId)
        {
            Lines.AddEvent(eventTexts.Kicked, member);
            return;
        }

        DisconnectFromParty();
        UserSocialView.current?.ShowKickedFromParty();
    }

    private void PartyLeaderChanged(string leaderId)
    {
        UserPartyActionData? leader = partyData!.SetLeader(leaderId);
        UpdatePartyView();
        Lines.AddEvent(eventTexts.BecameLeader, leader);
    }

    private void PartyNewMessage(UserMessageData message) => Lines.AddPartyMessage(message);
}
