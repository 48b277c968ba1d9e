using Quarlton.Content;

namespace Quarlton.Desktop;

/// <summary>One game and what it stands on: its data folder, its log and, unless the settings name another, its own server.</summary>
public sealed class GameSession : IDisposable
{
    private readonly Settings settings;
    private readonly TimeProvider calendar;
    private readonly DataFolder folder;
    private readonly GameLog log;
    private readonly Task<GameServer>? ownServer;
    private Runtime? runtime;

    /// <summary>Claims the folder and sets the server starting, which goes on while the caller opens a window.</summary>
    public GameSession(Settings settings, TimeProvider calendar, bool logToConsole)
    {
        this.settings = settings;
        this.calendar = calendar;
        ServerOptions options = ServerOptions.From(settings);
        folder = new DataFolder(DataFolder.Locate(settings));
        log = new GameLog(folder.Path, calendar, logToConsole);
        if (settings["Server"] is "")
        {
            ownServer = GameServer.StartAsync(options with
            {
                Urls = ServerOptions.FreeLoopbackPort,
                DataDir = Path.Combine(folder.Path, "server"),
                Time = calendar,
                Log = Log.Warning,
            });
        }
    }

    public string DataDir => folder.Path;

    /// <summary>Makes the engine and asks it for the first scene. The caller runs its frames.</summary>
    /// <param name="links">Where links that reach the game while it runs come in, and those that came while it started wait.</param>
    public Runtime Start(Device device, int seed, LinkQueue? links = null)
    {
        var values = new Dictionary<string, string>(settings.All, StringComparer.OrdinalIgnoreCase);
        if (ownServer is not null)
            values["Server"] = ownServer.GetAwaiter().GetResult().Address;

        var host = new Host
        {
            DataDir = DataDir,
            Calendar = calendar,
            Seed = seed,
            Settings = values,
            Device = device,
            LaunchLink = settings.Arguments.FirstOrDefault(),
            Links = links ?? new LinkQueue(),
        };
        runtime = new Runtime(host, GameContent.Catalog());
        Stage.Load(GameContent.FirstScene);
        return runtime;
    }

    public void Dispose()
    {
        runtime?.Dispose();
        StopOwnServer().GetAwaiter().GetResult();
        log.Dispose();
        folder.Dispose();
    }

    private async Task StopOwnServer()
    {
        await ((Task?)ownServer ?? Task.CompletedTask).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (ownServer is { IsCompletedSuccessfully: true })
            await ownServer.Result.DisposeAsync().ConfigureAwait(false);
    }
}
