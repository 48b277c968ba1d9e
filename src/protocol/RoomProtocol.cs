namespace Quarlton.Protocol;

/// <summary>The numbers that the relay and its clients must agree on.</summary>
public static class RoomProtocol
{
    /// <summary>Sent with a connection request; a relay that speaks another version turns the client away.</summary>
    public const string ConnectionKey = "quarlton-rooms/1";

    /// <summary>The name of the lobby that rooms lie in unless another is named.</summary>
    public const string DefaultLobby = "";

    public const int MaxMessageBytes = 4096;
    public const int MaxStreamBytes = 900;
    public const int MaxNameLength = 64;
    public const int MaxPlayersInRoom = 64;
    public const int MaxRoomProperties = 8;
    public const int MaxPropertyKeyLength = 16;
    public const int MaxRejoinMilliseconds = 60_000;

    public const int UpdateMilliseconds = 5;
    public const int SilenceTimeoutMilliseconds = 6000;
}
