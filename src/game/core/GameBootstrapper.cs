/*
 * Builds the Game with itself as the routine runner, then the queue through which other threads
 * reach the main one. Each update drains that queue, and quitting enters QuitGameState. A pause
 * notes the second it began, and the resume measures from it to decide whether to go back to the
 * menu.
 */
namespace Quarlton.Core;

/// <summary>Starts routines that outlive scene changes.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator<Wait> steps);
}

/// <summary>The start-up component: builds the game, stays across scene changes and answers the application's events.</summary>
public sealed class GameBootstrapper : Component, IRoutineRunner
{
    private const int LongestPauseSeconds = 3600;

    public required BasePopupUI loadingCurtain;
    public required SoundSource audioSource;
    public required SoundMixer audioMixer;
    public required string blacklistFilePath;

    private Game game = null!;
    private MainThreadQueue mainThread = null!;
    /// <summary>
    /// Stays -1 until the first pause, so a resume with no pause before it is ignored.
    /// </summary>
    private int lastSecondEnterInPause = -1;

    protected override void OnCreate()
    {
        game = new Game(this, loadingCurtain, audioSource, audioMixer, blacklistFilePath);
        mainThread = new MainThreadQueue();
        Stage.Keep(Object);
    }

    protected override void OnUpdate() => mainThread.CheckForJobs();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            lastSecondEnterInPause = Clock.Now.UnixSeconds();
        }
        else if (lastSecondEnterInPause > 0)
        {
            int seconds = Clock.Now.UnixSeconds() - lastSecondEnterInPause;
            Log.Info(">>>>> SECONDS IN PAUSE: " + seconds);
            // Exactly 3600 seconds still resumes in place; 3601 leaves for the menu.
            if (seconds > LongestPauseSeconds)
                ReturnToMenu();
        }
    }

    protected override void OnQuit() => game.GameStateMachine.Enter<QuitGameState>();

    private void ReturnToMenu()
    {
        RoomManager.current?.Abandon();
        // With isGameScene false the menu is what loads; the random type only becomes
        // CurrentSceneType.
        game.LoadScene(Constants.Scenes.GetRandomScene(GameModeType.NONE), isGameScene: false, isOnline: false);
    }
}
