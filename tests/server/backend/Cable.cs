/*
 * Opens a visitor's WebSocket to the server's cable path and trades JSON text frames over it. Open
 * presents the visitor's token and takes the welcome frame off first, so later reads start after
 * it. Subscribe sends a command, then takes its answer through Next, which skips pings unless
 * asked for them.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarlton.Server.Tests.Backend;

/// <summary>A visitor's socket to the push channel, read frame by frame.</summary>
public sealed class Cable : IDisposable
{
    public ClientWebSocket Socket { get; } = new() { Options = { Proxy = null } };

    public static async Task<Cable> Open(Visitor visitor)
    {
        var cable = new Cable();
        cable.Socket.Options.SetRequestHeader("Authorization", "Bearer " + visitor.Token);
        cable.Socket.Options.AddSubProtocol("actioncable-v1-json");
        // Turning http into ws turns https into wss as well.
        await cable.Socket.ConnectAsync(new Uri(visitor.Address.Replace("http", "ws") + "/cable"), default);
        Assert.Equal("welcome", (string?)(await cable.Next())["type"]);
        return cable;
    }

    public Task Send(string frame) => Socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default);

    /// <summary>Whether the subscription is confirmed. Its answer has to be the very next frame.</summary>
    public async Task<bool> Subscribe(string channel, string? id = null)
    {
        // The identifier is JSON carried as a string inside the JSON command, and the answer has
        // to echo that string exactly.
        string identifier = JsonSerializer.Serialize(new { channel, id });
        await Send(JsonSerializer.Serialize(new { command = "subscribe", identifier }));
        JsonNode answer = await Next();
        Assert.Equal(identifier, (string?)answer["identifier"]);
        Assert.Matches("^(confirm|reject)_subscription$", (string?)answer["type"]);
        return (string?)answer["type"] == "confirm_subscription";
    }

    public async Task<JsonNode> Next(bool withPings = false)
    {
        // The minute covers the whole call, so a skipped ping doesn't renew it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        byte[] buffer = new byte[8192];
        while (true)
        {
            // One receive is parsed as one frame, so a frame has to fit the 8192 bytes.
            var piece = await Socket.ReceiveAsync(buffer, patience.Token);
            JsonNode frame = JsonNode.Parse(buffer.AsSpan(0, piece.Count))!;
            if (withPings || (string?)frame["type"] != "ping")
                return frame;
        }
    }

    public void Dispose() => Socket.Dispose();
}
