namespace Quarlton.Integrations;

/// <summary>The placeholder that covers the game in place of a full-screen ad. The game stands still behind it, as behind a real one.</summary>
public sealed class AdCard : Component
{
    private const float RewardedSeconds = 3;

    public required Widget card;
    public required Button closeButton;

    /// <summary>Stands in the close button's place until a rewarded ad has been watched.</summary>
    public required Label countdown;
    public required Phrase countdownText;

    private float closableAt;

    public static AdCard? current { get => field.OrNull(); private set; }

    public Ad? Showing { get; private set; }

    public void Close()
    {
        if (Showing is not { } ad || !closeButton.Visible)
            return;

        Showing = null;
        card.Visible = false;
        TimeScaleManager.AdvertShowing = false;
        if (ad.Format == AdFormat.Rewarded)
            ad.Report(new AdEvent(AdEventKind.RewardEarned, 1, "coins"));
        ad.Report(new AdEvent(AdEventKind.Closed));
    }

    internal void Open(Ad ad)
    {
        Showing = ad;
        closableAt = Clock.RealTime + (ad.Format == AdFormat.Rewarded ? RewardedSeconds : 0);
        ShowCountdown();
        card.Visible = true;
        TimeScaleManager.AdvertShowing = true;
    }

    protected override void OnCreate() => current = this;

    protected override void OnLateUpdate()
    {
        if (Showing is null)
            return;

        // A text field under the card would swallow Escape.
        Overlay.ClearFocus();
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        int secondsLeft = (int)MathF.Ceiling(closableAt - Clock.RealTime);
        countdown.Visible = secondsLeft > 0;
        closeButton.Visible = secondsLeft <= 0;
        if (secondsLeft > 0)
            countdown.Text = countdownText.With(secondsLeft).Text;
    }
}
