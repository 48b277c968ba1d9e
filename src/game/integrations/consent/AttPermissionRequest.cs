namespace Quarlton.Integrations;

/// <summary>The tracking prompt's start-up hook. This platform has no such prompt, so it goes straight on to consent.</summary>
public static class AttPermissionRequest
{
    public static void Init() => UmpManager.Init();

    public static void OnRequestCompleted(int status) => Log.Info($"APP TRACKING STATUS = {status}");
}
