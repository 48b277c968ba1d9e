namespace Quarlton.UI;

// Following the party's push messages. None of them counts while no party is held.
public sealed partial class PartyView
{
    private const int PartyContainer = 0;

    public Color myMessageColor, logMessageColor;
    public required PartyEventTexts eventTexts;

    private PushSubscriptions? subscriptions;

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

        void Follow<T, TPayload>(Action<TPayload> handler) where T : WebSocketAction<TPayload> => subscriptions.Add<T, TPayload>(payload =>
        {
            if (IsInParty)
                handler(payload);
        });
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
        AddEventLine(eventTexts.Joined, member);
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
            AddEventLine(eventTexts.Left, member);
    }

    private void UserKickedFromParty(string userId)
    {
        if (partyData!.Find(userId) is not { } member)
            return;

        if (userId != ProfileService.UserId)
        {
            AddEventLine(eventTexts.Kicked, member);
            return;
        }

        DisconnectFromParty();
        UserSocialView.current?.ShowKickedFromParty();
    }

    private void PartyLeaderChanged(string leaderId)
    {
        UserPartyActionData? leader = partyData!.SetLeader(leaderId);
        UpdatePartyView();
        AddEventLine(eventTexts.BecameLeader, leader);
    }

    private void PartyNewMessage(UserMessageData message)
    {
        bool isMine = message.User.ActionID == ProfileService.UserId;
        (Color color, ChatMessageType type) = isMine ? (myMessageColor, ChatMessageType.Send) : (Color.White, ChatMessageType.Receive);
        partyChat.AddMessage($"{message.User.Name}: {message.Message}", color, type, PartyContainer);
    }

    private void AddEventLine(Phrase line, UserPartyActionData? member) =>
        partyChat.AddMessage(line.With(member?.User.Name).Text, logMessageColor, ChatMessageType.Log, PartyContainer);
}
