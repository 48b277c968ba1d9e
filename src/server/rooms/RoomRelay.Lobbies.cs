/*
 * Tracks which room and lobby lists have gone stale and sends them to the peers that are browsing.
 * OnRoomChanged and MoveToLobby only set marks; PublishLists, run at the end of each Upkeep,
 * builds the marked lists and clears the marks, so that many changes cost one sending. A peer that
 * enters a lobby gets its room list at once.
 */
using Quarlton.Protocol;

namespace Quarlton.Server;

// Lobbies exist only as names on rooms and peers. Their lists go out whole, and at most once per upkeep.
public sealed partial class RoomRelay
{
    private readonly Dictionary<(string Lobby, string Name), RelayRoom> rooms = [];
    private readonly HashSet<string> changedRoomLists = [];
    private bool lobbiesChanged;

    private void OnRoomChanged(RelayRoom room)
    {
        if (room.PlayerCount == 0)
        {
            // Upkeep can get here while it walks the rooms. Dictionary allows a removal during
            // enumeration, but an addition would make the walk throw.
            rooms.Remove((room.Lobby, room.Name));
        }

        changedRoomLists.Add(room.Lobby);
        lobbiesChanged = true;
        RoomChanged?.Invoke(room.Lobby, room.Name, room.PlayerCount);
    }

    /// <summary>
    /// Joining the same lobby again sends no LobbyLeft but repeats the welcome and the list; null
    /// only leaves.
    /// </summary>
    private void MoveToLobby(RelayPeer peer, string? lobby)
    {
        if (peer.Lobby != null && peer.Lobby != lobby)
        {
            peer.Send(new RoomNotice.LobbyLeft());
        }

        peer.Lobby = lobby;
        lobbiesChanged = true;
        if (lobby != null)
        {
            peer.Send(new RoomNotice.LobbyJoined(lobby));
            peer.Send(ListRooms(lobby));
        }
    }

    private void PublishLists()
    {
        foreach (string lobby in changedRoomLists)
        {
            Publish(ListRooms(lobby), peers.Values.Where(peer => peer.Lobby == lobby));
        }

        if (lobbiesChanged)
        {
            Publish(ListLobbies(), peers.Values);
        }

        changedRoomLists.Clear();
        lobbiesChanged = false;
    }

    private static void Publish(RoomNotice list, IEnumerable<RelayPeer> audience)
    {
        // Encoded for the first browsing peer and shared by the rest, so without an audience
        // nothing is encoded.
        byte[]? message = null;
        foreach (var peer in audience.Where(peer => peer.IsBrowsing))
        {
            peer.Send(message ??= ControlCodec.Encode(list));
        }
    }

    private RoomNotice.RoomList ListRooms(string lobby) =>
        new([.. rooms.Values.Where(room => room.Lobby == lobby && room.Options.IsVisible).Select(room => room.Describe())]);

    // Shorter names come first, which puts numbered lobbies in the order of their numbers.
    private RoomNotice.LobbyList ListLobbies() => new([.. peers.Values
        .Select(peer => peer.Seat?.Room.Lobby ?? peer.Lobby)
        .OfType<string>()
        .CountBy(lobby => lobby)
        .OrderBy(lobby => lobby.Key.Length)
        .ThenBy(lobby => lobby.Key, StringComparer.Ordinal)
        .Take(RelayLimits.Rooms)
        .Select(lobby => new LobbyInfo(lobby.Key, lobby.Value))]);
}
