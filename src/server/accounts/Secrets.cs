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

    // Half the pool may hash at once; the other half answers everyone else meanwhile.
    private static readonly SemaphoreSlim HashingTurns = new(Math.Max(1, Environment.ProcessorCount / 2));

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>A plain hash, for secrets too long to guess that must be found again by value.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>A salted, slow hash, for secrets short enough to guess. It takes its turn on the pool, never on the store's writer.</summary>
    public static Task<string> Hash(string password) => Slowly(() => Hasher.HashPassword("", password));

    public static Task<bool> Matches(string hash, string password) =>
        Slowly(() => Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed);

    private static async Task<T> Slowly<T>(Func<T> work)
    {
        if (Writer.IsWriting)
            throw new InvalidOperationException("A slow hash would hold up every write.");
        await HashingTurns.WaitAsync();
        try
        {
            return await Task.Run(work);
        }
        finally
        {
            HashingTurns.Release();
        }
    }
}
