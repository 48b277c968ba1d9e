/*
 * Ties push messages to the tab. Subscribe, called from OnCreate, makes the subscription list that
 * Release later clears, and a ShownParty that adds its own handlers to the same list. ShownParty
 * mostly changes the party data before it calls a hook, so the hooks here just tidy the invitation
 * records and redraw from data that is already current.
 */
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
        subscriptions.Add<PartyRequestRejectedAction, string>(UserRejectedPartyRequest, onlyWhile: () => IsInParty);
        party = new ShownParty(SocketService, subscriptions, () => Lines, eventTexts)
        {
            onMembersChanged = MembersChanged,
            onLeaderChanged = UpdatePartyView,
            onKickedOut = KickedOut,
            onGameStarted = GamePartyStarted,
        };
    }

    private void UserRejectedPartyRequest(string userId)
    {
        usersPendingInvite.Remove(userId);
        usersRejectedInvite.Add(userId);
        ShowUserListForAddind(currentTab);
    }

    private void MembersChanged(string userId)
    {
        usersPendingInvite.Remove(userId);
        UpdatePartyUsers();
        ShowUserListForAddind(currentTab);
    }

    private void KickedOut()
    {
        // UserKickedFromParty has dropped the party before this hook runs, which leaves the
        // invitation records and the chat to clear.
        ForgetParty();
        UserSocialView.current?.ShowKickedFromParty();
    }
}
