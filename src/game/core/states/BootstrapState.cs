namespace Quarlton.Core;

/// <summary>Registers the process-wide services, in the order that they depend on each other, and goes on to the menu.</summary>
public sealed class BootstrapState(
    GameStateMachine stateMachine, SoundSource audioSource, SoundMixer audioMixer, IRoutineRunner routineRunner, string blacklistPath)
        : IGameState
{
    public void Enter() => Bootstrap().Forget();

    public void Exit() { }

    private async Task Bootstrap()
    {
        // Yielding lets the constructor of Game finish first; a failure of the platform's services is no reason to stop.
        await OnlineServices.Initialize(Constants.ServicesEnvironmentName).ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);
        RegisterServices();
        stateMachine.Enter<LoadSceneState, LoadScenePayload>(
            new LoadScenePayload(Constants.Scenes.Menu, IsGameScene: false, IsOnlineScene: false));
    }

    private void RegisterServices()
    {
        Game game = Game.Instance;
        Register(new AudioService(audioSource, audioMixer));
        Register(new VibrationService());
        var notifications = Register<IPushNotificationService>(new AndroidNotificationService(routineRunner));
        HttpService http = Register(new HttpService());
        Register(new AppVersionService(http));
        Register(new CensorshipService(http, blacklistPath));
        Register(new GameFactory());
        game.LoadData(Register<IDataSaver>(new JsonDataSaver(Host.Current.DataDir)));
        Register(new CrashlyticsService());
        Register(new OfflineRewardsService(notifications, game.PlayerData));
        WebSocketService pushChannel = Register(new WebSocketService());
        UserProfileService profile = Register(new UserProfileService(http, pushChannel));
        Register(new WalletService(game.CustomsData, profile));
    }

    private static T Register<T>(T service) where T : class, IService
    {
        Services.Register(service);
        return service;
    }
}
