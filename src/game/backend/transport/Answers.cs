using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>Reads the backend's JSON by dotted paths, as "session.user.id". All but <see cref="Find"/> throw on what is missing.</summary>
public static class Answers
{
    public static JsonObject Parse(string? text) =>
        JsonNode.Parse(text ?? throw new JsonException("There was no answer.")) as JsonObject ?? throw new JsonException("No JSON object.");

    public static JsonNode? Find(this JsonNode? node, string path) =>
        path.Split('.').Aggregate(node, (parent, member) => (parent as JsonObject)?[member]);

    public static JsonNode At(this JsonNode? node, string path) => node.Find(path) ?? throw Missing(path);

    /// <summary>A text as it is, a number as its digits (ids come as either), and JSON null as the empty text.</summary>
    public static string Text(this JsonNode? node, string path)
    {
        int lastDot = path.LastIndexOf('.');
        JsonNode? parent = lastDot < 0 ? node : node.Find(path[..lastDot]);
        return parent is JsonObject members && members.TryGetPropertyValue(path[(lastDot + 1)..], out JsonNode? value)
            ? value?.ToString() ?? ""
            : throw Missing(path);
    }

    public static int Number(this JsonNode? node, string path) => int.Parse(node.Text(path), CultureInfo.InvariantCulture);

    public static bool Flag(this JsonNode? node, string path) => bool.Parse(node.Text(path));

    public static bool HasValue(this JsonNode? node, string path) => !node.Find(path).IsNullOrEmpty();

    private static JsonException Missing(string path) => new($"The member '{path}' is missing.");
}
