using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>What one peer, one room and the whole relay may use: each well above what a long honest match needs.</summary>
public static class RelayLimits
{
    public const int Peers = 4096;

    /// <summary>
    /// A school's or a LAN party's players behind one address fit several times over, and no address takes more than a sixteenth of
    /// the relay.
    /// </summary>
    public const int PeersPerAddress = 256;

    /// <summary>An honest client asks for something the moment it is connected; until then a peer only holds a place.</summary>
    public static readonly TimeSpan FirstRequestTime = TimeSpan.FromSeconds(10);

    /// <summary>A silent peer gives its place up to a newcomer once it has had this long to speak.</summary>
    public static readonly TimeSpan GiveWayTime = TimeSpan.FromSeconds(1);

    public const int Rooms = 512;

    /// <summary>A playing peer sends about 130 small messages a second.</summary>
    public const int MessagesPerSecond = 1000;

    public const int MessageBurst = 20_000;

    /// <summary>A longer message counts as several.</summary>
    public const int BytesPerCountedMessage = 128;

    /// <summary>A request makes the relay work for everybody in a lobby, so it counts as this many messages.</summary>
    public const int RequestWeight = 20;

    /// <summary>A peer that leaves this many messages unacknowledged is not listening.</summary>
    public const int Backlog = 200_000;

    /// <summary>
    /// What a room keeps holds what is true now, a few kilobytes a player, and what was superseded within the last half minute or so.
    /// A full room of players at their limit still fits into the room's. The players at one address share theirs, however often they
    /// come back as new players.
    /// </summary>
    public const int KeptBytesPerPlayer = 64 << 10;

    public const int KeptBytesPerRoom = RoomProtocol.MaxPlayersInRoom * KeptBytesPerPlayer;

    /// <summary>
    /// What players who have gone left standing on the scene's own views, such as the patrons they knocked out: a few hundred bytes
    /// in an honest room.
    /// </summary>
    public const int LeftoverBytesPerRoom = KeptBytesPerPlayer;
    public const int SpawnedViewsPerRoom = 512;

    /// <summary>Room for the longest room list; it also caps what a peer can make the relay reassemble.</summary>
    public const ushort Fragments = 1024;
}
