namespace Quarlton.Integrations;

/// <summary>Turns the link that the game was opened with, and any that arrive while its scene is up, into the name of a page.</summary>
public sealed class DeeplinkManager : Component
{
    public const string SkinsPage = "SKINS", MultiplayerPage = "MULTIPLAYER", SingleplayerPage = "SINGLEPLAYER";

    private static readonly (string Link, string Page)[] Pages =
    [
        ("quarlton://skinspanel", SkinsPage),
        ("quarlton://multiplayerpanel", MultiplayerPage),
        ("quarlton://singleplayer", SingleplayerPage),
    ];

    // The menu is built anew at every return, but the launch link is for its first opening only.
    private static bool launchLinkHandled;

    private bool listening = true;

    public static event Action<string>? OnDeeplinkActivated;

    public void HandleDeepLink(string link)
    {
        Log.Info("App opened with deeplink: " + link);
        OnDeeplinkActivated?.Invoke(Array.Find(Pages, row => link.Contains(row.Link, StringComparison.Ordinal)).Page ?? "UnknownPage");
    }

    public void UnsubscribeFromDeeplinkEvent() => listening = false;

    protected override void OnStart()
    {
        if (launchLinkHandled || Host.Current.LaunchLink is not { Length: > 0 } link)
            return;

        launchLinkHandled = true;
        HandleDeepLink(link);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; listening && i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is LinkOpened opened)
                HandleDeepLink(opened.Link);
        }
    }
}
