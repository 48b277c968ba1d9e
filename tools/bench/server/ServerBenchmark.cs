using System.Diagnostics;
using System.Text.Json;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>Loads the real server over loopback: new sign-ins on an empty store and on a full one, then friend requests among held sockets.</summary>
internal static class ServerBenchmark
{
    private const int Clients = 16;
    private const int LiveSessions = 100_000;
    private const int HeldSockets = 10_000;
    private const int FriendTrips = 2_000, TripsPerSecond = 200;
    private const double WarmUpSeconds = 3, MeasuredSeconds = 5;

    public static int Run() => RunAsync().GetAwaiter().GetResult();

    private static async Task<int> RunAsync()
    {
        var options = ServerOptions.From(Settings.Load());
        // All its players come from one address, as no home's do.
        using var server = new ServerProcess(options, $"--SignInsPerMinute={int.MaxValue}", "--ConnectionsPerAddress=20000", "--Connections=20000");
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var signIns = new SignIns(server.Address, options, http, kept: HeldSockets);

        var empty = Measure(server, signIns, "on an empty store");
        signIns.Drive(Clients, () => signIns.Done < LiveSessions);
        var full = Measure(server, signIns, $"with {signIns.Done:N0} live sessions");

        await using var crowd = await PushCrowd.Open(server.Address, http, signIns.Latest, options.MainChannelName);
        Console.WriteLine($"{HeldSockets:N0} sockets hold their main channel");
        var busy = server.ProcessorTime;
        long start = Stopwatch.GetTimestamp();
        var trips = await crowd.FriendTrips(FriendTrips, TripsPerSecond);
        double cpu = (server.ProcessorTime - busy) / Stopwatch.GetElapsedTime(start);
        double p99 = Math.Round(trips[(int)(0.99 * (trips.Count - 1))], 1);
        Console.WriteLine($"{trips.Count} friend requests among {HeldSockets:N0} held sockets: median {Math.Round(trips[trips.Count / 2], 1)} ms, "
            + $"99th percentile {p99} ms; the server used {cpu:P0} of a core");

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            signins_per_s_empty = empty,
            signins_per_s_100k = full,
            friend_trip_ms_p99_10k = p99,
            peak_rss_mb = server.PeakMegabytes,
        }));
        return 0;
    }

    private static double Measure(ServerProcess server, SignIns signIns, string setting)
    {
        var warmUp = Stopwatch.StartNew();
        signIns.Drive(Clients, () => warmUp.Elapsed.TotalSeconds < WarmUpSeconds);
        var (busy, measured) = (server.ProcessorTime, Stopwatch.StartNew());
        var (perSecond, p99) = signIns.Drive(Clients, () => measured.Elapsed.TotalSeconds < MeasuredSeconds);
        double cores = (server.ProcessorTime - busy) / measured.Elapsed;
        Console.WriteLine($"New sign-ins {setting}, {Clients} clients: {perSecond:N0} a second, 99th percentile {p99} ms; "
            + $"the server used {cores:P0} of a core");
        return perSecond;
    }
}
