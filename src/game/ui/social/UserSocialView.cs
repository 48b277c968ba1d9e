/*
 * Runs the social window: it opens on a tab that fits the player's state, switches between tabs,
 * and holds back closing while the player is in a party. Show is the way in and out: opening goes
 * through Open, which resets the tabs and then picks one through OpenTab, while closing may raise
 * a question first. The popups' answers come back through the public methods, and several of them
 * end in Show(false). OnCreate publishes the instance in current and hooks the sign-in events,
 * which OnDestroy unhooks.
 */
namespace Quarlton.UI;

/// <summary>The social window: its three tabs, the terms that guard it, and the question it asks before a party is left.</summary>
public sealed partial class UserSocialView : FadePopupUI
{
    public required PartyView partyTab;
    public required FriendsView friendsTab;
    public required BasePopupUI searchPlayersTab, leavePartyPopup, kickedFromPartyPopup, acceptTermsPopup;
    public required ResizableTabLabel partyLabel, friendsLabel, searchPlayersLabel;

    public static UserSocialView? current { get => field.OrNull(); private set; }

    public PartyView partyView => partyTab;

    /// <summary>
    /// Kept so that OpenIfInParty does not ask for a second turn while the first is still waiting.
    /// </summary>
    private PopupTurn? ownTurn;

    private static UserProfileService ProfileService => Services.Require<UserProfileService>();
    private static PlayerData PlayerData => Game.Instance.PlayerData;

    public override void Show(bool show)
    {
        if (show)
            Open();
        else if (partyTab.IsInParty && PlayerData.AcceptedTermsForSocial)
            leavePartyPopup.Show(true);
        else
            base.Show(false);
    }

    public void OpenPartyTab() => OpenTab(partyTab);

    public void OpenFriendsTab() => OpenTab(friendsTab);

    public void OpenSearchPlayersTab() => OpenTab(searchPlayersTab);

    /// <summary>Opens by itself in its turn; one that is up already only turns to the party.</summary>
    public void OpenIfInParty()
    {
        if (!ProfileService.IsInParty)
            return;

        if (Object.Active)
            Show(true);
        else if (ownTurn is not { IsWaiting: true })
            ownTurn = Turns.Ask(TurnOrder.Social, this, () => ProfileService.IsInParty);
    }

    public void DisconnectFromPartyAndClose()
    {
        // Leaving comes first because Show(false) checks IsInParty again and closes only if that
        // is false by then.
        partyTab.TryLeaveParty();
        leavePartyPopup.Show(false);
        Show(false);
    }

    public void ShowKickedFromParty()
    {
        leavePartyPopup.Show(false);
        kickedFromPartyPopup.Show(true);
        OpenFriendsTab();
    }

    public void AcceptTermsForSocial()
    {
        acceptTermsPopup.Show(false);
        PlayerData.AcceptedTermsForSocial = true;
        Game.Instance.SavePlayerData();
    }

    public void RejectTermsForSocial()
    {
        acceptTermsPopup.Show(false);
        Show(false);
    }

    protected override void OnCreate()
    {
        current = this;
        ProfileService.onAuthenticated += OnAuthenticated;
        ProfileService.onTryReauth += ShowLoadingScreen;
        friendsTab.Init();
        HideLoadingScreen();
        base.OnCreate();
        OpenIfInParty();
    }

    protected override void OnDestroy()
    {
        ProfileService.onAuthenticated -= OnAuthenticated;
        ProfileService.onTryReauth -= ShowLoadingScreen;
    }

    private void Open()
    {
        base.Show(true);
        // Hiding the three tabs first matters: OpenTab returns early for a tab that is showing, so
        // a tab left up from the last time would not be chosen again.
        partyTab.ShowInstant(false);
        friendsTab.ShowInstant(false);
        searchPlayersTab.ShowInstant(false);
        UpdateNoConnectionScreen();
        if (!ProfileService.IsAuthenticated)
        {
            // OpenTab does nothing before sign-in, so only the label is lit here.
            SelectLabelOf(friendsTab);
        }
        else if (ProfileService.IsInParty)
        {
            friendsTab.GetFriends().Forget();
            OpenPartyTab();
        }
        else
        {
            OpenFriendsTab();
        }

        if (!PlayerData.AcceptedTermsForSocial)
            acceptTermsPopup.Show(true);
    }

    private void OpenTab(BasePopupUI chosen)
    {
        // Also covers a click on the tab in view, which would otherwise go through the whole
        // switch again.
        if (!ProfileService.IsAuthenticated || chosen.IsShowing)
            return;

        UpdateNoConnectionScreen();
        partyTab.Choose(chosen == partyTab);
        friendsTab.Choose(chosen == friendsTab);
        searchPlayersTab.Choose(chosen == searchPlayersTab);
        SelectLabelOf(chosen);
    }

    private void SelectLabelOf(BasePopupUI tab)
    {
        partyLabel.SetSelection(tab == partyTab);
        friendsLabel.SetSelection(tab == friendsTab);
        searchPlayersLabel.SetSelection(tab == searchPlayersTab);
    }
}
