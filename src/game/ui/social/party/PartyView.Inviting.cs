/*
 * Lets the player pick users to invite to the party from friends, recent co-players or a name
 * search. The three tabs share one set of rows: ShowTab switches the controls and
 * ShowUserListForAddind picks the source for UpdateUsersList to draw. Each row's look depends on
 * party membership and on the ids in usersPendingInvite and usersRejectedInvite, so a change to
 * those shows only after a redraw. Typed text reaches the search through a debounce.
 */
namespace Quarlton.UI;

// The three lists of users to invite.
public sealed partial class PartyView
{
    private const int SearchLimit = 20;

    public required FriendsView friendsView;
    public required Transform friendsHolder;
    public required Template<UserFieldView> userTemplate;
    public required SceneObject emptyListObject, loadingUserSearch, inputUserSearch;
    public required Label friendsTab, gameHistoryTab, searchTab;
    public required SceneObject friendsTabHolder, gameHistoryTabHolder, searchTabHolder;
    public required Phrase pendingHint, rejectedHint;
    public Color pendingFieldColor, rejectedFieldColor;

    private readonly List<UserFieldView> userUiFields = [];
    private readonly List<string> usersPendingInvite = [], usersRejectedInvite = [];
    private readonly UserSearch search = new();
    private readonly Debounce typing = new(UserSearch.TypingPauseSeconds);
    private PartyAddUsersViewTab currentTab;

    public enum PartyAddUsersViewTab { friends, game_history, search }

    private List<UserActionData> foundUsers => search.Found;

    public void ShowTabFriends() => ShowTab(PartyAddUsersViewTab.friends, friendsTab, friendsTabHolder);

    public void ShowTabGameHistory() => ShowTab(PartyAddUsersViewTab.game_history, gameHistoryTab, gameHistoryTabHolder);

    public void ShowTabSearch() => ShowTab(PartyAddUsersViewTab.search, searchTab, searchTabHolder);

    public void SearchUsers(string nameFilter) => typing.Restart(this, () => UpdateFoundUsers(nameFilter).Forget());

    public void InvitePlayerInParty(string id) => ProcessTask(Party.InviteUser(id), () =>
    {
        // The id is recorded in the callback, not at the click. The redraw then uses the tab
        // selected at that time, which may not be the one where the invitation was sent.
        usersPendingInvite.Add(id);
        ShowUserListForAddind(currentTab);
    }).Forget();

    private void ShowTab(PartyAddUsersViewTab tab, Label label, SceneObject holder)
    {
        inputUserSearch.Active = tab == PartyAddUsersViewTab.search;
        // Can only turn the sign off: leaving the search tab gives true & false = false, while
        // entering it keeps the sign as it was.
        loadingUserSearch.Active &= inputUserSearch.Active;
        label.LightAmong(inactiveTabColor, friendsTab, gameHistoryTab, searchTab);
        friendsTabHolder.Active = gameHistoryTabHolder.Active = searchTabHolder.Active = false;
        holder.Active = true;
        currentTab = tab;
        ShowUserListForAddind(tab);
    }

    private void ShowUserListForAddind(PartyAddUsersViewTab tab) => UpdateUsersList(
        tab switch
        {
            PartyAddUsersViewTab.search => foundUsers,
            PartyAddUsersViewTab.game_history => friendsView.GameHistory,
            _ => ProfileService.MyFriends,
        },
        InvitePlayerInParty);

    private void UpdateUsersList(IReadOnlyList<UserActionData> users, Action<string> add)
    {
        userUiFields.ShowRows(users.Count, userTemplate, friendsHolder);
        emptyListObject.Active = users.Count == 0;
        foreach ((UserActionData user, UserFieldView row) in users.Zip(userUiFields))
        {
            // The order of the tests is the priority: a user who has joined is drawn plainly even
            // if their id is still among the pending ones, and pending wins over rejected. Without
            // party data nobody counts as a member.
            if (partyData?.IsUserInParty(user.ActionID) == true)
            {
                row.Display(user, Color.Clear, null);
            }
            else if (usersPendingInvite.Contains(user.ActionID))
            {
                row.Display(user, pendingFieldColor, pendingHint);
            }
            else if (usersRejectedInvite.Contains(user.ActionID))
            {
                row.Display(user, rejectedFieldColor, rejectedHint);
            }
            else
            {
                row.Display(user, Color.Clear, null);
                // Only users in none of the three states can be invited, which prevents a second
                // invitation while one is pending.
                row.SetAddAction(add);
            }
        }
    }

    private async Task UpdateFoundUsers(string nameFilter)
    {
        loadingUserSearch.Active = true;
        // False means that a later search has taken over, and that one will draw the rows and turn
        // the sign off.
        if (!await GetUsers(nameFilter))
            return;

        ShowUserListForAddind(PartyAddUsersViewTab.search);
        loadingUserSearch.Active = false;
    }

    private GuardedTask<bool> GetUsers(string nameFilter) => WhileAlive(search.Run(nameFilter, SearchLimit));
}
