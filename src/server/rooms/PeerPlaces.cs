using System.Net;
using System.Net.Sockets;

namespace Quarlton.Server;

/// <summary>
/// Who holds the relay's places, by the address that they come from. A peer that has not yet asked for anything only holds a place,
/// so the oldest of those give way to a newcomer, and none holds on past its time to ask.
/// </summary>
internal sealed class PeerPlaces(TimeProvider clock)
{
    private readonly Dictionary<IPAddress, int> byHome = [];
    private readonly Dictionary<IPAddress, int> silentByHome = [];

    // Oldest first.
    private readonly LinkedList<RelayPeer> silent = [];

    public int Count { get; private set; }

    /// <summary>Where a peer comes from: its address, or for IPv6 the network of its address, which a home is given whole.</summary>
    public static IPAddress HomeOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        byte[] bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return new IPAddress(bytes);
    }

    /// <summary>Whether a newcomer from there gets a place, perhaps one that a silent peer has to give up.</summary>
    public bool CanTake(IPAddress home) =>
        (byHome.GetValueOrDefault(home) < RelayLimits.PeersPerAddress || OldestSilent(home) != null)
        && (Count < RelayLimits.Peers || OldestSilent(null) != null);

    public void Add(RelayPeer peer)
    {
        Count++;
        byHome[peer.Home] = byHome.GetValueOrDefault(peer.Home) + 1;
        silentByHome[peer.Home] = silentByHome.GetValueOrDefault(peer.Home) + 1;
        peer.WaitingPlace = silent.AddLast(peer);
    }

    /// <summary>The silent peer that has to go so that the places are not overfull, if one has.</summary>
    public RelayPeer? OneTooMany(IPAddress home) =>
        byHome.GetValueOrDefault(home) > RelayLimits.PeersPerAddress ? OldestSilent(home)
        : Count > RelayLimits.Peers ? OldestSilent(null)
        : null;

    /// <summary>A silent peer that has had its time to ask, if there is one.</summary>
    public RelayPeer? Overdue()
    {
        var oldest = silent.First?.Value;
        return oldest != null && clock.GetElapsedTime(oldest.ArrivedAt) > RelayLimits.FirstRequestTime ? oldest : null;
    }

    public void Spoke(RelayPeer peer)
    {
        if (peer.WaitingPlace is { } place)
        {
            silent.Remove(place);
            peer.WaitingPlace = null;
            Lower(silentByHome, peer.Home);
        }
    }

    public void Remove(RelayPeer peer)
    {
        Spoke(peer);
        Count--;
        Lower(byHome, peer.Home);
    }

    // One that has had a moment to speak, so that a stream of newcomers does not push each other out before any of them can.
    private RelayPeer? OldestSilent(IPAddress? home)
    {
        var oldest = home == null ? silent.First?.Value
            : silentByHome.GetValueOrDefault(home) > 0 ? silent.FirstOrDefault(peer => peer.Home.Equals(home))
            : null;
        return oldest != null && clock.GetElapsedTime(oldest.ArrivedAt) >= RelayLimits.GiveWayTime ? oldest : null;
    }

    private static void Lower(Dictionary<IPAddress, int> counts, IPAddress home)
    {
        if (--counts[home] == 0)
        {
            counts.Remove(home);
        }
    }
}
