using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;

namespace Quarlton.Server;

/// <summary>What a request says, from its path, form or query. A reader refuses the request when the value is unfit.</summary>
internal sealed class Input(HttpRequest request, IFormCollection form)
{
    private const string BearerPrefix = "Bearer ";

    public string Bearer => BearerOf(request);

    public string Sender => request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";

    public static string BearerOf(HttpRequest request) =>
        request.Headers.Authorization is [{ } header] && header.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? header[BearerPrefix.Length..]
            : "";

    public static long ParseNumber(string? text, string name, long min, long max) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number) && number >= min && number <= max
            ? number
            : throw Refusal.Invalid($"The {name} is not valid.");

    public StringValues All(string name) =>
        request.RouteValues.TryGetValue(name, out object? segment) ? (string?)segment
        : form.TryGetValue(name, out var values) ? values
        : request.Query[name];

    public bool Has(string name) => All(name).Count > 0;

    /// <summary>The value as it came; empty when it is missing.</summary>
    public string Text(string name) => All(name).FirstOrDefault() ?? "";

    /// <summary>One line of text that is neither blank nor too long; the label names it to the player.</summary>
    public string Line(string name, string label, int longest)
    {
        string text = Text(name);
        if (string.IsNullOrWhiteSpace(text))
            throw Refusal.Invalid($"{label} can't be empty.");
        if (text.EnumerateRunes().Count() > longest)
            throw Refusal.Invalid($"{label} can have at most {longest} characters.");
        if (text.Any(char.IsControl))
            throw Refusal.Invalid($"{label} has characters that can't be shown.");
        return text;
    }

    public long Number(string name, long min, long max) => ParseNumber(Text(name), name, min, max);

    public long Id(string name = "id") => Number(name, 1, long.MaxValue);

    public bool Flag(string name) => bool.TryParse(Text(name), out bool flag) ? flag : throw Refusal.Invalid($"The {name} is not valid.");
}
