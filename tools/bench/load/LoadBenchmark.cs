using System.Diagnostics;
using System.Text.Json;
using Quarlton.Content;
using Quarlton.Core;
using Quarlton.Engine.Sound;
using Quarlton.Piloting;

namespace Quarlton.Bench;

/// <summary>Times what a player waits for in a new process: the menu, one map, and the slowest frame as its fight breaks out.</summary>
internal static class LoadBenchmark
{
    private const double MenuSeconds = 2, FightSeconds = 5;

    public static int Run()
    {
        GameSceneType map =
            Environment.GetCommandLineArgs() is [_, _, var name] ? Enum.Parse<GameSceneType>(name) : GameSceneType.BarAttack;
        using var pilot = new Pilot { IsWatched = true };
        pilot.Window.VSync = false;
        pilot.Do(() => SoundOutput.OpenRecorder());
        GameSounds.WarmUp();
        Desktop.CodeWarmer.Start();
        Play(pilot, _ => Pilot.IsSettledIn(Constants.Scenes.Menu));
        double menu = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Play(pilot, seconds => seconds > MenuSeconds);

        var preferences = new MapPreferences { GameMode = GameModeType.Standart };
        pilot.Do(() => Game.Instance.LoadScene(map, isGameScene: true, isOnline: false, mapPreferences: preferences));
        double load = Play(pilot, _ => Pilot.IsSettledIn(Constants.Scenes.GetGameScene(map)));

        pilot.AwaitAvatar();
        pilot.Approach(Pilot.NearestPatron!);
        List<double> frames = [];
        long last = Stopwatch.GetTimestamp();
        pilot.FrameEnded += () =>
        {
            frames.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            last = Stopwatch.GetTimestamp();
        };
        pilot.Brawl(FightSeconds);
        frames.Sort();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            menu_s = Math.Round(menu, 2),
            map_s = Math.Round(load, 2),
            fight_frame_ms_median = Math.Round(frames[frames.Count / 2], 1),
            fight_frame_ms_max = Math.Round(frames[^1], 1),
        }));
        return 0;
    }

    /// <summary>Runs frames on the wall clock, as the game's own loop does, until it is done; gives the seconds that took.</summary>
    private static double Play(Pilot pilot, Func<double, bool> isDone)
    {
        double usualFrame = pilot.FrameSeconds;
        var watch = Stopwatch.StartNew();
        for (double before = 0; !isDone(watch.Elapsed.TotalSeconds);)
        {
            double now = watch.Elapsed.TotalSeconds;
            (pilot.FrameSeconds, before) = (now - before, now);
            pilot.Frames();
        }

        pilot.FrameSeconds = usualFrame;
        return watch.Elapsed.TotalSeconds;
    }
}
