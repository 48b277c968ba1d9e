/*
 * Passes the room's mode on to the enemy spawner and otherwise leaves the phases of a match empty,
 * except for a countdown at the end. RoomManager calls SetupMap as it sets up the room, with the
 * mode already taken from the room when online.
 */
namespace Quarlton.Rooms;

/// <summary>The game's one mode. The fight runs itself, so the flow only tells the spawner whether there are waves.</summary>
public sealed class StandartFlow : BaseGameFlow
{
    public static new StandartFlow? current { get => field.OrNull(); private set; }

    public bool showedEndedTag { get; private set; }

    protected override bool DontSendTime => false;

    /// <summary>
    /// On a map without a spawner the assignment is skipped.
    /// </summary>
    public override void SetupMap(MapPreferences preferences) =>
        Stage.Find<EnemySpawner>()?.standartRoom = preferences.GameMode == GameModeType.Standart;

    public override void SendMapPreferencesNewPlayer(RoomPlayer player) { }

    public override void OnPlayerRejoin(RoomPlayer player) { }

    public override bool PlayerCanMove(Player player) => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        current = this;
    }

    protected override void PrepareStateWaitPlayers() { }

    protected override void PrepareStateChoosingHunter() { }

    protected override void PrepareStatePlayingTag() { }

    protected override void PrepareStateEnd() { }

    protected override void UpdateWaitPlayersState() { }

    protected override void UpdatePlayingState() { }

    protected override void UpdateEndState()
    {
        // The flag is set on the first update that finds the time at or below zero, not on the one
        // that uses it up.
        if (CurrentTime > 0)
            CurrentTime -= Clock.DeltaTime;
        else
            showedEndedTag = true;
    }
}
