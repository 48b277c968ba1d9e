namespace Quarlton.UI;

/// <summary>
/// The party that a screen shows, and the push messages that keep it up to date: what the menu's party tab and the hub's
/// panel do alike. None of the messages counts while no party is held. Each screen redraws itself through the hooks.
/// </summary>
public sealed class ShownParty
{
    private readonly WebSocketService socket;
    private readonly Func<ChatLines> lines;
    private readonly PartyEventTexts texts;

    /// <param name="subscriptions">The screen's own, which it ends together with these.</param>
    /// <param name="lines">The screen's chat, asked each time, since its colours are the screen's to change.</param>
    public ShownParty(WebSocketService socket, PushSubscriptions subscriptions, Func<ChatLines> lines, PartyEventTexts texts)
    {
        (this.socket, this.lines, this.texts) = (socket, lines, texts);
        Follow<UserJoinedPartyAction, UserPartyActionData>(UserJoinedParty);
        Follow<UpdateUserPartyAction, UserPartyActionData>(UpdateUserParty);
        Follow<UserLeftPartyAction, string>(UserLeftParty);
        Follow<UserKickedFromPartyAction, string>(UserKickedFromParty);
        Follow<PartyLeaderChangedAction, string>(PartyLeaderChanged);
        Follow<GamePartyStartedAction, (string, string)>(GamePartyStarted);
        Follow<PartyChatMessageAction, UserMessageData>(PartyNewMessage);

        void Follow<T, TPayload>(Action<TPayload> handler) where T : WebSocketAction<TPayload> =>
            subscriptions.Add<T, TPayload>(handler, onlyWhile: () => IsHeld);
    }

    /// <summary>A member came, changed or went, or another was removed: by user id.</summary>
    public Action<string>? onMembersChanged;

    public Action? onLeaderChanged;

    /// <summary>The leader has removed this player, who holds the party no longer.</summary>
    public Action? onKickedOut;

    public Action<(string RoomName, string LobbyName)>? onGameStarted;

    public PartyData? Data { get; private set; }

    public bool IsHeld => Data is not null;

    public bool IsLeader => Data is not null && Data.LeaderId == MyId;

    public bool IsReady => Data?.Find(MyId) is { IsReady: true };

    /// <summary>True for no party, as for a party of one.</summary>
    public bool IsAllReady => Data?.IsAllReady() ?? true;

    private static string? MyId => Services.Require<UserProfileService>().UserId;

    /// <summary>Shows this party, and asks for its push messages.</summary>
    public void Hold(PartyData data)
    {
        Data = data;
        socket.SubscribeToPartyChannel(true, data.ID);
    }

    public void Drop()
    {
        if (Data is not null)
            socket.SubscribeToPartyChannel(false, Data.ID);
        Data = null;
    }

    private void UserJoinedParty(UserPartyActionData member)
    {
        Data!.Add(member);
        onMembersChanged?.Invoke(member.User.ActionID);
        lines().AddEvent(texts.Joined, member);
    }

    private void UpdateUserParty(UserPartyActionData member)
    {
        Data!.Replace(member);
        onMembersChanged?.Invoke(member.User.ActionID);
    }

    private void UserLeftParty(string userId)
    {
        UserPartyActionData? member = Data!.Remove(userId);
        onMembersChanged?.Invoke(userId);
        if (member is not null)
            lines().AddEvent(texts.Left, member);
    }

    private void UserKickedFromParty(string userId)
    {
        if (Data!.Find(userId) is not { } member)
            return;

        if (userId == MyId)
        {
            Drop();
            onKickedOut?.Invoke();
            return;
        }

        lines().AddEvent(texts.Kicked, member);
        onMembersChanged?.Invoke(userId);
    }

    private void PartyLeaderChanged(string leaderId)
    {
        UserPartyActionData? leader = Data!.SetLeader(leaderId);
        onLeaderChanged?.Invoke();
        lines().AddEvent(texts.BecameLeader, leader);
    }

    private void GamePartyStarted((string RoomName, string LobbyName) game) => onGameStarted?.Invoke(game);

    private void PartyNewMessage(UserMessageData message) => lines().AddPartyMessage(message);
}
