namespace Quarlton.Integrations;

/// <summary>Steps of the outside services that can be made to fail.</summary>
[Flags]
public enum Faults
{
    None = 0,
    InterstitialLoad = 1,
    RewardedLoad = 2,
    AppOpenLoad = 4,
    AdOpening = 8,
    ConsentUpdate = 16,
    ConsentForm = 32,
    CrashReporting = 64,
    ReviewRequest = 128,
    ReviewLaunch = 256,
}

/// <summary>What the desktop's stand-ins for the ads, consent, crash and review services share. None of them uses the network.</summary>
public static class StandIns
{
    /// <summary>A desktop has no store to review in, so that step fails from the start.</summary>
    public static Faults Failing { get; set; } = Faults.ReviewRequest;

    internal static bool Fails(Faults step) => (Failing & step) != 0;

    /// <summary>Calls back off the main thread, as such services do, but waits for it, so that a seeded run repeats exactly.</summary>
    internal static void CallBack(Action? callback)
    {
        var thread = new Thread(() => Log.Guard(callback)) { Name = "Service callback", IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
