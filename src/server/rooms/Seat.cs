using System.Net;
using System.Security.Cryptography;
using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>A player's place in a room. It outlives a dropped connection until its rejoin window ends.</summary>
internal sealed class Seat(RelayRoom room, int actor)
{
    public RelayRoom Room => room;

    public int Actor => actor;

    /// <summary>Known to the seat's player alone, who shows it to rejoin.</summary>
    public string Key { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>None while the player is inactive.</summary>
    public RelayPeer? Peer { get; set; }

    /// <summary>The address of its player's latest connection.</summary>
    public IPAddress Home { get; set; } = IPAddress.None;

    public string UserId { get; set; } = "";

    /// <summary>The user id is one that the backend vouched for.</summary>
    public bool IsVouched { get; set; }

    public string Nickname { get; set; } = "";

    public bool HasRejoined { get; set; }

    public DateTimeOffset HeldUntil { get; set; }

    /// <summary>The kept messages that arrived from the seat's player, stored or not: it sends again whatever came after them.</summary>
    public int KeptCount { get; set; }

    public PlayerInfo Describe() => new(actor, Nickname, room.Options.PublishUserIds ? UserId : null, Peer == null, HasRejoined);
}
