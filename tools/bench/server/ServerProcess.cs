using System.Diagnostics;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>The server as `./serve` runs it: a process of its own on a fresh data folder, so that its memory and time are its own.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quarlton-bench-").FullName;
    private readonly Process process;

    /// <summary>Starts with the settings of settings.json, and any others given as --Key=value.</summary>
    public ServerProcess(ServerOptions options, params string[] settings)
    {
        string[] arguments =
        [
            typeof(GameServer).Assembly.Location, $"--DataDir={folder}", "--Urls=http://127.0.0.1:0",
            $"--COMMUNITY_APP={options.CommunityApp}", $"--COMMUNITY_JWT_SECRET={options.CommunityJwtSecret}",
            $"--MAIN_CHANNEL_NAME={options.MainChannelName}", .. settings,
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string said = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        Address = said.Split(' ')[^1];
    }

    /// <summary>As http://127.0.0.1:port.</summary>
    public string Address { get; }

    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return Math.Round(process.PeakWorkingSet64 / 1e6);
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
