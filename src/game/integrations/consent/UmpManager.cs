namespace Quarlton.Integrations;

/// <summary>The consent step: the only place that starts the ads, and only when the player allows them.</summary>
public static class UmpManager
{
    public static void Init()
    {
        Log.Info("Consent init start");
        ConsentService.Update(underAgeOfConsent: false, OnConsentInfoUpdated);
        if (ConsentService.CanRequestAds)
            AdsManager.Init();
    }

    private static void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
            Log.Error("On consent info updated " + error);
        else
            ConsentService.ShowFormIfRequired(OnFormDismissed);
    }

    private static void OnFormDismissed(string? error)
    {
        if (error is not null)
            Log.Error(error);
        else if (ConsentService.CanRequestAds)
            MainThreadQueue.AddJob(AdsManager.Init);
    }
}
