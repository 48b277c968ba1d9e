using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Quarlton.Bench;

/// <summary>Sessions that each hold a push socket on their main channel, and the time a friend request takes to reach one of them.</summary>
internal sealed class PushCrowd : IAsyncDisposable
{
    private const int OpeningAtOnce = 64;
    private const int FrameBytes = 2048;
    private static readonly byte[] FriendRequestMark = Encoding.UTF8.GetBytes("\"FriendRequest\"");
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string address;
    private readonly HttpClient http;
    private readonly Session[] sessions;
    private readonly ClientWebSocket[] sockets;
    private readonly TaskCompletionSource<long>[] requested;
    private readonly List<Task> listening = [];

    private PushCrowd(string address, HttpClient http, Session[] sessions)
    {
        this.address = address;
        this.http = http;
        this.sessions = sessions;
        sockets = new ClientWebSocket[sessions.Length];
        requested = [.. sessions.Select(_ => new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously))];
    }

    public static async Task<PushCrowd> Open(string address, HttpClient http, Session[] sessions, string mainChannel)
    {
        var crowd = new PushCrowd(address, http, sessions);
        string subscribe = JsonSerializer.Serialize(new { command = "subscribe", identifier = JsonSerializer.Serialize(new { channel = mainChannel }) });
        await Parallel.ForEachAsync(Enumerable.Range(0, sessions.Length), new ParallelOptions { MaxDegreeOfParallelism = OpeningAtOnce },
            async (index, _) => await crowd.Connect(index, subscribe));
        return crowd;
    }

    /// <summary>Sends friend requests at an even rate, each from one session to another that has had none, and gives each trip in ms.</summary>
    public async Task<List<double>> FriendTrips(int trips, int perSecond)
    {
        if (2 * trips > sessions.Length)
            throw new ArgumentOutOfRangeException(nameof(trips), "Each trip needs two sessions of its own.");

        long start = Stopwatch.GetTimestamp();
        var running = new List<Task<double>>(trips);
        for (int trip = 0; trip < trips; trip++)
        {
            var due = TimeSpan.FromSeconds((double)trip / perSecond) - Stopwatch.GetElapsedTime(start);
            if (due > TimeSpan.Zero)
                await Task.Delay(due);
            int sender = 2 * trip;
            running.Add(Task.Run(() => FriendTrip(sender, sender + 1)));
        }
        return [.. (await Task.WhenAll(running)).Order()];
    }

    private async Task<double> FriendTrip(int sender, int addressee)
    {
        long sent = Stopwatch.GetTimestamp();
        using var request = new HttpRequestMessage(HttpMethod.Post, address + "/api/v1/friend_requests")
        {
            Content = new FormUrlEncodedContent([KeyValuePair.Create("user_id", sessions[addressee].UserId)]),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", sessions[sender].Token);
        using var response = await http.SendAsync(request);
        if (!response.IsSuccessStatusCode)
            throw new InvalidOperationException($"A friend request was refused: {await response.Content.ReadAsStringAsync()}");
        long heard = await requested[addressee].Task.WaitAsync(Patience);
        return Stopwatch.GetElapsedTime(sent, heard).TotalMilliseconds;
    }

    private async Task Connect(int index, string subscribe)
    {
        var socket = sockets[index] = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader("Authorization", "Bearer " + sessions[index].Token);
        socket.Options.AddSubProtocol("actioncable-v1-json");
        await socket.ConnectAsync(new Uri(address.Replace("http", "ws") + "/cable"), default);
        await socket.SendAsync(Encoding.UTF8.GetBytes(subscribe), WebSocketMessageType.Text, true, default);
        byte[] buffer = new byte[FrameBytes];
        while (!Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, default)).Count).Contains("confirm_subscription"))
        {
            // The welcome, and perhaps a ping, come first.
        }
        lock (listening)
            listening.Add(Listen(index, socket, buffer));
    }

    private async Task Listen(int index, ClientWebSocket socket, byte[] buffer)
    {
        try
        {
            while (true)
            {
                var piece = await socket.ReceiveAsync(buffer, default);
                if (piece.MessageType == WebSocketMessageType.Close)
                    return;
                if (buffer.AsSpan(0, piece.Count).IndexOf(FriendRequestMark) >= 0)
                    requested[index].TrySetResult(Stopwatch.GetTimestamp());
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Aborted at the end.
        }
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var socket in sockets)
            socket?.Abort();
        await Task.WhenAll(listening);
        foreach (var socket in sockets)
            socket?.Dispose();
    }
}
