/*
 * Runs a program for a test and gathers its standard output and error in one text. Of starts a
 * .NET assembly from the test's own folder. The Await methods block until something is printed, a
 * condition holds or the program ends, and fail the test with the gathered output otherwise.
 * Dispose kills whatever still runs.
 */
using System.Diagnostics;
using System.Text;

namespace Quarlton.Desktop.Tests;

/// <summary>A program that a test started, and all that it has printed.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    /// <summary>
    /// Also the lock for itself: the two streams' handlers run on other threads than the test that
    /// reads Output.
    /// </summary>
    private readonly StringBuilder output = new();

    public ChildProcess(
        string program, IEnumerable<string> arguments, string? display, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        // Applied last, so a caller's value wins over the display settings above.
        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // The handlers must be attached before reading begins, or early lines would be lost. Both
        // streams need reading, since a program blocks once an unread pipe is full.
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Starts one of our programs. A shell may have set Ctrl+C to be ignored, which the program must not inherit.</summary>
    public static ChildProcess Of(string assembly, string? display, params string[] arguments) => Of(assembly, display, null, arguments);

    /// <inheritdoc cref="Of(string, string?, string[])"/>
    public static ChildProcess Of(
        string assembly, string? display, IReadOnlyDictionary<string, string?>? environment, params string[] arguments) =>
        new("env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], display, environment);

    public static void Signal(int processId, string signal)
    {
        using Process kill = Process.Start("sh", ["-c", $"kill -{signal} {processId}"]);
        // This waits for the kill command, not for the program it signals; use AwaitExit for that.
        kill.WaitForExit();
    }

    /// <summary>
    /// env replaces itself with dotnet and keeps the process id, so the signal reaches the program
    /// itself.
    /// </summary>
    public void Signal(string signal) => Signal(process.Id, signal);

    /// <summary>
    /// Searches everything printed so far, so a text that was already there ends the wait at once.
    /// </summary>
    public void AwaitOutput(string text) => Await(() => Output.Contains(text), $"the line '{text}'");

    public void Await(Func<bool> condition, string what)
    {
        // Waiting up to 20 ms for the exit paces the polling, and an exit ends it early. The
        // condition is then tested once more, as the program may have met it just before ending.
        SpinWait.SpinUntil(() => condition() || process.WaitForExit(20), Patience);
        Assert.True(condition(), $"Waited in vain for {what}:\n{Output}");
    }

    public int AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The program did not end:\n{Output}");
        // The wait with a timeout can return before the last output has been handled; this one
        // also waits for both streams to end.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        // Null data marks the end of a stream and adds nothing. Other lines get back the line
        // break that the reader removed.
        lock (output)
            output.Append(line.Data is null ? "" : line.Data + "\n");
    }
}
