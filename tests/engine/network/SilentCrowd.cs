using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Quarlton.Protocol;

namespace Quarlton.Engine.Tests;

/// <summary>
/// Connections to the relay from other computers' addresses that keep themselves alive and never say a word. They run on the
/// thread that pumps them, so that thousands cost no threads.
/// </summary>
internal sealed class SilentCrowd : IDisposable
{
    private readonly List<NetManager> members = [];
    private long lastPump = Stopwatch.GetTimestamp();

    public SilentCrowd(int port, IEnumerable<IPAddress> addresses)
    {
        foreach (IPAddress address in addresses)
        {
            var member = new NetManager(new EventBasedNetListener()) { DisconnectTimeout = RoomProtocol.SilenceTimeoutMilliseconds, IPv6Enabled = false };
            member.StartInManualMode(address, IPAddress.IPv6Any, 0);
            member.Connect(new IPEndPoint(IPAddress.Loopback, port), RoomProtocol.ConnectionKey);
            members.Add(member);
        }
    }

    /// <summary>As many from each address, for addresses a.b.c.1 on.</summary>
    public static IEnumerable<IPAddress> From(string network, int addresses, int each) =>
        Enumerable.Range(1, addresses).SelectMany(host => Enumerable.Repeat(IPAddress.Parse($"{network}.{host}"), each));

    public int Connected => members.Count(member => member.FirstPeer?.ConnectionState == ConnectionState.Connected);

    /// <summary>Those whom the relay accepted or turned away: all once the answers are in.</summary>
    public int Answered => members.Count(member => member.FirstPeer?.ConnectionState is ConnectionState.Connected or ConnectionState.Disconnected or null);

    public void Pump()
    {
        float elapsed = (float)Stopwatch.GetElapsedTime(lastPump).TotalMilliseconds;
        lastPump = Stopwatch.GetTimestamp();
        foreach (NetManager member in members)
        {
            member.PollEvents();
            member.ManualUpdate(elapsed);
        }
    }

    public void Dispose() => members.ForEach(member => member.Stop());
}
