namespace Quarlton.Engine;

/// <summary>The log on disk: game.log, which becomes game.1.log when it is full or the game starts again. The oldest is dropped.</summary>
public sealed class LogFile(string folder, long maxBytes = 2_000_000) : IDisposable
{
    private const int FilesKept = 3;

    private StreamWriter? writer;
    private bool givenUp;

    public void Write(string line)
    {
        if (givenUp)
            return;

        try
        {
            if (writer is null || writer.BaseStream.Position >= maxBytes)
                writer = StartNewFile();
            writer.WriteLine(line);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            // A full disk must not end the game, and there is no log left to report it to.
            givenUp = true;
            Console.Error.WriteLine($"The log is no longer written to {folder}: {exception.Message}");
        }
    }

    public void Dispose()
    {
        if (!givenUp)
            writer?.Dispose();
        givenUp = true;
    }

    private StreamWriter StartNewFile()
    {
        writer?.Dispose();
        Directory.CreateDirectory(folder);
        for (int age = FilesKept - 1; age > 0; age--)
        {
            if (File.Exists(PathOf(age - 1)))
                File.Move(PathOf(age - 1), PathOf(age), overwrite: true);
        }

        return new StreamWriter(PathOf(0)) { AutoFlush = true };
    }

    private string PathOf(int age) => Path.Combine(folder, age == 0 ? "game.log" : $"game.{age}.log");
}
