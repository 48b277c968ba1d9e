/*
 * Lays out the party page and hands its widgets to one PartyView, which the buttons then call. The
 * page holds two sub-tabs, the party itself and the invitations, under a strip that belongs to
 * neither. Build creates the lists, buttons and map dialog first, then the view, and the handlers
 * last, because they need the view. The FriendsView passed in is the one from the friends tab, so
 * both pages work with the same instance.
 */
using static Quarlton.Content.PartyStrings;

namespace Quarlton.Content;

/// <summary>The social window's party tab: the members on the left, and on the right whom to invite, under the chat.</summary>
internal static class PartyTab
{
    private const float MembersWidth = 440, InvitingWidth = SocialWindow.PageWidth - MembersWidth - Theme.Gap;
    private const float UnderTabs = TabStrip.Height + Theme.Gap, ActionHeight = 68;

    public static PartyView Build(Widget pages, Widget popups, FriendsView friends, OnlineLauncer launcher)
    {
        Widget page = pages.Group("Party tab").Fill();
        // The spinner is later added to mine beside loaded, not inside it, so it can show while
        // the loaded content is hidden.
        Widget mine = page.Group("My party").Fill(), loaded = mine.Row().Fill();
        // The strip sits on the page itself, so it stays in place when either sub-tab is hidden.
        var subTabs = new TabStrip(page.Row().At(Anchor.TopLeft), MembersWidth, MyParty, Invitations);

        Widget left = loaded.Column().Wide(MembersWidth);
        // An empty spacer that keeps the member list from starting beneath the strip. The right
        // column needs none, because the strip is only as wide as the left one.
        left.Group("Under the tabs").High(TabStrip.Height);
        var members = new UserList(left, "Members", Icons.People, NoParty);
        Button ready = left.Button(Ready, Theme.Green, Icons.Check, ActionHeight).Hidden();
        Button start = left.Button(Start, Theme.Green, Icons.Play, ActionHeight).Hidden();

        // The chat unfolds over the lists by squeezing them out of the column.
        Widget right = loaded.Column(0).Wide(InvitingWidth);
        // The group takes the height that the chat leaves over and clips whatever no longer fits.
        // The variable holds the column inside it, not the group.
        Widget inviting = right.Group("Inviting").Grows().Set(group => group.ClipsChildren = true).Column().Fill(0, 0, 0, Theme.Gap);
        // Here the view gets a separate marker for each tab, whereas the strip above hands over a
        // single one.
        var sources = new TabStrip(inviting, InvitingWidth, SocialStrings.MyFriends, SocialStrings.Recent, SocialStrings.Search);
        TextField name = inviting.Field(SocialStrings.PlayerName, FriendTabs.LongestName, height: TabStrip.Height);
        var invitees = new UserList(inviting, "Invitees", Icons.AddPerson, NobodyToInvite);

        var maps = new DialogFrame(popups, "Party map popup", ChooseMap, 900, ribbonColor: Theme.Green);
        // The initialiser runs from top to bottom and some of its lines add widgets, so their
        // order shapes the layout. BuildChat adds the chat to the right column after the lists,
        // which puts it below them, and the map chooser enters its dialog before the Fight button
        // that is added further down.
        PartyView view = page.Add(new PartyView
        {
            partyChat = BuildChat(right),
            myMessageColor = ChatPanel.MyLine,
            logMessageColor = ChatPanel.EventLine,
            eventTexts = Events,
            loadingObject = mine.Spinner(56).At(Anchor.Centre).Hidden().Object,
            defaultObject = loaded.Object,
            partyUsersHolder = members.Rows,
            memberTemplate = SocialRows.Member,
            noPartyObject = members.Empty.Object,
            myPartyTab = mine.Add(new FadePopupUI()),
            partyInvitesTab = BuildInvitations(page, popups, subTabs.Buttons[1].Badge(20)),
            myPartyTabText = subTabs.LabelAt(0),
            partyInvitesTabText = subTabs.LabelAt(1),
            tabTransform = subTabs.Marker,
            inactiveTabColor = Theme.Muted,

            friendsView = friends,
            friendsHolder = invitees.Rows,
            userTemplate = SocialRows.Invitee,
            emptyListObject = invitees.Empty.Object,
            loadingUserSearch = invitees.Loading,
            inputUserSearch = name.Object,
            friendsTab = sources.LabelAt(0),
            gameHistoryTab = sources.LabelAt(1),
            searchTab = sources.LabelAt(2),
            friendsTabHolder = sources.Marker.Object,
            gameHistoryTabHolder = sources.MarkerAt(1).Object,
            searchTabHolder = sources.MarkerAt(2).Object,
            pendingHint = SocialStrings.Pending,
            rejectedHint = Rejected,
            pendingFieldColor = SocialRows.Outgoing,
            rejectedFieldColor = SocialRows.Refused,

            readyButton = ready,
            readyCaption = ready.CaptionLabel(),
            readyText = Ready,
            unreadyText = UndoReady,
            startGameButtons = start.Object,
            startButton = start,
            startCaption = start.CaptionLabel(),
            startText = Start,
            waitingText = Waiting,
            mapChoosing = MapChooser.Build(maps.Body, 220),
            mapPopup = maps.Popup(),
            onlineLauncer = launcher,
        });

        subTabs.Buttons[0].Does(view.ShowMyParty);
        subTabs.Buttons[1].Does(view.ShowPartyInvites);
        sources.Buttons[0].Does(view.ShowTabFriends);
        sources.Buttons[1].Does(view.ShowTabGameHistory);
        // The view controls the search field through inputUserSearch, so its handler is attached
        // before the one that focuses the field.
        sources.Buttons[2].Does(view.ShowTabSearch).Does(name.Focus);
        name.Changed += view.SearchUsers;
        ready.Does(view.ToggleReady);
        start.Does(view.OpenRoomCreation);
        // The button lives in the list's empty notice and shows only with it. Forget lets the
        // click return without waiting for the update.
        members.Empty.Button(SocialStrings.TryAgain, height: 48).Wide(260).Does(() => view.UpdatePartyDataAndView().Forget());
        maps.Body.Button(RoomChoiceStrings.Fight, Theme.Green, Icons.Fist, 72).Wide(360).Does(view.CreatePartyRoom);
        return view;
    }

    /// <summary>
    /// The width of 0 makes the panel span the column. Unfolded it is 480 high, the whole page,
    /// which leaves the lists no room; folded it takes 54 + 52 + 8 = 114.
    /// </summary>
    private static PartyChat BuildChat(Widget column)
    {
        var panel = new ChatPanel(column, new Vector2(0, SocialWindow.PageHeight), Theme.Ink);
        panel.Header.Icon(Icons.Chat, 26);
        panel.Header.Heading(Chat, 20);
        // The badge sits on the open button, which belongs to the folded state, so it cannot be
        // seen while the chat is unfolded.
        panel.Chat.newMessageAlert = [panel.OpenButton.Badge(20).Object];
        // The send button invokes onSubmit only if it is set, so without this line it would do
        // nothing.
        panel.Chat.onSubmit = () => panel.Chat.SendMessage().Forget();
        return panel.Chat;
    }

    private static PartyRequestsView BuildInvitations(Widget page, Widget popups, Widget warning)
    {
        Widget tab = page.Column().Named("Invitations tab").Fill(0, UnderTabs, 0, 0);
        var list = new UserList(tab, "Invitations list", Icons.Mail, NoInvitations);
        // The card goes on the popups canvas and not in this tab, so it does not depend on the tab
        // being shown.
        PartyInvitationPopup popup = SocialRows.Invitation(popups);
        popup.Object.Get<Widget>().At(Anchor.TopLeft, 12, 2);
        return tab.Add(new PartyRequestsView
        {
            partyInvitationPopup = popup,
            loadingObject = list.Loading,
            defaultObject = list.Loaded,
            emptyListObject = list.Empty.Object,
            invitationsHolder = list.Rows,
            invitationFieldTemplate = SocialRows.User,
            invitedHint = Invited,
            invitesFieldsColor = SocialRows.Incoming,
            invitesTabWarning = warning.Object,
        });
    }
}
