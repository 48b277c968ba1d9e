/*
 * Puts the relay under strain with lost packets, hostile messages and stray datagrams, and checks
 * that ordinary players don't suffer. Well-behaved peers come from TestRelay, while the hostile
 * one is a bare LiteNetLib connection, so that it can send bytes that a proper client wouldn't.
 * Attacks maps each attack's name to its messages and to a part of the warning that must be
 * logged. Afterwards AssertStillTalking shows that the two players still share a working room.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Quarlton.Protocol;
using Quarlton.Server;
using Quarlton.Testing;

namespace Quarlton.Engine.Tests;

public sealed class RelayStrainTests : IDisposable
{
    private const TrafficFlags SupersedingCall = TrafficFlags.Kept | TrafficFlags.Supersedes;
    /// <summary>
    /// Must stay above Attacks: static fields are initialised in the order written, and Attacks
    /// slices this array.
    /// </summary>
    private static readonly byte[] Call = Traffic(TrafficKind.Call, TrafficFlags.None, 4);

    /// <summary>
    /// The reason has to occur in the relay's warning. The last two hoards differ in that one's
    /// calls replace each other, and yet it must be stopped as well.
    /// </summary>
    private static readonly Dictionary<string, (string Reason, IEnumerable<byte[]> Messages)> Attacks = new()
    {
        ["random bytes"] = ("malformed", Enumerable.Range(0, 50).Select(Noise)),
        ["cut short"] = ("malformed", [Call[..5]]),
        ["broken request"] = ("malformed", ["""{"$type":"createRoom","Lobby":"","Name":null}"""u8.ToArray()]),
        ["untyped request"] = ("malformed", ["{}"u8.ToArray()]),
        ["oversized"] = ("oversized", [Traffic(TrafficKind.Call, TrafficFlags.None, 60_000)]),
        ["another's view id"] = ("view id", [Traffic(TrafficKind.Spawn, TrafficFlags.Kept, 4)]),
        ["flood"] = ("too many messages", Enumerable.Repeat(Call, RelayLimits.MessageBurst + 1)),
        ["hoard"] = ("too many kept", Enumerable.Repeat(Traffic(TrafficKind.Call, TrafficFlags.Kept, 4000), 300)),
        ["hoard what it supersedes"] = ("too many kept", Enumerable.Repeat(Traffic(TrafficKind.Call, SupersedingCall, 4000), 300)),
    };

    private readonly TestRelay relay = new();

    public static TheoryData<string> AttackNames => [.. Attacks.Keys];

    public void Dispose() => relay.Dispose();

    [Fact]
    public void WithOnePacketInTwentyLostEveryCallArrivesOnceAndInOrder()
    {
        const int Calls = 3000;
        using UnsteadyLink there = new(relay.Relay.Port), back = new(relay.Relay.Port);
        TestPeer sender = relay.Seat(there.Port), receiver = relay.Seat(back.Port);
        // Loss begins once both are seated, so it affects the calls and not the joining.
        there.Loss = back.Loss = 0.05;

        // A few at a time, so that they are spread over many packets.
        int sent = 0;
        relay.EachPoll = () =>
        {
            // Arguments are evaluated from left to right, so kept sees the number already raised:
            // 2, 5, 8 and so on are kept.
            for (int i = 0; i < 2 && sent < Calls; i++)
                sender.SendNumber(sent++, kept: sent % 3 == 0);
        };
        relay.Until(() => receiver.Traffic.Count >= Calls);

        // Comparing the whole sequence catches a gap, a repeat and a swap alike.
        Assert.Equal(Enumerable.Range(0, Calls), receiver.Numbers);
        // Without a loss on both links the test would have shown nothing.
        Assert.True(there.Lost > 0 && back.Lost > 0);
    }

    [Theory]
    [MemberData(nameof(AttackNames))]
    public void AHostilePeerEndsItselfAndNobodyElse(string attack)
    {
        TestPeer one = relay.Seat(), two = relay.Seat();
        var hostile = new NetManager(new EventBasedNetListener()) { UpdateTime = 5 };
        hostile.Start();
        try
        {
            NetPeer link = hostile.Connect(new IPEndPoint(IPAddress.Loopback, relay.Relay.Port), RoomProtocol.ConnectionKey);
            relay.Until(() => link.ConnectionState == ConnectionState.Connected);
            // Reliable, ordered delivery puts the greeting and the join ahead of the attack, so
            // the peer is in the room by then, as actor 3 after the two players.
            byte[][] entry = [ControlCodec.Encode(new RoomRequest.Hello("", null)), ControlCodec.Encode(new RoomRequest.JoinRoom("r"))];
            foreach (byte[] message in entry.Concat(Attacks[attack].Messages))
                link.Send(message, DeliveryMethod.ReliableOrdered);
            relay.Until(() => two.Heard.Contains("3 left") && link.ConnectionState != ConnectionState.Connected);
        }
        finally
        {
            hostile.Stop();
        }

        Assert.Contains(Attacks[attack].Reason, Assert.Single(relay.Warnings));
        // Whatever the hostile peer had kept must have gone with it.
        Assert.Equal(0, relay.Relay.KeptBytes("", "r"));
        AssertStillTalking(one, two);
    }

    [Fact]
    public void StrayDatagramsChangeNothing()
    {
        TestPeer one = relay.Seat(), two = relay.Seat();
        // A plain socket, so these datagrams belong to no connection.
        using var stranger = new UdpClient(AddressFamily.InterNetwork);
        for (int seed = 0; seed < 2000; seed++)
            stranger.Send(Noise(seed), new IPEndPoint(IPAddress.Loopback, relay.Relay.Port));

        AssertStillTalking(one, two);
    }

    private static byte[] Noise(int seed)
    {
        // Seeded, so a failing run can be repeated with the same bytes; lengths are 1 to 1399.
        var dice = new Random(seed);
        byte[] noise = new byte[dice.Next(1, 1400)];
        dice.NextBytes(noise);
        return noise;
    }

    private static byte[] Traffic(TrafficKind kind, TrafficFlags flags, int payloadBytes)
    {
        byte[] message = new byte[TrafficHeader.Size + payloadBytes];
        // The view is 1, which the relay must not accept as the hostile peer's own in a spawn. The
        // payload stays all zeros.
        new TrafficHeader(kind, flags, 1, TrafficHeader.ToOthers).Write(message);
        return message;
    }

    private void AssertStillTalking(TestPeer one, TestPeer two)
    {
        one.SendNumber(7);
        // The first player has sent the second nothing before, so a last message from it can only
        // be this one.
        relay.Until(() => two.Traffic is [.., var last] && last.Header.Actor == one.Actor);
        Assert.Equal(2, two.Client.Room!.Players.Count);
    }
}
