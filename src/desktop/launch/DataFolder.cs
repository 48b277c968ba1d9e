namespace Quarlton.Desktop;

/// <summary>The folder of saves and logs, held so that only one game at a time uses it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written to, or another game holds it.</exception>
    public DataFolder(string path)
    {
        Path = path;
        string probe = System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(path);
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            throw new StartupException($"The data folder {path} cannot be written to; make it writable or choose another with --DataDir.");
        }

        claim = TryClaim(path)
            ?? throw new StartupException(
                $"Quarlton is already running with the data folder {path}; close it or choose another with --DataDir.");
    }

    public string Path { get; }

    /// <summary>The folder that the settings name, or else the player's own, with a sub-folder for each server.</summary>
    public static string Locate(Settings settings)
    {
        Uri? server = settings.Address("Server", "http", "https");
        string name = server is null ? "local" : string.Concat($"{server.IdnHost}_{server.Port}".Select(c => c is ':' or '%' ? '-' : c));
        return System.IO.Path.GetFullPath(settings.Text("DataDir", System.IO.Path.Combine(Settings.DefaultDataFolder, name)));
    }

    public void Dispose() => claim.Dispose();

    private static string LockFile(string path) => System.IO.Path.Combine(path, "game.lock");

    private static FileStream? TryClaim(string path)
    {
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            return new FileStream(LockFile(path), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            return null;
        }
    }
}
