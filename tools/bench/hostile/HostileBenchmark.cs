using System.Net;
using System.Text.Json;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>
/// The server with its default settings under one stranger's flood from 127.0.0.2, while an ordinary player plays from 127.0.0.1:
/// its calls are timed before and during the flood, and afterwards a newcomer joins the room that the stranger kept entering.
/// </summary>
internal static class HostileBenchmark
{
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(15), Flood = TimeSpan.FromSeconds(30);

    public static int Run() => RunAsync().GetAwaiter().GetResult();

    private static async Task<int> RunAsync()
    {
        var options = ServerOptions.From(Settings.Load());
        using var server = new ServerProcess(options);
        await using var player = new OrdinaryPlayer(new Caller(server.Address, options, IPAddress.Loopback), server.Address, options.MainChannelName);
        using var stranger = new Stranger(new Caller(server.Address, options, Stranger.StrangerAddress), server.Address, OrdinaryPlayer.Email);
        using var room = new RoomWatch(new Uri(server.Address).Port);
        using var relayCrowd = new RelayCrowd(new Uri(server.Address).Port);
        await player.Prepare();

        var quiet = await PlayFor(player, Quiet);
        Console.WriteLine($"Quiet: {Describe(quiet)}");

        await stranger.Start();
        room.StartFlood();
        relayCrowd.Start();
        int logInsBefore = player.LogIns, refusedBefore = player.LogInsRefused;
        var flood = await PlayFor(player, Flood);
        await relayCrowd.Finish();
        await stranger.Stop();
        room.StopFlood();
        Console.WriteLine($"During the flood: {Describe(flood)}");
        Console.WriteLine($"The stranger signed up {stranger.SignedUp:N0} times, guessed {stranger.WrongPasswords:N0} wrong passwords, "
            + $"was refused or cut off {stranger.Refused:N0} times, still held {stranger.IdleHeld:N0} of {Stranger.IdleConnections:N0} idle "
            + $"connections and came into the room {room.StrangerVisits} times");

        bool ownerLoggedIn = player.LogIns > logInsBefore && player.LogInsRefused == refusedBefore;
        bool newcomerSeen = room.NewcomerSeen();
        long lost = Math.Max(0, player.Acknowledged - await player.Coins());
        stranger.Dispose();
        var crowd = await HttpCrowd.Measure(server.Address, options);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            ordinary_p99_ms_quiet = P99(quiet),
            ordinary_p99_ms_flood = P99(flood),
            owner_logged_in = ownerLoggedIn,
            newcomer_seen = newcomerSeen,
            lost,
            crowd_signin_p99_ms = crowd.SignInP99,
            crowd_signins_answered = crowd.SignInsAnswered,
            owner_login_p99_ms_signup_flood = crowd.OwnerLogInP99,
            honest_expelled = relayCrowd.HonestExpelled,
            late_joiner_replay_bytes = relayCrowd.LateJoinerReplayBytes,
            relay_player_connected = relayCrowd.PlayerConnected,
            server_rss_mb = server.PeakMegabytes,
        }));
        return 0;
    }

    private static async Task<List<double>> PlayFor(OrdinaryPlayer player, TimeSpan time)
    {
        using var stop = new CancellationTokenSource(time);
        List<double> times = await player.Play(stop.Token);
        times.Sort();
        return times;
    }

    private static double P99(List<double> sorted) => Math.Round(sorted[(int)(0.99 * (sorted.Count - 1))], 1);

    private static string Describe(List<double> sorted) =>
        $"{sorted.Count:N0} calls, median {Math.Round(sorted[sorted.Count / 2], 1)} ms, 99th percentile {P99(sorted)} ms, slowest {Math.Round(sorted[^1], 1)} ms";
}
