namespace Quarlton.UI;

// What the window shows while the backend is out of reach, and how it catches up afterwards.
public sealed partial class UserSocialView
{
    public required SceneObject loadingReauthScreen, noConnectionScreen;
    public required Label noConnectionTitle, noConnectionHint;
    public required SignInTroubleTexts troubleTexts;

    /// <summary>Shown while there is a session but its server does not answer.</summary>
    public required SceneObject connectionLostNotice;

    private bool wasOffline;

    public void ShowLoadingScreen() => AwaitSignIn().Forget();

    public void HideLoadingScreen() => loadingReauthScreen.Active = false;

    /// <summary>Signs in again, which also opens a new push channel.</summary>
    public void Reconnect() => AwaitSignIn().Forget();

    protected override void OnUpdate()
    {
        bool offline = Services.Require<WebSocketService>().IsOffline && ProfileService.IsAuthenticated;
        connectionLostNotice.Active = offline;
        if (wasOffline && !offline && ProfileService.IsAuthenticated)
            CatchUp();
        wasOffline = offline;
    }

    /// <summary>Covers the window while there is no session, and says why: no answer, a busy server, or a clock that is off.</summary>
    private void UpdateNoConnectionScreen()
    {
        noConnectionScreen.Active = !ProfileService.IsAuthenticated;
        if (!noConnectionScreen.Active)
            return;

        SignInTrouble trouble = ProfileService.LastSignInTrouble;
        noConnectionTitle.Phrase = troubleTexts.Title(trouble);
        noConnectionHint.Phrase = troubleTexts.Hint(trouble, ProfileService.Server.ClockOffset);
    }

    // The spinner ends with the attempt, so that one that fails leads to the no-connection screen.
    private async Task AwaitSignIn()
    {
        loadingReauthScreen.Active = true;
        await WhileAlive(ProfileService.Auth());
        HideLoadingScreen();
        UpdateNoConnectionScreen();
    }

    private void OnAuthenticated()
    {
        OpenIfInParty();
        HideLoadingScreen();
        UpdateNoConnectionScreen();
        if (IsRunning && !ProfileService.IsInParty)
            OpenFriendsTab();
    }

    /// <summary>Push messages were missed, and the party's channel has to be asked for again.</summary>
    private void CatchUp()
    {
        friendsTab.GetFriendsAndRequests();
        if (ProfileService.IsInParty)
            partyTab.UpdatePartyDataAndView().Forget();
    }
}
