/*
 * Gives each test a Runtime with a temporary data folder, and moves time on by 0.02 s a frame when
 * the test calls Frames or Seconds. Log and Stage are reached through static members, so tests
 * must not run side by side, and the assembly setting sees to that. Recording starts before the
 * Runtime is made and stops after it is disposed, so lines from its start and its end count too.
 */
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Quarlton.Engine.Tests;

/// <summary>A fresh headless engine for each test, on a stepped clock. An exception that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameSeconds = 0.02;

    protected EngineTest(Func<string, Host>? host = null)
    {
        Log.Written += Record;
        Runtime = new Runtime(host?.Invoke(DataDir) ?? new Host { DataDir = DataDir }, Catalog);
    }

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("quarlton-").FullName;
    protected Catalog Catalog { get; } = new();
    protected Runtime Runtime { get; }
    protected List<LogLine> Logged { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataDir, recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, so that a failure here leaves no handler or folder behind. A test that
        // expects an exception must take its line out of Logged first.
        Assert.DoesNotContain(Logged, line => line.Exception is not null);
    }

    /// <summary>Makes a finished tree live.</summary>
    protected static SceneObject Place(SceneObject root) => Stage.ActiveScene.Add(root);

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(FrameSeconds);
    }

    /// <summary>
    /// Rounds to whole frames, so 0.3 s is 15 frames even if the division falls just short.
    /// </summary>
    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    private void Record(LogLine line)
    {
        lock (Logged)
            Logged.Add(line);
    }
}
