using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quarlton.Bench;

/// <summary>
/// Everything that one computer does to the server at once: clients that sign up in a loop, connections opened and left idle or
/// half-sent, and wrong passwords for one player's account. None of it waits when it is refused.
/// </summary>
internal sealed class Stranger(Caller caller, string server, string victim) : IDisposable
{
    public const int SignUpClients = 16;
    public const int IdleConnections = 10_000;
    private const int OpeningAtOnce = 256;

    private readonly CancellationTokenSource stop = new();
    private readonly List<Socket> idle = [];
    private readonly List<Task> running = [];
    private long signedUp, refused, wrongPasswords;

    public long SignedUp => Interlocked.Read(ref signedUp);
    public long Refused => Interlocked.Read(ref refused);
    public long WrongPasswords => Interlocked.Read(ref wrongPasswords);

    /// <summary>How many of the idle connections the server still held when the flood ended.</summary>
    public int IdleHeld { get; private set; }

    public async Task Start()
    {
        string guesser = (await caller.Send("GET auth", caller.SignInToken())).Answer?["session"]?["token"]?.ToString() ?? "";
        for (int client = 0; client < SignUpClients; client++)
            running.Add(Task.Run(SignUpInALoop));
        running.Add(Task.Run(() => GuessInALoop(guesser)));
        running.Add(Task.Run(OpenIdleConnections));
    }

    public async Task Stop()
    {
        IdleHeld = idle.Count(socket => socket.Connected && !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0));
        await stop.CancelAsync();
        await Task.WhenAll(running);
    }

    public void Dispose()
    {
        foreach (var socket in idle)
            socket.Dispose();
        caller.Http.Dispose();
    }

    private async Task SignUpInALoop()
    {
        while (!stop.IsCancellationRequested)
        {
            int status = await caller.SignUpNewGuest();
            if (status == 200)
                Interlocked.Increment(ref signedUp);
            else
                Count(status);
        }
    }

    private async Task GuessInALoop(string session)
    {
        for (int guess = 0; !stop.IsCancellationRequested; guess++)
        {
            var (status, _) = await caller.Send("POST login", session, ("email", victim), ("password", $"guess {guess}"));
            if (status == 403)
                Interlocked.Increment(ref wrongPasswords);
            else
                Count(status);
        }
    }

    private async Task OpenIdleConnections()
    {
        var target = new IPEndPoint(IPAddress.Loopback, new Uri(server).Port);
        byte[] halfSent = Encoding.ASCII.GetBytes("POST /api/v1/login HTTP/1.1\r\nHost: here\r\nContent-Length: 60\r\n");
        await Parallel.ForEachAsync(Enumerable.Range(0, IdleConnections), new ParallelOptions { MaxDegreeOfParallelism = OpeningAtOnce, CancellationToken = stop.Token },
            async (index, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                lock (idle)
                    idle.Add(socket);
                try
                {
                    socket.Bind(new IPEndPoint(StrangerAddress, 0));
                    await socket.ConnectAsync(target, cancel);
                    if (index % 2 == 1)
                        await socket.SendAsync(halfSent, cancel);
                }
                catch (SocketException)
                {
                    Interlocked.Increment(ref refused);
                }
            }).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private void Count(int status)
    {
        if (status is 0 or 429)
            Interlocked.Increment(ref refused);
    }

    public static IPAddress StrangerAddress { get; } = IPAddress.Parse("127.0.0.2");
}
