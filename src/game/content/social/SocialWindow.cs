/*
 * Assembles the social window: a row of main tabs over three pages that share the same space,
 * covers for connection trouble, and three popups on a canvas above. Build makes the popup frames
 * and the friends page first, then one UserSocialView that takes everything, and fills the popups
 * last, because their buttons call that view. Buttons made before the view exists look up
 * UserSocialView.current when clicked, so a view must be current by then.
 */
using static Quarlton.Content.SocialStrings;

namespace Quarlton.Content;

/// <summary>The social window with its popups, and the menu's button that opens it.</summary>
internal static class SocialWindow
{
    public const float PageWidth = 1100, PageHeight = 480;

    private const float Padding = Theme.Margin + 4, PopupWidth = 620;
    /// <summary>
    /// The chosen tab is larger than the others. With one chosen, the three need 270 + 2 * 240 =
    /// 750 of the 1100 units, before any gaps.
    /// </summary>
    private static readonly Vector2 ChosenTab = new(270, 56), OtherTab = new(240, 50);

    public static void Build(Scene scene, MainPage main, MenuView menu)
    {
        // The window can open by itself, so it stays under the menu's dialogs. Its popups come first, to be ready when it does.
        Canvas popups = scene.Canvas("Social popups", Theme.DialogOrder - 1), canvas = scene.Canvas("Social", Theme.DialogOrder - 2);
        var terms = new DialogFrame(popups, "Terms popup", TermsTitle, PopupWidth, ribbonColor: Theme.Plum);
        var leave = new DialogFrame(popups, "Leave popup", PartyStrings.LeaveTitle, PopupWidth);
        var kicked = new DialogFrame(popups, "Kicked popup", PartyStrings.KickedTitle, PopupWidth);

        var frame = new DialogFrame(canvas, "Social window", Title, PageWidth + 2 * Padding, ribbonColor: Theme.Plum);
        // As high as the chosen tab, so the pages below do not shift when a tab grows.
        Widget tabs = frame.Body.Row().Named("Main tabs").High(ChosenTab.Y);
        Widget pages = frame.Body.Group("Pages").High(PageHeight);
        // Created before the friends page, which needs the badge on this button as its warning.
        Button open = main.AddTool(Friends, Icons.People, () => UserSocialView.current!.Show(true), Theme.Plum);
        // Built ahead of the window's view, because both that view and the party tab take it.
        FriendsView friends = FriendTabs.BuildFriends(pages, open.Badge().Object);

        // The order of the assignments matters. The pages are built before the covers, so the
        // covers are added last and lie over them, and NoConnectionScreen must run before the two
        // lines that use its out variables.
        UserSocialView view = frame.Popup(new UserSocialView
        {
            friendsTab = friends,
            partyTab = PartyTab.Build(pages, popups, friends, menu.OnlineLauncer),
            searchPlayersTab = FriendTabs.BuildSearch(pages),
            partyLabel = Tab(tabs, Party, Icons.Crown, Theme.Orange, window => window.OpenPartyTab()),
            friendsLabel = Tab(tabs, Friends, Icons.People, Theme.Teal, window => window.OpenFriendsTab()),
            searchPlayersLabel = Tab(tabs, FindPlayers, Icons.Search, Theme.Blue, window => window.OpenSearchPlayersTab()),
            noConnectionScreen = NoConnectionScreen(pages, out Label coverTitle, out Label coverHint),
            noConnectionTitle = coverTitle,
            noConnectionHint = coverHint,
            troubleTexts = new SignInTroubleTexts(NoConnection, NeedsServer, AccountStrings.Busy, AccountStrings.BusyHint,
                AccountStrings.ClockOff, AccountStrings.ClockAhead, AccountStrings.ClockBehind, AccountStrings.Minutes,
                AccountStrings.HoursAndMinutes, AccountStrings.DaysAndHours),
            loadingReauthScreen = Cover(pages, "Signing in").Set(cover => cover.Spinner(64)).Object,
            connectionLostNotice = LostNotice(frame.Body),
            acceptTermsPopup = terms.Popup(),
            leavePartyPopup = leave.Popup(),
            kickedFromPartyPopup = kicked.Popup(),
        });
        FillTerms(terms, view);
        FillLeave(leave, view);
        kicked.Body.Paragraph(PartyStrings.KickedNotice);
        kicked.Body.Button(CommonStrings.Ok).Wide(220).Does(() => view.kickedFromPartyPopup.Show(false));
    }

    /// <summary>
    /// The tab is built while the view's initialiser is still running, so the handler cannot
    /// capture the view and finds the current one at the click.
    /// </summary>
    private static ResizableTabLabel Tab(Widget row, Phrase caption, Texture icon, Color color, Action<UserSocialView> open)
    {
        Button tab = row.Button(caption, color, icon, OtherTab.Y).Wide(OtherTab.X).Does(() => open(UserSocialView.current!));
        return tab.Add(new ResizableTabLabel { canvasGroup = tab, selectedRectSize = ChosenTab, unselectedRectSize = OtherTab });
    }

    /// <summary>
    /// Starts hidden. Once shown, it fills the page area and keeps clicks from reaching the tab
    /// beneath.
    /// </summary>
    private static Picture Cover(Widget pages, string name) =>
        pages.Plate().Named(name).Fill().AsColumn().Align(Anchor.Centre).Hidden().Set(cover => cover.BlocksPointer = true);

    /// <summary>
    /// The title and hint go back to the caller because the view holds them next to troubleTexts
    /// and can replace the wording. They start with the plain no-connection texts.
    /// </summary>
    private static SceneObject NoConnectionScreen(Widget pages, out Label title, out Label hint)
    {
        Picture cover = Cover(pages, "No connection");
        cover.Icon(Icons.Signal, 96, Theme.Red);
        title = cover.Heading(NoConnection, Theme.TitleSize);
        hint = cover.Paragraph(NeedsServer, color: Theme.Muted);
        RetryButton(cover, Theme.ControlHeight).Wide(300);
        return cover.Object;
    }

    /// <summary>Hangs over the board's lower edge, where it hides nothing.</summary>
    private static SceneObject LostNotice(Widget board)
    {
        Picture strip = board.Plate(Theme.Red, 18).Named("Connection lost").At(Anchor.Bottom, 0, 24).High(50).AsRow(Theme.Gap, 14).Hidden();
        strip.Icon(Icons.Signal, 26);
        strip.Heading(ConnectionLost, 19);
        RetryButton(strip, 40);
        return strip.Object;
    }

    /// <summary>
    /// Shared by the full cover and the thin notice, so both reconnect in the same way and differ
    /// only in size.
    /// </summary>
    private static Button RetryButton(Widget parent, float height) =>
        parent.Button(TryAgain, Theme.Orange, Icons.Replay, height).Does(() => UserSocialView.current!.Reconnect());

    private static void FillTerms(DialogFrame frame, UserSocialView view)
    {
        // Closing the dialog runs the same method as the decline button, so dismissing the terms
        // counts as refusing them.
        frame.ClosesWith(view.RejectTermsForSocial);
        frame.Body.Paragraph(Terms);
        OpenLinkScript termsPage = frame.Body.Add(new OpenLinkScript { link = SettingsView.PageAddress("/terms.html") });
        frame.Body.Link(ReadTerms).Does(termsPage.OpenUrl);
        Widget answers = frame.Body.Row();
        answers.Button(Decline, Theme.Wood).Grows().Does(view.RejectTermsForSocial);
        answers.Button(Accept, Theme.Green, Icons.Check).Grows().Does(view.AcceptTermsForSocial);
    }

    /// <summary>
    /// Staying only hides the popup; leaving hands over to the view, which disconnects from the
    /// party and closes.
    /// </summary>
    private static void FillLeave(DialogFrame frame, UserSocialView view)
    {
        frame.Body.Paragraph(PartyStrings.LeaveQuestion);
        Widget answers = frame.Body.Row();
        answers.Button(PartyStrings.Stay, Theme.Green).Grows().Does(() => view.leavePartyPopup.Show(false));
        answers.Button(PartyStrings.Leave, Theme.Red, Icons.Exit).Grows().Does(view.DisconnectFromPartyAndClose);
    }
}
