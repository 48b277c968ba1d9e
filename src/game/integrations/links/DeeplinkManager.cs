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

    // Pages asked for while an advert covered the menu, which open when it has gone: what its closing goes on to do, such as
    // sliding in the main page, would otherwise hide them.
    private readonly List<string> afterAdvert = [];

    private bool listening = true;

    public static event Action<string>? OnDeeplinkActivated;

    public void HandleDeepLink(string link)
    {
        Log.Info("App opened with deeplink: " + link);
        string page = Array.Find(Pages, row => link.Contains(row.Link, StringComparison.Ordinal)).Page ?? "UnknownPage";
        if (!TimeScaleManager.AdvertShowing)
            OnDeeplinkActivated?.Invoke(page);
        else if (!afterAdvert.Contains(page))
            afterAdvert.Add(page);
    }

    public void UnsubscribeFromDeeplinkEvent() => listening = false;

    protected override void OnStart()
    {
        if (launchLinkHandled)
            return;

        launchLinkHandled = true;

        // Links that came while the game was starting are the player's reason for starting it, as the launch link is; the
        // same link twice, as from a double click, is one request.
        IEnumerable<string> links = Host.Current.Links.TakeKept().Prepend(Host.Current.LaunchLink ?? "");
        foreach (string link in links.Where(link => link.Length > 0).Distinct())
            HandleDeepLink(link);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; listening && i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is LinkOpened opened)
                HandleDeepLink(opened.Link);
        }

        if (afterAdvert.Count > 0 && !TimeScaleManager.AdvertShowing)
        {
            string[] pages = [.. afterAdvert];
            afterAdvert.Clear();
            Array.ForEach(pages, page => OnDeeplinkActivated?.Invoke(page));
        }
    }
}
