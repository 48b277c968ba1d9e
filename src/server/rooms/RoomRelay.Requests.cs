/*
 * Carries out the decoded requests of one peer, under the gate that OnReceived holds. Handle deals
 * with those that are valid anywhere and passes the rest to HandleInRoom or HandleOutside,
 * depending on whether the peer has a seat. Attempts to enter a room return null on success, when
 * the room itself has already sent RoomJoined, or an error that Answer turns into a refusal. A
 * thrown ProtocolException costs the peer its connection.
 */
using Quarlton.Protocol;

namespace Quarlton.Server;

// Answering what clients ask for.
public sealed partial class RoomRelay
{
    private void Handle(RelayPeer peer, RoomRequest request)
    {
        // True in both wrong cases: a second Hello after the greeting, and anything but a Hello
        // before it.
        if (peer.HasGreeted == request is RoomRequest.Hello)
        {
            throw new ProtocolException("a connection opens with one greeting");
        }

        switch (request)
        {
            case RoomRequest.Hello hello:
                peer.HasGreeted = true;
                places.Spoke(peer);
                peer.Nickname = Shorten(hello.Nickname);
                // Without a ticket, or with one that is not honoured, the peer keeps the anonymous
                // id it was created with and stays unvouched.
                if ((hello.Ticket == null ? null : redeemTicket(hello.Ticket)) is { } vouched)
                {
                    (peer.UserId, peer.IsVouched) = (vouched, true);
                }

                peer.Send(new RoomNotice.Welcome(peer.UserId, Region));
                peer.Send(ListLobbies());
                break;
            // A ticket that is not honoured falls through to the cases below, which ignore it
            // without an answer. Otherwise only the peer changes here: the seat still bears the
            // old id, which Rename compares and records.
            case RoomRequest.Identify identify when redeemTicket(identify.Ticket) is { } userId:
                (peer.UserId, peer.IsVouched) = (userId, true);
                peer.Send(new RoomNotice.Identified(userId));
                peer.Seat?.Room.Rename(peer.Seat, peer);
                break;
            case RoomRequest.SetNickname rename:
                peer.Nickname = Shorten(rename.Nickname);
                peer.Seat?.Room.Rename(peer.Seat, peer);
                break;
            case RoomRequest.LeaveRoom:
                // No hold time is passed, so whoever leaves on purpose gives up the seat even
                // where a dropped player could rejoin.
                peer.Seat?.Room.Vacate(peer.Seat);
                peer.Send(new RoomNotice.RoomLeft());
                peer.Send(ListLobbies());
                break;
            // Requests to create, join or rejoin end up here too while the peer is seated and are
            // ignored, so a peer never holds two seats.
            case var _ when peer.Seat is { } seat:
                HandleInRoom(seat, request);
                break;
            default:
                HandleOutside(peer, request);
                break;
        }
    }

    private static void HandleInRoom(Seat seat, RoomRequest request)
    {
        switch (request)
        {
            case RoomRequest.CloseRoom:
                seat.Room.Close();
                break;
            case RoomRequest.OfferMaster offer:
                seat.Room.OfferMaster(seat, offer.Actor);
                break;
            case RoomRequest.SetMaster change:
                seat.Room.SetMaster(seat, change.Actor);
                break;
        }
    }

    private void HandleOutside(RelayPeer peer, RoomRequest request)
    {
        switch (request)
        {
            case RoomRequest.JoinLobby join:
                MoveToLobby(peer, Shorten(join.Lobby));
                break;
            case RoomRequest.LeaveLobby:
                MoveToLobby(peer, null);
                break;
            case RoomRequest.CreateRoom create:
                Answer(peer, RoomAttempt.Create, Create(peer, create));
                break;
            case RoomRequest.JoinRoom join:
                Answer(peer, RoomAttempt.Join, Join(peer, join.Name));
                break;
            case RoomRequest.JoinRandomRoom join:
                Answer(peer, RoomAttempt.JoinRandom, JoinRandom(peer, join));
                break;
            case RoomRequest.Rejoin rejoin:
                Answer(peer, RoomAttempt.Join, Rejoin(peer, rejoin));
                break;
        }
    }

    private RoomError? Create(RelayPeer peer, RoomRequest.CreateRoom request)
    {
        if (request.Name.Length is 0 or > RoomProtocol.MaxNameLength || request.Lobby.Length > RoomProtocol.MaxNameLength
            || !IsValid(request.Options))
        {
            return RoomError.InvalidRequest;
        }

        if (rooms.Count >= RelayLimits.Rooms)
        {
            return RoomError.RelayFull;
        }

        var room = new RelayRoom(request.Lobby, request.Name, request.Options, clock, meetings, OnRoomChanged);
        // The room is registered before its creator enters, because entering reports a change on a
        // room that the lists should already find. A valid room has at least one place, so the
        // creator always gets in.
        return rooms.TryAdd((room.Lobby, room.Name), room) ? Enter(peer, room) : RoomError.NameTaken;
    }

    private RoomError? Join(RelayPeer peer, string name)
    {
        // A peer in lobby "a" asking for "x" gets the "x" of lobby "a" if there is one, and
        // otherwise the "x" of the default lobby.
        var room = rooms.GetValueOrDefault((peer.Lobby ?? RoomProtocol.DefaultLobby, name))
            ?? rooms.GetValueOrDefault((RoomProtocol.DefaultLobby, name));
        return room == null ? RoomError.RoomNotFound : Enter(peer, room);
    }

    private RoomError? JoinRandom(RelayPeer peer, RoomRequest.JoinRandomRoom request)
    {
        var matches = rooms.Values.Where(room => room.Lobby == request.Lobby && room.Matches(request.Properties)).ToList();
        return matches.Count == 0 ? RoomError.NoMatch : Enter(peer, matches[Random.Shared.Next(matches.Count)]);
    }

    private RoomError? Rejoin(RelayPeer peer, RoomRequest.Rejoin request)
    {
        if (!rooms.TryGetValue((request.Lobby, request.Name), out var room))
        {
            return RoomError.RoomNotFound;
        }

        // The player may notice a dead connection before the relay does.
        if (room.FindSeat(request.SeatKey)?.Peer is { } stale)
        {
            // This vacates the seat as any disconnect does. In a room with no rejoin time the seat
            // is then gone, which is why it is looked up afresh below.
            End(stale);
        }

        if (room.FindSeat(request.SeatKey) is not { } seat)
        {
            return RoomError.SeatLost;
        }

        peer.Lobby = room.Lobby;
        // Obstacle is not consulted: the seat was counted all along, so a full or closed room
        // still takes its player back.
        room.Readmit(seat, peer, request.LastKept);
        return null;
    }

    private static RoomError? Enter(RelayPeer peer, RelayRoom room)
    {
        // Read before admitting, since the newcomer may fill the room: with one place it is null
        // here but RoomFull after Admit, which would report a success as a refusal.
        var obstacle = room.Obstacle;
        if (obstacle == null)
        {
            room.Admit(peer);
        }

        return obstacle;
    }

    private static void Answer(RelayPeer peer, RoomAttempt attempt, RoomError? error)
    {
        if (error != null)
        {
            peer.Send(new RoomNotice.Refused(attempt, error.Value));
        }
    }

    /// <summary>
    /// At least one player is required because SpawnShare divides by MaxPlayers. A null key is
    /// ruled out before the lookup, as ContainsKey throws on null.
    /// </summary>
    private static bool IsValid(RoomOptions options) =>
        options.MaxPlayers is > 0 and <= RoomProtocol.MaxPlayersInRoom
        && options.RejoinMilliseconds is >= 0 and <= RoomProtocol.MaxRejoinMilliseconds
        && options.Properties.Count <= RoomProtocol.MaxRoomProperties
        && options.Properties.Keys.All(key => key.Length <= RoomProtocol.MaxPropertyKeyLength)
        && options.ListedProperties.All(key => key != null && options.Properties.ContainsKey(key));

    private static string Shorten(string name) => name.Length <= RoomProtocol.MaxNameLength ? name : name[..RoomProtocol.MaxNameLength];
}
