namespace Quarlton.Core;

/// <summary>Breadcrumbs for crash reports, which carry the end of the log.</summary>
public sealed class CrashlyticsService : IService
{
    /// <summary>Nothing to do: crash reporting starts itself after the first scene.</summary>
    public void Init() { }

    public void Log(string message) => Engine.Log.Info(message);
}
