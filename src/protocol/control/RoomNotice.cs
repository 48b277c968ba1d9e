using System.Text.Json.Serialization;

namespace Quarlton.Protocol;

/// <summary>Something the relay tells a client.</summary>
[JsonDerivedType(typeof(Welcome), "welcome")]
[JsonDerivedType(typeof(Identified), "identified")]
[JsonDerivedType(typeof(LobbyJoined), "lobbyJoined")]
[JsonDerivedType(typeof(LobbyLeft), "lobbyLeft")]
[JsonDerivedType(typeof(LobbyList), "lobbies")]
[JsonDerivedType(typeof(RoomList), "rooms")]
[JsonDerivedType(typeof(RoomJoined), "roomJoined")]
[JsonDerivedType(typeof(Refused), "refused")]
[JsonDerivedType(typeof(RoomLeft), "roomLeft")]
[JsonDerivedType(typeof(RoomClosed), "roomClosed")]
[JsonDerivedType(typeof(PlayerEntered), "playerEntered")]
[JsonDerivedType(typeof(PlayerChanged), "playerChanged")]
[JsonDerivedType(typeof(PlayerLeft), "playerLeft")]
[JsonDerivedType(typeof(MasterSwitched), "masterSwitched")]
[JsonDerivedType(typeof(SpawnRefused), "spawnRefused")]
[JsonDerivedType(typeof(CallRefused), "callRefused")]
public abstract record RoomNotice
{
    public sealed record Welcome(string UserId, string Region) : RoomNotice;

    public sealed record Identified(string UserId) : RoomNotice;

    public sealed record LobbyJoined(string Lobby) : RoomNotice;

    public sealed record LobbyLeft : RoomNotice;

    public sealed record LobbyList(LobbyInfo[] Lobbies) : RoomNotice;

    /// <summary>Every visible room of the client's lobby.</summary>
    public sealed record RoomList(RoomInfo[] Rooms) : RoomNotice;

    /// <summary>Followed by the kept messages that the client lacks. <paramref name="KeptFromYou"/> counts its own that arrived.</summary>
    public sealed record RoomJoined(RoomState Room, int Actor, string SeatKey, int KeptFromYou) : RoomNotice;

    public sealed record Refused(RoomAttempt Attempt, RoomError Error) : RoomNotice;

    public sealed record RoomLeft : RoomNotice;

    public sealed record RoomClosed : RoomNotice;

    public sealed record PlayerEntered(PlayerInfo Player) : RoomNotice;

    public sealed record PlayerChanged(PlayerInfo Player) : RoomNotice;

    /// <summary>An inactive player has dropped and may still come back.</summary>
    public sealed record PlayerLeft(int Actor, bool IsInactive) : RoomNotice;

    public sealed record MasterSwitched(int Actor) : RoomNotice;

    /// <summary>The relay passed on no word of the object: nobody else has it.</summary>
    public sealed record SpawnRefused(short View, RoomError Error) : RoomNotice;

    /// <summary>The relay passed on no word of a kept call: nobody else ran it, and nobody who comes later will.</summary>
    public sealed record CallRefused(short View, string Method, RoomError Error) : RoomNotice;
}
