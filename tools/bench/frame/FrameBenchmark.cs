using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Quarlton.Combat;
using Quarlton.Engine;
using Quarlton.Engine.Graphics;
using Quarlton.Piloting;

namespace Quarlton.Bench;

/// <summary>Times whole frames of the real game in its window, uncapped, with the fight benchmark's entire crowd in view.</summary>
internal static class FrameBenchmark
{
    // The first ticks are not drawn: they only have to outlast tiered compilation.
    private const int BlindTicks = 1500, WarmUpFrames = 150, TimedFrames = 400;

    // The player is mobbed and sees a dozen faces at most, so the picture is taken from the wall, where all are seen.
    private static readonly Vector3 Vantage = new(0, 2.3f, -6.6f);

    // The corners of the patch that the player is kept on, so that the crowd gathers before the vantage point.
    private static readonly Vector3 PenMin = new(-2, 0, 0.5f), PenMax = new(2, 3, 2);

    public static int Run()
    {
        using var pilot = new Pilot { FrameSeconds = Clock.FixedStep };
        var brawl = new EndlessBrawl(pilot);
        pilot.Seconds(1);
        Camera camera = Watch(Camera.Main!);
        List<Enemy> crowd = Stage.FindAll<Enemy>();
        pilot.Window.VSync = false;
        double[] times = new double[TimedFrames];
        int inView = 0;
        for (int frame = -BlindTicks - WarmUpFrames; frame < TimedFrames; frame++)
        {
            brawl.Stir();
            Transform player = Player.Local!.Transform;
            if (Vector3.Clamp(player.Position, PenMin, PenMax) is var penned && penned != player.Position)
                player.Position = penned;

            pilot.IsWatched = frame >= -WarmUpFrames;
            long start = Stopwatch.GetTimestamp();
            pilot.Frames();
            if (frame < 0)
                continue;

            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            inView += crowd.Count(patron => Sees(camera, patron.headBase.Transform.Position));
        }

        if (Environment.GetCommandLineArgs() is [_, _, var picture])
            pilot.Shot(picture);

        Console.WriteLine($"{brawl.Census()}; {(double)inView / TimedFrames:F1} of {crowd.Count} heads in view");
        Array.Sort(times);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frame_ms_median = Math.Round(times[TimedFrames / 2], 2),
            frame_ms_p99 = Math.Round(times[TimedFrames * 99 / 100 - 1], 2),
            peak_rss_mb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),
        }));
        return 0;
    }

    /// <summary>A camera like the player's at the vantage point, with a copy of the hands before it so that they are paid for.</summary>
    private static Camera Watch(Camera eyes)
    {
        SceneObject vantage = Stage.ActiveScene.Add("Vantage", eyes.Transform.Position, eyes.Transform.Rotation);
        foreach (MeshRenderer part in eyes.Foreground!.FindAllBelow<MeshRenderer>().Where(part => part.IsRunning))
        {
            SceneObject copy = vantage.Child(part.Object.Name).With(new MeshRenderer(part.Mesh, part.Materials));
            copy.Transform.SetPose(part.Transform.Position, part.Transform.Rotation);
            copy.Transform.LocalScale = part.Transform.Scale;
        }

        vantage.Transform.SetPose(Vantage, Turn.Euler(12, 0, 0));
        return vantage.Add(new Camera { FieldOfView = eyes.FieldOfView, Foreground = vantage });
    }

    private static bool Sees(Camera camera, Vector3 point) =>
        camera.PixelOf(point) is { Z: > 0 } pixel && new Rect(Vector2.Zero, Display.Size).Contains(pixel.AsVector2());
}
