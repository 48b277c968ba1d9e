/*
 * Keeps one ad of a given format ready and replaces it once it is used. Load requests an ad,
 * OnAnswered stores it and subscribes to its events, and a subclass shows it through ShowLoaded.
 * OnHappened passes closing and failure to the subclass's hooks and then loads the next ad.
 * Answers and events go through the main thread queue before they touch the stored ad.
 */
namespace Quarlton.Integrations;

/// <summary>What the interstitial and the rewarded wrapper share: one loaded ad, replaced after every showing.</summary>
/// <param name="loadFailure">How the log line of a failed load begins.</param>
public abstract class ReloadingAd(AdFormat format, string loadFailure)
{
    private readonly string _adUnitId = IntegrationSettings.AdUnit(format);
    private Ad? loaded;

    public bool IsLoaded => loaded is not null;
    public bool CanBeShown => loaded is { CanBeShown: true };

    /// <summary>
    /// Drops the current ad before asking for another, so IsLoaded and CanBeShown are false until
    /// the answer arrives.
    /// </summary>
    public void Load()
    {
        loaded?.Release();
        loaded = null;
        Log.Info($"Loading the {format.ToString().ToLowerInvariant()} ad.");
        AdNetwork.Load(format, _adUnitId, IntegrationSettings.AdKeyword,
            (ad, error) => MainThreadQueue.AddJob(() => OnAnswered(ad, error)));
    }

    /// <summary>
    /// Does nothing without an ad, and then no event follows, so subclasses check CanBeShown before
    /// they store a callback.
    /// </summary>
    protected void ShowLoaded() => loaded?.Show();

    protected abstract void OnClosed();

    protected abstract void OnFailedToOpen();

    private void OnAnswered(Ad? ad, string? error)
    {
        // A failed load leaves nothing stored and is not repeated here; the next attempt needs
        // another call to Load, as AdsManager.ShowRewardedVideo makes when no rewarded ad is
        // loaded.
        if (ad is null)
        {
            Log.Error($"{loadFailure} failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"{format} ad loaded with response : {ad.ResponseInfo}");
        loaded = ad;
        ad.Happened += what => MainThreadQueue.AddJob(() => OnHappened(what));
    }

    private void OnHappened(AdEvent what)
    {
        switch (what.Kind)
        {
            case AdEventKind.Paid:
                Log.Info($"{format} ad paid {what.Value} {what.Detail}.");
                break;
            case AdEventKind.Impression:
                Log.Info($"{format} ad recorded an impression.");
                break;
            case AdEventKind.Clicked:
                Log.Info($"{format} ad was clicked.");
                break;
            case AdEventKind.Opened:
                Log.Info($"{format} ad full screen content opened.");
                break;
            // Only logged; subclasses are told of the closing, not of the earning.
            case AdEventKind.RewardEarned:
                Log.Info($"Rewarded ad rewarded the user. Type: {what.Detail}, amount: {what.Value}.");
                break;
            case AdEventKind.Closed:
                // The card has given the game its speed back before the continuation runs.
                Log.Guard(OnClosed);
                Log.Info($"{format} Ad full screen content closed.");
                Load();
                break;
            case AdEventKind.FailedToOpen:
                // Once for the showing and once for the reloading.
                string failure = $"{format} ad failed to open full screen content with error : {what.Detail}";
                Log.Error(failure);
                Log.Guard(OnFailedToOpen);
                Log.Error(failure);
                Load();
                break;
        }
    }
}
