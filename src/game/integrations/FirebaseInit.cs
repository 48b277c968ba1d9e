/*
 * Has the crash reporter check its dependencies, and turns on fatal reporting of uncaught
 * exceptions only if they are available.
 */
namespace Quarlton.Integrations;

/// <summary>The start-up hook of crash reporting.</summary>
public static class FirebaseInit
{
    public static void Init() => CrashReporter.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
            CrashReporter.ReportUncaughtExceptionsAsFatal();
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    });
}
