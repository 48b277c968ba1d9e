namespace Quarlton.UI;

/// <summary>Says that a copy of this save signed in elsewhere and took the session, and offers to take it back.</summary>
public sealed class PlayingElsewherePopup : FadePopupUI
{
    public required LoadingIndicatorButton takeBackButton;

    private static UserProfileService Profile => Services.Require<UserProfileService>();

    /// <summary>Opens, in its turn, once for each take-over: also for one that came while the menu was not there.</summary>
    public void TellIfUntold()
    {
        if (Profile.TakePlayingElsewhereNotice())
            Turns.Ask(TurnOrder.Elsewhere, this);
    }

    /// <summary>Signs in here, which in turn ends the other copy's session.</summary>
    public async Task TakeBack()
    {
        takeBackButton.SetLoading(true);
        await WhileAlive(Profile.Auth());
        takeBackButton.SetLoading(false);
        if (Profile.IsAuthenticated)
            Show(false);
        else
            MenuView.current?.ShowServerError();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Profile.onPlayingElsewhere += TellIfUntold;
        Profile.onAuthenticated += Outdated;
    }

    protected override void OnDestroy()
    {
        Profile.onPlayingElsewhere -= TellIfUntold;
        Profile.onAuthenticated -= Outdated;
    }

    // Taken back from the account screen, say.
    private void Outdated() => Show(false);
}
