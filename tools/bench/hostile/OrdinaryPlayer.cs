using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Quarlton.Bench;

/// <summary>
/// A player at home, one request after another: now and then a sign-in and a log-in to its account with the right password, and
/// between them coins synced and a friend request that goes to the friend's socket and is taken back. Each call is timed, the
/// friend request until the friend's socket hears it.
/// </summary>
internal sealed class OrdinaryPlayer(Caller caller, string server, string mainChannel) : IAsyncDisposable
{
    public const string Email = "owner@example.org", Password = "correct horse battery";
    private static readonly TimeSpan SignInEvery = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly byte[] FriendRequestMark = Encoding.UTF8.GetBytes("\"FriendRequest\"");

    private readonly ClientWebSocket friendSocket = new() { Options = { Proxy = null } };
    private readonly SemaphoreSlim heard = new(0);
    private string uuid = "", token = "", friendId = "";
    private Task listening = Task.CompletedTask;

    /// <summary>Coins that the server acknowledged.</summary>
    public long Acknowledged { get; private set; }

    public int LogIns { get; private set; }
    public int LogInsRefused { get; private set; }

    /// <summary>Makes the account and the friend, whose socket listens from then on.</summary>
    public async Task Prepare()
    {
        await SignIn();
        Must(await caller.Send("POST signup", token, ("email", Email), ("password", Password), ("password_confirmation", Password)));
        var friend = Must(await caller.Send("GET auth", caller.SignInToken())).Answer!["session"]!;
        friendId = friend["user"]!["id"]!.ToString();
        friendSocket.Options.SetRequestHeader("Authorization", "Bearer " + friend["token"]);
        await friendSocket.ConnectAsync(new Uri(server.Replace("http", "ws") + "/cable"), default);
        string subscribe = JsonSerializer.Serialize(new { command = "subscribe", identifier = JsonSerializer.Serialize(new { channel = mainChannel }) });
        await friendSocket.SendAsync(Encoding.UTF8.GetBytes(subscribe), WebSocketMessageType.Text, true, default);
        listening = Listen();
    }

    /// <summary>Plays until told to stop, and gives the time of each call in ms.</summary>
    public async Task<List<double>> Play(CancellationToken stop)
    {
        var times = new List<double>();
        long lastSignIn = 0;
        while (!stop.IsCancellationRequested)
        {
            if (Stopwatch.GetElapsedTime(lastSignIn) > SignInEvery)
            {
                lastSignIn = Stopwatch.GetTimestamp();
                times.Add(await Timed(SignIn));
                times.Add(await Timed(LogIn));
            }
            times.Add(await Timed(SyncCoins));
            times.Add(await Timed(BefriendAndTakeBack));
        }
        return times;
    }

    /// <summary>The coins that the account holds now.</summary>
    public async Task<long> Coins() => (long)Must(await caller.Send("GET profile", token)).Answer!["session"]!["user"]!["coins"]!;

    public async ValueTask DisposeAsync()
    {
        friendSocket.Abort();
        await listening;
        friendSocket.Dispose();
        caller.Http.Dispose();
    }

    private static async Task<double> Timed(Func<Task> call)
    {
        long start = Stopwatch.GetTimestamp();
        await call();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private async Task SignIn()
    {
        var session = Must(await caller.Send("GET auth", caller.SignInToken(uuid))).Answer!["session"]!;
        (token, uuid) = (session["token"]!.ToString(), session["uuid"]!.ToString());
    }

    private async Task LogIn()
    {
        LogIns++;
        if ((await caller.Send("POST login", token, ("email", Email), ("password", Password))).Status != 200)
            LogInsRefused++;
    }

    private async Task SyncCoins()
    {
        Must(await caller.Send("PATCH profile/balance", token, ("signature", caller.Token(new { uuid, coins = "1" }))));
        Acknowledged++;
    }

    private async Task BefriendAndTakeBack()
    {
        Must(await caller.Send("POST friend_requests", token, ("user_id", friendId)));
        await Heard();
        string request = Must(await caller.Send("GET friend_requests/outgoing", token)).Answer!["friend_requests"]![0]!["id"]!.ToString();
        Must(await caller.Send($"DELETE friend_requests/{request}", token));
        await Heard();
    }

    private async Task Heard()
    {
        if (!await heard.WaitAsync(Patience))
            throw new TimeoutException("The friend's socket heard nothing.");
    }

    private async Task Listen()
    {
        byte[] buffer = new byte[8192];
        try
        {
            while (true)
            {
                var piece = await friendSocket.ReceiveAsync(buffer, default);
                if (piece.MessageType == WebSocketMessageType.Close)
                    return;
                if (buffer.AsSpan(0, piece.Count).IndexOf(FriendRequestMark) >= 0)
                    heard.Release();
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Aborted at the end.
        }
    }

    private static (int Status, System.Text.Json.Nodes.JsonNode? Answer) Must((int Status, System.Text.Json.Nodes.JsonNode? Answer) reply) =>
        reply.Status == 200 ? reply : throw new InvalidOperationException($"An ordinary call was refused: {reply.Status} {reply.Answer?.ToJsonString()}");
}
