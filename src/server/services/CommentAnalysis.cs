/*
 * Answers a posted comment with a toxicity score of one of two fixed values. Map sends the request
 * to Analyze, which reads the text from the JSON body and has IsToxic look its words up in the
 * blacklist. A body that yields no text gets a 400 answer instead of a score.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quarlton.Server;

/// <summary>Scores a text's toxicity by the word blacklist, and keeps nothing of it.</summary>
internal static partial class CommentAnalysis
{
    private const double CleanScore = 0.05;
    private const double ToxicScore = 0.95;
    private const string Lookalikes = "013457@$";
    private const string LookalikeLetters = "oieastas";

    /// <summary>
    /// Read on first use. Words are looked up in lower case and by exact match, so each line must
    /// be one lower-case word of letters alone.
    /// </summary>
    private static readonly Lazy<HashSet<string>> Blacklist = new(() => [.. Resources.Text("blacklist.txt").Split('\n')]);

    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapPost("/v1alpha1/comments:analyze", async context => await Api.Answer(context, await Analyze(context)));

    private static async Task<object> Analyze(HttpContext context)
    {
        try
        {
            var request = await JsonNode.ParseAsync(context.Request.Body);
            // GetValue throws InvalidOperationException when the text is not a string, and the
            // catch turns that into the 400 answer.
            if (request?["comment"]?["text"]?.GetValue<string>() is { } text)
                return Scored(IsToxic(text) ? ToxicScore : CleanScore);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException or IOException)
        {
            // Answered below, like a request without a text.
        }

        const string complaint = "The request needs comment.text.";
        const int code = StatusCodes.Status400BadRequest;
        context.Response.StatusCode = code;
        return new { error = new { code, message = complaint }, errors = new[] { complaint }, code };
    }

    private static object Scored(double value) => new { attributeScores = new { TOXICITY = new { summaryScore = new { value } } } };

    /// <summary>Whole words only, so that no innocent name is refused for what it contains; but as nicknames are written, too.</summary>
    private static bool IsToxic(string text)
    {
        // The two constants pair up by position, so they must stay equally long: "b4d" becomes
        // "bad".
        string unmasked = string.Concat(text.Select(sign => Lookalikes.IndexOf(sign) is >= 0 and var i ? LookalikeLetters[i] : sign));
        // Each reading catches another disguise: "myBad" splits into "my Bad", and "b.4.d" closes
        // up to "bad". The case split must come before the lower-casing below.
        string readings = $"{text} {unmasked} {CaseChange().Replace(text, " ")} {string.Concat(unmasked.Where(char.IsLetter))}";
        return Word().Matches(readings.ToLowerInvariant()).Any(word => Blacklist.Value.Contains(word.Value));
    }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})")]
    private static partial Regex CaseChange();
}
