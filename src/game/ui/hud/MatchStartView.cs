namespace Quarlton.UI;

/// <summary>While an online room is still open to players, offers its master the start button and tells the others to wait.</summary>
public sealed class MatchStartView : Component
{
    public required Widget startButton, waitingNotice;

    protected override void OnUpdate()
    {
        // A hub is never started, which would close it to visitors.
        bool isOpen = Multiplayer.Room is { IsOpen: true } && RoomView.current?.openWorldView is null
            && BaseGameFlow.current?.State == TagGameState.WaitPlayers;
        startButton.Visible = isOpen && RoomManager.IsControllingRoom;
        waitingNotice.Visible = isOpen && !RoomManager.IsControllingRoom;
    }
}
