namespace Quarlton.Engine;

/// <summary>The platform's own online services. A desktop has none to reach, so they are ready on the next frame.</summary>
public static class OnlineServices
{
    public static async Task Initialize(string environment)
    {
        await Task.Yield();
        Log.Info($"Starting in the {environment} environment.");
    }
}
