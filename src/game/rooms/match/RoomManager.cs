namespace Quarlton.Rooms;

/// <summary>Runs a map's room, online or offline: spawns the avatar, follows who comes and goes, leads back to the menu.</summary>
public sealed partial class RoomManager : RoomListener, IDebugDrawn
{
    private const float SpawnDelay = 0.5f;
    private const float MarkerRadius = 0.5f, MarkerOpacity = 0.7f;

    public required NetworkView View;
    public required BaseGameFlow flow;
    public required Transform startHunterPoint;
    public required Transform[] spawnPoints;
    public required NicknamesRotator namesRotator;
    public required Template<MobileControllerView> MobilecontrollerView;

    private GameFactory factory = null!;

    public static RoomManager? current { get => field.OrNull(); private set; }
    public static bool InOnlineRoom => Multiplayer.InRoom;

    /// <summary>Offline, or the room's master: this peer decides what the room shares.</summary>
    public static bool IsControllingRoom => !InOnlineRoom || Multiplayer.IsMaster;

    /// <summary>Held as one byte, so <see cref="GameModeType.NONE"/> reads as 255.</summary>
    public GameModeType GameMode { get; private set; }

    public bool RoomClosed { get; private set; }

    /// <summary>The local avatar alone, once it has been spawned.</summary>
    public List<Player> Players { get; } = [];

    public void CloseRoom()
    {
        if (RoomClosed)
            return;

        RoomClosed = true;
        if (InOnlineRoom)
            Multiplayer.Client.CloseRoom();
    }

    /// <summary>
    /// Starts the fight for everybody in the room. A match's late joiner is told of it too. A hub's is not: its room lives for hours,
    /// so a newcomer arrives in calm, and its fight starts with the next first blow thrown while it is there, most likely its own.
    /// </summary>
    public void SetAngryEnemy() => View.Call(nameof(SetAngryEnemyRPC), RoomOptionsHelper.IsInHub ? CallTarget.All : CallTarget.AllKept);

    [RemoteCall(SentBy.Anyone)]
    public void SetAngryEnemyRPC()
    {
        EntityManager.TurnHostile();

        // A hub's room is the whole world's way into its map, fight or no fight.
        if (!RoomOptionsHelper.IsInHub)
            CloseRoom();
    }

    public Vector3 GetRunnerRandomSpawnpoint() => spawnPoints.GetRandom()!.Position;

    public Vector3 GetStartSpawnPointInOnline() => GetRunnerRandomSpawnpoint();

    public Vector3 GetHunterSpawnpoint() => startHunterPoint.Position;

    /// <summary>For a mode that regroups its players; the standard one leaves them where they stand.</summary>
    public void PlacePlayerOnSpawnpoint(Player? player) { }

    public void DrawDebug(DebugDrawing drawing)
    {
        drawing.Sphere(startHunterPoint.Position, MarkerRadius, new Color(1, 0, 0, MarkerOpacity));
        foreach (Transform point in spawnPoints)
            drawing.Sphere(point.Position, MarkerRadius, new Color(0, 1, 0, MarkerOpacity));
    }

    protected override void OnCreate()
    {
        current = this;
        factory = Services.Require<GameFactory>();
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnUpdate()
    {
        if (InOnlineRoom)
            RoomView.current?.SetPingText(Multiplayer.Client.Ping);
    }

    private IEnumerator<Wait> Begin()
    {
        SetupRoom();
        onStartWasInOnlineRoom = InOnlineRoom;
        yield return Wait.Seconds(SpawnDelay);

        // An avatar spawned while the room is lost would be this peer's alone.
        while (IsRejoining || IsLeavingRoom)
            yield return Wait.Frame;

        RoomView.current?.SetPingText(InOnlineRoom);
        SpawnAvatar();
        if (Multiplayer.Room is { } room)
            SecondsForReconnection = room.Options.RejoinMilliseconds / 1000;
        else
            RoomView.current?.DisableVoiceChatButtons();
        namesRotator.Init();
        ShowPlayerCount();
        Game.Instance.SetUserDefaultVolume();
    }

    private void SetupRoom()
    {
        // A map that was loaded directly has no settings recorded.
        MapPrefsSetup maps = Game.Instance.MapSetup;
        MapPreferences setup = maps.CurrentSetup
            ?? maps.GetDefaultSetup(Enum.TryParse(Object.Scene?.Name, out GameSceneType map) ? map : GameSceneType.BarAttack);
        GameMode = Multiplayer.Room?.GetGameMode() ?? (GameModeType)(byte)setup.GameMode;
        flow.Enabled = true;

        // One who joins a room has only the map's default settings; the mode must be the room's, or its rules would differ.
        flow.SetupMap(setup with { GameMode = (GameModeType)(sbyte)GameMode });
    }

    private void SpawnAvatar()
    {
        SceneObject avatar = InOnlineRoom
            ? factory.SpawnOnlineObject(Constants.playerPath, GetStartSpawnPointInOnline())
            : factory.SpawnLocalObject(Constants.playerPath, GetRunnerRandomSpawnpoint());
        Players.Add(avatar.Get<Player>());

        MobileControllerView controls = factory.SpawnLocalObject(MobilecontrollerView);
        controls.firstPerson = avatar.Get<FirstPersonCharacter>();
        controls.Init();
    }
}
