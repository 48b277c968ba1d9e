using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>
/// Fifty addresses that each open as many connections as one address may and send nothing on them, opening each again as soon as
/// the server closes it; meanwhile new players sign in from other addresses, one a second, each on a connection of its own.
/// </summary>
internal sealed class ConnectionCrowd(string server, ServerOptions options)
{
    public const int Addresses = 50, NewPlayers = 30;
    private const int FirstAddress = 20, FirstPlayerAddress = 10, PlayerAddresses = 10;
    private static readonly TimeSpan PlayerEvery = TimeSpan.FromSeconds(1), Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Breath = TimeSpan.FromMilliseconds(10);

    // Connections opened at once; more would overflow the server's queue of connections not yet taken, and wait there unseen.
    private const int OpeningAtOnce = 256;

    private readonly IPEndPoint target = new(IPAddress.Loopback, new Uri(server).Port);
    private readonly SemaphoreSlim opening = new(OpeningAtOnce);
    private long opened, held;

    /// <summary>Holds the connections while new players sign in; gives the players' times in ms, one for each that was answered.</summary>
    public async Task<List<double>> Measure()
    {
        using var stop = new CancellationTokenSource();
        var holding = Enumerable.Range(0, Addresses * options.ConnectionsPerAddress)
            .Select(index => Task.Run(() => Hold(new IPAddress([127, 0, 0, (byte)(FirstAddress + (index % Addresses))]), stop.Token))).ToList();
        for (var start = Stopwatch.StartNew(); Interlocked.Read(ref held) < holding.Count && start.Elapsed < Patience;)
            await Task.Delay(100);
        Console.WriteLine($"{Addresses} addresses hold {Interlocked.Read(ref held):N0} silent connections");

        var answered = new List<double>();
        for (int player = 0; player < NewPlayers; player++)
        {
            var next = Task.Delay(PlayerEvery);
            if (await SignIn(new IPAddress([127, 0, 0, (byte)(FirstPlayerAddress + (player % PlayerAddresses))])) is { } took)
                answered.Add(took);
            await next;
        }
        Console.WriteLine($"The crowd had opened {Interlocked.Read(ref opened):N0} connections by the end and held {Interlocked.Read(ref held):N0}");
        await stop.CancelAsync();
        await Task.WhenAll(holding);
        return answered;
    }

    private async Task Hold(IPAddress from, CancellationToken stop)
    {
        byte[] nothing = new byte[1];
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from, 0));
                await opening.WaitAsync(stop);
                try
                {
                    await socket.ConnectAsync(target, stop);
                }
                finally
                {
                    opening.Release();
                }
                Interlocked.Increment(ref opened);
                Interlocked.Increment(ref held);
                try
                {
                    await socket.ReceiveAsync(nothing, stop);
                }
                finally
                {
                    Interlocked.Decrement(ref held);
                }
            }
            catch (SocketException)
            {
                // Closed or refused: open it again, after a moment, as the refusal may be this computer's own.
                await Task.Delay(Breath, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    /// <summary>A new copy of the game on a computer of its own; the time of its sign-in, or null when none came.</summary>
    private async Task<double?> SignIn(IPAddress from)
    {
        var caller = new Caller(server, options, from);
        caller.Http.Timeout = Patience;
        using (caller.Http)
        {
            long start = Stopwatch.GetTimestamp();
            var (status, _) = await caller.Send("GET auth", caller.SignInToken());
            return status == 200 ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : null;
        }
    }
}
