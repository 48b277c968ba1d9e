/*
 * Shows the ad that ReloadingAd keeps loaded and runs the caller's continuation afterwards. Both
 * ShowAd overloads store the continuation with a flag before showing; OnClosed then runs it, while
 * OnFailedToOpen runs it only if the flag allows.
 */
namespace Quarlton.Integrations;

/// <summary>The full-screen ad between scenes, which also stands in for a missing rewarded one.</summary>
public sealed class GoogleAdsInterstitial() : ReloadingAd(AdFormat.Interstitial, "interstitial ad")
{
    private Action? callbackAfterAd;
    /// <summary>
    /// Decides what a failed opening does: true from the overload without a flag, otherwise the
    /// caller's giveRewardIfNoAds.
    /// </summary>
    private bool continuesWithoutAd;

    /// <summary>The continuation runs whether or not an ad can be shown.</summary>
    public void ShowAd(Action? continuation)
    {
        if (CanBeShown)
        {
            Show(continuation, evenWithoutAd: true);
            return;
        }

        continuation?.Invoke();
        Load();
    }

    public void ShowAd(Action? continuation, bool giveRewardIfNoAds)
    {
        if (CanBeShown)
        {
            Log.Info("Showing interstitial ad.");
            Show(continuation, giveRewardIfNoAds);
            return;
        }

        if (giveRewardIfNoAds)
            continuation?.Invoke();
        Log.Error("Interstitial ad is not ready yet.");
    }

    protected override void OnClosed()
    {
        Log.Info("Interstitial ad full screen content closed.");
        TakeCallback()?.Invoke();
    }

    protected override void OnFailedToOpen()
    {
        Action? continuation = TakeCallback();
        if (continuesWithoutAd)
            continuation?.Invoke();
    }

    private void Show(Action? continuation, bool evenWithoutAd)
    {
        (callbackAfterAd, continuesWithoutAd) = (continuation, evenWithoutAd);
        ShowLoaded();
    }

    /// <summary>
    /// Empties the field before the callback runs, so it runs once at most, and a continuation that
    /// shows another ad can store its own.
    /// </summary>
    private Action? TakeCallback()
    {
        Action? callback = callbackAfterAd;
        callbackAfterAd = null;
        return callback;
    }
}
