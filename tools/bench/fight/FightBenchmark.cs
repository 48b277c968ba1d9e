using System.Diagnostics;
using System.Text.Json;
using Quarlton.Engine;
using Quarlton.Piloting;

namespace Quarlton.Bench;

/// <summary>Times whole ticks of the real game, headless, in the worst fight that the bar can hold.</summary>
internal static class FightBenchmark
{
    // The warm-up outlasts tiered compilation.
    private const int WarmUpTicks = 3000, TimedTicks = 1500;

    public static int Run()
    {
        using var pilot = new Pilot { FrameSeconds = Clock.FixedStep };
        var brawl = new EndlessBrawl(pilot);
        double[] times = new double[TimedTicks];
        long allocated = 0;
        for (int tick = -WarmUpTicks; tick < TimedTicks; tick++)
        {
            brawl.Stir();
            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            pilot.Frames();
            if (tick < 0)
                continue;

            times[tick] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        Console.WriteLine(brawl.Census());
        Array.Sort(times);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            tick_ms_median = Math.Round(times[TimedTicks / 2], 3),
            tick_ms_p99 = Math.Round(times[TimedTicks * 99 / 100 - 1], 3),
            alloc_bytes_per_tick = allocated / TimedTicks,
        }));
        return 0;
    }
}
