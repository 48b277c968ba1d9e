/*
 * Draws whichever of the friends, requests and game history lists is selected, using one shared
 * set of rows. ShowTab either redraws from the data already held or, if the tab was marked in
 * dirtyTabs, starts a fetch that draws when it is done. Select records the tab in currentTab, and
 * Draw reads it to pick the data and the method that dresses each row. Row buttons lead to the
 * actions that send the player's choice to the backend.
 */
namespace Quarlton.UI;

// Choosing one of the three lists, and drawing it.
public sealed partial class FriendsView
{
    private const float FilterPauseSeconds = 0.3f;

    public required Transform friendsHolder;
    public required Template<UserFieldView> rowTemplate;
    public required SceneObject emptyListObject;
    public required Phrase pendingHint;
    public Color requestsFieldsColor, requestsOutgoingFieldsColor, inactiveTabColor;
    public required Label friendsTab, requestsTab, gameHistoryTab;
    public required Widget tabTransform;
    public float durationMoveTab = 0.2f;
    public Ease easeMoveTab = Ease.OutQuad;

    /// <summary>Lets the scene dress the tab for the list in view.</summary>
    public Action<FriendsViewTab>? onTabSelected;

    private readonly List<UserFieldView> userUiFields = [];
    private readonly Debounce typing = new(FilterPauseSeconds);

    public void ShowFriends(string? namePart) => ShowTab(FriendsViewTab.friends, namePart, UpdateFriendsList);

    public void ShowRequests(string? namePart) => ShowTab(FriendsViewTab.requests, namePart, UpdateRequestsList);

    public void ShowGameHistory(string? namePart) => ShowTab(FriendsViewTab.game_history, namePart, UpdateGameHistory);

    /// <summary>The filter is not remembered: the next refresh draws the whole list.</summary>
    public void SearchUsers(string namePart) => typing.Restart(this, () =>
    {
        if (currentTab != FriendsViewTab.game_history)
            Draw(namePart);
    });

    /// <summary>
    /// A null filter becomes empty text, which each name contains, so the whole list comes back.
    /// Case is ignored: "AN" finds "Dana".
    /// </summary>
    private static List<UserActionData> GetUsersByName(IEnumerable<UserActionData> users, string? namePart) =>
        [.. users.Where(user => user.Name.Contains(namePart ?? "", StringComparison.OrdinalIgnoreCase))];

    private void ShowTab(FriendsViewTab tab, string? namePart, Action update)
    {
        // Remove both tests and clears the mark, so one change costs one fetch. The update selects
        // the tab itself, hence the early return.
        if (dirtyTabs.Remove(tab))
        {
            update();
            return;
        }

        Select(tab);
        Draw(namePart);
    }

    private void Select(FriendsViewTab tab)
    {
        // Must keep the order of FriendsViewTab, whose value is the index: game_history is 2 and
        // so picks gameHistoryTab.
        Label[] labels = [friendsTab, requestsTab, gameHistoryTab];
        MoveTabTo(labels[(int)tab]);
        labels[(int)tab].LightAmong(inactiveTabColor, labels);
        currentTab = tab;
        onTabSelected?.Invoke(tab);
    }

    private void MoveTabTo(Label label) => tabTransform.SlideTo(label, durationMoveTab, easeMoveTab);

    private void Draw(string? namePart)
    {
        if (currentTab == FriendsViewTab.friends)
            UpdateList(GetUsersByName(friendsData, namePart), DrawFriend);
        else if (currentTab == FriendsViewTab.requests)
            UpdateList(GetUsersByName(requestsData, namePart), DrawRequest);
        else
            UpdateList(GetUsersByName(gameHistoryData, namePart), DrawCoPlayer);
    }

    private void UpdateList(List<UserActionData> users, Action<UserFieldView, UserActionData> draw)
    {
        userUiFields.ShowRows(users.Count, rowTemplate, friendsHolder);
        emptyListObject.Active = users.Count == 0;
        // Zip pairs users and rows by position and stops at the shorter of the two.
        foreach ((UserActionData user, UserFieldView row) in users.Zip(userUiFields))
            draw(row, user);
    }

    private void DrawFriend(UserFieldView row, UserActionData friend)
    {
        row.Display(friend, Color.Clear, null);
        row.SetNegativeAction(DeleteFriend);
    }

    private void DrawRequest(UserFieldView row, UserActionData request)
    {
        // The direction decides the buttons: an incoming request can be declined or accepted, an
        // outgoing one only cancelled.
        bool isIncoming = request is FriendRequestData { IsIncoming: true };
        row.Display(request, isIncoming ? requestsFieldsColor : requestsOutgoingFieldsColor, pendingHint);
        row.SetNegativeAction(isIncoming ? DeclineFriendRequest : CancelFriendRequest);
        if (isIncoming)
            row.SetPositiveAction(AcceptFriendRequest);
    }

    private void DrawCoPlayer(UserFieldView row, UserActionData user)
    {
        row.Display(user, Color.Clear, null);
        // The add button depends on friendsData, so that list matters even while game history is
        // in view.
        if (!friendsData.Exists(friend => friend.ActionID == user.ActionID))
            row.SetAddAction(AddFriend);
    }
}
