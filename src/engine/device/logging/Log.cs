namespace Quarlton.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>A line of the log. <paramref name="Exception"/> is set when the line reports one that nobody expected.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The log. Safe from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogLine(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogLine(LogLevel.Error, text));

    public static void Exception(Exception exception, Component? source = null)
    {
        string where = source is null ? "" : $"{source.GetType().Name} on '{source.Object.Path}': ";
        Written?.Invoke(new LogLine(LogLevel.Error, where + exception, exception));
    }

    /// <summary>Runs a callback and logs what it throws instead of passing it on.</summary>
    public static void Guard(Action? callback, Component? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
