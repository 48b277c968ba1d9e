using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;
using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>What a request says, from its path, form or query. A reader refuses the request when the value is unfit.</summary>
internal sealed class Input(HttpRequest request, IFormCollection form)
{
    private const string BearerPrefix = "Bearer ";

    public string Bearer => BearerOf(request);

    public string Sender => SenderOf(request);

    /// <summary>The network address that a limit counts against. The addresses of one IPv6 network share their first 64 bits.</summary>
    public static string SenderOf(HttpRequest request) => SenderOf(request.HttpContext.Connection.RemoteIpAddress);

    public static string SenderOf(IPAddress? address) => address switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => Convert.ToHexString(address.GetAddressBytes(), 0, 8),
        _ => address.ToString(),
    };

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

    /// <summary>One line of text that shows something and is not too long; the label names it to the player.</summary>
    public string Line(string name, string label, int longest)
    {
        string text = Text(name);
        if (PlayerText.ShowsNothing(text))
            throw Refusal.Invalid($"{label} can't be empty.");
        if (PlayerText.Length(text) > longest)
            throw Refusal.Invalid($"{label} can have at most {longest} characters.");
        if (text.Any(char.IsControl))
            throw Refusal.Invalid($"{label} has characters that can't be shown.");
        return text;
    }

    public long Number(string name, long min, long max) => ParseNumber(Text(name), name, min, max);

    public long Id(string name = "id") => Number(name, 1, long.MaxValue);

    public bool Flag(string name) => bool.TryParse(Text(name), out bool flag) ? flag : throw Refusal.Invalid($"The {name} is not valid.");
}
