using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>The room that the client is in, as the relay last described it.</summary>
public sealed class Room
{
    private readonly List<RoomPlayer> players;

    internal Room(RoomState state, RoomPlayer local, int localActor)
    {
        (Name, Lobby, Options, IsOpen, MasterActor) = (state.Name, state.Lobby, state.Options, state.IsOpen, state.Master);
        players = [.. state.Players.Select(info => (info.Actor == localActor ? local : new RoomPlayer()).Become(info))];
    }

    public string Name { get; }

    /// <summary>The lobby that the room lies in; empty for the default one.</summary>
    public string Lobby { get; }

    public RoomOptions Options { get; }
    public bool IsOpen { get; internal set; }

    /// <summary>In order of arrival, the inactive ones included.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public RoomPlayer Master => Find(MasterActor)!;

    internal int MasterActor { get; set; }

    public RoomPlayer? Find(int actor)
    {
        foreach (RoomPlayer player in players)
        {
            if (player.Actor == actor)
                return player;
        }

        return null;
    }

    internal RoomPlayer Update(PlayerInfo info)
    {
        if (Find(info.Actor) is not { } player)
            players.Add(player = new RoomPlayer());
        return player.Become(info);
    }

    internal void Remove(RoomPlayer player) => players.Remove(player);
}
