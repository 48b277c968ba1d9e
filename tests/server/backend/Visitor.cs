using System.Text;
using System.Text.Json.Nodes;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quarlton.Server.Tests.Backend;

/// <summary>Talks to the API without the game's client, so that it can also say what the game never would.</summary>
public sealed class Visitor(string address, TimeProvider time)
{
    public static readonly ServerOptions Defaults = ServerOptions.From(Settings.Load());
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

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

    public string Jwt(JsonObject claims, string? secret = null)
    {
        claims["exp"] = time.GetUtcNow().ToUnixTimeSeconds() + 120;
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

    private async Task<(int Status, JsonNode Answer)> Send(string request, HttpContent? body)
    {
        string[] words = request.Split(' ');
        using var message = new HttpRequestMessage(new HttpMethod(words[0]), $"{Address}/api/v1/{words[1]}") { Content = body };
        message.Headers.TryAddWithoutValidation("Authorization", "Bearer " + Token);
        using HttpResponseMessage response = await Http.SendAsync(message);
        return ((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }
}
