using System.Net.WebSockets;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quarlton.Backend;

/// <summary>The push channel: one socket for each session, in the Action Cable protocol. This file holds what is sent on it.</summary>
public sealed partial class WebSocketService : IService
{
    private static readonly JsonSerializerOptions PlainEscaping = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string mainChannelName = BackendSettings.MAIN_CHANNEL_NAME;
    private volatile PushSocket? webSocket;
    private volatile bool isOffline;

    /// <summary>The connection was lost or could not be made, and has not come back.</summary>
    public bool IsOffline => isOffline;

    /// <summary>Raised on the main thread when the server refuses the current socket's session: it wants renewing.</summary>
    public event Action? onSessionRefused;

    /// <summary>Raised on the main thread when the current socket's session was taken over by a sign-in of this install elsewhere.</summary>
    public event Action? onSessionReplaced;

    /// <summary>Replaces the socket with one that authenticates with the token.</summary>
    public void Connect(string token)
    {
        CloseConnection();
        PushSocket socket = null!;
        webSocket = socket = new PushSocket(new Uri(BackendSettings.WSS_URL), token, Clock.Calendar)
        {
            Connected = OnReconnect,
            Disconnected = OnDisconnect,
            Received = HandleIncomingMessage,
            Refused = () => MainThreadQueue.AddJob(() => OnRefused(socket, onSessionRefused)),
            Replaced = () => MainThreadQueue.AddJob(() => OnRefused(socket, onSessionReplaced)),
        };
        InitiateConnection(socket).Forget();
    }

    public void CloseConnection() => webSocket?.Stop();

    /// <summary>A subscription lasts as long as the connection; only the main channel's is renewed after a reconnection.</summary>
    public void SubscribeToPartyChannel(bool subscribe, string id) =>
        webSocket?.Send(ComposeSubscriptionCommand(subscribe, new { channel = BackendSettings.PARTY_CHANNEL_NAME, id }));

    /// <inheritdoc cref="SubscribeToPartyChannel"/>
    public void SubscribeToOpenWorldChannel(bool subscribe, string id, string roomId)
    {
        var identifier = new { channel = BackendSettings.OPENWORLD_CHANNEL_NAME, id, room = roomId, version = AppInfo.Version };
        webSocket?.Send(ComposeSubscriptionCommand(subscribe, identifier));
    }

    public static string ComposeSubscriptionCommand(bool subscribe, object identifier) => JsonSerializer.Serialize(
        new { command = subscribe ? "subscribe" : "unsubscribe", identifier = JsonSerializer.Serialize(identifier, PlainEscaping) },
        PlainEscaping);

    private static void OutputInfo(string message) => Log.Info("[SOCKET LOG] ==> " + message);

    private static void OutputWarning(string message) => Log.Warning("[SOCKET ALERT] ==> " + message);

    private void OnDisconnect(WebSocketCloseStatus? status)
    {
        isOffline = true;
        OutputWarning($"Socket went offline (status: {status}).");
    }

    // A socket that has been replaced since speaks for a session that is over anyway.
    private void OnRefused(PushSocket socket, Action? tell)
    {
        if (socket != webSocket)
            return;

        OutputWarning("Socket refused for its session.");
        tell?.Invoke();
    }

    private async Task InitiateConnection(PushSocket socket)
    {
        await socket.Start();
        if (socket == webSocket)
            AfterConnectionStarted();
    }

    private void AfterConnectionStarted()
    {
        OutputInfo("Socket session established.");
        SetInitialChannels();
    }

    private void OnReconnect(ConnectionCause cause)
    {
        isOffline = false;
        OutputInfo($"Socket reconnected successfully (method: {cause}).");
        SetInitialChannels();
    }

    private void SetInitialChannels() => ConnectToChannel(mainChannelName);

    private void ConnectToChannel(string channelName) => webSocket?.Send(ComposeSubscriptionCommand(true, new { channel = channelName }));
}
