using Quarlton.Protocol;

namespace Quarlton.Rooms;

// Leaving the room, losing it, and getting back in.
public sealed partial class RoomManager
{
    public int SecondsForReconnection = 20;

    private bool onStartWasInOnlineRoom;
    private bool watchAdOnLeaveRoom;

    public bool IsLeavingRoom { get; private set; }

    /// <summary>The room was lost and the window for getting back in is running.</summary>
    public bool IsRejoining { get; private set; }

    /// <summary>
    /// The way out of a room or a round, for every button that leaves one. Whatever the leave, the fight is over here:
    /// its flags are reset and the speed that a pause or slow motion chose goes back to 1.
    /// </summary>
    public void LeaveRoom(bool withAd)
    {
        if (IsLeavingRoom)
            return;

        EndRound();
        IsLeavingRoom = true;
        watchAdOnLeaveRoom = withAd;
        if (InOnlineRoom)
            Multiplayer.Client.LeaveRoom();
        else
            GoMenu();
    }

    /// <summary>The pause's quit key: out of the round at once, and without an advertisement.</summary>
    public void LeaveAtOnce()
    {
        EndRound();

        // Between two of the hub's rooms the curtain is down, and only the end of that journey lifts it.
        if (IsLeavingRoom)
            return;

        if (InOnlineRoom)
            LeaveRoom(false);
        else
            Stage.Load(Constants.Scenes.Menu);
    }

    /// <summary>Ends the match here and now, for a caller that is about to load another scene.</summary>
    public void Abandon()
    {
        // Also gives up a rejoin that is under way, which would otherwise land in the menu.
        StopAllRoutines();
        Enabled = false;
        Multiplayer.Client.LeaveRoom();
        EndRound();
    }

    /// <param name="error">A toast for the menu to show.</param>
    public void GoMenu(string? error = null)
    {
        Abandon();
        Action? onLoaded = watchAdOnLeaveRoom ? () => AdsManager.ShowInterstitialVideo(null) : null;
        if (error is not null)
            onLoaded += () => MenuView.current?.ShowError(error);
        Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false, onLoaded);
    }

    protected override void OnLeftRoom()
    {
        Log.Info(">>>>> LEFT");
        if (!IsLeavingRoom)
            StartRejoining();
        else if (OpenWorldMap.current is not ({ ChangingWorldMap: true } or { StartingGame: true }))
            GoMenu();
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        Log.Info(">>>>> DIS_CONNECTED");
        if (!IsRejoining && onStartWasInOnlineRoom)
            GoMenu();
    }

    /// <summary>Back after a drop: people may have come and gone unannounced.</summary>
    protected override void OnJoinedRoom()
    {
        // The room that the hub has travelled to is not this one, and must not be closed in its place.
        if (IsLeavingRoom)
            return;

        ShowPlayerCount();
        if (RoomClosed)
            Multiplayer.Client.CloseRoom();
        if (IsRejoining && Multiplayer.IsMaster)
            DeleteOrphans();
    }

    /// <summary>The relay has given the seat or the room up, and asking again would change nothing.</summary>
    protected override void OnJoinFailed(RoomError error)
    {
        if (IsRejoining && !IsLeavingRoom)
            GoMenu();
    }

    private static void EndRound()
    {
        TimeScaleManager.SetTimeScale(1);
        EntityManager.ResetFightFlags();
    }

    private void StartRejoining()
    {
        // A second loss inside the window goes on with its count.
        if (!IsRejoining)
            StartRoutine(TryToRejoin());
    }

    private IEnumerator<Wait> TryToRejoin()
    {
        IsRejoining = true;
        RoomView.current?.ShowReconnection(true);
        for (int secondsLeft = SecondsForReconnection; secondsLeft > 0; secondsLeft--)
        {
            Multiplayer.Client.Rejoin();

            // Real time: the relay's window runs on while this game is paused or slowed.
            yield return Wait.RealSeconds(1);
            if (InOnlineRoom)
            {
                IsRejoining = false;
                RoomView.current?.ShowReconnection(false);
                yield break;
            }
        }

        GoMenu();
    }
}
