using Quarlton.Engine.Network;
using Quarlton.Protocol;

namespace Quarlton.Engine.Tests;

/// <summary>A room client with no game behind it, which can send anything.</summary>
internal sealed class TestPeer
{
    public TestPeer()
    {
        Client.Connected += () => Heard.Add("connected");
        Client.Disconnected += _ => Heard.Add("disconnected");
        Client.LeftRoom += () => Heard.Add("left");
        Client.PlayerEntered += player => Heard.Add($"{player.Actor} {(player.HasRejoined ? "rejoined" : "entered")}");
        Client.PlayerLeft += player => Heard.Add($"{player.Actor} {(player.IsInactive ? "dropped" : "left")}");
        Client.MasterSwitched += player => Heard.Add($"{player.Actor} is master");
        Client.Refused += (_, error) => Refusal = error;
        Client.RoomsListed += rooms => Rooms = rooms;
        Client.LobbiesListed += lobbies => Lobbies = lobbies;
        Client.TrafficReceived += (header, payload) => Traffic.Add((header, payload.ToArray()));
    }

    public RoomClient Client { get; } = new();
    public List<string> Heard { get; } = [];
    public List<(TrafficHeader Header, byte[] Payload)> Traffic { get; } = [];
    public RoomError? Refusal { get; set; }
    public IReadOnlyList<RoomInfo> Rooms { get; private set; } = [];
    public IReadOnlyList<LobbyInfo> Lobbies { get; private set; } = [];
    public int Actor => Client.LocalPlayer.Actor;

    /// <summary>The numbers that <see cref="SendNumber"/> brought here.</summary>
    public int[] Numbers =>
        [.. Traffic.Where(each => each.Header.Kind == TrafficKind.Call).Select(each => BitConverter.ToInt32(each.Payload))];

    public void SendNumber(int number, bool kept = false, int view = 1) => Send(TrafficKind.Call, view, to => to.Write(number), kept);

    public void Send(TrafficKind kind, int view, Action<PacketWriter>? fill = null, bool kept = false)
    {
        var writer = new PacketWriter();
        writer.Begin(new TrafficHeader(kind, kept ? TrafficFlags.Kept : TrafficFlags.None, (short)view, TrafficHeader.ToOthers));
        fill?.Invoke(writer);
        Client.SendTraffic(writer.Message);
    }
}
