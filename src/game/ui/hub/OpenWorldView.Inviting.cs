namespace Quarlton.UI;

// Inviting another player, and being invited.
public sealed partial class OpenWorldView
{
    public required LoadingIndicatorButton addToPartyButton;
    public required PartyInvitationPopup partyInvitation;
    public required Phrase invitedText;

    private bool isInviting;

    public Player? addToPartyTarget { get => field.OrNull(); private set; }

    public bool CanActivateAddToPartyButton(string? id) => partyData is null || (IsLeader && !partyData.IsUserInParty(id));

    /// <summary>Chooses whom the add button invites; nobody hides it.</summary>
    public void SetAddToParty(Player? player)
    {
        addToPartyTarget = player;
        OfferInvitation();
    }

    public async Task AddCurrentPlayerToParty()
    {
        // Read now, because the crosshair may well have moved on by the time there is a party.
        if (isInviting || addToPartyTarget?.View.Owner is not { UserId: { } id } invitee || profileService.Party is not { } party)
            return;

        isInviting = true;
        addToPartyButton.SetLoading(true);
        if (!InParty && await WhileAlive(party.Create()) is { } created)
            UpdatePartyData(created);
        UpdatePartyStatus();
        if (InParty && string.IsNullOrEmpty(await WhileAlive(party.InviteUser(id))))
            RoomView.current?.ShowNotifyLog(invitedText.With(invitee.Nickname).Text);
        isInviting = false;
        OfferInvitation();
    }

    private void OfferInvitation()
    {
        if (!isInviting)
            addToPartyButton.Offer(addToPartyTarget is { } target && CanActivateAddToPartyButton(target.View.Owner?.UserId));
    }

    private void ProcessPartyRequest(UserActionData user) =>
        partyInvitation.Display(user, id => AcceptPartyRequest(id).Forget(), id => DeclinePartyRequestAsync(id).Forget());

    // The popup closes itself on either button; closing it after the answer could take away a later invitation.
    private async Task AcceptPartyRequest(string id)
    {
        await TryLeavePartyAsync();
        await WhileAlive(Party.AcceptRequest(id));
        await CheckForParty();
    }

    private async Task DeclinePartyRequestAsync(string id)
    {
        await WhileAlive(Party.RejectRequest(id));
        UpdatePartyStatus();
    }
}
