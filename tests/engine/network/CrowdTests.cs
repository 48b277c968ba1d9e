using System.Net;
using Quarlton.Server;

namespace Quarlton.Engine.Tests;

/// <summary>Many connections that say nothing, from one address and from many, never keep a player off the relay.</summary>
public sealed class CrowdTests : IDisposable
{
    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void SilentPeersGiveWayToPlayersAndGoWhenTheirTimeToAskIsUp()
    {
        // One address asks for more places than it may have; sixteen more fill the rest of the relay.
        using var oneAddress = new SilentCrowd(relay.Relay.Port, SilentCrowd.From("127.0.1", 1, RelayLimits.PeersPerAddress + 40));
        relay.EachPoll = oneAddress.Pump;
        relay.Until(() => oneAddress.Answered == RelayLimits.PeersPerAddress + 40);
        Assert.Equal(RelayLimits.PeersPerAddress, oneAddress.Connected);

        int rest = (RelayLimits.Peers - RelayLimits.PeersPerAddress) / 16;
        using var many = new SilentCrowd(relay.Relay.Port, SilentCrowd.From("127.0.2", 16, rest));
        relay.EachPoll = () =>
        {
            oneAddress.Pump();
            many.Pump();
        };
        relay.Until(() => many.Answered == 16 * rest);
        Assert.Equal(RelayLimits.Peers, oneAddress.Connected + many.Connected);

        // A player from elsewhere, and one behind the crowd's own address, each get a place and a room.
        TestPeer player = relay.Seat();
        TestPeer neighbour = relay.Seat(from: IPAddress.Parse("127.0.1.1"));
        Assert.Equal(2, player.Client.Room!.Players.Count);
        Assert.Equal(RelayLimits.Peers - 2, oneAddress.Connected + many.Connected);

        relay.Time.Advance(RelayLimits.FirstRequestTime + TimeSpan.FromSeconds(1));
        relay.Until(() => oneAddress.Connected + many.Connected == 0);
        Assert.True(player.Client.IsConnected && neighbour.Client.IsConnected);
    }
}
