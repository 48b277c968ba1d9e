using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>A player in a room, or this client's own player in or out of one.</summary>
public sealed class RoomPlayer
{
    /// <summary>The player's number in its room, from 1; 0 before the first room.</summary>
    public int Actor { get; private set; }

    public string Nickname { get; internal set; } = "";

    /// <summary>The backend's id for the player, or an anonymous one. Null for others in a room that does not publish ids.</summary>
    public string? UserId { get; internal set; }

    /// <summary>Dropped, but its seat is still held for a rejoin.</summary>
    public bool IsInactive { get; internal set; }

    public bool HasRejoined { get; private set; }

    internal RoomPlayer Become(PlayerInfo info)
    {
        (Actor, Nickname, IsInactive, HasRejoined) = (info.Actor, info.Nickname, info.IsInactive, info.HasRejoined);
        UserId = info.UserId ?? UserId;
        return this;
    }
}
