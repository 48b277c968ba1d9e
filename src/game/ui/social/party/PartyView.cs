/*
 * Runs the party tab from opening to leaving. Show starts loading the invitations and the party
 * without waiting for either; GetOrCreatePartyData hands its result to ShownParty, and
 * UpdatePartyView then draws members, readiness and leader controls from the data held there. Push
 * messages reach the same drawing methods through the hooks set in Subscribe. OnCreate has to run
 * before anything reads the party, since the ShownParty is made there.
 */
namespace Quarlton.UI;

/// <summary>The party tab. Opening it fetches the player's party or creates one; this file holds the party and its members.</summary>
public sealed partial class PartyView : FadePopupUI, IDestroyable
{
    public required PartyChat partyChat;
    public required SceneObject loadingObject, defaultObject;
    public required Transform partyUsersHolder;
    public required Template<UserPartyFieldView> memberTemplate;
    public required FadePopupUI myPartyTab;
    public required PartyRequestsView partyInvitesTab;
    public required Label myPartyTabText, partyInvitesTabText;
    public required Widget tabTransform;
    public float durationMoveTab = 0.2f;
    public Ease easeMoveTab = Ease.OutQuad;
    public Color inactiveTabColor;

    /// <summary>Shown in place of the members when no party could be had.</summary>
    public required SceneObject noPartyObject;

    /// <summary>
    /// Rows are reused by position: the row at index 0 shows whichever member is first at the last
    /// redraw, so a row is not tied to one player.
    /// </summary>
    private readonly List<UserPartyFieldView> partyUserUiFields = [];
    private ShownParty party = null!;

    public bool IsInParty => party.IsHeld;

    private static UserProfileService ProfileService => Services.Require<UserProfileService>();
    private static WebSocketService SocketService => Services.Require<WebSocketService>();

    // The tab only opens for a player who has signed in.
    private static UserParty Party => ProfileService.Party!;

    private PartyData? partyData => party.Data;

    private bool IsLeader => party.IsLeader;

    public override void Show(bool show)
    {
        base.Show(show);
        if (!show)
            return;

        partyInvitesTab.UpdateInvitesList().Forget();
        UpdatePartyDataAndView().Forget();
        ShowTabFriends();
        myPartyTab.ShowInstant(true);
        partyInvitesTab.ShowInstant(false);
        MarkSubTab(myPartyTabText);
    }

    public void ShowMyParty() => ShowSubTab(myParty: true);

    public void ShowPartyInvites() => ShowSubTab(myParty: false);

    public async Task UpdatePartyDataAndView()
    {
        SetLoading(true);
        await GetOrCreatePartyData();
        UpdatePartyView();
        SetLoading(false);
    }

    /// <summary>The list changes when the push messages come.</summary>
    public void KickPlayerFromParty(string id) => ProcessTask(Party.KickUser(id)).Forget();

    public void TryLeaveParty()
    {
        if (!IsInParty)
            return;

        // The party is dropped here before the request goes out, so push messages that arrive
        // while the server answers are already ignored. A refusal is shown as an error but does
        // not bring the party back.
        DisconnectFromParty();
        ProcessTask(Party.Leave()).Forget();
    }

    public async Task TryLeavePartyAsync()
    {
        if (!IsInParty)
            return;

        DisconnectFromParty();

        // The tab stays in view, and keeps no party if the invitation that follows turns out to be gone.
        UpdatePartyView();
        // Awaited, unlike in TryLeaveParty, so that the caller goes on only after the request to
        // leave has finished.
        await Party.Leave();
    }

    public string[]? GetAllUsersIds() => partyData?.UserIds();

    public void Release()
    {
        subscriptions?.Clear();
        ProfileService.onFriendsUpdate -= ShowTabFriends;
    }

    protected override void OnCreate()
    {
        partyChat.Init();
        partyInvitesTab.Init();
        Subscribe();
        ProfileService.onFriendsUpdate += ShowTabFriends;
        onlineLauncer.onJoinedCallback += AnnounceRoom;
        base.OnCreate();
    }

    protected override void OnDestroy() => Release();

    private void ShowSubTab(bool myParty)
    {
        myPartyTab.Choose(myParty);
        partyInvitesTab.Choose(!myParty);
        MarkSubTab(myParty ? myPartyTabText : partyInvitesTabText);
    }

    private void MarkSubTab(Label label)
    {
        tabTransform.SlideTo(label, durationMoveTab, easeMoveTab);
        label.LightAmong(inactiveTabColor, myPartyTabText, partyInvitesTabText);
    }

    private void SetLoading(bool loading) => (loadingObject.Active, defaultObject.Active) = (loading, !loading);

    private async Task GetOrCreatePartyData()
    {
        // Create is asked only when GetCurrent yields null. If both yield null the party is
        // dropped, and UpdatePartyView then shows noPartyObject.
        if ((await WhileAlive(Party.GetCurrent()) ?? await WhileAlive(Party.Create())) is { } data)
            party.Hold(data);
        else
            party.Drop();
    }

    private void UpdatePartyView()
    {
        UpdatePartyUsers();
        if (IsInParty)
            ConfigureViewIfLeader(IsLeader);
    }

    private void ConfigureViewIfLeader(bool isLeader)
    {
        // The leader gets the start buttons and the list of users to add; another member gets the
        // ready button and the opened chat instead.
        partyChat.SetCanCloseChat(isLeader);
        (startGameButtons.Active, readyButton.Visible) = (isLeader, !isLeader);
        if (isLeader)
            ShowUserListForAddind(currentTab);
        else
            partyChat.Open(true);
    }

    private void UpdatePartyUsers()
    {
        // With no party the list is empty, which hides every row, and IsLeader is false, so no
        // kick action is passed.
        UpdatePartyList(partyData?.Users ?? [], IsLeader ? KickPlayerFromParty : null);
        noPartyObject.Active = !IsInParty;
        ShowReadiness();
    }

    private void UpdatePartyList(List<UserPartyActionData> members, Action<string>? negative)
    {
        // Has to come before the loop, as it grows the pool to at least one row per member. With
        // four rows and two members, rows 0 and 1 show, 2 and 3 are hidden, and Zip stops after
        // two pairs.
        partyUserUiFields.ShowRows(members.Count, memberTemplate, partyUsersHolder);
        foreach ((UserPartyActionData member, UserPartyFieldView row) in members.Zip(partyUserUiFields))
        {
            // Display hides the remove button, so the action is set after it. Only a leader's
            // screen passes an action, and the leader's own row is skipped, so leaders get no
            // button to kick themselves.
            row.Display(member, member.User.ActionID == ProfileService.UserId);
            if (negative is not null && !member.IsLeader)
                row.SetNegativeAction(negative);
        }
    }

    private void DisconnectFromParty()
    {
        ForgetParty();
        party.Drop();
    }

    private void ForgetParty()
    {
        usersPendingInvite.Clear();
        usersRejectedInvite.Clear();
        partyChat.ClearChatHistory();
    }

    private async Task ProcessTask(Task<string?> task, Action? followUp = null)
    {
        // The task's text is an error message: null or an empty string counts as success and runs
        // the follow-up, anything longer is shown.
        if (await WhileAlive(task) is { Length: > 0 } error)
            MenuView.current?.ShowError(error);
        else
            followUp?.Invoke();
    }
}
