using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quarlton.Server.Tests.Backend;

/// <summary>
/// Talks to the API without the game's client, so that it can also say what the game never would. It comes from 127.0.0.1, or from
/// another loopback address that stands for a stranger's computer.
/// </summary>
public sealed class Visitor(string address, TimeProvider time, IPAddress? from = null)
{
    public static readonly ServerOptions Defaults = ServerOptions.From(Settings.Load());
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, PooledConnectionIdleTimeout = TimeSpan.FromSeconds(2) });

    private static readonly ConcurrentDictionary<IPAddress, HttpClient> ClientsFrom = new();

    private readonly HttpClient http = from is null ? Http : ClientsFrom.GetOrAdd(from, From);
    private int tokensMade;

    public string Address { get; set; } = address;
    public string Token { get; set; } = "";
    public string Uuid { get; set; } = "";
    public string Id { get; private set; } = "";

    public async Task<Visitor> SignIn()
    {
        Token = Jwt(new() { ["app"] = Defaults.CommunityApp, ["uuid"] = Uuid });
        JsonNode session = (await Do("GET auth"))["session"]!;
        (Token, Uuid, Id) = (session["token"]!.ToString(), session["uuid"]!.ToString(), session["user"]!["id"]!.ToString());
        return this;
    }

    public string Jwt(JsonObject claims, string? secret = null, int lifetime = 120)
    {
        claims["exp"] = time.GetUtcNow().ToUnixTimeSeconds() + lifetime;
        claims["serial"] = ++tokensMade;
        var key = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(secret ?? Defaults.CommunityJwtSecret));
        return new JsonWebTokenHandler().CreateToken(claims.ToJsonString(), new SigningCredentials(key, SecurityAlgorithms.HmacSha256));
    }

    public (string, string) Signed(object? coins = null) => ("signature", Jwt(new() { ["uuid"] = Uuid, ["coins"] = coins?.ToString() }));

    public async Task<JsonNode> Profile() => (await Do("GET profile"))["session"]!["user"]!;

    public async Task<int> Coins() => (int)(await Profile())["coins"]!;

    /// <summary>Sends a request, as "PATCH party/ready", that has to succeed.</summary>
    public async Task<JsonNode> Do(string request, params (string, string)[] form)
    {
        var (status, answer) = await Send(request, Body(form));
        Assert.True(status == 200, $"{request}: {answer}");
        return answer;
    }

    public async Task<int> Status(string request, params (string, string)[] form) => (await Exchange(request, Body(form))).Status;

    /// <summary>Sends a request, and gives its status, its answer and the seconds of its Retry-After.</summary>
    public Task<(int Status, JsonNode Answer, int Wait)> Reply(string request, params (string, string)[] form) => Exchange(request, Body(form));

    /// <summary>Sends a request that has to be refused as one of too many, and gives the seconds that it is told to wait.</summary>
    public async Task<int> Throttled(string request, params (string, string)[] form)
    {
        var (status, answer, wait) = await Exchange(request, Body(form));
        Assert.True(status == 429 && wait > 0, $"{request}: {status} {answer}");
        return wait;
    }

    /// <summary>Sends a request that has to get a proper error answer, and gives its code.</summary>
    public Task<int> Refused(string request, params (string, string)[] form) => Refused(request, Body(form));

    public async Task<int> Refused(string request, HttpContent? body)
    {
        var (status, answer) = await Send(request, body);
        Assert.True(status is >= 400 and < 500 && answer["errors"]![0]!.ToString() != "", $"{request}: {status} {answer}");
        return (int)answer["code"]!;
    }

    private static FormUrlEncodedContent? Body((string Name, string Value)[] form) =>
        form.Length == 0 ? null : new(form.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)));

    private static HttpClient From(IPAddress local) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        // Let go before the server lets an idle connection go, so that no request meets one in its closing.
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(2),
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });

    private async Task<(int Status, JsonNode Answer)> Send(string request, HttpContent? body)
    {
        var (status, answer, _) = await Exchange(request, body);
        return (status, answer);
    }

    private async Task<(int Status, JsonNode Answer, int Wait)> Exchange(string request, HttpContent? body)
    {
        string[] words = request.Split(' ');
        using var message = new HttpRequestMessage(new HttpMethod(words[0]), $"{Address}/api/v1/{words[1]}") { Content = body };
        message.Headers.TryAddWithoutValidation("Authorization", "Bearer " + Token);
        using HttpResponseMessage response = await http.SendAsync(message);
        int wait = (int?)response.Headers.RetryAfter?.Delta?.TotalSeconds ?? 0;
        return ((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!, wait);
    }
}
