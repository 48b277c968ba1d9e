using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>A component that hears, while it is enabled, what happens to the connection, the lobby and the room.</summary>
public abstract class RoomListener : Component
{
    private static List<RoomListener> Listeners => Runtime.System<NetworkSystem>().Listeners;

    internal static void Wire(RoomClient client, List<RoomListener> listeners)
    {
        client.Connected += () => Tell(each => each.OnConnected());
        client.Disconnected += cause => Tell(each => each.OnDisconnected(cause));
        client.RegionsListed += regions => Tell(each => each.OnRegionsListed(regions));
        client.JoinedLobby += () => Tell(each => each.OnJoinedLobby());
        client.LeftLobby += () => Tell(each => each.OnLeftLobby());
        client.LobbiesListed += lobbies => Tell(each => each.OnLobbiesListed(lobbies));
        client.RoomsListed += rooms => Tell(each => each.OnRoomsListed(rooms));
        client.JoinedRoom += () => Tell(each => each.OnJoinedRoom());
        client.LeftRoom += () => Tell(each => each.OnLeftRoom());
        client.Refused += (attempt, error) => Tell(each => each.OnRefused(attempt, error));
        client.PlayerEntered += player => Tell(each => each.OnPlayerEntered(player));
        client.PlayerLeft += player => Tell(each => each.OnPlayerLeft(player));
        client.MasterSwitched += master => Tell(each => each.OnMasterSwitched(master));

        void Tell(Action<RoomListener> news)
        {
            foreach (RoomListener listener in listeners.ToArray().Where(each => each.IsRunning))
                Log.Guard(() => news(listener), listener);
        }
    }

    protected override void OnEnable() => Listeners.Add(this);

    protected override void OnDisable() => Listeners.Remove(this);

    /// <inheritdoc cref="RoomClient.Connected"/>
    protected virtual void OnConnected() { }

    /// <inheritdoc cref="RoomClient.Disconnected"/>
    protected virtual void OnDisconnected(DisconnectCause cause) { }

    protected virtual void OnRegionsListed(IReadOnlyList<string> regions) { }

    protected virtual void OnJoinedLobby() { }

    protected virtual void OnLeftLobby() { }

    protected virtual void OnLobbiesListed(IReadOnlyList<LobbyInfo> lobbies) { }

    /// <summary>Every visible room of the lobby: right after joining it, and whenever one of them changes.</summary>
    protected virtual void OnRoomsListed(IReadOnlyList<RoomInfo> rooms) { }

    /// <summary>Also after a rejoin.</summary>
    protected virtual void OnJoinedRoom() { }

    protected virtual void OnLeftRoom() { }

    protected virtual void OnJoinFailed(RoomError error) { }

    protected virtual void OnRandomJoinFailed(RoomError error) { }

    protected virtual void OnCreateFailed(RoomError error) { }

    protected virtual void OnPlayerEntered(RoomPlayer player) { }

    /// <summary>Once as inactive when a player drops, and once more if it does not come back.</summary>
    protected virtual void OnPlayerLeft(RoomPlayer player) { }

    /// <summary>When the master goes, this comes before its <see cref="OnPlayerLeft"/>.</summary>
    protected virtual void OnMasterSwitched(RoomPlayer master) { }

    private void OnRefused(RoomAttempt attempt, RoomError error)
    {
        Action<RoomError> failed = attempt switch
        {
            RoomAttempt.Join => OnJoinFailed,
            RoomAttempt.JoinRandom => OnRandomJoinFailed,
            _ => OnCreateFailed,
        };
        failed(error);
    }
}
