/*
 * Keeps the match's avatars in one list, which changes at once when an avatar is added or its
 * reference removed. Destroying an avatar does not take it off: code that meets a destroyed entry
 * raises a flag, and the next late update sweeps out all such entries together. Until then,
 * whoever reads the list has to check for destroyed avatars.
 */
namespace Quarlton.Rooms;

// The list of the room's avatars.
public abstract partial class BaseGameFlow
{
    private readonly List<Player> playersInRoom = [];
    private bool playersIsDirty;

    /// <summary>Every avatar in order of arrival, the local one included. A destroyed one stays until the list is marked dirty.</summary>
    public IReadOnlyList<Player> Players => playersInRoom;

    public abstract bool PlayerCanMove(Player player);

    public void AddPlayerToList(Player player)
    {
        playersInRoom.Add(player);
        RoomView.current?.AddToVoiceSettings(player);
        if (player.IsMyPlayer)
            return;

        RoomManager.current?.namesRotator.AddNameCanvas(player);
        VoiceChatHelper.current?.PrepareNewPlayer(player);
    }

    /// <summary>
    /// Shortens the list immediately, so calling it from inside a foreach over Players would make
    /// that loop throw.
    /// </summary>
    public virtual void RemovePlayerReference(Player player)
    {
        RoomView.current?.DeleteFromVoiceSettings(player);
        RoomPingChecker.current?.RemovePlayer(player);
        playersInRoom.Remove(player);
    }

    /// <summary>Destroys an avatar for everybody, if this peer controls the room.</summary>
    public void DeletePlayer(Player player)
    {
        if (!RoomManager.IsControllingRoom)
            return;

        if (RoomManager.InOnlineRoom)
            Multiplayer.Destroy(player.View);
        else
            player.Object.Destroy();
    }

    public Player? GetPlayerByActor(int actorNumber)
    {
        foreach (Player player in playersInRoom)
        {
            // Only flagged, since removing the entry here would invalidate the running foreach;
            // the search goes on to later entries.
            if (player.IsDestroyed)
                SetPlayersDirty();
            else if (player.ActorNumber == actorNumber)
                return player;
        }

        return null;
    }

    public void SetPlayersDirty() => playersIsDirty = true;

    public void PlaceMeAndBotsOnSpawnpoints()
    {
        RoomManager.current?.PlacePlayerOnSpawnpoint(Player.Local);
        if (RoomManager.IsControllingRoom && playersInRoom.Exists(player => player.IsDestroyed))
            SetPlayersDirty();
    }

    protected override void OnLateUpdate()
    {
        if (playersIsDirty)
            playersInRoom.RemoveAll(player => player.IsDestroyed);
        playersIsDirty = false;
    }
}
