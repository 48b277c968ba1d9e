/*
 * Receives party invitations from the socket, lists them, and sends the player's answers. Each
 * push shows the popup and refreshes the list, at once if the view is showing or else at its next
 * Show. The popup and the rows share the same accept and decline methods, and both withdraw the
 * popup if it offers the invitation being answered. Init subscribes to the pushes and Release ends
 * that.
 */
namespace Quarlton.UI;

/// <summary>The invitations that the player has received: a list in the party tab, and a popup for each new one.</summary>
public sealed class PartyRequestsView : FadePopupUI, IDestroyable
{
    public required PartyInvitationPopup partyInvitationPopup;
    public required SceneObject loadingObject, defaultObject, emptyListObject, invitesTabWarning;
    public required Transform invitationsHolder;
    public required Template<UserFieldView> invitationFieldTemplate;
    public required Phrase invitedHint;
    public Color invitesFieldsColor;

    private readonly List<UserFieldView> invitationUiFields = [];
    private List<UserActionData> invitesData = [];
    /// <summary>
    /// updateOnShow is set by a push that arrives while the view is hidden; isAccepting spans the
    /// whole of Accept, from leaving the old party to the backend's answer.
    /// </summary>
    private bool updateOnShow, isAccepting;
    private WebSocketService? SocketService;

    private static UserProfileService ProfileService => Services.Require<UserProfileService>();

    // Invitations only reach a player who has signed in.
    private static UserParty Party => ProfileService.Party!;

    public void Init()
    {
        // Kept in a field so that Release unsubscribes from the same service, and does nothing if
        // Init has not run.
        SocketService = Services.Require<WebSocketService>();
        SocketService.Subscribe<PartyRequestAction, UserActionData>(ProcessPartyRequest);
        invitesTabWarning.Active = false;
    }

    public void Release() => SocketService?.Unsubscribe<PartyRequestAction, UserActionData>(ProcessPartyRequest);

    public override void Show(bool show)
    {
        base.Show(show);
        // Without a push since the last refresh, the rows already drawn are kept and nothing is
        // fetched.
        if (!show || !updateOnShow)
            return;

        updateOnShow = false;
        UpdateInvitesList().Forget();
    }

    public void ProcessPartyRequest(UserActionData data)
    {
        if (IsShowing)
            UpdateInvitesList().Forget();
        else
            updateOnShow = true;
        invitesTabWarning.Active = true;
        partyInvitationPopup.Display(data, AcceptPartyRequest, DeclinePartyRequest);
    }

    public async Task UpdateInvitesList()
    {
        SetLoading(true);
        await GetInvites();
        ShowInvites();
        SetLoading(false);
    }

    public async Task GetInvites()
    {
        if (await WhileAlive(Party.GetIncomingInvites()) is { } invites)
            invitesData = [.. invites];
        // Runs after a null answer too, when the mark follows the invitations already held.
        invitesTabWarning.Active = invitesData.Count > 0;
    }

    public void ShowInvites() => UpdateList(invitesData, AcceptPartyRequest, DeclinePartyRequest, invitesFieldsColor, invitedHint);

    /// <summary>
    /// A null action is not set on the rows, so a caller can list users with one answer or none.
    /// </summary>
    public void UpdateList(List<UserActionData> users, Action<string>? positive, Action<string>? negative, Color color, Phrase? hint)
    {
        invitationUiFields.ShowRows(users.Count, invitationFieldTemplate, invitationsHolder);
        emptyListObject.Active = users.Count == 0;
        foreach ((UserActionData user, UserFieldView row) in users.Zip(invitationUiFields))
        {
            row.Display(user, color, hint);
            if (positive is not null)
                row.SetPositiveAction(positive);
            if (negative is not null)
                row.SetNegativeAction(negative);
        }
    }

    public void AcceptPartyRequest(string id)
    {
        // A second click would leave the party that the first has just joined.
        if (!isAccepting)
            Accept(id).Forget();
    }

    public void DeclinePartyRequest(string id)
    {
        WithdrawPopup(id);
        // The list is fetched again only if the rejection succeeds; otherwise ProcessTask shows
        // the error.
        ProcessTask(Party.RejectRequest(id), () => UpdateInvitesList().Forget()).Forget();
    }

    public async Task ProcessTask(Task<string?> task, Action? continuation)
    {
        SetLoading(true);
        string? error = await WhileAlive(task);
        SetLoading(false);
        // A null or empty string means success. The continuation is skipped on an error.
        if (string.IsNullOrEmpty(error))
            continuation?.Invoke();
        else
            MenuView.current?.ShowError(error);
    }

    public void SetLoading(bool loading) => (loadingObject.Active, defaultObject.Active) = (loading, !loading);

    protected override void OnDestroy() => Release();

    private async Task Accept(string id)
    {
        UserSocialView window = UserSocialView.current!;
        isAccepting = true;
        WithdrawPopup(id);
        // The old party is left before the new one is accepted, and the wait keeps the two steps
        // in that order.
        await WhileAlive(window.partyView.TryLeavePartyAsync());
        await ProcessTask(Party.AcceptRequest(id), () =>
        {
            UpdateInvitesList().Forget();
            // Showing the window again makes it choose its tab afresh, which is the party tab once
            // the profile service reports a party.
            window.Show(true);
        });
        // Reached after a refusal as well, since ProcessTask reports an error text and returns
        // normally, so the player can try another invitation.
        isAccepting = false;
    }

    /// <summary>An invitation that is answered in the list is no longer offered by the popup.</summary>
    private void WithdrawPopup(string id)
    {
        // Answering invitation "5" in the list leaves a popup that offers "7" in place.
        if (partyInvitationPopup.ID == id)
            partyInvitationPopup.ShowInstant(false);
    }
}
