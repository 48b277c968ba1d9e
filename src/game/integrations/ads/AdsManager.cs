namespace Quarlton.Integrations;

/// <summary>The one way to show an advert. A caller's continuation always runs on the main thread.</summary>
public static class AdsManager
{
    private static readonly TimeSpan InterstitialGap = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan AppOpenAbsence = TimeSpan.FromSeconds(15);

    private static GoogleAdsInterstitial? intersitial;
    private static GoogleAppOpen? appOpen;

    // The earliest times at which a gated interstitial and a gated app-open ad may be shown.
    private static DateTime lastShowTime;
    private static DateTime appOpenShowTime;

    public static event Action? Initialized;

    public static GoogleRewardAds? rewardedAd { get; private set; }

    /// <summary>False until the player has allowed adverts; while it is, no reward can be earned by watching one.</summary>
    public static bool isInitialized { get; private set; }

    public static bool CanShowInterstitial() => isInitialized && Clock.UtcNow >= lastShowTime && intersitial is not null;

    public static bool CanShowAppOpen() =>
        isInitialized && Game.Instance.PlayerData?.PlayEnteredTimes > 1 && Clock.UtcNow >= appOpenShowTime && appOpen is not null;

    public static void Init()
    {
        if (intersitial is not null)
            return;

        Log.Info("Google ads init called");
        (intersitial, appOpen, rewardedAd) = (new GoogleAdsInterstitial(), new GoogleAppOpen(), new GoogleRewardAds());
        appOpenShowTime = Clock.UtcNow - AppOpenAbsence;
        lastShowTime = Clock.UtcNow - InterstitialGap;
        AdNetwork.Initialize(status => MainThreadQueue.AddJob(() => OnInitialized(status)));
        AdNetwork.AppStateChanged += state => MainThreadQueue.AddJob(() => OnAppStateChanged(state));
    }

    /// <summary>Shows at most one interstitial a minute. The continuation runs when it closes, or at once when none is shown.</summary>
    public static void ShowInterstitialVideo(Action? continuation = null)
    {
        if (CanShowInterstitial())
        {
            lastShowTime = Clock.UtcNow + InterstitialGap;
            intersitial!.ShowAd(continuation);
        }
        else
        {
            continuation?.Invoke();
        }
    }

    /// <summary>Runs the continuation once a rewarded ad, or an interstitial in its place, has closed; with no ad, never.</summary>
    public static void ShowRewardedVideo(Action continuation)
    {
        if (rewardedAd is { CanBeShown: true })
        {
            rewardedAd.ShowRewardedAd(continuation + (() => intersitial?.ShowAd(null, giveRewardIfNoAds: false)));
            return;
        }

        intersitial?.ShowAd(continuation, giveRewardIfNoAds: false);
        if (rewardedAd is { IsLoaded: false })
            rewardedAd.Load();
    }

    public static void ShowAppOpenAd()
    {
        if (CanShowAppOpen())
            appOpen!.ShowAdIfAvailable();
    }

    private static void OnInitialized(string status)
    {
        Log.Info($"Google mobile ads init status = {status}");
        isInitialized = true;
        intersitial!.Load();
        appOpen!.firstLoad = true;
        appOpen.RequestAppOpen();
        rewardedAd!.Load();
        Initialized?.Invoke();
    }

    private static void OnAppStateChanged(AppState state)
    {
        Log.Info("App State changed to : " + state);
        if (state == AppState.Background)
            appOpenShowTime = Clock.UtcNow + AppOpenAbsence;
        else
            ShowAppOpenAd();
    }
}
