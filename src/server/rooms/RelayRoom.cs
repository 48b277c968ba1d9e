/*
 * Holds the seats of one room, settles who is its master and tells the players of each change.
 * Admit and Readmit both end in Occupy, which ties peer and seat to each other; Vacate unties them
 * and either holds the seat or gives it up for good. Each coming and going ends in a call to
 * changed, on which the relay drops an empty room and marks its lists as stale. Nothing here
 * locks, because RoomRelay calls in while it holds its gate.
 */
using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>One room: its seats and its master.</summary>
internal sealed partial class RelayRoom(
    string lobby, string name, RoomOptions options, TimeProvider clock, Meetings meetings, Action<RelayRoom> changed)
{
    private readonly List<Seat> seats = [];
    private int lastActor;
    private Seat? master;
    private Seat? offeredMaster;

    public string Lobby => lobby;

    public string Name => name;

    public RoomOptions Options => options;

    public bool IsOpen { get; private set; } = true;

    /// <summary>
    /// Held seats count too, so a dropped player's place is not given away while it is held.
    /// </summary>
    public int PlayerCount => seats.Count;

    public RoomError? Obstacle => !IsOpen ? RoomError.RoomClosed : seats.Count >= options.MaxPlayers ? RoomError.RoomFull : null;

    public RoomInfo Describe() => new(name, seats.Count, options.MaxPlayers, IsOpen, Listed().ToDictionary());

    /// <summary>
    /// A wanted pair has to match in key and value, and only among the listed properties; an empty
    /// wish fits any visible, open room with a free seat and a master.
    /// </summary>
    public bool Matches(Dictionary<string, byte> wanted) =>
        options.IsVisible && Obstacle == null && master != null && wanted.All(Listed().Contains);

    public Seat? FindSeat(string key) => seats.Find(seat => seat.Key == key);

    public void Admit(RelayPeer peer)
    {
        // Actor numbers only rise. One is skipped while its block of view ids belongs to a present
        // seat or still holds an owned view.
        do
        {
            lastActor++;
        }
        while (IsViewBlockTaken(lastActor));

        var seat = new Seat(this, lastActor);
        seats.Add(seat);
        Occupy(seat, peer, lastKept: 0);
    }

    /// <summary>
    /// The peer takes on the seat's identity first, because Occupy copies the peer's identity into
    /// the seat and would otherwise replace the old player's id with the newcomer's.
    /// </summary>
    public void Readmit(Seat seat, RelayPeer peer, int lastKept)
    {
        seat.HasRejoined = true;
        (peer.UserId, peer.IsVouched) = (seat.UserId, seat.IsVouched);
        Occupy(seat, peer, lastKept);
    }

    /// <summary>Empties a seat: for good, or held for a rejoin until the given time. An expelled player leaves nothing behind.</summary>
    public void Vacate(Seat seat, DateTimeOffset? heldUntil = null, bool expelled = false)
    {
        // With this cleared, the disconnect that follows an expulsion finds no seat and does not
        // vacate it again.
        seat.Peer?.Seat = null;
        seat.Peer = null;
        if (heldUntil is { } until)
        {
            seat.HeldUntil = until;
        }
        else
        {
            seats.Remove(seat);
            Part(seat, seat.UserId);
        }

        // The next master is named first, so that somebody is in charge of clearing up after the one who left.
        if (seat == master)
        {
            // With nobody connected the master becomes null, and the next player to occupy a seat
            // takes the role.
            MakeMaster(seats.Find(other => other.Peer != null));
        }

        Tell(new RoomNotice.PlayerLeft(seat.Actor, IsInactive: heldUntil != null));
        if (heldUntil == null)
        {
            DestroySpawnsOf(seat);
            kept.ForgetFrom(seat.Actor, leaveStanding: !expelled);
        }

        changed(this);
    }

    /// <summary>Both players are here, dropped or not, under ids that the backend vouched for.</summary>
    public bool Holds(string userId, string otherId) => Holds(userId) && Holds(otherId);

    public void ReleaseExpiredSeats(DateTimeOffset now)
    {
        for (int i = seats.Count - 1; i >= 0; i--)
        {
            if (seats[i].Peer == null && seats[i].HeldUntil <= now)
            {
                Vacate(seats[i]);
            }
        }
    }

    public void Rename(Seat seat, RelayPeer peer)
    {
        if (seat.UserId != peer.UserId)
        {
            // This has to come before the old id is overwritten, since Holds knows only the ids
            // that the seats bear now.
            Part(seat, seat.UserId);
        }

        (seat.Nickname, seat.UserId, seat.IsVouched) = (peer.Nickname, peer.UserId, peer.IsVouched);
        Tell(new RoomNotice.PlayerChanged(seat.Describe()), except: seat);
    }

    public void Close()
    {
        if (IsOpen)
        {
            IsOpen = false;
            Tell(new RoomNotice.RoomClosed());
            changed(this);
        }
    }

    public void OfferMaster(Seat sender, int actor)
    {
        if (sender == master)
        {
            // An actor without a seat gives null, which withdraws an earlier offer.
            offeredMaster = SeatOf(actor);
        }
    }

    /// <summary>The role is given by its holder or claimed on its offer; it cannot be seized.</summary>
    public void SetMaster(Seat sender, int actor)
    {
        // With actor 1 as master and an offer out to 3, actor 3 may name 3 but not 2, while 1 may
        // name any connected player.
        bool allowed = sender == master || (sender == offeredMaster && sender.Actor == actor);
        if (allowed && SeatOf(actor) is { Peer: not null } next && next != master)
        {
            MakeMaster(next);
        }
    }

    private void Occupy(Seat seat, RelayPeer peer, int lastKept)
    {
        (seat.Peer, seat.Nickname, seat.UserId, seat.IsVouched) = (peer, peer.Nickname, peer.UserId, peer.IsVouched);
        seat.Home = peer.Home;
        peer.Seat = seat;
        // The state below reads the master, so the first player in must have the role by then. The
        // newcomer is told its room and actor before the kept messages are replayed to it.
        master ??= seat;
        var state = new RoomState(lobby, name, options, IsOpen, master.Actor, [.. seats.Select(each => each.Describe())]);
        peer.Send(new RoomNotice.RoomJoined(state, seat.Actor, seat.Key, seat.KeptCount));
        kept.Replay(peer, seat.Actor, lastKept);
        Tell(new RoomNotice.PlayerEntered(seat.Describe()), except: seat);
        changed(this);
    }

    private void MakeMaster(Seat? next)
    {
        master = next;
        offeredMaster = null;
        if (next != null)
        {
            Tell(new RoomNotice.MasterSwitched(next.Actor));
        }
    }

    private Seat? SeatOf(int actor) => seats.Find(seat => seat.Actor == actor);

    private bool Holds(string userId) => seats.Exists(seat => seat.IsVouched && seat.UserId == userId);

    // The room remembers for a while who was in it with a player who leaves, or who is known from now on by another id.
    private void Part(Seat seat, string userId)
    {
        if (!seat.IsVouched)
        {
            return;
        }

        foreach (var other in seats.Where(other => other != seat && other.IsVouched && other.UserId != userId))
        {
            meetings.Part(name, userId, other.UserId);
        }
    }

    private IEnumerable<KeyValuePair<string, byte>> Listed() =>
        options.Properties.Where(pair => options.ListedProperties.Contains(pair.Key));

    private void Tell(RoomNotice notice, Seat? except = null)
    {
        byte[] message = ControlCodec.Encode(notice);
        // A held seat has no peer and misses the notice; the RoomState sent on a rejoin makes up
        // for it.
        foreach (var seat in seats.Where(seat => seat != except))
        {
            seat.Peer?.Send(message);
        }
    }
}
