/*
 * Passes page names from DeeplinkManager's event to the menu, but only while this component is
 * enabled. The event is static, so without the unsubscribing it would go on calling a disabled
 * handler and keep its menu in memory.
 */
namespace Quarlton.Integrations;

/// <summary>Opens the menu page that a link names.</summary>
public sealed class DeeplinkActionHandler : Component
{
    public required MenuView menuView;

    public void HandleDeeplinkAction(string page)
    {
        switch (page)
        {
            case DeeplinkManager.SkinsPage:
                menuView.GoSkinsPageByLink();
                break;
            case DeeplinkManager.MultiplayerPage:
                menuView.OpenRoomJoining();
                break;
            case DeeplinkManager.SingleplayerPage:
                menuView.OpenChooseTrainingMap();
                break;
            // A link that DeeplinkManager cannot match arrives as "UnknownPage" and leaves the
            // menu as it is.
            default:
                Log.Info("Unknown deeplink page: " + page);
                break;
        }
    }

    protected override void OnEnable() => DeeplinkManager.OnDeeplinkActivated += HandleDeeplinkAction;

    protected override void OnDisable() => DeeplinkManager.OnDeeplinkActivated -= HandleDeeplinkAction;
}
