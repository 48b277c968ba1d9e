using System.Runtime.InteropServices;

namespace Quarlton.Integrations;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavilableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>Stands in for a crash service: uncaught exceptions go into a file in the data folder, for the player to pass on.</summary>
public static class CrashReporter
{
    public const string FileName = "crash-report.txt";

    private const int MostEntries = 20;

    private static readonly Lock Gate = new();
    private static readonly HashSet<string> Seen = [];
    private static string report = "";

    /// <summary>Calls back off the main thread.</summary>
    public static void CheckDependencies(Action<DependencyStatus> finished) => StandIns.CallBack(() =>
        finished(StandIns.Fails(Faults.CrashReporting) ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    /// <summary>From now on the file holds this run's exceptions, each once. A run without any leaves the last report alone.</summary>
    public static void ReportUncaughtExceptionsAsFatal()
    {
        report = $"Quarlton {AppInfo.Version} on {RuntimeInformation.OSDescription}\n";
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public static void Stop()
    {
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private static void OnLogged(LogLine line)
    {
        if (line.Exception is not null)
            Record(line.Text);
    }

    private static void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => Record($"{crash.ExceptionObject}", ending: true);

    private static void Record(string text, bool ending = false)
    {
        lock (Gate)
        {
            if (!ending && (Seen.Count >= MostEntries || !Seen.Add(text)))
                return;

            report += $"\nFatal at {Clock.UtcNow:u}\n{text}\n";
            SafeFile.TryWrite(Path.Combine(Host.Current.DataDir, FileName), report);
        }
    }
}
