using System.Diagnostics;
using System.Net;
using Quarlton.Engine.Network;
using Quarlton.Protocol;

namespace Quarlton.Bench;

/// <summary>The game's own room client, sending calls that carry the time at which they were sent.</summary>
internal sealed class BenchPeer
{
    private static readonly long Epoch = Stopwatch.GetTimestamp();

    private readonly PacketWriter writer = new();

    public BenchPeer(int port, string room, int players, List<float> latencies)
    {
        Client.Address = new DnsEndPoint("127.0.0.1", port);
        Client.Connected += () => Client.CreateRoom(room, new RoomOptions { MaxPlayers = players });
        Client.Refused += (_, _) => Client.JoinRoom(room);
        Client.TrafficReceived += (_, payload) =>
        {
            var call = new PacketReader(payload);
            call.ReadUtf8();
            if (call.ReadByte() == 1)
                latencies.Add(Milliseconds - call.ReadFloat());
        };
        Client.Connect();
    }

    public RoomClient Client { get; } = new();

    private static float Milliseconds => (float)Stopwatch.GetElapsedTime(Epoch).TotalMilliseconds;

    /// <summary>As long as the commonest call of a match.</summary>
    public void SendCall(bool measured)
    {
        writer.Begin(new TrafficHeader(TrafficKind.Call, TrafficFlags.None, ViewIds.FirstSpawned, TrafficHeader.ToOthers));
        writer.Write("SyncYRotation");
        writer.Write((byte)(measured ? 1 : 0));
        writer.Write(Milliseconds);
        Client.SendTraffic(writer.Message);
    }
}
