namespace Quarlton.UI;

/// <summary>While an online room is still open to players, offers its master the start button and tells the others to wait.</summary>
public sealed class MatchStartView : Component
{
    public required Widget startButton, waitingNotice;
    public required Phrase startedLog;

    private bool hasStarted;

    protected override void OnUpdate()
    {
        // A hub is never started, which would close it to visitors.
        bool isOpen = Multiplayer.Room is { IsOpen: true } && RoomView.current?.openWorldView is null
            && BaseGameFlow.current?.State == TagGameState.WaitPlayers;
        startButton.Visible = isOpen && RoomManager.IsControllingRoom;
        waitingNotice.Visible = isOpen && !RoomManager.IsControllingRoom;

        // Starting only closes the room, which nobody would notice, so say what comes next.
        if (!hasStarted && BaseGameFlow.current?.State == TagGameState.ChoosingHunter)
        {
            hasStarted = true;
            RoomView.current?.ShowNotifyLog(startedLog.Text);
        }
    }
}
