using System.Net;
using System.Security.Cryptography;
using LiteNetLib;
using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>One connected client: who it is, where it is, and how much more it may send.</summary>
internal sealed class RelayPeer(NetPeer link, TimeProvider clock)
{
    private double allowance = RelayLimits.MessageBurst;
    private long allowanceAt = clock.GetTimestamp();

    public NetPeer Link => link;

    /// <summary>The address that the peer counts against, shared by everyone behind it.</summary>
    public IPAddress Home { get; } = PeerPlaces.HomeOf(link.Address);

    public long ArrivedAt { get; } = clock.GetTimestamp();

    /// <summary>Its place among the peers that have not asked for anything yet.</summary>
    public LinkedListNode<RelayPeer>? WaitingPlace { get; set; }

    public bool HasGreeted { get; set; }

    public string UserId { get; set; } = "anonymous-" + RandomNumberGenerator.GetHexString(12, lowercase: true);

    /// <summary>The user id came with a ticket from the backend.</summary>
    public bool IsVouched { get; set; }

    public string Nickname { get; set; } = "";

    public string? Lobby { get; set; }

    public Seat? Seat { get; set; }

    /// <summary>Outside a room a client is kept up to date with lobbies and room lists.</summary>
    public bool IsBrowsing => HasGreeted && Seat == null;

    public void Send(RoomNotice notice) => Send(ControlCodec.Encode(notice));

    public void Send(ReadOnlySpan<byte> message, DeliveryMethod delivery = DeliveryMethod.ReliableOrdered) => link.Send(message, delivery);

    /// <summary>Takes messages from an allowance that refills at the permitted rate.</summary>
    public void Charge(int messages)
    {
        long now = clock.GetTimestamp();
        double earned = clock.GetElapsedTime(allowanceAt, now).TotalSeconds * RelayLimits.MessagesPerSecond;
        allowanceAt = now;
        allowance = Math.Min(RelayLimits.MessageBurst, allowance + earned) - messages;
        if (allowance < 0)
        {
            throw new ProtocolException("too many messages");
        }
    }
}
