using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quarlton.Server;

/// <summary>Makes secrets, and the forms in which they may be stored; for a password, see <see cref="HashingTurns"/>.</summary>
internal static class Secrets
{
    private const int TokenBytes = 32;

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>A plain hash, for secrets too long to guess that must be found again by value.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
