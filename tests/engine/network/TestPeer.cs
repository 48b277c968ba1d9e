/*
 * Wraps a RoomClient and notes what its events report, so that tests can wait for an outcome and
 * then inspect it. TestRelay.Until delivers the peers' messages between checks of its condition,
 * which is when the tests see these notes change. Heard, Traffic and SpawnRefusals only grow,
 * while Refusal, Rooms and Lobbies hold the latest answer. Send builds messages without the
 * engine's checks, which lets a test forge them.
 */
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
        // Tests compare these lines word for word, as in "2 dropped" for a player who may still
        // rejoin and "2 left" for one who is gone.
        Client.PlayerEntered += player => Heard.Add($"{player.Actor} {(player.HasRejoined ? "rejoined" : "entered")}");
        Client.PlayerLeft += player => Heard.Add($"{player.Actor} {(player.IsInactive ? "dropped" : "left")}");
        Client.MasterSwitched += player => Heard.Add($"{player.Actor} is master");
        Client.Refused += (_, error) => Refusal = error;
        Client.RoomsListed += rooms => Rooms = rooms;
        Client.LobbiesListed += lobbies => Lobbies = lobbies;
        // ToArray gives the note its own bytes, which stay readable after the handler returns.
        Client.TrafficReceived += (header, payload) => Traffic.Add((header, payload.ToArray()));
        Client.SpawnRefused += (view, error) => SpawnRefusals.Add((view, error));
    }

    public RoomClient Client { get; } = new();
    public List<string> Heard { get; } = [];
    public List<(TrafficHeader Header, byte[] Payload)> Traffic { get; } = [];
    public RoomError? Refusal { get; set; }
    public List<(short View, RoomError Error)> SpawnRefusals { get; } = [];
    public IReadOnlyList<RoomInfo> Rooms { get; private set; } = [];
    public IReadOnlyList<LobbyInfo> Lobbies { get; private set; } = [];
    public int Actor => Client.LocalPlayer.Actor;

    /// <summary>The numbers that <see cref="SendNumber"/> brought here.</summary>
    public int[] Numbers =>
        [.. Traffic.Where(each => each.Header.Kind == TrafficKind.Call).Select(each => BitConverter.ToInt32(each.Payload))];

    /// <summary>The views that a player spawned and that have not been destroyed, as this peer heard.</summary>
    public HashSet<short> ViewsOf(int actor)
    {
        // Replays the notes in order, so spawn, destroy, spawn leaves the view in the set. A
        // destroy counts only if its header carries the same actor as the spawn.
        HashSet<short> views = [];
        foreach (var (header, _) in Traffic.Where(each => each.Header.Actor == actor))
        {
            if (header.Kind == TrafficKind.Spawn)
                views.Add(header.View);
            else if (header.Kind == TrafficKind.Destroy)
                views.Remove(header.View);
        }

        return views;
    }

    /// <summary>
    /// Writes a bare integer with no method name, which is the form that Numbers reads back.
    /// </summary>
    public void SendNumber(int number, bool kept = false, int view = 1) => Send(TrafficKind.Call, view, to => to.Write(number), kept);

    /// <summary>
    /// The view id must fit a short. Messages go to the others, so a peer does not find its own in
    /// Traffic.
    /// </summary>
    public void Send(TrafficKind kind, int view, Action<PacketWriter>? fill = null, bool kept = false)
    {
        var writer = new PacketWriter();
        writer.Begin(new TrafficHeader(kind, kept ? TrafficFlags.Kept : TrafficFlags.None, (short)view, TrafficHeader.ToOthers));
        fill?.Invoke(writer);
        Client.SendTraffic(writer.Message);
    }
}
