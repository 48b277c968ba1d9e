using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quarlton.Server;

/// <summary>Checks the tokens that the game makes itself: the sign-in token and the signed form field.</summary>
internal sealed class ClientTokens(ServerOptions options, Store store)
{
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(5);

    // The game's own sign-in tokens last a few minutes; one that lasts longer would let whoever copied it sign in for that long.
    private static readonly TimeSpan LongestSignInToken = TimeSpan.FromHours(1);

    private readonly JsonWebTokenHandler handler = new();
    private readonly TokenValidationParameters rules = new()
    {
        IssuerSigningKey = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(options.CommunityJwtSecret)),
        ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
        ValidateIssuer = false,
        ValidateAudience = false,
        // The expiry is compared below, with the server's own clock.
        ValidateLifetime = false,
    };

    private long OldestAcceptedExpiry => (options.Time.GetUtcNow() - ClockTolerance).ToUnixTimeSeconds();

    /// <summary>The install key that a sign-in token claims; empty when it has none yet.</summary>
    public string ReadSignIn(string bearer)
    {
        var token = Verify(bearer);
        long latest = (options.Time.GetUtcNow() + LongestSignInToken).ToUnixTimeSeconds();
        if (token is null || Expiry(token) < OldestAcceptedExpiry || Expiry(token) > latest || Claim(token, "app") != options.CommunityApp)
            throw Refusal.BadClientToken();
        return Claim(token, "uuid");
    }

    /// <summary>Uses up the call's signed field and gives its "coins" claim, or the empty text.</summary>
    public string SpendSignature(Call call)
    {
        var token = Verify(call.Input.Text("signature"));
        if (token is null || Secrets.Digest(Claim(token, "uuid")) != call.Install.UuidDigest)
            throw Refusal.BadSignature();

        // A game that missed its answer sends the same signature again, however much later, to learn whether it counted.
        // So this test comes before the expiry's, and an install's last coin signature is kept until its next.
        string coins = Claim(token, "coins");
        var row = new
        {
            install = call.Install.Id,
            digest = Secrets.Digest(token.EncodedPayload),
            expires = Expiry(token),
            hasCoins = coins != "",
            oldest = OldestAcceptedExpiry,
        };
        if (store.Execute("INSERT OR IGNORE INTO used_signatures VALUES (@install, @digest, @expires, @hasCoins)", row) == 0)
            throw Refusal.AlreadyCounted();
        if (row.expires < row.oldest)
            throw Refusal.BadSignature();

        store.Execute("DELETE FROM used_signatures WHERE install_id = @install AND expires < @oldest AND has_coins <= @hasCoins", row);
        return coins;
    }

    private static string Claim(JsonWebToken token, string name) => token.TryGetPayloadValue(name, out string? value) ? value ?? "" : "";

    private static long Expiry(JsonWebToken token) => token.TryGetPayloadValue("exp", out long seconds) ? seconds : 0;

    private JsonWebToken? Verify(string text)
    {
        // With the key at hand there is nothing to wait for: the task is complete when it is returned.
        var result = handler.ValidateTokenAsync(text, rules).GetAwaiter().GetResult();
        return result.IsValid ? (JsonWebToken)result.SecurityToken : null;
    }
}
