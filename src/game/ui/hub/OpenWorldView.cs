/*
 * Mirrors the player's party on the hub screen and sends the player's party commands to the
 * backend. OnCreate must run first, since Subscribe builds the ShownParty that InParty, IsLeader
 * and partyData read. OnStart and a regained connection call CheckForParty, which fetches the
 * party, while push messages arrive through ShownParty's callbacks. Both routes end in the same
 * two redraws: UpdatePartyUsers for the member rows, and UpdatePartyStatus for the buttons, the
 * invite offer and the fallback to the room's chat.
 */
namespace Quarlton.UI;

/// <summary>The hub's party and chat panel. This file holds the party, its members and its start.</summary>
public sealed partial class OpenWorldView : Component, IDestroyable
{
    public SceneObject[] partyObjects = [];
    public required Transform partyUsersHolder, partyUsersBottomHolder;
    public required Template<UserPartyFieldView> memberTemplate, bottomMemberTemplate;
    public required Button readyInPartyButton, startButton;
    public required Label readyCaption, startCaption;
    public required Phrase readyText, awaitingLeaderText, startText, waitingText;
    public required BasePopupUI partyPlayersPopup;

    private readonly List<UserPartyFieldView> partyUserUiFields = [], partyUserBottomUiFields = [];
    /// <summary>
    /// Outlives the redraws of the member rows, so a row drawn again does not offer a friend
    /// request that was already sent.
    /// </summary>
    private readonly List<string> idsPressedAddToFriends = [];
    private ShownParty party = null!;
    private bool wasOffline;

    public bool InParty => party.IsHeld;

    private static UserProfileService profileService => Services.Require<UserProfileService>();
    private static WebSocketService socketService => Services.Require<WebSocketService>();

    // Parties and invitations only reach a player who has signed in.
    private static UserParty Party => profileService.Party!;

    private PartyData? partyData => party.Data;

    private bool IsLeader => party.IsLeader;

    public void SetReady() => Party.SetReady(true).Forget();

    public void TryLeaveParty() => TryLeavePartyAsync().Forget();

    public async Task TryLeavePartyAsync()
    {
        // AcceptPartyRequest calls this without checking, so having no party must be harmless.
        if (!profileService.IsInParty)
            return;

        await WhileAlive(Party.Leave());
        DisconnectFromParty();
    }

    /// <summary>Takes the party to a room of its own on this map, and a player without one to any game on it.</summary>
    public void StartGame()
    {
        if (partyData is null)
        {
            OpenWorldMap.current?.GoToGameRoom(null);
        }
        else if (IsLeader && partyData.IsAllReady())
        {
            MapPreferences preferences = RoomOptionsHelper.GetPartyPreferences(Game.Instance.CurrentSceneType, partyData.Users.Count);
            // The party is called from the callback, because TryStartGame needs the name of the
            // room hosted for it. A member who does not lead, or a party not yet ready, gets no
            // room at all.
            OpenWorldMap.current?.HostGameRoom(preferences, room => TryStartGame(room).Forget());
        }
    }

    /// <summary>Calls the party into a room. With nobody to call there is nothing that could fail.</summary>
    public async Task<bool> TryStartGame(string roomName) => !IsLeader || string.IsNullOrEmpty(await Party.StartGame(roomName, null));

    public string[]? GetAllUsersIds() => partyData?.UserIds();

    public void Release() => subscriptions?.Clear();

    protected override void OnCreate()
    {
        chat.Init();
        Subscribe();
    }

    protected override void OnStart()
    {
        // Draws the state without a party first, as the answer to CheckForParty comes later.
        UpdatePartyStatus();
        chat.AddMessage(welcomeText.Text, logMessageColor, ChatMessageType.Log, AllContainer);
        CheckForParty().Forget();
    }

    protected override void OnUpdate()
    {
        // Push messages were missed, and the party's channel has to be asked for again.
        if (wasOffline && !socketService.IsOffline)
            CheckForParty().Forget();
        // Stored after the test above, so that the test is true for a single frame, the one in
        // which the connection returns.
        wasOffline = socketService.IsOffline;
    }

    protected override void OnDestroy() => Release();

    private async Task CheckForParty()
    {
        // Within this statement party is the fetched data and hides the field of that name. A null
        // answer leaves the held data alone, and only the status is redrawn.
        if (profileService.IsInParty && await WhileAlive(Party.GetCurrent()) is { } party)
        {
            UpdatePartyData(party);
            ChoosePartyChat();
        }

        UpdatePartyStatus();
    }

    private void UpdatePartyData(PartyData data)
    {
        // Held before drawing, because UpdatePartyUsers reads both the members and the leadership
        // back from the field.
        party.Hold(data);
        UpdatePartyUsers();
    }

    private void DisconnectFromParty()
    {
        party.Drop();
        UpdatePartyStatus();
    }

    private void UpdatePartyStatus()
    {
        Array.ForEach(partyObjects, each => each.Active = InParty);
        OfferInvitation();
        ShowReadiness();
        if (InParty)
            return;

        // The party's chat is of no use now, so a player who was reading it is moved to the
        // room's.
        ChooseAllChat();
        partyPlayersPopup.ShowInstant(false);
    }

    private void ShowReadiness()
    {
        // Exactly one of the two buttons is visible. A member who is not the leader has mayStart
        // false and sees the ready button; once isReady is true it stays visible but disabled,
        // with awaitingLeaderText. A leader, or a player alone, sees the start button instead.
        bool mayStart = !InParty || IsLeader, allReady = party.IsAllReady, isReady = party.IsReady;
        RoomView.current?.SetStartGameButton(mayStart);
        RoomView.current?.SetCanStartGame(allReady);
        (startButton.Visible, startButton.Interactable, startCaption.Phrase) = (mayStart, allReady, allReady ? startText : waitingText);
        (readyInPartyButton.Visible, readyInPartyButton.Interactable) = (!mayStart, !isReady);
        readyCaption.Phrase = isReady ? awaitingLeaderText : readyText;
    }

    /// <summary>
    /// Without a party the empty list takes the rows away. Only a leader gets a kick action; null
    /// means that no row offers one.
    /// </summary>
    private void UpdatePartyUsers() => UpdatePartyList(partyData?.Users ?? [], IsLeader ? id => Party.KickUser(id).Forget() : null);

    private void UpdatePartyList(List<UserPartyActionData> members, Action<string>? negative)
    {
        // Both lists are brought to the member count before Zip, which stops at the shortest
        // sequence and would otherwise leave members out.
        partyUserUiFields.ShowRows(members.Count, memberTemplate, partyUsersHolder);
        partyUserBottomUiFields.ShowRows(members.Count, bottomMemberTemplate, partyUsersBottomHolder);
        foreach (var (member, row, bottomRow) in members.Zip(partyUserUiFields, partyUserBottomUiFields))
        {
            bool isMe = member.User.ActionID == profileService.UserId;
            row.Display(member, isMe);
            // The action exists only when the local player leads, so skipping the leader's row
            // keeps players from kicking themselves.
            if (negative is not null && !member.IsLeader)
                row.SetNegativeAction(negative);
            if (!isMe && !idsPressedAddToFriends.Contains(member.User.ActionID))
                row.SetAddButtonAction(AddToFriends);
            bottomRow.Display(member, false);
        }
    }

    private void AddToFriends(string id)
    {
        // Recorded before the request is sent, so a redraw in the meantime already knows of it.
        idsPressedAddToFriends.Add(id);
        profileService.FriendRequestUser(id).Forget();
    }
}
