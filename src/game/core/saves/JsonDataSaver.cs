/*
 * Saves a record by turning it into JSON, scrambling the text and writing it to a path built from
 * the file name; Load runs the same steps backwards. Unusable fields cost only a warning, whereas
 * a file that fails as a whole is moved aside and Load returns null. If even the move fails, the
 * path is remembered and Save refuses to write there for as long as this saver lives.
 */
namespace Quarlton.Core;

/// <summary>Keeps each record as scrambled JSON in a file of its own. The scrambling only discourages casual editing.</summary>
public sealed class JsonDataSaver(string savePath) : IDataSaver
{
    public const string FileExtension = "dat";

    // Below 0x400, so that surrogates stay surrogates and the scrambled text survives UTF-8.
    private const char EncriptionKey = '\u0151';
    private const string LogPrefix = "[SaverService] >>> ";

    // Files that could be neither read nor moved aside: they may still hold the player's progress.
    private readonly HashSet<string> untouchable = [];

    public string SavePath { get; } = savePath;

    /// <summary>
    /// XOR with the same key undoes itself, so one method serves both ways: 'A' (0x41) becomes
    /// 0x110, and 0x110 becomes 'A' again.
    /// </summary>
    public static string EncryptDecryptJson(string text) => new([.. text.Select(unit => (char)(unit ^ EncriptionKey))]);

    public string GetPathToFile(string name) => $"{SavePath}/{name}.{FileExtension}";

    public void Save<T>(T data, string fileName) where T : class, IData
    {
        string path = GetPathToFile(fileName);
        if (untouchable.Contains(path))
            Log.Error($"{LogPrefix} '{typeof(T).Name}' is not saved, so as not to overwrite the unreadable '{path}'.");
        else if (SafeFile.TryWrite(path, EncryptDecryptJson(RecordJson.Write(data))))
            Log.Info($"{LogPrefix} Saved '{typeof(T).Name}' with SUCCES!");
    }

    public T? Load<T>(string fileName) where T : class, IData
    {
        string path = GetPathToFile(fileName);
        // No file is the normal first start, so null comes back without a log entry.
        if (!File.Exists(path))
            return null;

        try
        {
            string json = EncryptDecryptJson(File.ReadAllText(path));
            T data = RecordJson.Read<T>(json, out IReadOnlyList<string> defaulted, out IReadOnlyList<string> clamped);
            if (defaulted.Count > 0)
                Log.Warning($"{LogPrefix} '{path}' has no usable {string.Join(", ", defaulted)}, which take their defaults.");
            if (clamped.Count > 0)
                Log.Warning($"{LogPrefix} '{path}' has {string.Join(", ", clamped)} out of range, which take the nearest value in range.");
            Log.Info($"{LogPrefix} Loaded '{typeof(T).Name}' with SUCCES!");
            return data;
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException || SafeFile.IsRefusal(exception))
        {
            // MoveAside runs while this message is being built, and its answer ends the message.
            Log.Error($"{LogPrefix} '{path}' cannot be read, so '{typeof(T).Name}' starts from its defaults. {MoveAside(path)}");
            return null;
        }
    }

    private string MoveAside(string path)
    {
        // Takes the first free number: when unreadable-1 exists, the file becomes unreadable-2, so
        // earlier copies are kept. The move also frees the path for the next save.
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return $"The file is kept as '{aside}'.";
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            untouchable.Add(path);
            return "The file is left as it is.";
        }
    }
}
