using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quarlton.Backend;

// The tokens that the client makes itself: one to sign in with, and one in every form that changes coins or items.
public sealed partial class UserProfileService
{
    internal const string Platform = "android";
    private const int TokenLifetimeSeconds = 120;
    private const string SignatureField = "signature";

    // Tokens made in a burst are spaced by a second each; a spacing beyond this comes from a clock that has been put back.
    private const int LongestCarriedSeconds = 60;

    // The server accepts tokens from a few minutes late to an hour early; an offset below this is no cause for a refusal.
    private static readonly TimeSpan ClockSlack = TimeSpan.FromMinutes(1);

    private int lastSecondGeneratedToken;
    private int expiresSecondsModifier;

    public static string COMMUNITY_BUNDLE => AppInfo.Identifier;
    public static string COMMUNITY_VENDOR => Host.Current.Device.UniqueId;

    public Form GetFormWithUuidSignature(params (string Name, string Value)[] claims)
    {
        // The id alone makes each signature unlike any other, whenever and on whichever clock it is made.
        string signature = GenerateJwtToken([("uuid", playerData.UID), .. claims, ("jti", RandomNumberGenerator.GetHexString(32))]);
        Sync.LastSignedSecond = lastSecondGeneratedToken + expiresSecondsModifier;
        return [(SignatureField, signature)];
    }

    public Form GetFormForCustoms(int id) => [.. GetFormWithUuidSignature(), ("value", $"{id}")];

    public Form GetFormForCustoms(int[] ids) => [.. GetFormWithUuidSignature(), .. ids.Select(id => ("value[]", $"{id}"))];

    public string GetAuthBearer(string? uid)
    {
        (string, string)[] claims =
            [("app", BackendSettings.COMMUNITY_APP), ("bundle", COMMUNITY_BUNDLE), ("vendor", COMMUNITY_VENDOR), ("platform", Platform)];
        return GenerateJwtToken(string.IsNullOrEmpty(uid) ? claims : [.. claims, ("uuid", uid)]);
    }

    public string GenerateJwtToken(params (string Name, string Value)[] claims)
    {
        CheckExpiresSecondsModifier();
        var payload = new JsonObject();
        foreach (var (name, value) in claims)
            payload[name] = value;
        payload["exp"] = (long)lastSecondGeneratedToken + TokenLifetimeSeconds + expiresSecondsModifier;

        var key = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(BackendSettings.COMMUNITY_JWT_SECRET));
        var writer = new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false };
        return writer.CreateToken(payload.ToJsonString(), new SigningCredentials(key, SecurityAlgorithms.HmacSha256));
    }

    /// <summary>
    /// Every token expires later than the one before, by the server's clock, which judges them. One made before the clock was
    /// put back, or before the server's was learnt, would carry this computer's clock into the tokens after it.
    /// </summary>
    private void CheckExpiresSecondsModifier()
    {
        int now = Server.UtcNow.UnixSeconds();
        expiresSecondsModifier = Math.Max(0, lastSecondGeneratedToken + expiresSecondsModifier + 1 - now);
        if (expiresSecondsModifier > LongestCarriedSeconds)
            expiresSecondsModifier = 0;
        lastSecondGeneratedToken = now;
    }
}
