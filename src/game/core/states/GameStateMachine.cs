/*
 * Keeps one instance of each game state, keyed by its concrete type, and moves between them.
 * ChangeState exits the active state, makes the requested one active and returns it, and the
 * matching Enter overload then starts it. Only the states listed in the constructor can be
 * entered.
 */
namespace Quarlton.Core;

public interface IExitableGameState
{
    void Exit();
}

public interface IGameState : IExitableGameState
{
    void Enter();
}

public interface IPayloadGameState<in TPayload> : IExitableGameState
{
    void Enter(TPayload payload);
}

/// <summary>Bootstrap, then loading and playing in turn, then quit.</summary>
public sealed class GameStateMachine
{
    private readonly Dictionary<Type, IExitableGameState> states;

    public GameStateMachine(
        SceneLoader sceneLoader, SoundSource audioSource, SoundMixer audioMixer, IRoutineRunner routineRunner, string blacklistPath)
    {
        IExitableGameState[] all =
        [
            new BootstrapState(this, audioSource, audioMixer, routineRunner, blacklistPath),
            new LoadSceneState(this, sceneLoader),
            new GameLoopState(),
            new QuitGameState(),
        ];
        states = all.ToDictionary(state => state.GetType());
        // Comes last because ChangeState reads the table filled just above.
        Enter<BootstrapState>();
    }

    public IExitableGameState? activeState { get; private set; }

    public void Enter<TState>() where TState : IGameState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload) where TState : IPayloadGameState<TPayload> =>
        ChangeState<TState>().Enter(payload);

    private TState ChangeState<TState>() where TState : IExitableGameState
    {
        activeState?.Exit();
        // Set before the new state's Enter runs, so a state that moves on from within its own
        // Enter is still exited.
        activeState = states[typeof(TState)];
        return (TState)activeState;
    }
}
