using System.Collections.Concurrent;

namespace Quarlton.Desktop.Tests;

/// <summary>What <c>./publish</c> makes for a system, made once a run: a publish takes half a minute, and two at once would share files.</summary>
internal static class Published
{
    private static readonly ConcurrentDictionary<string, Lazy<string>> Folders = new();
    private static readonly Lock OneAtATime = new();

    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The folder that a player would unpack.</summary>
    public static string Folder(string system) => Folders.GetOrAdd(system, _ => new Lazy<string>(() => Publish(system))).Value;

    private static string Publish(string system)
    {
        lock (OneAtATime)
        {
            using var script = new ChildProcess(Path.Combine(Root, "publish"), [system], display: null);
            Assert.True(script.AwaitExit() == 0, script.Output);
            string folder = Path.Combine(Root, "artifacts", "publish", $"Quarlton-{system}");
            Assert.True(File.Exists(folder + (system.StartsWith("linux") ? ".tar.gz" : ".zip")), script.Output);
            return folder;
        }
    }

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "publish")) && File.Exists(Path.Combine(folder, "Quarlton.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
                ?? throw new InvalidOperationException("The tests do not run from inside the repository."));
}
