namespace Quarlton.Core;

/// <summary>Loads a scene and says when it is ready. A load asked for during another takes its place, callback and all.</summary>
public sealed class SceneLoader(IRoutineRunner routineRunner)
{
    public const float TimeToWaitLoadGameScene = 0.7f;

    private Routine? waiting;

    public void Load(string name, bool isGameScene, Action? onLoaded) => Await(Stage.Load(name), isGameScene, onLoaded);

    public void LoadOnline(string name, bool isGameScene, Action? onLoaded) => Await(Multiplayer.LoadScene(name), isGameScene, onLoaded);

    private static IEnumerator<Wait> WaitFor(SceneLoad load, bool isGameScene, Action? onLoaded)
    {
        yield return Wait.Until(() => load.IsDone);

        // Real time, so that a paused or slowed game cannot hold the curtain down.
        if (isGameScene)
            yield return Wait.RealSeconds(TimeToWaitLoadGameScene);
        onLoaded?.Invoke();
    }

    private void Await(SceneLoad load, bool isGameScene, Action? onLoaded)
    {
        waiting?.Stop();
        waiting = routineRunner.StartRoutine(WaitFor(load, isGameScene, onLoaded));
    }
}
