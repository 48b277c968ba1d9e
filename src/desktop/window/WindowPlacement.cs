using System.Text.Json;

namespace Quarlton.Desktop;

/// <summary>The window's size and whether it fills the screen, kept in the data folder from one start to the next.</summary>
public sealed record WindowPlacement(int Width, int Height, bool Fullscreen)
{
    public const string FileName = "desktop.json";

    public static readonly WindowPlacement Default = new(1280, 720, Fullscreen: false);

    /// <summary>What the last game left, or the default when there is nothing readable.</summary>
    public static WindowPlacement Load(string dataDir)
    {
        string path = Path.Combine(dataDir, FileName);
        try
        {
            return File.Exists(path) && JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path)) is { Width: > 0, Height: > 0 } kept
                ? kept
                : Default;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"'{path}' cannot be read, so the window opens at its usual size. {exception.Message}");
            return Default;
        }
    }

    public void Save(string dataDir) => SafeFile.TryWrite(Path.Combine(dataDir, FileName), JsonSerializer.Serialize(this));
}
