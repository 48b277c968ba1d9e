/*
 * Collects the phrases of the string classes by reflection and finds one by its English text. Find
 * reads ByEnglish, which on first use walks All and keeps the result.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarlton.Content;

/// <summary>All the string tables as one. A table is any class here whose name ends in "Strings".</summary>
public static class StringTables
{
    public static IEnumerable<Phrase> All => typeof(StringTables).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(StringTables).Namespace && type.Name.EndsWith("Strings", StringComparison.Ordinal))
        .SelectMany(table => table.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(entry => PhrasesIn(entry.GetValue(null)));

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first drops later phrases with the same
    /// English.
    /// </summary>
    private static Dictionary<string, Phrase> ByEnglish =>
        field ??= All.DistinctBy(phrase => phrase.English).ToDictionary(phrase => phrase.English);

    public static Phrase? Find(string english) => ByEnglish.GetValueOrDefault(english);

    /// <summary>
    /// Recurses, so phrases inside arrays of tuples are found too.
    /// </summary>
    private static IEnumerable<Phrase> PhrasesIn(object? entry) => entry switch
    {
        Phrase phrase => [phrase],
        Array list => list.Cast<object>().SelectMany(PhrasesIn),
        ITuple row => Enumerable.Range(0, row.Length).SelectMany(column => PhrasesIn(row[column])),
        _ => [],
    };
}
