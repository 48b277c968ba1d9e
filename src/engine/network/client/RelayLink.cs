/*
 * Holds the client's UDP connection through LiteNetLib and brings its events over to the thread
 * that polls it. Open starts an address lookup, and DeliverNext dials once that is done. The
 * transport's callbacks run on its own threads and do nothing but queue arrivals; Opened, Closed
 * and Received are raised from DeliverNext, one arrival at a time. The queue is what the threads
 * share, while peer and lookup belong to the polling side.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>Why a client is no longer connected.</summary>
public enum DisconnectCause { ServerUnreachable, Timeout, ClosedByServer, ClosedByClient }

/// <summary>
/// The UDP connection to the relay. It keeps itself alive on its own threads, so that a slow frame cannot drop it, and queues what
/// arrives for the main thread.
/// </summary>
internal sealed class RelayLink : IDisposable
{
    /// <summary>
    /// A dial that nobody answers is given up within a few seconds and ends in Closed with
    /// ServerUnreachable.
    /// </summary>
    private const int ConnectAttempts = 4, ConnectRetryMilliseconds = 500;

    private readonly ConcurrentQueue<Arrival> arrivals = [];
    private readonly NetManager transport;
    private Task<IPAddress[]>? lookup;
    private int port;
    private NetPeer? peer;

    public RelayLink()
    {
        var events = new EventBasedNetListener();
        // This end only dials out, so it turns away whoever tries to connect to it.
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerConnectedEvent += from => arrivals.Enqueue(new Arrival(from));
        events.PeerDisconnectedEvent += (from, info) => arrivals.Enqueue(new Arrival(from, Cause: CauseOf(info.Reason)));
        events.NetworkReceiveEvent += (from, reader, _, _) =>
        {
            ReadOnlySpan<byte> message = reader.GetRemainingBytesSpan();
            // The transport recycles the reader after this callback, so the bytes must be copied
            // to outlive it. A rented array may be longer than asked for, which is why the length
            // travels with it.
            byte[] copy = ArrayPool<byte>.Shared.Rent(message.Length);
            message.CopyTo(copy);
            arrivals.Enqueue(new Arrival(from, copy, message.Length));
        };
        transport = new NetManager(events)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            UpdateTime = RoomProtocol.UpdateMilliseconds,
            DisconnectTimeout = RoomProtocol.SilenceTimeoutMilliseconds,
            MaxConnectAttempts = ConnectAttempts,
            ReconnectDelay = ConnectRetryMilliseconds,
        };
    }

    public required Action Opened { get; init; }
    public required Action<DisconnectCause> Closed { get; init; }
    public required Action<ReadOnlySpan<byte>> Received { get; init; }

    public int RoundTripMilliseconds => peer?.RoundTripTime ?? 0;

    /// <summary>Takes effect when the link first opens.</summary>
    public IPAddress? LocalAddress { get; set; }

    /// <summary>Ends in <see cref="Opened"/> or <see cref="Closed"/>; with no address, in the latter.</summary>
    public void Open(DnsEndPoint? address)
    {
        port = address?.Port ?? 0;
        // Without an address the lookup is already complete and empty, so the failure still comes
        // through DeliverNext and not from inside this call.
        lookup = address is null ? Task.FromResult<IPAddress[]>([]) : Resolve(address.Host);
    }

    public void Close()
    {
        peer?.Disconnect();
        (peer, lookup) = (null, null);
        // With peer now null, this arrival matches it and raises Closed. The transport's own
        // disconnect event carries the old peer and is passed over, so closing is not reported
        // twice.
        arrivals.Enqueue(new Arrival(null, Cause: DisconnectCause.ClosedByClient));
    }

    /// <summary>
    /// Without a peer the message is dropped silently.
    /// </summary>
    public void Send(ReadOnlySpan<byte> message, bool reliable = true) =>
        peer?.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    /// <summary>
    /// Wakes the transport's thread, so that what was sent goes out without waiting for its next
    /// update.
    /// </summary>
    public void Flush() => transport.TriggerUpdate();

    /// <summary>Delivers the oldest thing that has happened. False when there is none.</summary>
    public bool DeliverNext()
    {
        // The task has completed, so Result does not block, and Resolve has turned a failed lookup
        // into an empty array.
        if (lookup is { IsCompleted: true })
            Dial(lookup.Result);
        if (!arrivals.TryDequeue(out Arrival arrival))
            return false;

        // What an earlier connection left in the queue is passed over.
        if (arrival.From == peer)
            Deliver(arrival);
        // The array goes back to the pool once Received has returned, so a handler must copy what
        // it wants to keep.
        if (arrival.Bytes is not null)
            ArrayPool<byte>.Shared.Return(arrival.Bytes);
        // True for an arrival that was passed over too, so that a caller who loops goes on to the
        // next one.
        return true;
    }

    public void Dispose() => transport.Stop();

    private static async Task<IPAddress[]> Resolve(string host)
    {
        try
        {
            return IPAddress.TryParse(host, out IPAddress? literal)
                ? [literal]
                : await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return [];
        }
    }

    private static DisconnectCause CauseOf(DisconnectReason reason) => reason switch
    {
        DisconnectReason.Timeout => DisconnectCause.Timeout,
        DisconnectReason.DisconnectPeerCalled => DisconnectCause.ClosedByClient,
        DisconnectReason.RemoteConnectionClose or DisconnectReason.ConnectionRejected or DisconnectReason.PeerNotFound =>
            DisconnectCause.ClosedByServer,
        _ => DisconnectCause.ServerUnreachable,
    };

    private void Dial(IPAddress[] addresses)
    {
        // Cleared first, so that one lookup leads to one dial.
        lookup = null;
        // False sorts before true, so an IPv4 address wins wherever it stands in the list;
        // otherwise the first of the others is taken, and an empty list gives null.
        IPAddress? address = addresses.MinBy(each => each.AddressFamily != AddressFamily.InterNetwork);
        if (address is not null && (transport.IsRunning || transport.Start(LocalAddress ?? IPAddress.Any, IPAddress.IPv6Any, 0)))
            peer = transport.Connect(new IPEndPoint(address, port), RoomProtocol.ConnectionKey);
        // No address was found or the transport did not start. The arrival has no sender, which
        // matches the null peer, so it is delivered as Closed.
        if (peer is null)
            arrivals.Enqueue(new Arrival(null, Cause: DisconnectCause.ServerUnreachable));
    }

    private void Deliver(Arrival arrival)
    {
        if (arrival.Cause is { } cause)
        {
            // Cleared before the handler runs, so that the handler finds no connection and may
            // open a new one.
            peer = null;
            Closed(cause);
        }
        else if (arrival.Bytes is null)
        {
            Opened();
        }
        else
        {
            Received(arrival.Bytes.AsSpan(0, arrival.Length));
        }
    }

    /// <summary>
    /// One of three things: with a cause, the connection ended; with bytes, a message came; with
    /// neither, the connection opened.
    /// </summary>
    private readonly record struct Arrival(NetPeer? From, byte[]? Bytes = null, int Length = 0, DisconnectCause? Cause = null);
}
