namespace Quarlton.Core;

/// <summary>Breadcrumbs for whoever looks into a crash. They go to the log, beside the crash report.</summary>
public sealed class CrashlyticsService : IService
{
    /// <summary>Nothing to do: crash reporting starts itself after the first scene.</summary>
    public void Init() { }

    public void Log(string message) => Engine.Log.Info(message);
}
