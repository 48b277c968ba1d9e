using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Quarlton.Core;

public static class JsonExtensions
{
    /// <summary>True for a missing value, null, and an empty text, array or object.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this JsonNode? value) => value switch
    {
        null => true,
        JsonArray array => array.Count == 0,
        JsonObject members => members.Count == 0,
        _ => value.AsValue().TryGetValue(out string? text) && text.Length == 0,
    };
}
