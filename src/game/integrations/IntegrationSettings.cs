namespace Quarlton.Integrations;

/// <summary>The settings of adverts, the store page, feedback and analytics.</summary>
public static class IntegrationSettings
{
    /// <summary>"yes" or "no" answers the consent form for this run; anything else leaves it to the player.</summary>
    public static string AdConsent => GameSettings.Text("AdConsent");

    public static string AdKeyword => GameSettings.Text("AdKeyword", "game");
    public static string StorePage => GameSettings.Address("StorePage", "/store.html");
    public static string FeedbackMail => GameSettings.Text("FeedbackMail", "feedback@quarlton.example");
    public static string AnalyticsEndpoint => GameSettings.Text("AnalyticsEndpoint").TrimEnd('/');

    public static string AdUnit(AdFormat format) => GameSettings.Text($"{format}AdUnit", "placeholder");
}
