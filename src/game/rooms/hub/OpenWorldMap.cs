using Quarlton.Protocol;

namespace Quarlton.Rooms;

/// <summary>Makes a map a hub of the open world: opens its portals, knows which other maps are inhabited, and carries its chat.</summary>
public sealed partial class OpenWorldMap : RoomListener
{
    /// <summary>Well above what the chat's field takes; a longer line did not come from one.</summary>
    private const int LongestChatLine = 500;

    public float secondsCantUsePortals = 4;
    public List<SceneObject> objectsToActivateInOpenWorld = [];

    private readonly List<string> mapsInLobby = [];
    private float timeCanUsePortals = -1;
    private WebSocketService? webSocket;
    private NetworkView view = null!;

    // Remembered, because a client that drops is in no lobby by the time it hears so.
    private int worldIndex;
    private string roomName = "";

    public static OpenWorldMap? current { get => field.OrNull(); private set; }

    public bool CanUsePortals => Clock.Time > timeCanUsePortals;

    /// <summary>The rooms of this world that have players, named by their maps' numbers.</summary>
    public IReadOnlyList<string> MapsInLobby => mapsInLobby;

    public void SetupMap()
    {
        view = Object.Get<NetworkView>();
        SetOpenWorldObjects(true);
        RoomView.current?.SetStartGameButton(true);
        timeCanUsePortals = Clock.Time + secondsCantUsePortals;
        worldIndex = RoomOptionsHelper.GetCurrentWorldIndex();
        roomName = RoomOptionsHelper.GetMapRoomName(Game.Instance.CurrentSceneType);
        webSocket = Services.Require<WebSocketService>();
        webSocket.Subscribe<OpenWorldRoomChangeAction, OpenWorldRoomInfo>(ProcessRoomChanges);
        FollowWorld(true);
    }

    public void SetOpenWorldObjects(bool active) => objectsToActivateInOpenWorld.ForEach(each => each.Active = active);

    public void ProcessRoomChanges(OpenWorldRoomInfo room)
    {
        if (ChangingWorldMap)
            return;

        mapsInLobby.Remove(room.Name);
        if (room.PlayersCount != 0)
            mapsInLobby.Add(room.Name);
    }

    public void SendChatMessage(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            view.Call(nameof(SendChatMessageRPC), CallTarget.Others, Multiplayer.LocalPlayer.Nickname, message);
    }

    /// <summary>Anybody could claim any <paramref name="nickname"/>, so the line goes under the sender that the relay names.</summary>
    [RemoteCall(SentBy.Anyone)]
    public void SendChatMessageRPC(string nickname, string message)
    {
        if (RoomView.current?.openWorldView is { } panel && view.Caller is { } sender && message.Length <= LongestChatLine
            && !PlayerText.ShowsNothing(message))
            panel.AddChatMessageForAll(sender.Nickname, message);
    }

    // Portals show nothing about the rooms behind them, and are listed by the map's builder.
    public void InitRoomsInfo() { }

    public void AddPortalsToOpenWorldObjects() { }

    protected override void OnCreate() => current = this;

    protected override void OnStart()
    {
        // In an ordinary match a listening panel would pull a party's leader out of the room that was just made.
        Enabled = RoomOptionsHelper.IsInHub;
        if (!Enabled)
            return;

        SetupMap();
        RoomView.current?.SetOpenWorld(true);
    }

    protected override void OnDestroy() => webSocket?.Unsubscribe<OpenWorldRoomChangeAction, OpenWorldRoomInfo>(ProcessRoomChanges);

    private void FollowWorld(bool follow) => webSocket?.SubscribeToOpenWorldChannel(follow, worldIndex.ToString(), roomName);
}
