using System.Net;
using System.Numerics;
using Quarlton.Engine.Network;
using Quarlton.Protocol;

namespace Quarlton.Bench;

/// <summary>The game's room client in one seat of the soak, sending what the game's avatar sends, and noting what it hears.</summary>
internal sealed class SoakPlayer
{
    private readonly PacketWriter writer = new();
    private readonly RoomPicture truth;
    private readonly Dictionary<int, int> ticks = [];

    public SoakPlayer(int port, RoomPicture truth)
    {
        this.truth = truth;
        Client.Address = new DnsEndPoint("127.0.0.1", port);
        Client.TrafficReceived += Hear;
        Client.Connected += JoinOnce;
        Client.Refused += (_, error) =>
        {
            if (error != RoomError.RoomNotFound)
                throw new InvalidOperationException($"The relay turned a player away: {error}.");
            Client.CreateRoom(SoakBenchmark.Room, SoakBenchmark.Options);
        };
        Client.Connect();
    }

    public static long KeptSent { get; private set; }

    public RoomClient Client { get; } = new();

    public RoomPicture Picture { get; } = new();

    public int Avatar => ViewIds.FirstOf(Client.LocalPlayer.Actor);

    /// <summary>The second of the soak at which a player who dropped out comes back.</summary>
    public double AwayUntil { get; set; }

    public double LeavesAt { get; set; } = double.MaxValue;

    public bool IsDown { get; set; }

    public bool IsBlocking { get; set; }

    public bool IsHere => Client.Room is not null;

    public bool HasHeardTick(int actor, int tick) => ticks.GetValueOrDefault(actor) >= tick;

    /// <summary>As the avatar starts: it is spawned, shows its skin, and takes the others' copies as not its own.</summary>
    public void Arrive(IEnumerable<int> others)
    {
        List<int> seen = [.. others];
        writer.Begin(new TrafficHeader(TrafficKind.Spawn, TrafficFlags.Kept, (short)Avatar, TrafficHeader.ToOthers));
        writer.Write("FPSCharacter");
        writer.Write(Vector3.Zero);
        writer.Write(Quaternion.Identity);
        Send(writer.Message);
        Call(Avatar, "InitRendererRPC", to => to.Argument((byte)3).Argument((short)Avatar), self: false);
        foreach (int other in seen)
            Call(other, "InitComponentsNotForMeRPC");
    }

    public void Call(int view, string method, Action<PacketWriter>? arguments = null, bool self = true, bool kept = true)
    {
        var flags = kept ? TrafficFlags.Kept | TrafficFlags.Supersedes : TrafficFlags.None;
        writer.Begin(new TrafficHeader(TrafficKind.Call, flags, (short)view, TrafficHeader.ToOthers));
        writer.Write(method);
        arguments?.Invoke(writer);
        Send(writer.Message, self);
    }

    public void Destroy(int view) => Send(writer.Begin(new TrafficHeader(TrafficKind.Destroy, TrafficFlags.Kept, (short)view, 0)).Message);

    public void Transfer(int view, int actor)
    {
        writer.Begin(new TrafficHeader(TrafficKind.Transfer, TrafficFlags.Kept, (short)view, TrafficHeader.ToOthers));
        writer.Write(actor);
        Send(writer.Message);
    }

    public void SendTick(int tick) => Call(Avatar, "Tick", to => to.Write(tick), self: false, kept: false);

    // Leaving a room is followed by another welcome, which must not take the player back in.
    private void JoinOnce()
    {
        Client.Connected -= JoinOnce;
        Client.JoinRoom(SoakBenchmark.Room);
    }

    public void Poll()
    {
        while (Client.DeliverNext())
        {
        }
    }

    // A call to all runs on its sender at once, as the game's do.
    private void Send(ReadOnlySpan<byte> message, bool self = true)
    {
        var header = TrafficHeader.Read(message) with { Actor = Client.LocalPlayer.Actor };
        if (self)
            Picture.Apply(header, message[TrafficHeader.Size..]);
        truth.Apply(header, message[TrafficHeader.Size..]);
        KeptSent += header.IsKept ? 1 : 0;
        Client.SendTraffic(message);
    }

    private void Hear(TrafficHeader header, ReadOnlySpan<byte> payload)
    {
        var call = new PacketReader(payload);
        if (header.Kind == TrafficKind.Call && call.ReadUtf8().SequenceEqual("Tick"u8))
            ticks[header.Actor] = call.ReadInt();
        else
            Picture.Apply(header, payload);
    }
}
