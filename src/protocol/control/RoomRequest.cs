using System.Text.Json.Serialization;

namespace Quarlton.Protocol;

/// <summary>Something a client asks of the relay.</summary>
[JsonDerivedType(typeof(Hello), "hello")]
[JsonDerivedType(typeof(Identify), "identify")]
[JsonDerivedType(typeof(SetNickname), "nickname")]
[JsonDerivedType(typeof(JoinLobby), "joinLobby")]
[JsonDerivedType(typeof(LeaveLobby), "leaveLobby")]
[JsonDerivedType(typeof(CreateRoom), "createRoom")]
[JsonDerivedType(typeof(JoinRoom), "joinRoom")]
[JsonDerivedType(typeof(JoinRandomRoom), "joinRandom")]
[JsonDerivedType(typeof(Rejoin), "rejoin")]
[JsonDerivedType(typeof(LeaveRoom), "leaveRoom")]
[JsonDerivedType(typeof(CloseRoom), "closeRoom")]
[JsonDerivedType(typeof(OfferMaster), "offerMaster")]
[JsonDerivedType(typeof(SetMaster), "setMaster")]
public abstract record RoomRequest
{
    /// <summary>The first message of a connection. Without a valid ticket the client is anonymous.</summary>
    public sealed record Hello(string Nickname, string? Ticket) : RoomRequest;

    /// <summary>For a client whose backend session began after it connected.</summary>
    public sealed record Identify(string Ticket) : RoomRequest;

    public sealed record SetNickname(string Nickname) : RoomRequest;

    public sealed record JoinLobby(string Lobby) : RoomRequest;

    public sealed record LeaveLobby : RoomRequest;

    public sealed record CreateRoom(string Lobby, string Name, RoomOptions Options) : RoomRequest;

    public sealed record JoinRoom(string Name) : RoomRequest;

    public sealed record JoinRandomRoom(string Lobby, Dictionary<string, byte> Properties) : RoomRequest;

    /// <summary>Takes back a held seat; <paramref name="LastKept"/> is the number of the last kept message that arrived.</summary>
    public sealed record Rejoin(string Lobby, string Name, string SeatKey, int LastKept) : RoomRequest;

    public sealed record LeaveRoom : RoomRequest;

    public sealed record CloseRoom : RoomRequest;

    /// <summary>The master allows one other player to claim its role.</summary>
    public sealed record OfferMaster(int Actor) : RoomRequest;

    public sealed record SetMaster(int Actor) : RoomRequest;
}
