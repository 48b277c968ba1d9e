using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quarlton.Backend;

// How every answer of the backend is judged and logged.
public sealed partial class UserProfileService
{
    private const int SessionExpired = 1001, SignatureRefused = 1003, AlreadyCounted = 1004, BalanceOutOfRange = 1005;
    private const string ServerError = Constants.NotifyText.ServerError;
    private const string LogPrefix = "[PROFILE SERVICE] >>> ";

    public bool IsSessionValid(JsonNode answer) => TryGetSessionError(answer) is null;

    /// <summary>The text of an error answer, which is logged and may start a renewal; null for any other answer.</summary>
    public string? TryGetSessionError(JsonNode answer)
    {
        if (!answer.AsObject().ContainsKey("errors"))
            return null;

        CheckForReauth(answer);
        string? error = answer.At("errors").AsArray()[0]?.ToString();
        LogWarning($"Something wrong! ({answer["code"]}) ->  {error}");
        return string.IsNullOrEmpty(error) ? ServerError : error;
    }

    /// <summary>The error text to show, or null on success. An empty answer is a success; no answer at all is not.</summary>
    public string? TryCatchErrorInResponse(string? answer) => answer is "" ? null : Apply(answer);

    internal async Task<string?> Judge(Task<string?> request) => TryCatchErrorInResponse(await request);

    /// <summary>What the reader makes of a valid answer; null for any other.</summary>
    internal T? Read<T>(string? text, Func<JsonObject, T> reader, Action<string>? warn = null) where T : class
    {
        T? result = null;
        Apply(text, answer => result = reader(answer), warn);
        return result;
    }

    private static void Log(string? message) => Engine.Log.Info(LogPrefix + WithoutSecrets(message ?? ""));

    private static void LogWarning(string message) => Engine.Log.Warning(LogPrefix + message);

    private static string WithoutSecrets(string answer) => SecretMember().Replace(answer, "$1\"***\"");

    [GeneratedRegex("""("(?:token|uuid|email)"\s*:\s*)"(?:[^"\\]|\\.)*"?""")]
    private static partial Regex SecretMember();

    /// <summary>Hands a valid answer to the action and yields null; for any other, or if the action fails, yields the error text.</summary>
    private string? Apply(string? text, Action<JsonObject>? action = null, Action<string>? warn = null)
    {
        try
        {
            JsonObject answer = Answers.Parse(text);
            string? error = TryGetSessionError(answer);
            if (error is null)
                action?.Invoke(answer);
            return error;
        }
        catch (Exception exception)
        {
            (warn ?? LogWarning)($"{exception.GetType().Name}: {exception.Message}");
            return ServerError;
        }
    }
}
