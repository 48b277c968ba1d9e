using Microsoft.Extensions.Time.Testing;
using Quarlton.Server;

namespace Quarlton.Piloting;

/// <summary>
/// Plays the real game on a hand-stepped clock, through the same input events that a player causes. It takes the game's
/// command line, and also --Seed=1, --StartTime=(a date) and --Verbose=true.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    private readonly GameSession session;
    private readonly string? scratchFolder;

    public Pilot(params string[] commandLine)
    {
        // Unless told --AdConsent=ask or yes, the pilot has refused adverts, so that no form or card gets in its way.
        commandLine = ["--AdConsent=no", .. commandLine];
        Settings settings = Settings.Load(commandLine);
        if (settings["DataDir"] is "")
        {
            scratchFolder = Directory.CreateTempSubdirectory("quarlton-").FullName;
            settings = Settings.Load([.. commandLine, $"--DataDir={scratchFolder}"]);
        }

        Calendar = new FakeTimeProvider(settings["StartTime"] is "" ? DateTimeOffset.UtcNow : DateTimeOffset.Parse(settings["StartTime"]));
        session = new GameSession(settings, Calendar, logToConsole: settings.Flag("Verbose"));
        Runtime = session.Start(Device, int.Parse(settings.Text("Seed", "1")));
    }

    public Runtime Runtime { get; }
    public FakeTimeProvider Calendar { get; }
    public RecordingDevice Device { get; } = new();
    public LogWatch Log { get; } = new();
    public string DataDir => session.DataDir;

    /// <summary>A scene is loaded and the game is not changing to another.</summary>
    public static bool IsSettledIn(string scene) =>
        Game.Instance?.GameStateMachine.activeState is GameLoopState && Stage.ActiveScene.Name == scene;

    /// <summary>Steps until the scene is up and the curtain has lifted.</summary>
    public void Reach(string scene)
    {
        Until(() => IsSettledIn(scene), what: $"the scene {scene}");
        Seconds(0.6);
    }

    public void ReachMenu() => Reach(Constants.Scenes.Menu);

    /// <summary>Goes straight to an offline round on a map, without the menu's buttons.</summary>
    public void Enter(GameSceneType map, GameModeType mode = GameModeType.Standart)
    {
        Until(() => Game.Instance?.GameStateMachine.activeState is GameLoopState, what: "the game to start");
        var preferences = new MapPreferences { GameMode = mode, WaitDurationInSeconds = 1000 };
        Do(() => Game.Instance.LoadScene(map, isGameScene: true, isOnline: false, mapPreferences: preferences));
        Reach(Constants.Scenes.GetGameScene(map));
    }

    /// <summary>Calls into the game as its main thread, so that whatever the call awaits resumes in a frame.</summary>
    public void Do(Action action) => Runtime.Run(action);

    /// <summary>Quits the game, and fails if it logged an error that nobody expected.</summary>
    public void Dispose()
    {
        session.Dispose();
        window?.Dispose();
        if (scratchFolder is not null)
            Directory.Delete(scratchFolder, recursive: true);
        Log.Dispose();
    }
}
