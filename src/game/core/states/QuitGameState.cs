namespace Quarlton.Core;

/// <summary>The application is ending, perhaps before the services exist.</summary>
public sealed class QuitGameState : IGameState
{
    public void Enter()
    {
        Log.Info("Quitting.");
        Services.Get<WebSocketService>()?.CloseConnection();
    }

    public void Exit() { }
}
