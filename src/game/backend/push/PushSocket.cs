using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quarlton.Backend;

/// <summary>Why a connection was made.</summary>
internal enum ConnectionCause { First, Lost, NoFrameReceived, Error, ByServer }

/// <summary>A WebSocket that keeps itself connected until it is stopped. Its notices come on worker threads.</summary>
internal sealed class PushSocket(Uri address, string token, TimeProvider calendar)
{
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PauseAfterFailedAttempt = TimeSpan.FromMinutes(1);

    // Without it, a server that accepts and closes at once would be called in a tight loop.
    private static readonly TimeSpan PauseAfterLoss = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource stop = new();
    private readonly TaskCompletionSource firstAttempt = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // One for each attempt: what is sent while it connects waits for it, and is dropped with it.
    private volatile Channel<string> outbox = Channel.CreateUnbounded<string>();

    public required Action<ConnectionCause> Connected { get; init; }
    public required Action<WebSocketCloseStatus?> Disconnected { get; init; }
    public required Action<string> Received { get; init; }

    /// <summary>The server turned the handshake away for its token, which has expired or is unknown there.</summary>
    public required Action Refused { get; init; }

    /// <summary>The server turned the handshake away because a newer sign-in of the same install has taken the session over.</summary>
    public required Action Replaced { get; init; }

    /// <summary>Completes when the first attempt has connected or failed.</summary>
    public Task Start()
    {
        Task.Run(KeepConnected);
        return firstAttempt.Task;
    }

    public void Send(string frame) => outbox.Writer.TryWrite(frame);

    /// <summary>Closes with the normal status, without waiting. No notice follows.</summary>
    public void Stop() => stop.Cancel();

    private async Task KeepConnected()
    {
        for (var cause = ConnectionCause.First; !stop.IsCancellationRequested; outbox = Channel.CreateUnbounded<string>())
        {
            using var socket = new ClientWebSocket();
            cause = await TryConnect(socket) ? await Converse(socket, cause) : ConnectionCause.Error;
            outbox.Writer.TryComplete();
            socket.Abort();
            Task pause = Task.Delay(cause == ConnectionCause.Error ? PauseAfterFailedAttempt : PauseAfterLoss, calendar, stop.Token);
            if (!stop.IsCancellationRequested)
                Disconnected(socket.CloseStatus);
            firstAttempt.TrySetResult();
            await pause.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task<bool> TryConnect(ClientWebSocket socket)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        patience.CancelAfter(LongestSilence);
        socket.Options.SetRequestHeader("Authorization", "Bearer " + token);
        socket.Options.Proxy = new SystemProxy();
        socket.Options.CollectHttpResponseDetails = true;
        await socket.ConnectAsync(address, patience.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (socket.HttpStatusCode == HttpStatusCode.Unauthorized && !stop.IsCancellationRequested)
            Refused();
        else if (socket.HttpStatusCode == HttpStatusCode.Conflict && !stop.IsCancellationRequested)
            Replaced();
        return socket.State == WebSocketState.Open;
    }

    /// <summary>Serves one connection, and tells why it ended.</summary>
    private async Task<ConnectionCause> Converse(ClientWebSocket socket, ConnectionCause cause)
    {
        Channel<string> frames = outbox;
        using CancellationTokenRegistration closing = stop.Token.Register(() => frames.Writer.TryComplete());
        if (!stop.IsCancellationRequested)
            Connected(cause);
        firstAttempt.TrySetResult();

        Task<ConnectionCause> reading = Read(socket);
        Task writing = Write(socket, frames.Reader);
        await Task.WhenAny(reading, writing);
        frames.Writer.TryComplete();
        await Task.WhenAll(reading, writing).WaitAsync(CloseGrace).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return reading.IsCompleted ? reading.Result : ConnectionCause.Lost;
    }

    private static async Task Write(ClientWebSocket socket, ChannelReader<string> frames)
    {
        await foreach (string frame in frames.ReadAllAsync())
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    private async Task<ConnectionCause> Read(ClientWebSocket socket)
    {
        // On the wall clock and not the calendar, because that is what the server's pings follow.
        using var silence = new CancellationTokenSource();
        using var frame = new MemoryStream();
        byte[] buffer = new byte[4096];
        try
        {
            while (true)
            {
                silence.CancelAfter(LongestSilence);
                ValueWebSocketReceiveResult piece = await socket.ReceiveAsync(buffer.AsMemory(), silence.Token);
                if (piece.MessageType == WebSocketMessageType.Close)
                    return ConnectionCause.ByServer;

                frame.Write(buffer, 0, piece.Count);
                if (!piece.EndOfMessage)
                    continue;
                if (!stop.IsCancellationRequested)
                    Received(Encoding.UTF8.GetString(frame.GetBuffer(), 0, (int)frame.Length));
                frame.SetLength(0);
            }
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            return silence.IsCancellationRequested ? ConnectionCause.NoFrameReceived : ConnectionCause.Lost;
        }
    }
}
