using Quarlton.Protocol;

namespace Quarlton.Rooms;

// Lobbies: the room list, and choosing a world and a map room in it.
public sealed partial class OnlineLauncer
{
    public const string OpenWorldLobbyPrefix = "openworld_";
    private const string OpenWorldIsFull = "The open world is full. Try later.";

    public required Template<RoomListItem> roomButtonPrefab;
    public required Transform content;

    private readonly List<SceneObject> roomButtons = [];
    private IReadOnlyList<RoomInfo> roomsInOpenWorld = [];
    private string? roomToConnectInLobby;
    private bool joinsAnyRoomInLobby, wantsRoomList;

    /// <summary>Set in any lobby, the default one included.</summary>
    public bool IsInOpenWorld { get; private set; }

    public string? CurrentWorld => IsInOpenWorld ? Client.Lobby : null;
    public string openWorldCanConnect { get; private set; } = OpenWorldLobbyPrefix + 0;

    public void JoinOpenWorld() => JoinLobby(openWorldCanConnect, null);

    /// <summary>Enters the lobby and then the named room in it, or without a name any of its rooms.</summary>
    public void JoinLobby(string lobbyName, string? roomInLobby)
    {
        (roomToConnectInLobby, wantsRoomList) = (roomInLobby, false);
        joinsAnyRoomInLobby = string.IsNullOrEmpty(roomInLobby);
        if (!Client.JoinLobby(lobbyName))
            (roomToConnectInLobby, joinsAnyRoomInLobby) = (null, false);
    }

    /// <summary>Entering the default lobby brings a fresh list. Without a connection, as after a launch link, it comes with the next.</summary>
    public void UpdateRoomList()
    {
        wantsRoomList = true;
        Client.JoinLobby();
    }

    protected override void OnJoinedLobby()
    {
        IsInOpenWorld = true;
        Log.Info($"{LogPrefix}Joined Lobby '{Client.Lobby}'!");
        if (!string.IsNullOrEmpty(roomToConnectInLobby))
            JoinRoom(roomToConnectInLobby);
        else if (joinsAnyRoomInLobby)
            JoinRandomRoom();
        (roomToConnectInLobby, joinsAnyRoomInLobby) = (null, false);
    }

    protected override void OnLeftLobby()
    {
        IsInOpenWorld = false;
        Log.Info($"{LogPrefix}Left Lobby.");
    }

    protected override void OnLobbiesListed(IReadOnlyList<LobbyInfo> lobbies)
    {
        foreach (LobbyInfo lobby in lobbies.Where(each => each.Name.Contains(OpenWorldLobbyPrefix)))
        {
            openWorldCanConnect = lobby.Name;
            if (lobby.PlayerCount < Constants.MaxPlayersInOpenWorldLobby)
            {
                Log.Info($">>> In Lobby {lobby.PlayerCount} players.");
                break;
            }

            openWorldCanConnect = OpenWorldLobbyPrefix + (RoomOptionsHelper.GetWorldIndex(lobby.Name) + 1);
        }

        Log.Info($">>> Can connect to Open World - '{openWorldCanConnect}'.");
    }

    protected override void OnRoomsListed(IReadOnlyList<RoomInfo> rooms)
    {
        roomsInOpenWorld = rooms;
        roomButtons.ForEach(row => row.Destroy());
        roomButtons.Clear();
        foreach (RoomInfo room in rooms)
        {
            RoomListItem row = roomButtonPrefab.SpawnUnder(content.Object);
            row.onlineLauncer = this;
            row.ShowMap((GameSceneType)room.Properties.GetValueOrDefault(MapPropKey));
            row.roomName.Text = row.roomNameString = room.Name;
            row.roomCount.Text = $"{room.PlayerCount}/{room.MaxPlayers}";
            row.privateIco.Object.Active = !room.IsOpen;
            roomButtons.Add(row.Object);
        }
    }

    /// <summary>Makes the room of a map that has none in this lobby, or else joins one that has space.</summary>
    private void EnterMapRoom()
    {
        GameSceneType[] freeMaps =
        [
            .. Enum.GetValues<GameSceneType>()
                .Where(map => map < GameSceneType.COUNT && Game.Instance.MapSetup.GetDefaultSetup(map).GameMode == GameModeType.Standart)
                .Where(map => roomsInOpenWorld.All(room => room.Name != RoomOptionsHelper.GetMapRoomName(map))),
        ];
        if (freeMaps.Length > 0)
        {
            GameSceneType map = freeMaps.GetRandom();
            MapPreferences prefs = RoomOptionsHelper.GetCurrentWorldIndex() >= 0
                ? RoomOptionsHelper.GetHubPreferences(GameModeType.Standart)
                : new MapPreferences();
            CreateRoom(RoomOptionsHelper.GetMapRoomName(map), map, prefs);
        }
        else if (RoomOptionsHelper.GetCurrentWorldIndex() < 0)
        {
            CreateRandomRoom();
        }
        else if (roomsInOpenWorld.FirstOrDefault(room => room.IsOpen && room.PlayerCount < room.MaxPlayers) is { } room)
        {
            // A room that was made for a portal has no mode, so the random join passed it over.
            JoinRoom(room.Name);
        }
        else
        {
            MenuView.current?.ShowError(OpenWorldIsFull);
            GiveUp();
        }
    }
}
