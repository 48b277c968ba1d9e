using System.Net;

namespace Quarlton.Rooms;

/// <summary>The menu's way into play: keeps the connection to the relay up, finds or creates a room, and loads its map.</summary>
public sealed partial class OnlineLauncer : RoomListener
{
    public const string MapPropKey = Constants.MapPropRoomKey;
    public const float ReconnectSecondsDelay = 0.5f;
    private const string LogPrefix = "[NETWORK] >>>  ";

    /// <summary>Also raised when the menu starts on a connection that is still up.</summary>
    public event Action? onConnected;

    public event Action? onDisconnected;

    /// <summary>An attempt to get into a room has ended, well or not.</summary>
    public event Action? onJoinedCallback;

    private static RoomClient Client => Multiplayer.Client;

    // The relay listens on the server's port number, over UDP.
    private static DnsEndPoint? RelayAddress =>
        Uri.TryCreate(GameSettings.Address("Relay"), UriKind.Absolute, out Uri? server) && server.Port > 0
            ? new DnsEndPoint(server.IdnHost, server.Port)
            : null;

    public IEnumerator<Wait> ConnectToMasterAfterAuthentication()
    {
        Connect();
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        // Whichever road led to the menu, a room that is still held would make every join be ignored.
        Client.LeaveRoom();
        Multiplayer.IsReceiving = true;
        Client.Address = RelayAddress;
        onDisconnected += () => StartRoutine(Reconnect());
        StartRoutine(Begin());
    }

    protected override void OnConnected()
    {
        Log.Info($"{LogPrefix}Connected To Master with ID: '{Client.LocalPlayer.UserId}' ! ({Client.Region})");
        onConnected?.Invoke();
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        Log.Warning($"{LogPrefix}Disconnected with reason: {cause}");
        onDisconnected?.Invoke();
    }

    protected override void OnRegionsListed(IReadOnlyList<string> regions) =>
        Log.Info($"{LogPrefix}All Available Regions: {string.Concat(regions.Select(region => region + ";"))}");

    private IEnumerator<Wait> Begin()
    {
        bool wasConnected = Client.IsConnected;
        Connect();
        DevicePermissions.RequestMicrophonePermission();

        // A frame later, when the menu has subscribed.
        yield return Wait.Frame;
        if (wasConnected && Client.IsConnected)
            OnConnected();
    }

    private IEnumerator<Wait> Reconnect()
    {
        yield return Wait.RealSeconds(ReconnectSecondsDelay);
        Connect();
    }

    private static void Connect() => Client.Connect();
}
