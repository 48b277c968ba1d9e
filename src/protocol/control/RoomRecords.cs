namespace Quarlton.Protocol;

/// <summary>How a room is set up, fixed when it is created.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; set; } = RoomProtocol.MaxPlayersInRoom;

    /// <summary>A hidden room is in no list and no random join; it is found by name alone.</summary>
    public bool IsVisible { get; set; } = true;

    public bool PublishUserIds { get; set; }

    /// <summary>How long a dropped player's seat is held for a rejoin.</summary>
    public int RejoinMilliseconds { get; set; }

    public Dictionary<string, byte> Properties { get; set; } = [];

    /// <summary>The properties that room lists show and random joins can match.</summary>
    public string[] ListedProperties { get; set; } = [];
}

/// <summary>A lobby and the number of players in it and in its rooms.</summary>
public sealed record LobbyInfo(string Name, int PlayerCount);

/// <summary>One entry of a room list.</summary>
public sealed record RoomInfo(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, Dictionary<string, byte> Properties);

/// <summary>A player as the others in its room know it.</summary>
public sealed record PlayerInfo(int Actor, string Nickname, string? UserId, bool IsInactive, bool HasRejoined);

/// <summary>All that a player entering a room needs to know of it.</summary>
public sealed record RoomState(string Lobby, string Name, RoomOptions Options, bool IsOpen, int Master, PlayerInfo[] Players);
