namespace Quarlton.Integrations;

/// <summary>Where gameplay reports its events. No service is attached, so they go nowhere.</summary>
public static class Analytics
{
    public const string GoogleAnalyticsStudio = "", GoogleAnalyticsGameName = "", StatLogURL = "", Version = "";
    public const bool Setup = false;

    public static void ConnectGoogleAnalytics(string studio, string gameName, string accountId, string domain = "") { }

    public static void LogGoogleAnalyticsEvent(string category, string label, int value) { }

    public static void LogGoogle(string category, string label, int value) { }
}
