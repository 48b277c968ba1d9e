using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>Drives the real relay with one crowded room and with many small ones, and times each call from sender to receiver.</summary>
internal static class RoomsBenchmark
{
    private const int CallsPerSecond = 110;
    private const double WarmUpSeconds = 2, MeasuredSeconds = 8;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static int Run()
    {
        Result crowded = Measure(rooms: 1, playersEach: 32), many = Measure(rooms: 96, playersEach: 2);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            relay_ms_p99 = Math.Max(crowded.P99, many.P99),
            lost = crowded.Lost + many.Lost,
        }));
        return 0;
    }

    private static Result Measure(int rooms, int playersEach)
    {
        using var relay = new RoomRelay(TimeProvider.System, _ => null, Console.Error.WriteLine);
        relay.Start(IPAddress.Loopback, 0);
        List<float> latencies = new((int)(rooms * playersEach * (playersEach - 1) * CallsPerSecond * MeasuredSeconds));
        BenchPeer[] peers = [.. Enumerable.Range(0, rooms * playersEach)
            .Select(i => new BenchPeer(relay.Port, $"room{i / playersEach}", playersEach, latencies))];
        if (!PollUntil(peers, () => peers.All(peer => peer.Client.Room?.Players.Count == playersEach)))
            throw new TimeoutException("The peers did not all get into their rooms.");

        Drive(peers, WarmUpSeconds, measured: false);
        long expected = Drive(peers, MeasuredSeconds, measured: true) * (playersEach - 1);
        PollUntil(peers, () => latencies.Count >= expected);
        Parallel.ForEach(peers, peer => peer.Client.Dispose());

        latencies.Sort();
        var result = new Result(Percentile(latencies, 0.99), expected - latencies.Count);
        Console.WriteLine($"{rooms} x {playersEach} players: {latencies.Count} deliveries, median {Percentile(latencies, 0.5)} ms, "
            + $"99th percentile {result.P99} ms, {result.Lost} lost");
        return result;
    }

    /// <summary>Has the peers take turns to send, evenly spaced, and gives the number of calls sent.</summary>
    private static long Drive(BenchPeer[] peers, double seconds, bool measured)
    {
        long start = Stopwatch.GetTimestamp(), sent = 0, rate = peers.Length * CallsPerSecond, total = (long)(seconds * rate);
        while (sent < total)
        {
            long due = Math.Min(total, (long)(Stopwatch.GetElapsedTime(start).TotalSeconds * rate));
            for (; sent < due; sent++)
                peers[sent % peers.Length].SendCall(measured);
            Poll(peers);
        }

        return sent;
    }

    private static bool PollUntil(BenchPeer[] peers, Func<bool> done)
    {
        for (long start = Stopwatch.GetTimestamp(); !done() && Stopwatch.GetElapsedTime(start) < Patience;)
            Poll(peers);
        return done();
    }

    private static void Poll(BenchPeer[] peers)
    {
        foreach (BenchPeer peer in peers)
        {
            while (peer.Client.DeliverNext())
            {
            }
        }

        Thread.Sleep(1);
    }

    private static double Percentile(List<float> sorted, double share) => Math.Round(sorted[(int)(share * (sorted.Count - 1))], 2);

    private sealed record Result(double P99, long Lost);
}
