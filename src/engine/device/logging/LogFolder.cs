namespace Quarlton.Engine;

/// <summary>Passes lines on, but folds one that keeps repeating into a count.</summary>
public sealed class LogFolder(TimeProvider calendar, Action<LogLine> write)
{
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(5);

    private readonly Dictionary<LogLine, int> repeats = [];
    private DateTimeOffset windowStart = calendar.GetUtcNow();

    /// <summary>Safe from any thread.</summary>
    public void Add(LogLine line)
    {
        lock (repeats)
        {
            if (calendar.GetUtcNow() - windowStart >= Window)
                Flush();

            LogLine key = line with { Exception = null };
            if (repeats.TryAdd(key, 0))
                write(line);
            else
                repeats[key]++;
        }
    }

    /// <summary>Writes the counts so far and starts afresh.</summary>
    public void Flush()
    {
        lock (repeats)
        {
            foreach (var (line, count) in repeats.Where(pair => pair.Value > 0))
                write(line with { Text = $"{line.Text.Split('\n')[0]} (and {count} more like it)" });
            repeats.Clear();
            windowStart = calendar.GetUtcNow();
        }
    }
}
