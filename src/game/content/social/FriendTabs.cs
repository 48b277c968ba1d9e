/*
 * Lays out two pages of the social window and connects their widgets to the views that run them.
 * Each builder makes its widgets and user list first, because the view's initialiser takes parts
 * of them, and attaches the handlers last, because they call the view. The friends page uses one
 * list for three sub-tabs.
 */
using static Quarlton.Content.SocialStrings;

namespace Quarlton.Content;

/// <summary>The social window's friends tab and its search tab.</summary>
internal static class FriendTabs
{
    public const int LongestName = 24;

    public static FriendsView BuildFriends(Widget pages, SceneObject socialWarning)
    {
        Widget page = pages.Column().Named("Friends tab").Fill();
        Widget top = page.Row().High(TabStrip.Height).Align(Anchor.Left);
        // The order of these captions fixes the indexes used below for labels, buttons and the
        // badge.
        var tabs = new TabStrip(top, 580, MyFriends, Requests, Recent);
        TextField filter = top.Field(NameFilter, LongestName, height: TabStrip.Height).Grows();
        var list = new UserList(page, "Friends", Icons.People, NoFriends);
        // Indexed by the numeric value of the selected tab, so the order must follow the
        // FriendsViewTab enum. Index 1, for example, gives NoRequests.
        Phrase[] emptyTexts = [NoFriends, NoRequests, NoCoPlayers];

        // The callback changes the shared list's empty text and clears the filter at every tab
        // selection. The filter is hidden for the game history.
        FriendsView view = page.Add(new FriendsView
        {
            loadingObject = list.Loading,
            defaultObject = list.Loaded,
            friendsHolder = list.Rows,
            emptyListObject = list.Empty.Object,
            rowTemplate = SocialRows.User,
            pendingHint = Pending,
            requestsFieldsColor = SocialRows.Incoming,
            requestsOutgoingFieldsColor = SocialRows.Outgoing,
            friendsTab = tabs.LabelAt(0),
            requestsTab = tabs.LabelAt(1),
            gameHistoryTab = tabs.LabelAt(2),
            tabTransform = tabs.Marker,
            inactiveTabColor = Theme.Muted,
            requestTabWarning = tabs.Buttons[1].Badge(20).Object,
            socialWarning = socialWarning,
            onTabSelected = tab =>
            {
                list.EmptyText.Phrase = emptyTexts[(int)tab];
                filter.Visible = tab != FriendsView.FriendsViewTab.game_history;

                // The whole list is about to be drawn, and the field should not claim otherwise.
                filter.Text = "";
            },
        });
        tabs.Buttons[0].Does(() => view.ShowFriends(null));
        tabs.Buttons[1].Does(() => view.ShowRequests(null));
        tabs.Buttons[2].Does(view.UpdateGameHistory);
        filter.Changed += view.SearchUsers;
        return view;
    }

    /// <summary>
    /// Unlike the friends page, this one gives requestsFieldsColor the outgoing tint, and the field
    /// takes the focus when the view reports that it is shown.
    /// </summary>
    public static SearchUsersView BuildSearch(Widget pages)
    {
        Widget page = pages.Column().Named("Search tab").Fill();
        TextField name = page.Field(PlayerName, LongestName, height: TabStrip.Height);
        name.Icon(Icons.Search, 28, Theme.Wood).At(Anchor.Right, -14);
        var list = new UserList(page, "Found", Icons.Search, NobodyFound);
        SearchUsersView view = page.Add(new SearchUsersView
        {
            loadingObject = list.Loading,
            emptyListObject = list.Empty.Object,
            usersHolder = list.Rows,
            rowTemplate = SocialRows.User,
            alreadyFriendHint = AlreadyFriend,
            requestsFieldsColor = SocialRows.Outgoing,
            onShowed = name.Focus,
        });
        name.Changed += view.SearchUsers;
        return view;
    }
}
