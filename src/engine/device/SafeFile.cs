using System.Text;

namespace Quarlton.Engine;

/// <summary>File changes that either happen whole or not at all. A failure is logged and play goes on.</summary>
public static class SafeFile
{
    /// <summary>Writes UTF-8 to a temporary file, flushes it to the disk and renames it over the old one.</summary>
    public static bool TryWrite(string path, string text) => Try(path, () =>
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    });

    public static bool TryDelete(string path) => !File.Exists(path) || Try(path, () => File.Delete(path));

    /// <summary>Whether an exception is the file system saying no.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool Try(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Log.Error($"Could not write '{path}': {exception.Message}");
            return false;
        }
    }
}
