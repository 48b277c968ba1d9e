namespace Quarlton.Integrations;

/// <summary>Runs the consent and crash-reporting hooks once the first scene has loaded, and stays to pass on pauses.</summary>
public sealed class IntegrationsStartUp : Component
{
    protected override void OnCreate() => Stage.Keep(Object);

    protected override void OnStart()
    {
        Host.Current.Device.StorePage = IntegrationSettings.StorePage;
        FirebaseInit.Init();
        AttPermissionRequest.Init();
    }

    protected override void OnPause(bool paused) => AdNetwork.ReportAppState(paused ? AppState.Background : AppState.Foreground);

    protected override void OnDestroy() => CrashReporter.Stop();
}
