using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Quarlton.Server;

/// <summary>Makes secrets, and the forms in which they may be stored.</summary>
internal static class Secrets
{
    private const int TokenBytes = 32;
    private static readonly PasswordHasher<string> Hasher = new();

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>A plain hash, for secrets too long to guess that must be found again by value.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>A salted, slow hash, for secrets short enough to guess.</summary>
    public static string Hash(string password) => Hasher.HashPassword("", password);

    public static bool Matches(string hash, string password) =>
        Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;
}
