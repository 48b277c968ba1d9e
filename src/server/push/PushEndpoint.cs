/*
 * Serves a session's push socket from handshake to teardown, with three loops that share one
 * PushConnection. Serve alone writes to the socket, draining the connection's frames; Read takes
 * in the client's commands, and Ping queues keep-alives and watches the expiry. Read, Ping and the
 * hub only queue frames or close the connection, which ends Serve's loop. Serve then ends the
 * reader before it takes the connection out of the hub.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quarlton.Server;

/// <summary>Speaks the Action Cable protocol on the socket of one session.</summary>
internal sealed class PushEndpoint(Store store, Sessions sessions, PushHub hub, CancellationToken stopping)
{
    private const string SubProtocol = "actioncable-v1-json";
    private const int LargestCommandBytes = 2048;
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(1);

    public async Task Serve(HttpContext context)
    {
        string token = Input.BearerOf(context.Request);
        // One store read yields either a connection for a live session or the answer for an ended
        // one, so the install and the expiry belong to the same moment.
        object opened = store.Read(() => sessions.Find(token) is { } install
            ? new PushConnection(install.Id, sessions.Expiry(token))
            : (object)sessions.Ended(token));
        if (opened is not PushConnection connection)
        {
            await Api.Answer(context, opened);
            return;
        }
        if (!context.WebSockets.IsWebSocketRequest)
        {
            await Api.Answer(context, Refusal.Unreadable());
            return;
        }

        bool asked = context.WebSockets.WebSocketRequestedProtocols.Contains(SubProtocol);
        using var socket = await context.WebSockets.AcceptWebSocketAsync(asked ? SubProtocol : null);
        // Queued before the hub knows the connection, so that no other frame can come ahead of the
        // welcome.
        connection.Send(new { type = "welcome" });
        hub.Add(connection);
        // A log-out elsewhere that ended the session before the socket was added did not see it to close it.
        if (store.Read(() => sessions.Find(token)) is null)
            connection.Dismiss("unauthorized", reconnect: false);
        using var pings = new PeriodicTimer(PingInterval);
        // Runs at once if the server is already stopping; the frame loop below then sends what
        // waits and ends.
        using var atShutdown = stopping.Register(() => connection.Dismiss("server_restart", reconnect: true));
        var reading = Read(socket, connection, token);
        _ = Ping(pings, connection);
        try
        {
            // The link lets a drop break off a send that is stuck on a client that no longer
            // reads.
            using var gone = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, connection.Dropped);
            await foreach (string frame in connection.Frames())
                await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, gone.Token);
            // Only sends the close frame, since Read owns the receiving side and will see the
            // client's reply; the wait for it is bounded by the grace.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, context.RequestAborted);
            await reading.WaitAsync(CloseGrace);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or TimeoutException)
        {
            // The client has gone without a word.
        }
        finally
        {
            // Read's receive has no cancellation token, so the abort is what ends one still
            // pending. Only after that may the hub remove the connection, or a late command could
            // subscribe it again.
            socket.Abort();
            await reading.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            hub.Remove(connection);
        }
    }

    private async Task Read(WebSocket socket, PushConnection connection, string token)
    {
        byte[] buffer = new byte[LargestCommandBytes];
        try
        {
            int length = 0;
            // A command may come in pieces. One of exactly 2048 bytes is obeyed, but if the buffer
            // fills before the message ends, the loop stops and the connection closes.
            while (length < buffer.Length)
            {
                var piece = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
                if (piece.MessageType == WebSocketMessageType.Close)
                    return;
                length += piece.Count;
                if (!piece.EndOfMessage)
                    continue;
                Obey(connection, token, Encoding.UTF8.GetString(buffer, 0, length));
                length = 0;
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // As above; closing the connection ends the writer too.
        }
        finally
        {
            connection.Close();
        }
    }

    private void Obey(PushConnection connection, string token, string frame)
    {
        try
        {
            var command = JsonNode.Parse(frame);
            string identifier = command?["identifier"]?.GetValue<string>() ?? "";
            switch (command?["command"]?.GetValue<string>())
            {
                case "subscribe":
                    // The session may have ended since the socket opened, so it is looked up
                    // again, in the same store read that the hub's subscribing needs.
                    WhileSignedIn(connection, token, install => hub.Subscribe(connection, install.UserId, identifier));
                    break;
                case "unsubscribe":
                    hub.Unsubscribe(connection, identifier);
                    break;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The protocol has no answer to a command that cannot be read.
        }
    }

    /// <summary>Needs no store: the session's expiry came with the socket, and a log-out elsewhere closes it at once.</summary>
    private async Task Ping(PeriodicTimer pings, PushConnection connection)
    {
        // Gives false once Serve disposes the timer, which ends this loop.
        while (await pings.WaitForNextTickAsync())
        {
            if (sessions.Now >= connection.Expires)
            {
                connection.Dismiss("unauthorized", reconnect: false);
                return;
            }
            connection.Send(new { type = "ping", message = DateTimeOffset.UtcNow.ToUnixTimeSeconds() });
        }
    }

    private void WhileSignedIn(PushConnection connection, string token, Action<Install> action) => store.Read(() =>
    {
        if (sessions.Find(token) is { } install)
            action(install);
        else
            connection.Dismiss("unauthorized", reconnect: false);
        // Read wants a result; nobody uses this one.
        return connection;
    });
}
