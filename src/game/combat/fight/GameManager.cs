namespace Quarlton.Combat;

/// <summary>Pauses a round, and restarts or leaves it from the pause panel.</summary>
public sealed class GameManager : Component
{
    /// <summary>A restart counts as made with Shift for this many real seconds after the key was last held.</summary>
    private const float ShiftGrace = 0.15f;

    public SceneObject pausepanel = null!;
    public bool isPlaying;

    /// <summary>Hidden online, where a round cannot be restarted.</summary>
    public SceneObject? restartButton;

    private float timeSinceShiftHeld = float.PositiveInfinity;

    public bool paused { get; private set; }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    /// <summary>Starts the round again: with the fight still on, or with Shift held from the calm.</summary>
    public void Restart()
    {
        // The key is read at the click, because nobody holds it through an advertisement.
        bool fromTheCalm = timeSinceShiftHeld <= ShiftGrace;
        AdsManager.ShowInterstitialVideo(() =>
        {
            if (RoomManager.InOnlineRoom || IsDestroyed)
                return;

            if (fromTheCalm)
                EntityManager.ResetFightFlags();
            StartRoutine(CleanUp(reload: true));
            TimeScaleManager.SetTimeScale(1);
        });
    }

    public void MainMenu() => AdsManager.ShowInterstitialVideo(() =>
    {
        paused = false;
        RoomManager.current?.LeaveRoom(true);
    });

    public void Quit() => StartRoutine(CleanUp(reload: false));

    public void Won() => Phone.DoWonMessages();

    protected override void OnUpdate()
    {
        timeSinceShiftHeld = Input.ShiftHeld ? 0 : timeSinceShiftHeld + Clock.RealDeltaTime;
        if (paused && Input.WasReleased(Key.R))
            Log.Error("Death");
        if (paused && Input.WasReleased(Key.Q))
        {
            paused = false;
            RoomManager.current?.LeaveAtOnce();
        }
        if (Input.WasPressed(Key.Escape))
            SetPaused(!paused);
    }

    private static IEnumerator<Wait> CleanUp(bool reload)
    {
        Stage.FindAll<ReattachObjectFix>().ForEach(fix => fix.Run());
        Stage.FindAll<Enemy>().ForEach(patron => patron.Object.Destroy());
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (reload)
            Stage.Load(Stage.ActiveScene.Name);
    }

    private void SetPaused(bool value)
    {
        restartButton?.Active = !RoomManager.InOnlineRoom;
        paused = pausepanel.Active = value;
        TimeScaleManager.SetTimeScale(value ? 0 : 1);
    }

}
