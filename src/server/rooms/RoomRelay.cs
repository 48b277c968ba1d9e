using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>Keeps lobbies and rooms and passes messages between a room's players, over UDP. It knows nothing of the game.</summary>
public sealed partial class RoomRelay : IDisposable
{
    private const string Region = "home";
    private static readonly TimeSpan UpkeepPeriod = TimeSpan.FromMilliseconds(100);

    private readonly TimeProvider clock;
    private readonly Func<string, string?> redeemTicket;
    private readonly Action<string> log;
    private readonly NetManager transport;

    // Guards all state: the transport calls in on its own threads, so that a message is passed on the moment it arrives.
    private readonly Lock gate = new();
    private readonly Dictionary<NetPeer, RelayPeer> peers = new(ReferenceEqualityComparer.Instance);
    private readonly Meetings meetings;
    private readonly PeerPlaces places;
    private Timer? upkeep;

    /// <param name="redeemTicket">Gives the user id that the backend vouched for with a ticket, or null.</param>
    public RoomRelay(TimeProvider clock, Func<string, string?> redeemTicket, Action<string> log)
    {
        this.clock = clock;
        this.redeemTicket = redeemTicket;
        this.log = log;
        meetings = new Meetings(clock);
        places = new PeerPlaces(clock);

        NetDebug.Logger = new SilentTransportLog();
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += OnConnectionRequest;
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += (link, _) => OnDisconnected(link);
        events.NetworkReceiveEvent += (link, reader, _, _) => OnReceived(link, reader.GetRemainingBytesSpan());
        transport = new NetManager(events)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            UpdateTime = RoomProtocol.UpdateMilliseconds,
            DisconnectTimeout = RoomProtocol.SilenceTimeoutMilliseconds,
            MaxFragmentsCount = RelayLimits.Fragments,
        };
    }

    /// <summary>A lobby, a room and its player count, 0 once it is gone. Raised under the relay's lock: a handler must not block.</summary>
    public event Action<string, string, int>? RoomChanged;

    public int Port => transport.LocalPort;

    /// <summary>The size of a room's history, 0 for a room that does not exist.</summary>
    public int KeptBytes(string lobby, string name)
    {
        lock (gate)
        {
            return rooms.GetValueOrDefault((lobby, name))?.KeptBytes ?? 0;
        }
    }

    /// <summary>
    /// Whether two players, by the user ids that the backend vouched for, are in a room of that name together, or were within the
    /// last few minutes.
    /// </summary>
    public bool WereTogether(string room, string userId, string otherId)
    {
        lock (gate)
        {
            return meetings.HaveParted(room, userId, otherId)
                || rooms.Values.Any(each => each.Name == room && each.Holds(userId, otherId));
        }
    }

    /// <summary>Starts listening, on any free port for 0. False when the port is taken.</summary>
    public bool Start(IPAddress address, int port)
    {
        transport.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var version4 = !transport.IPv6Enabled ? address : address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!transport.Start(version4, transport.IPv6Enabled ? address : IPAddress.IPv6Any, port))
        {
            return false;
        }

        upkeep = new Timer(_ => Upkeep(), null, UpkeepPeriod, UpkeepPeriod);
        return true;
    }

    public void Dispose()
    {
        upkeep?.Dispose();
        transport.Stop();
    }

    // A newcomer takes the place of a peer that has said nothing rather than be turned away.
    private void OnConnectionRequest(ConnectionRequest request)
    {
        lock (gate)
        {
            var home = PeerPlaces.HomeOf(request.RemoteEndPoint.Address);
            if (!places.CanTake(home))
            {
                request.RejectForce();
                return;
            }

            if (request.AcceptIfKey(RoomProtocol.ConnectionKey) is { } link)
            {
                OnConnected(link);
                if (places.OneTooMany(home) is { } silent)
                {
                    End(silent);
                }
            }
        }
    }

    private void OnConnected(NetPeer link)
    {
        lock (gate)
        {
            // The transport may tell of a connection that the relay has already accepted, or already ended.
            if (!peers.ContainsKey(link) && link.ConnectionState == ConnectionState.Connected)
            {
                var peer = new RelayPeer(link, clock);
                peers[link] = peer;
                places.Add(peer);
            }
        }
    }

    private void OnDisconnected(NetPeer link)
    {
        lock (gate)
        {
            if (peers.Remove(link, out var peer))
            {
                places.Remove(peer);
                int hold = peer.Seat?.Room.Options.RejoinMilliseconds ?? 0;
                peer.Seat?.Room.Vacate(peer.Seat, hold > 0 ? clock.GetUtcNow().AddMilliseconds(hold) : null);
                lobbiesChanged = true;
            }
        }
    }

    private void OnReceived(NetPeer link, ReadOnlySpan<byte> message)
    {
        lock (gate)
        {
            if (!peers.TryGetValue(link, out var peer))
            {
                return;
            }

            try
            {
                Receive(peer, message);
            }
            catch (ProtocolException error)
            {
                Expel(peer, error.Message);
            }
            catch (Exception error)
            {
                // Whatever one peer's message sets off must not take the other rooms down with it.
                Expel(peer, $"its message could not be handled: {error}");
            }
        }
    }

    private void Receive(RelayPeer peer, ReadOnlySpan<byte> message)
    {
        if (message.Length > RoomProtocol.MaxMessageBytes)
        {
            throw new ProtocolException("oversized message");
        }

        bool isRequest = ControlCodec.IsControl(message);
        peer.Charge((isRequest ? RelayLimits.RequestWeight : 1) + (message.Length / RelayLimits.BytesPerCountedMessage));
        if (isRequest)
        {
            Handle(peer, ControlCodec.DecodeRequest(message));
        }
        else if (peer.Seat is { } seat)
        {
            seat.Room.Forward(seat, message);
        }
        else
        {
            // A stream may trail in after its sender has left the room, but it still has to be well formed.
            TrafficHeader.Read(message);
        }
    }

    private void Expel(RelayPeer peer, string reason)
    {
        log($"The relay dropped {peer.Link.Address}: {reason}");
        peer.Seat?.Room.Vacate(peer.Seat, expelled: true);
        End(peer);
    }

    private void End(RelayPeer peer)
    {
        OnDisconnected(peer.Link);
        peer.Link.Disconnect();
    }

    private void Upkeep()
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            foreach (var room in rooms.Values)
            {
                room.ReleaseExpiredSeats(now);
                room.ForgetSuperseded();
            }

            meetings.Forget();

            while (places.Overdue() is { } silent)
            {
                End(silent);
            }

            foreach (var peer in peers.Values.Where(peer => peer.Link.GetPacketsCountInReliableQueue(0, true) > RelayLimits.Backlog))
            {
                Expel(peer, "it does not keep up");
            }

            PublishLists();
        }
    }

    /// <summary>The transport would write a line for each stray datagram, which lets any stranger flood the console.</summary>
    private sealed class SilentTransportLog : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] values) { }
    }
}
