using System.Net;
using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>A client of the room relay. Requests return at once; the answers are raised as events by <see cref="DeliverNext"/>.</summary>
public sealed partial class RoomClient : IDisposable
{
    private readonly RelayLink link;

    // Events that the client itself gives rise to; like all others they are raised later, never inside the request.
    private readonly Queue<Action> ownEvents = [];

    private RoomCredentials? credentials;
    private HeldSeat? seat;
    private bool awaitsRoom;
    private int unansweredLeaves;

    public RoomClient() => link = new RelayLink { Opened = Greet, Closed = OnClosed, Received = OnReceived };

    public DnsEndPoint? Address { get; set; }

    /// <summary>The address of this computer that the client sends from; by default the one that the system picks.</summary>
    public IPAddress? LocalAddress
    {
        get => link.LocalAddress;
        set => link.LocalAddress = value;
    }

    /// <summary>From the request to connect until the relay's welcome or the failure.</summary>
    public bool IsConnecting { get; private set; }

    public bool IsConnected { get; private set; }
    public string Region { get; private set; } = "";
    public RoomPlayer LocalPlayer { get; } = new();

    /// <summary>The lobby that was joined, which leaving a room does not change; null when none was.</summary>
    public string? Lobby { get; private set; }

    public Room? Room { get; private set; }
    public bool IsMaster => Room?.MasterActor == LocalPlayer.Actor;

    /// <summary>The round trip to the relay, in milliseconds.</summary>
    public int Ping => link.RoundTripMilliseconds;

    /// <summary>Connects, anonymously without credentials. A client that is connected stays so.</summary>
    public void Connect(RoomCredentials? user = null)
    {
        if (user is not null)
            Identify(user);
        if (IsConnected || IsConnecting)
            return;

        IsConnecting = true;
        link.Open(Address);
    }

    /// <summary>Takes the backend's user id from now on, or from the next connection.</summary>
    public void Identify(RoomCredentials user)
    {
        if (!Send(new RoomRequest.Identify(user.Ticket)))
            credentials = user;
    }

    public void Disconnect()
    {
        if (IsConnected || IsConnecting)
            link.Close();
    }

    public void SetNickname(string nickname)
    {
        LocalPlayer.Nickname = Fit(nickname);
        Send(new RoomRequest.SetNickname(LocalPlayer.Nickname));
    }

    /// <summary>False when the client is not connected.</summary>
    public bool JoinLobby(string name = RoomProtocol.DefaultLobby) => Send(new RoomRequest.JoinLobby(Fit(name)));

    public void LeaveLobby() => Send(new RoomRequest.LeaveLobby());

    /// <summary>Looks in the client's lobby, then in the default one.</summary>
    public void JoinRoom(string name) => SeekRoom(RoomAttempt.Join, new RoomRequest.JoinRoom(Fit(name)));

    public void JoinRandomRoom(Dictionary<string, byte> properties, string? lobby = null) =>
        SeekRoom(RoomAttempt.JoinRandom, new RoomRequest.JoinRandomRoom(lobby ?? RoomProtocol.DefaultLobby, properties));

    public void CreateRoom(string name, RoomOptions options, string? lobby = null) =>
        SeekRoom(RoomAttempt.Create, new RoomRequest.CreateRoom(lobby ?? RoomProtocol.DefaultLobby, Fit(name), options));

    /// <summary>After a drop: connects again and takes back the seat in the last room.</summary>
    public void Rejoin()
    {
        if (seat is null || IsConnected)
            return;

        awaitsRoom = true;
        Connect();
    }

    /// <summary>Leaves the room for good, and gives up any join or rejoin that is under way. It does not wait for the relay.</summary>
    public void LeaveRoom()
    {
        if ((Room is not null || awaitsRoom) && Send(new RoomRequest.LeaveRoom()))
            unansweredLeaves++;
        if (Room is not null)
            ownEvents.Enqueue(() => LeftRoom?.Invoke());
        (Room, seat, awaitsRoom) = (null, null, false);
    }

    public void CloseRoom()
    {
        Room?.IsOpen = false;
        Send(new RoomRequest.CloseRoom());
    }

    /// <summary>Works for the master, and for a player naming itself after the master's <see cref="OfferMaster"/>.</summary>
    public void SetMaster(RoomPlayer player) => Send(new RoomRequest.SetMaster(player.Actor));

    public void OfferMaster(RoomPlayer player) => Send(new RoomRequest.OfferMaster(player.Actor));

    /// <summary>Sends a message to other players. A kept one written while the room is lost goes out with the rejoin.</summary>
    public void SendTraffic(ReadOnlySpan<byte> message)
    {
        var header = TrafficHeader.Read(message);
        if (header.IsKept)
            seat?.KeptSent.Add(message.ToArray());
        if (Room is not null)
            link.Send(message, reliable: header.Kind != TrafficKind.Stream);
    }

    /// <summary>Sends what is waiting now instead of within the next few milliseconds.</summary>
    public void Flush() => link.Flush();

    /// <summary>Handles the oldest thing that has happened. False when there is none.</summary>
    public bool DeliverNext()
    {
        if (!ownEvents.TryDequeue(out Action? raise))
            return link.DeliverNext();

        raise();
        return true;
    }

    public void Dispose() => link.Dispose();

    private static string Fit(string name) => name[..Math.Min(name.Length, RoomProtocol.MaxNameLength)];

    private void SeekRoom(RoomAttempt attempt, RoomRequest request)
    {
        if (Room is not null)
            return;

        seat = null;
        awaitsRoom = Send(request);
        if (!awaitsRoom)
            ownEvents.Enqueue(() => Refused?.Invoke(attempt, RoomError.NotConnected));
    }

    private bool Send(RoomRequest request)
    {
        if (IsConnected)
            link.Send(ControlCodec.Encode(request));
        return IsConnected;
    }
}
