namespace Quarlton.Integrations;

public enum AdFormat { Interstitial, Rewarded, AppOpen }

public enum AppState { Background, Foreground }

/// <summary>Stands in for an ad network: whatever is asked for, it serves a placeholder. Its callbacks come off the main thread.</summary>
public static class AdNetwork
{
    public static event Action<AppState>? AppStateChanged;

    public static void Initialize(Action<string> completed) => StandIns.CallBack(() => completed("Ready"));

    /// <summary>Answers with an ad or with an error.</summary>
    public static void Load(AdFormat format, string unitId, string? keyword, Action<Ad?, string?> answered)
    {
        bool fails = StandIns.Fails(format switch
        {
            AdFormat.Interstitial => Faults.InterstitialLoad,
            AdFormat.Rewarded => Faults.RewardedLoad,
            _ => Faults.AppOpenLoad,
        });
        Ad? ad = fails ? null : new Ad(format, $"unit '{unitId}', keyword '{keyword}'");
        StandIns.CallBack(() => answered(ad, fails ? "No ad is available." : null));
    }

    internal static void ReportAppState(AppState state)
    {
        if (AppStateChanged is { } listeners)
            StandIns.CallBack(() => listeners(state));
    }
}
