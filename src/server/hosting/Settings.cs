/*
 * Gathers settings from three sources into one dictionary of text, then hands them out as text,
 * flags, counts or addresses. Load reads the file first, then the variables, then the command
 * line, and each later source overwrites the earlier one key by key. Values are checked only when
 * asked for, and a bad one surfaces as a StartupException that names its key. An empty value
 * counts as not set, whichever source it came from.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Quarlton.Server;

/// <summary>The settings of game and server: settings.json, overridden by QUARLTON_* variables, overridden by --Key=value.</summary>
public sealed class Settings
{
    private const string VariablePrefix = "QUARLTON_";
    private const string OptionPrefix = "--";

    /// <summary>
    /// Keys ignore case, so QUARLTON_URLS overrides an entry named Urls in the file.
    /// </summary>
    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> arguments = [];

    /// <summary>The words of the command line that are not settings.</summary>
    public IReadOnlyList<string> Arguments => arguments;

    public IReadOnlyDictionary<string, string> All => values;

    /// <summary>The setting's text; empty when it is not set.</summary>
    public string this[string key] => values.GetValueOrDefault(key, "");

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; whoever writes there has
    /// to create it.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quarlton");

    public static Settings Load(params string[] commandLine) =>
        Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), Environment.GetEnvironmentVariables(), commandLine);

    public static Settings Load(string file, IDictionary variables, string[] commandLine)
    {
        var settings = new Settings();
        settings.ReadFile(file);
        settings.ReadVariables(variables);
        settings.ReadCommandLine(commandLine);
        return settings;
    }

    /// <summary>
    /// An empty override therefore brings back the fallback, not the value from the file that it
    /// replaced.
    /// </summary>
    public string Text(string key, string fallback) => this[key] is "" ? fallback : this[key];

    public string Required(string key) =>
        this[key] is "" ? throw new StartupException($"The setting {key} is empty; give it a value in settings.json.") : this[key];

    public bool Flag(string key) =>
        bool.TryParse(Text(key, "false"), out bool flag) ? flag : throw Malformed(key, "true or false");

    /// <summary>The setting as a whole number of at least one; the fallback when it is not set.</summary>
    public int Count(string key, int fallback) =>
        this[key] is "" ? fallback
        : int.TryParse(this[key], NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count > 0 ? count
        : throw Malformed(key, "a whole number above 0");

    /// <summary>The setting as an absolute address with one of the given schemes; null when it is not set.</summary>
    public Uri? Address(string key, params string[] schemes)
    {
        if (this[key] is "")
            return null;
        return Uri.TryCreate(this[key], UriKind.Absolute, out var address) && schemes.Contains(address.Scheme)
            ? address
            : throw Malformed(key, $"an address such as {schemes[0]}://host:port");
    }

    public StartupException Malformed(string key, string expected) => new($"The setting {key} is \"{this[key]}\"; set it to {expected}.");

    private void ReadFile(string file)
    {
        // Values are kept as text whatever their JSON type: 60 becomes "60", true becomes "True",
        // which Flag still parses, and null becomes empty, thus not set. A root that is not an
        // object makes EnumerateObject throw InvalidOperationException, which is why that is
        // caught with the file errors.
        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(File.ReadAllText(file), lenient);
            foreach (var setting in document.RootElement.EnumerateObject())
                values[setting.Name] = setting.Value.ToString();
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, and editors count from one.
            throw new StartupException($"settings.json is not valid JSON; mend it near line {error.LineNumber + 1}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new StartupException($"No settings could be read from {file}; put the game's settings.json back there.", error);
        }
    }

    private void ReadVariables(IDictionary variables)
    {
        foreach (DictionaryEntry variable in variables)
        {
            // The prefix must match in exact case, unlike the key after it.
            if (variable is { Key: string name, Value: string value } && name.StartsWith(VariablePrefix, StringComparison.Ordinal))
                values[name[VariablePrefix.Length..]] = value;
        }
    }

    private void ReadCommandLine(string[] commandLine)
    {
        foreach (string word in commandLine)
        {
            // Splitting into at most two pieces keeps later equals signs in the value: --Key=a=b
            // gives Key the text a=b. --Key= sets an empty value, while --Key and --=a match
            // neither branch and are refused.
            if (!word.StartsWith(OptionPrefix, StringComparison.Ordinal))
                arguments.Add(word);
            else if (word[OptionPrefix.Length..].Split('=', 2) is [not "" and var key, var value])
                values[key] = value;
            else
                throw new StartupException($"The option {word} is not understood; write settings as --Key=value.");
        }
    }
}
