namespace Quarlton.Desktop;

/// <summary>Sends the log to the data folder, and to the console if asked, until it is disposed.</summary>
internal sealed class GameLog : IDisposable
{
    private readonly LogFile file;
    private readonly LogFolder folder;

    public GameLog(string dataDir, TimeProvider calendar, bool toConsole)
    {
        file = new LogFile(Path.Combine(dataDir, "logs"));
        folder = new LogFolder(calendar, line =>
        {
            string text = $"{calendar.GetLocalNow():HH:mm:ss.fff} {line.Level,-7} {line.Text}";
            file.Write(text);
            if (toConsole)
                Console.WriteLine(text);
        });
        Log.Written += folder.Add;
    }

    public void Dispose()
    {
        Log.Written -= folder.Add;
        folder.Flush();
        file.Dispose();
    }
}
