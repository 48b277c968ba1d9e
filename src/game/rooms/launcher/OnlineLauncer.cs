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
    private static UserProfileService Profile => Services.Require<UserProfileService>();

    // The relay listens on the server's port number, over UDP.
    private static DnsEndPoint? RelayAddress =>
        Uri.TryCreate(GameSettings.Address("Relay"), UriKind.Absolute, out Uri? server) && server.Port > 0
            ? new DnsEndPoint(server.IdnHost, server.Port)
            : null;

    /// <summary>Drops a connection that is not under the signed-in user's id.</summary>
    public void CheckUserId()
    {
        if (Client.IsConnected && !Profile.IsRightUserId(Client.LocalPlayer.UserId ?? ""))
            Client.Disconnect();
    }

    /// <summary>Has a nickname that was saved without the outside check looked at now.</summary>
    public async Task CheckDirtyNickname()
    {
        PlayerData player = Game.Instance.PlayerData;
        string nickname = player.Nickname;
        if (!player.NicknameDirty || string.IsNullOrWhiteSpace(nickname))
            return;

        bool censored = await WhileAlive(Services.Require<CensorshipService>().IsTextCensoredGoogleAsync(nickname));
        if (nickname != player.Nickname)
            return;

        if (censored)
        {
            MenuView.current?.ShowNicknameCensored();
            MenuView.current?.BlockClosingSetNickname();
        }
        else
        {
            player.NicknameDirty = false;
        }
    }

    public IEnumerator<Wait> ConnectToMasterAfterAuthentication()
    {
        Connect().Forget();
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        // Whichever road led to the menu, a room that is still held would make every join be ignored.
        Client.LeaveRoom();
        Multiplayer.IsReceiving = true;
        Client.Address = RelayAddress;
        onDisconnected += () => StartRoutine(Reconnect());
        Profile.onAuthenticated += OnAuthenticated;
        StartRoutine(Begin());
    }

    protected override void OnDestroy() => Profile.onAuthenticated -= OnAuthenticated;

    protected override void OnConnected()
    {
        Log.Info($"{LogPrefix}Connected To Master with ID: '{Client.LocalPlayer.UserId}' ! ({Client.Region})");
        onConnected?.Invoke();
        if (wantsRoomList)
            UpdateRoomList();

        // A server that came back during the attempt was not there to give a ticket when it began.
        if (Profile.IsAuthenticated)
            Connect().Forget();
        CheckDirtyNickname().Forget();
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        Log.Warning($"{LogPrefix}Disconnected with reason: {cause}");
        (roomToConnectInLobby, joinsAnyRoomInLobby) = (null, false);
        onDisconnected?.Invoke();
    }

    protected override void OnRegionsListed(IReadOnlyList<string> regions) =>
        Log.Info($"{LogPrefix}All Available Regions: {string.Concat(regions.Select(region => region + ";"))}");

    private IEnumerator<Wait> Begin()
    {
        bool wasConnected = Client.IsConnected;
        Connect().Forget();
        DevicePermissions.RequestMicrophonePermission();

        // A frame later, when the menu has subscribed.
        yield return Wait.Frame;
        if (wasConnected && Client.IsConnected)
            OnConnected();
    }

    private IEnumerator<Wait> Reconnect()
    {
        yield return Wait.RealSeconds(ReconnectSecondsDelay);
        Connect().Forget();
    }

    private void OnAuthenticated() => Connect().Forget();

    /// <summary>With a session the client goes by the backend's user id, which friends and parties can use.</summary>
    private async Task Connect()
    {
        bool needsTicket = !Client.IsConnected || Client.LocalPlayer.UserId != Profile.UserId;
        Client.Connect(needsTicket ? await WhileAlive(Profile.GetRealtimeAuthValues()) : null);
    }
}
