namespace Quarlton.Server;

/// <summary>An error answer. Thrown, it undoes the request's changes; returned from a handler, it keeps them.</summary>
internal sealed class Refusal(int status, int code, string text, TimeSpan? retryAfter = null) : Exception(text)
{
    public int Status => status;

    /// <summary>When a refused caller may try again.</summary>
    public TimeSpan? RetryAfter => retryAfter;

    public object Answer => new { errors = new[] { Message }, code };

    // The game acts on the codes from 1001 up; the others repeat the HTTP status.
    public static Refusal SessionExpired() => new(401, 1001, "Your session has expired.");

    // A conflict rather than 401, so that a push channel's handshake, which shows only the status, tells the two apart.
    public static Refusal SignedInElsewhere() => new(409, 1006, "This account is now playing on another computer.");

    public static Refusal BadClientToken() => new(401, 1002, "This copy of the game is not accepted here. Is the clock right?");

    public static Refusal BadSignature() => new(403, 1003, "The signature is not valid.");

    public static Refusal AlreadyCounted() => new(409, 1004, "This change has already been counted.");

    public static Refusal BalanceOutOfRange() => new(422, 1005, "Not enough coins for this.");

    public static Refusal Invalid(string text) => new(422, 422, text);

    public static Refusal Forbidden(string text) => new(403, 403, text);

    public static Refusal NotFound(string text) => new(404, 404, text);

    public static Refusal TooMany(TimeSpan retryAfter) => new(429, 429, $"Too many tries. Try again in {InWords(retryAfter)}.", retryAfter);

    public static Refusal Busy(TimeSpan retryAfter) => new(503, 503, $"The server is busy. Try again in {InWords(retryAfter)}.", retryAfter);

    public static Refusal TooSlow() => new(408, 408, "The request took too long to arrive.");

    public static Refusal Unreadable() => new(400, 400, "The request could not be read.");

    public static Refusal Failed() => new(500, 500, "Something wrong. Try later.");

    /// <summary>The whole seconds that Retry-After gives.</summary>
    public static int Seconds(TimeSpan wait) => Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));

    // A few fixed phrases, so that the game can say them in the player's language.
    private static string InWords(TimeSpan wait) => Seconds(wait) switch
    {
        <= 15 => "a few seconds",
        <= 90 => "a minute",
        <= 600 => "a few minutes",
        _ => "a quarter of an hour",
    };
}
