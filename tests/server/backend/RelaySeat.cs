/*
 * Plays the part of a game client at the relay, over a real LiteNetLib connection on the loopback
 * address. Enter fetches a ticket, connects, says hello and joins or makes the room. The
 * transport's thread puts the decoded notices into a queue, from which Await takes them on the
 * test's thread.
 */
using System.Collections.Concurrent;
using System.Net;
using LiteNetLib;
using Quarlton.Protocol;

namespace Quarlton.Server.Tests.Backend;

/// <summary>A player's connection to the server's relay, known by the ticket that the API gave it, in one room at a time.</summary>
public sealed class RelaySeat : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly BlockingCollection<RoomNotice> notices = [];
    private readonly NetManager transport;
    private readonly NetPeer link;

    private RelaySeat(int port)
    {
        var events = new EventBasedNetListener();
        using var connected = new ManualResetEventSlim();
        events.PeerConnectedEvent += _ => connected.Set();
        // Messages that are not control messages are ignored.
        events.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            ReadOnlySpan<byte> message = reader.GetRemainingBytesSpan();
            if (ControlCodec.IsControl(message))
                notices.Add(ControlCodec.DecodeNotice(message));
        };
        // UnsyncedEvents raises events without polling. AutoRecycle reclaims the reader after the
        // handler, so a notice must be decoded inside it.
        transport = new NetManager(events) { UnsyncedEvents = true, AutoRecycle = true, UpdateTime = RoomProtocol.UpdateMilliseconds };
        transport.Start();
        link = transport.Connect(new IPEndPoint(IPAddress.Loopback, port), RoomProtocol.ConnectionKey);
        Assert.True(connected.Wait(Patience), "The relay did not answer.");
    }

    /// <summary>Signs in to the relay with a ticket of the visitor's and enters the room, making it if there is none.</summary>
    public static async Task<RelaySeat> Enter(GameServer server, Visitor player, string room)
    {
        string ticket = (await player.Do("POST room_tickets"))["ticket"]!.ToString();
        var seat = new RelaySeat(new Uri(server.Address).Port);
        seat.Send(new RoomRequest.Hello(player.Id, ticket));
        Assert.Equal(player.Id, seat.Await<RoomNotice.Welcome>().UserId);
        seat.Send(new RoomRequest.JoinRoom(room));
        // Any refusal is taken to mean that the room is missing; if making it fails too, the wait
        // for RoomJoined times out.
        if (seat.Await<RoomNotice>(notice => notice is RoomNotice.RoomJoined or RoomNotice.Refused) is RoomNotice.Refused)
        {
            seat.Send(new RoomRequest.CreateRoom(RoomProtocol.DefaultLobby, room, new RoomOptions { PublishUserIds = true }));
            seat.Await<RoomNotice.RoomJoined>();
        }

        return seat;
    }

    public void Leave()
    {
        Send(new RoomRequest.LeaveRoom());
        Await<RoomNotice.RoomLeft>();
    }

    public void Dispose()
    {
        transport.Stop();
        notices.Dispose();
    }

    private void Send(RoomRequest request) => link.Send(ControlCodec.Encode(request), DeliveryMethod.ReliableOrdered);

    /// <summary>
    /// Notices that do not match are thrown away, so waits must follow the order in which the relay
    /// answers. The 30 seconds cover the whole wait, and then Take throws
    /// OperationCanceledException.
    /// </summary>
    private T Await<T>(Func<T, bool>? wanted = null) where T : RoomNotice
    {
        using var patience = new CancellationTokenSource(Patience);
        while (true)
        {
            if (notices.Take(patience.Token) is T notice && (wanted?.Invoke(notice) ?? true))
                return notice;
        }
    }
}
