/*
 * Calls a public method of ScriptCommands through reflection for each script line. Run splits the
 * line into words, Call matches the first to a method, and Parse turns the rest into its parameter
 * types. One ScriptCommands serves the whole run, so a recording begun on one line can be ended on
 * a later one.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quarlton.Piloting;

/// <summary>
/// Runs a pilot script: a command a line, words or "quoted texts" as its arguments, # for a comment. The commands are the
/// public methods of <see cref="ScriptCommands"/>.
/// </summary>
public static partial class Script
{
    public static void Run(Pilot pilot, IEnumerable<string> lines)
    {
        var commands = new ScriptCommands(pilot);
        foreach (var (index, line) in lines.Index())
        {
            // Matches keep their quotes until the group is read, so a quoted "#1" stays an
            // argument while a bare #1 ends the line.
            string[] words = [.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#').Select(word => word.Groups["word"].Value)];
            try
            {
                if (words.Length > 0)
                    Call(commands, words[0], words[1..]);
            }
            catch (Exception failure) when (failure is PilotException or FormatException or ArgumentException)
            {
                throw new PilotException($"Line {index + 1}, '{line.Trim()}': {failure.Message}", failure);
            }
        }
    }

    /// <summary>A line for each command, with its arguments.</summary>
    public static IEnumerable<string> Usage() => Commands().Select(command => string.Join(' ',
        [command.Name.ToLowerInvariant(),
            .. command.GetParameters().Select(each => each.IsOptional ? $"[{each.Name}]" : $"<{each.Name}>")]));

    /// <summary>
    /// DeclaredOnly keeps inherited methods such as ToString from becoming commands.
    /// </summary>
    private static MethodInfo[] Commands() =>
        typeof(ScriptCommands).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);

    private static void Call(ScriptCommands commands, string name, string[] words)
    {
        MethodInfo command = Commands().FirstOrDefault(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new PilotException("There is no such command.");
        ParameterInfo[] parameters = command.GetParameters();
        if (words.Length > parameters.Length || words.Length < parameters.Count(each => !each.IsOptional))
            throw new PilotException($"It takes: {string.Join(", ", parameters.Select(each => each.Name))}.");

        // Missing words take the declared defaults: "strip a.png 4" runs with 0.1 as secondsApart.
        object?[] arguments =
            [.. parameters.Select((each, i) => i < words.Length ? Parse(words[i], each.ParameterType) : each.DefaultValue)];
        // Unwrapped, a command's PilotException matches the filter in Run and gains its line
        // number.
        command.Invoke(commands, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    /// <summary>
    /// ChangeType cannot turn text into an enum, hence the separate branch.
    /// </summary>
    private static object Parse(string word, Type type) =>
        type.IsEnum ? Enum.Parse(type, word, ignoreCase: true) : Convert.ChangeType(word, type);

    /// <summary>
    /// The quoted form comes first, or \S+ would split quoted texts at their spaces.
    /// </summary>
    [GeneratedRegex("\"(?<word>[^\"]*)\"|(?<word>\\S+)")]
    private static partial Regex Word();
}
