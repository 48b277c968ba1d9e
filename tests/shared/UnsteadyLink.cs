using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quarlton.Testing;

/// <summary>A loopback UDP go-between for one client, which loses and delays packets on demand.</summary>
public sealed class UnsteadyLink : IDisposable
{
    private readonly UdpClient clientSide = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient serverSide = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly BlockingCollection<(long Arrived, UdpClient Through, byte[] Packet, IPEndPoint To)> inFlight = [];
    private IPEndPoint? client;
    private int lost;

    public UnsteadyLink(int serverPort)
    {
        var server = new IPEndPoint(IPAddress.Loopback, serverPort);
        Run(() => Carry(clientSide, serverSide, from => { client = from; return server; }));
        Run(() => Carry(serverSide, clientSide, _ => client!));
        Run(Deliver);
    }

    public int Port => ((IPEndPoint)clientSide.Client.LocalEndPoint!).Port;

    /// <summary>The share of packets that is lost in each direction; 1 cuts the line.</summary>
    public double Loss { get; set; }

    /// <summary>Added in each direction.</summary>
    public TimeSpan Delay { get; set; }

    public int Lost => lost;

    public void Dispose()
    {
        inFlight.CompleteAdding();
        clientSide.Dispose();
        serverSide.Dispose();
    }

    private static void Run(Action loop) => new Thread(() =>
    {
        try
        {
            loop();
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException)
        {
        }
    })
    { IsBackground = true }.Start();

    private void Carry(UdpClient from, UdpClient through, Func<IPEndPoint, IPEndPoint> route)
    {
        var dice = new Random(1);
        while (true)
        {
            IPEndPoint? sender = null;
            byte[] packet = from.Receive(ref sender);
            if (dice.NextDouble() < Loss)
                Interlocked.Increment(ref lost);
            else
                inFlight.Add((Stopwatch.GetTimestamp(), through, packet, route(sender)));
        }
    }

    private void Deliver()
    {
        foreach (var (arrived, through, packet, to) in inFlight.GetConsumingEnumerable())
        {
            TimeSpan rest = Delay - Stopwatch.GetElapsedTime(arrived);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
            through.Send(packet, to);
        }
    }
}
