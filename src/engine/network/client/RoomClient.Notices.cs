/*
 * Turns what comes from the relay into the client's state and events. After Hello, a Welcome leads
 * either to Connected or, when a seat is held and a room is awaited, to a request to rejoin;
 * RoomJoined then builds the Room. Control messages go through Follow, and those about the current
 * room on to FollowInRoom, while player traffic is handed on with its header. State is changed
 * before the event that tells of it, so handlers see the new situation.
 */
using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

// Following what the relay says, and raising it as events.
public sealed partial class RoomClient
{
    /// <summary>Ready to join a room: after connecting, and again after leaving one.</summary>
    public event Action? Connected;

    /// <summary>A client that was in a room raises <see cref="LeftRoom"/> first.</summary>
    public event Action<DisconnectCause>? Disconnected;

    public event Action<IReadOnlyList<string>>? RegionsListed;
    public event Action? JoinedLobby, LeftLobby, JoinedRoom, LeftRoom;
    public event Action<IReadOnlyList<LobbyInfo>>? LobbiesListed;
    public event Action<IReadOnlyList<RoomInfo>>? RoomsListed;
    public event Action<RoomAttempt, RoomError>? Refused;
    public event Action<RoomPlayer>? PlayerEntered, PlayerLeft, MasterSwitched;

    /// <summary>The relay passed on no word of a view that this client spawned, and nobody else has its object.</summary>
    public event Action<short, RoomError>? SpawnRefused;

    /// <summary>The relay passed on no word of a kept call of this client's: it ran here alone.</summary>
    public event Action<short, string, RoomError>? CallRefused;

    /// <summary>A message from a player in the room: its header and what follows it.</summary>
    public event Action<TrafficHeader, ReadOnlySpan<byte>>? TrafficReceived;

    private void Greet()
    {
        link.Send(ControlCodec.Encode(new RoomRequest.Hello(LocalPlayer.Nickname, credentials?.Ticket)));
        // Sent once and then forgotten. Anything found here when the Welcome arrives was therefore
        // set after the Hello had gone out.
        credentials = null;
    }

    private void OnClosed(DisconnectCause cause)
    {
        // Remembered before the state is cleared, because the events below are raised when Room
        // and Lobby are already null. The seat is left alone, so that a later connection can still
        // rejoin with it.
        bool wasInRoom = Room is not null, wasInLobby = Lobby is not null;
        (IsConnected, IsConnecting, awaitsRoom, unansweredLeaves) = (false, false, false, 0);
        (Room, Lobby) = (null, null);
        if (wasInRoom)
            LeftRoom?.Invoke();
        if (wasInLobby)
            LeftLobby?.Invoke();
        Disconnected?.Invoke(cause);
    }

    private void OnReceived(ReadOnlySpan<byte> message)
    {
        if (ControlCodec.IsControl(message))
        {
            Follow(ControlCodec.DecodeNotice(message));
        }
        else if (Room is not null)
        {
            var header = TrafficHeader.Read(message);
            // Noted before the handlers run, so a kept message counts as received even if one of
            // them throws. A later rejoin reports this number.
            if (header.IsKept)
                seat!.LastKeptReceived = header.Sequence;
            TrafficReceived?.Invoke(header, message[TrafficHeader.Size..]);
        }
    }

    private void Follow(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Welcome welcome:
                OnWelcome(welcome);
                break;
            case RoomNotice.Identified identified:
                LocalPlayer.UserId = identified.UserId;
                break;
            case RoomNotice.LobbyJoined joined:
                Lobby = joined.Lobby;
                JoinedLobby?.Invoke();
                break;
            case RoomNotice.LobbyLeft:
                Lobby = null;
                LeftLobby?.Invoke();
                break;
            case RoomNotice.LobbyList list:
                LobbiesListed?.Invoke(list.Lobbies);
                break;
            case RoomNotice.RoomList list:
                RoomsListed?.Invoke(list.Rooms);
                break;
            // While a leave is unanswered, a joined or refused notice belongs to an attempt made
            // before it. With one leave pending, RoomJoined is passed over; RoomLeft brings the
            // count to 0, and the next RoomJoined is followed.
            case RoomNotice.RoomJoined joined when unansweredLeaves == 0:
                OnRoomJoined(joined);
                break;
            case RoomNotice.Refused refused when unansweredLeaves == 0:
                awaitsRoom = false;
                Refused?.Invoke(refused.Attempt, refused.Error);
                break;
            case RoomNotice.RoomLeft:
                unansweredLeaves--;
                Connected?.Invoke();
                break;
            // Must stay last, since in a room it matches whatever is left. Outside a room such
            // notices are ignored.
            case var _ when Room is { } room:
                FollowInRoom(room, notice);
                break;
        }
    }

    private void FollowInRoom(Room room, RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.RoomClosed:
                room.IsOpen = false;
                break;
            case RoomNotice.PlayerEntered entered:
                // Matched by actor number, so a player who comes back while still listed as
                // inactive keeps the same RoomPlayer object.
                RoomPlayer newcomer = room.Update(entered.Player);
                PlayerEntered?.Invoke(newcomer);
                break;
            case RoomNotice.PlayerChanged changed:
                room.Update(changed.Player);
                break;
            // A player who drops stays in the room's list, marked inactive; a second notice with
            // the mark off removes it. The event is raised both times, and an actor who is not
            // listed is ignored.
            case RoomNotice.PlayerLeft left when room.Find(left.Actor) is { } player:
                player.IsInactive = left.IsInactive;
                if (!left.IsInactive)
                    room.Remove(player);
                PlayerLeft?.Invoke(player);
                break;
            case RoomNotice.MasterSwitched switched:
                room.MasterActor = switched.Actor;
                MasterSwitched?.Invoke(room.Master);
                break;
            case RoomNotice.SpawnRefused refused:
                SpawnRefused?.Invoke(refused.View, refused.Error);
                break;
            case RoomNotice.CallRefused refused:
                CallRefused?.Invoke(refused.View, refused.Method, refused.Error);
                break;
        }
    }

    private void OnWelcome(RoomNotice.Welcome welcome)
    {
        (IsConnected, IsConnecting) = (true, false);
        (LocalPlayer.UserId, Region) = (welcome.UserId, welcome.Region);
        // These credentials missed the Hello, so they are sent on their own now.
        if (credentials is { } late)
            Identify(late);
        credentials = null;

        if (awaitsRoom && seat is not null)
        {
            // Tells the relay the last kept message that arrived here, which marks where this
            // client's knowledge of the room ends. Connected is not raised on this path, as the
            // client is not free to join another room.
            Send(new RoomRequest.Rejoin(seat.Lobby, seat.Room, seat.Key, seat.LastKeptReceived));
            return;
        }

        RegionsListed?.Invoke([Region]);
        Connected?.Invoke();
    }

    private void OnRoomJoined(RoomNotice.RoomJoined joined)
    {
        awaitsRoom = false;
        // The local player keeps its object from one room to the next; the other players get new
        // ones, after a rejoin as well.
        Room = new Room(joined.Room, LocalPlayer, joined.Actor);
        // The same key means that the old seat was taken up again, so its record of kept messages
        // still holds.
        if (seat?.Key == joined.SeatKey)
        {
            // Closing the connection cleared the lobby, and it is restored here without raising
            // JoinedLobby.
            Lobby = seat.Lobby;
            // The relay says how many kept messages it has from this client. If five were sent and
            // it has three, the last two go out again. The list itself stays as it is, so its
            // positions keep matching that count.
            foreach (byte[] lost in seat.KeptSent.Skip(joined.KeptFromYou))
                link.Send(lost);
        }
        else
        {
            // A new seat starts with nothing received and nothing sent, so counts from an earlier
            // room cannot carry over.
            seat = new HeldSeat(Room.Lobby, Room.Name, joined.SeatKey);
        }

        // Raised after the resending, so that what handlers send now follows the messages that
        // were lost.
        JoinedRoom?.Invoke();
    }
}
