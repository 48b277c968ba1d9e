using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>A signed-in install: its session token and its user's id.</summary>
internal readonly record struct Session(string Token, string UserId);

/// <summary>Clients that sign in as new installs, one request after another, as fast as the server answers.</summary>
internal sealed class SignIns(string address, ServerOptions options, HttpClient http, int kept)
{
    private const int TokenSeconds = 120;

    private readonly SigningCredentials key =
        new(new SymmetricSecurityKey(Encoding.UTF8.GetBytes(options.CommunityJwtSecret)), SecurityAlgorithms.HmacSha256);
    private readonly Session[] latest = new Session[kept];
    private long done;

    public long Done => Interlocked.Read(ref done);

    /// <summary>The sessions of the last sign-ins, the newest last.</summary>
    public Session[] Latest => [.. Enumerable.Range(0, latest.Length).Select(i => latest[(Done + i) % latest.Length])];

    /// <summary>Signs in with that many clients until <paramref name="more"/> says no; gives the rate and the 99th percentile in ms.</summary>
    public (double PerSecond, double P99) Drive(int clients, Func<bool> more)
    {
        List<double>[] times = [.. Enumerable.Range(0, clients).Select(_ => new List<double>())];
        long before = Done, start = Stopwatch.GetTimestamp();
        Task.WaitAll(Enumerable.Range(0, clients).Select(client => Task.Run(async () =>
        {
            var tokens = new JsonWebTokenHandler();
            while (more())
            {
                long sent = Stopwatch.GetTimestamp();
                await SignIn(tokens);
                times[client].Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            }
        })));
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        List<double> all = [.. times.SelectMany(list => list).Order()];
        return (Math.Round((Done - before) / seconds), Math.Round(all[(int)(0.99 * (all.Count - 1))], 1));
    }

    private async Task SignIn(JsonWebTokenHandler tokens)
    {
        var claims = new { app = options.CommunityApp, exp = DateTimeOffset.UtcNow.ToUnixTimeSeconds() + TokenSeconds };
        using var request = new HttpRequestMessage(HttpMethod.Get, address + "/api/v1/auth");
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", tokens.CreateToken(JsonSerializer.Serialize(claims), key));
        using var response = await http.SendAsync(request);
        using var answer = JsonDocument.Parse(await response.Content.ReadAsStreamAsync());
        if (!response.IsSuccessStatusCode)
            throw new InvalidOperationException($"A sign-in was refused: {answer.RootElement}");

        var session = answer.RootElement.GetProperty("session");
        var signedIn = new Session(session.GetProperty("token").GetString()!, session.GetProperty("user").GetProperty("id").ToString());
        latest[(Interlocked.Increment(ref done) - 1) % latest.Length] = signedIn;
    }
}
