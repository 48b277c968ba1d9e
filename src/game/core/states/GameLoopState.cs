namespace Quarlton.Core;

/// <summary>A scene is loaded and being played.</summary>
public sealed class GameLoopState : IGameState
{
    public event Action? OnEntered;

    public void Enter() => OnEntered?.Invoke();

    public void Exit() => Destroyables.DestroyAll();
}
