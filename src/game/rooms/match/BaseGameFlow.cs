using Quarlton.Protocol;

namespace Quarlton.Rooms;

/// <summary>The stages of a match. The standard mode gets no further than <see cref="ChoosingHunter"/>.</summary>
public enum TagGameState : byte { WaitPlayers, ChoosingHunter, Playing, End }

/// <summary>The state and the clock that all peers of a match share. A mode is a subclass that fills in the rules of each state.</summary>
public abstract partial class BaseGameFlow : Component, IStreamed
{
    public bool IsPublicRoom = true;
    public float secondsToWaitPlayers = 30;

    /// <summary>As a fraction of <see cref="secondsToWaitPlayers"/>.</summary>
    public float delayToSpawnFirstBot = 0.33f;

    // For modes with a timed wait and an ending; the standard one reads none of them.
    public float secondsRemainToCloseRoom = 5, secondsToWaitInEnding = 5;
    public Vector2 delayToSpawnBots;
    public ParticleEmitter[] particlesToStartOnEnding = [];
    public Color hunterAttributesColor, runnerAttributesColor;

    private float nextTimeToSpawnBot;

    public static BaseGameFlow? current { get => field.OrNull(); private set; }

    public NetworkView View { get; private set; } = null!;
    public TagGameState State { get; private set; }

    /// <summary>The match clock in seconds; the master's value is streamed to the others.</summary>
    public float CurrentTime { get; set; }

    protected abstract bool DontSendTime { get; }

    public abstract void SetupMap(MapPreferences preferences);

    public abstract void SendMapPreferencesNewPlayer(RoomPlayer player);

    public virtual void OnPlayerRejoin(RoomPlayer player)
    {
        Log.Info($"Player '{player.Nickname}' Rejoined! (sending state '{State}')");
        View.Call(nameof(SetStateRPC), CallTarget.Only(player), (byte)State);
    }

    public void EnterStateMaster(TagGameState state)
    {
        if (state is TagGameState.ChoosingHunter or TagGameState.Playing)
            RoomManager.current?.CloseRoom();
        if (state == TagGameState.WaitPlayers)
            nextTimeToSpawnBot = Clock.Time + delayToSpawnFirstBot * secondsToWaitPlayers;
        View.Call(nameof(SetStateRPC), CallTarget.All, (byte)state);
    }

    [RemoteCall(SentBy.Master)]
    public void SetStateRPC(byte state)
    {
        State = (TagGameState)state;
        switch (State)
        {
            case TagGameState.WaitPlayers: PrepareStateWaitPlayers(); break;
            case TagGameState.ChoosingHunter: PrepareStateChoosingHunter(); break;
            case TagGameState.Playing:
                // The server records only the sender's own pairs, so each player tells of the others that it played with.
                SendUsersToGameHistory().Forget();
                PrepareStatePlayingTag();
                break;
            case TagGameState.End: PrepareStateEnd(); break;
        }
    }

    /// <summary>For a mode that fills a public room with counted bots: one place is kept for a player until the room closes.</summary>
    public void CheckForAddingBot()
    {
        if (!IsPublicRoom || Clock.Time < nextTimeToSpawnBot || Multiplayer.Room is not { } room || RoomManager.current is not { } manager)
            return;

        if (manager.AllPlayersCount < room.Options.MaxPlayers - 1 || manager.RoomClosed)
            manager.SpawnOnlineBotMaster();
    }

    public void UpdateTimeToSpawnBot() { }

    public void ClearMeAndBotsMovement() { }

    public async Task SendUsersToGameHistory()
    {
        var profile = Services.Require<UserProfileService>();
        if (!profile.IsAuthenticated || Multiplayer.Room is not { Players.Count: > 1 } room)
            return;

        string? error = await profile.SendGameUsersInHistory(room.Name, [.. room.Players.Select(player => player.UserId).OfType<string>()]);
        if (!string.IsNullOrEmpty(error))
            Log.Warning(error);
    }

    public virtual void WriteStream(PacketWriter stream)
    {
        if (!DontSendTime)
            stream.Write(CurrentTime);
    }

    public virtual void ReadStream(ref PacketReader stream)
    {
        if (!DontSendTime)
            CurrentTime = stream.ReadFloat();
    }

    protected override void OnCreate()
    {
        current = this;
        View = Object.Get<NetworkView>();
    }

    protected override void OnUpdate()
    {
        if (RoomManager.current is { IsRejoining: true })
            return;

        switch (State)
        {
            case TagGameState.WaitPlayers: UpdateWaitPlayersState(); break;
            case TagGameState.Playing: UpdatePlayingState(); break;
            case TagGameState.End: UpdateEndState(); break;
        }
    }

    protected abstract void PrepareStateWaitPlayers();

    protected abstract void PrepareStateChoosingHunter();

    protected abstract void PrepareStatePlayingTag();

    protected abstract void PrepareStateEnd();

    protected abstract void UpdateWaitPlayersState();

    protected abstract void UpdatePlayingState();

    protected abstract void UpdateEndState();
}
