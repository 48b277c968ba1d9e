namespace Quarlton.Piloting;

/// <summary>Keeps the game's latest log lines, and its errors: one that was not expected fails the run at its end.</summary>
public sealed class LogWatch : IDisposable
{
    private const int LinesKept = 5000, TailLines = 15;

    private readonly Queue<LogLine> lines = [];
    private readonly HashSet<string> errors = [];

    // Said at error level in ordinary play: when a full hand is aimed at a weapon, and at a new room's type.
    private readonly List<string> expected = ["Nothing to outline!", "Changing room type"];

    public LogWatch() => Log.Written += Record;

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>The errors so far that nobody expected.</summary>
    public IReadOnlyList<string> Unexpected
    {
        get
        {
            lock (lines)
                return [.. errors.Where(error => !expected.Any(error.Contains))];
        }
    }

    /// <summary>Errors that contain this text do not fail the run.</summary>
    public void Expect(string errorText) => expected.Add(errorText);

    public bool Contains(string text) => Lines.Any(line => line.Text.Contains(text));

    public string Tail() => string.Join('\n', Lines.Select(line => $"  {line.Level}: {line.Text}").Distinct().TakeLast(TailLines));

    public void Dispose()
    {
        Log.Written -= Record;
        if (Unexpected is [_, ..] unexpected)
            throw new PilotException($"The game logged errors:\n{string.Join('\n', unexpected.Take(5))}");
    }

    private void Record(LogLine line)
    {
        lock (lines)
        {
            lines.Enqueue(line);
            if (lines.Count > LinesKept)
                lines.Dequeue();

            // The change of a room's type is followed by a line with just its new value.
            if (line.Level == LogLevel.Error && line.Text is not ("True" or "False"))
                errors.Add(line.Text);

            // Some screens catch whatever is thrown and only warn of it.
            if (line.Level == LogLevel.Warning && line.Text.Contains("\n   at Quarlton."))
                errors.Add(line.Text);
        }
    }
}
