using System.Diagnostics;

namespace Quarlton.Desktop;

/// <summary>Holds the loop to the frame rate that the game asks for, where the screen does not do so already.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame, due;

    /// <returns>The seconds since the frame before.</returns>
    public double WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for sleeping too long; a late frame is not hurried after.
        due = Math.Max(due + 1.0 / framesPerSecond, watch.Elapsed.TotalSeconds);
        int spareMilliseconds = (int)((due - watch.Elapsed.TotalSeconds) * 1000);
        if (spareMilliseconds > 0)
            Thread.Sleep(spareMilliseconds);

        double before = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return lastFrame - before;
    }
}
