/*
 * Covers the time between two scenes. Enter lowers the curtain, mutes the music and gives the
 * loader a completion. That completion enters GameLoopState, which makes the machine call Exit
 * here and lift the curtain.
 */
namespace Quarlton.Core;

public readonly record struct LoadScenePayload(string SceneName, bool IsGameScene, bool IsOnlineScene, Action? Callback = null);

/// <summary>Holds the curtain down and the music silent while a scene loads.</summary>
public sealed class LoadSceneState(GameStateMachine stateMachine, SceneLoader sceneLoader) : IPayloadGameState<LoadScenePayload>
{
    public void Enter(LoadScenePayload payload)
    {
        Game.Instance.ShowLoadingCurtain(true);
        Services.Require<AudioService>().SetMusicSoundsVolume(0);
        // OnLoaded goes first, so the payload's callback runs with GameLoopState already active;
        // adding a null callback changes nothing.
        Action completion = OnLoaded;
        completion += payload.Callback;
        if (payload.IsOnlineScene)
            sceneLoader.LoadOnline(payload.SceneName, payload.IsGameScene, completion);
        else
            sceneLoader.Load(payload.SceneName, payload.IsGameScene, completion);
    }

    public void Exit() => Game.Instance.ShowLoadingCurtain(false);

    private void OnLoaded()
    {
        Log.Info($"The scene {Stage.ActiveScene.Name} is up, {Clock.RealTime:0.00} s into the run.");
        Stage.ReleaseUnusedAssets();
        stateMachine.Enter<GameLoopState>();
    }
}
