namespace Quarlton.Integrations;

/// <summary>The consent step: the only place that starts the ads, and only when the player allows them.</summary>
public static class UmpManager
{
    // The form comes before any popup of the menu; its turn lasts until the answer has started the ads or not.
    private static PopupTurn? turn;

    public static void Init()
    {
        Log.Info("Consent init start");
        turn = Turns.Reserve(TurnOrder.Consent);
        ConsentService.Update(underAgeOfConsent: false, OnConsentInfoUpdated);
        if (ConsentService.CanRequestAds)
            AdsManager.Init();
    }

    private static void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error("On consent info updated " + error);
            MainThreadQueue.AddJob(EndTurn);
        }
        else
        {
            MainThreadQueue.AddJob(() => turn?.Ready(open: AskInTurn, isUp: static () => true));
        }
    }

    private static bool AskInTurn()
    {
        ConsentService.ShowFormIfRequired(OnFormDismissed);
        return true;
    }

    private static void OnFormDismissed(string? error)
    {
        if (error is not null)
            Log.Error(error);
        MainThreadQueue.AddJob(() =>
        {
            if (error is null && ConsentService.CanRequestAds)
                AdsManager.Init();
            EndTurn();
        });
    }

    private static void EndTurn()
    {
        turn?.End();
        turn = null;
    }
}
