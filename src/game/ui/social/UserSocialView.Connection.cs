namespace Quarlton.UI;

// What the window shows while the backend is out of reach, and how it catches up afterwards.
public sealed partial class UserSocialView
{
    public required SceneObject loadingReauthScreen, noConnectionScreen;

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

    private void UpdateNoConnectionScreen() => noConnectionScreen.Active = !ProfileService.IsAuthenticated;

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
