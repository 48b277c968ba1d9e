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
        var early = new TestPeer();
        relay.EachPoll = () =>
        {
            oneAddress.Pump();
            many.Pump();
            while (early.Client.DeliverNext())
            {
            }
        };
        relay.Until(() => many.Answered == 16 * rest);
        Assert.Equal(RelayLimits.Peers, oneAddress.Connected + many.Connected);

        // Peers that have only just come are not pushed out, or a stream of newcomers would push out each other.
        early.Client.Address = new DnsEndPoint("127.0.0.1", relay.Relay.Port);
        early.Client.Connect();
        relay.Until(() => early.Heard.Contains("disconnected"));
        early.Client.Dispose();

        // A player from elsewhere, and one behind the crowd's own address, each get a place and a room, once the silent have had a
        // moment to speak.
        relay.Time.Advance(RelayLimits.GiveWayTime);
        TestPeer player = relay.Seat();
        TestPeer neighbour = relay.Seat(from: IPAddress.Parse("127.0.1.1"));
        Assert.Equal(2, player.Client.Room!.Players.Count);
        Assert.Equal(RelayLimits.Peers - 2, oneAddress.Connected + many.Connected);

        relay.Time.Advance(RelayLimits.FirstRequestTime + TimeSpan.FromSeconds(1));
        relay.Until(() => oneAddress.Connected + many.Connected == 0);
        Assert.True(player.Client.IsConnected && neighbour.Client.IsConnected);
    }
}
