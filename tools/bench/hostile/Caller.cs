using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>Calls the REST API from one loopback address, with the tokens that the game makes, as any client could.</summary>
internal sealed class Caller(string address, ServerOptions options, IPAddress from)
{
    private const int TokenSeconds = 120;

    private readonly SigningCredentials key =
        new(new SymmetricSecurityKey(Encoding.UTF8.GetBytes(options.CommunityJwtSecret)), SecurityAlgorithms.HmacSha256);
    private readonly JsonWebTokenHandler tokens = new();

    public HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        // Let go before the server lets an idle connection go, so that no request meets one in its closing.
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(2),
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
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

    /// <summary>A token signed with the game's key: for a sign-in, or the signed form field.</summary>
    public string Token(object claims)
    {
        var payload = JsonSerializer.SerializeToNode(claims)!.AsObject();
        payload["exp"] = DateTimeOffset.UtcNow.ToUnixTimeSeconds() + TokenSeconds;
        payload["nonce"] = Guid.NewGuid().ToString("N");
        return tokens.CreateToken(payload.ToJsonString(), key);
    }

    public string SignInToken(string uuid = "") =>
        uuid == "" ? Token(new { app = options.CommunityApp }) : Token(new { app = options.CommunityApp, uuid });

    /// <summary>Signs in as a new guest and signs that guest up; gives the status of the step that ended it.</summary>
    public async Task<int> SignUpNewGuest()
    {
        var (status, answer) = await Send("GET auth", SignInToken());
        if (answer?["session"]?["token"]?.ToString() is not { } token)
            return status;
        string password = Guid.NewGuid().ToString("N");
        (status, _) = await Send("POST signup", token,
            ("email", $"{Guid.NewGuid():N}@example.org"), ("password", password), ("password_confirmation", password));
        return status;
    }

    /// <summary>Sends "METHOD path" with the bearer and the form; gives the status and the answer, or 0 when no answer came.</summary>
    public async Task<(int Status, JsonNode? Answer)> Send(string request, string bearer, params (string Name, string Value)[] form)
    {
        string[] words = request.Split(' ');
        using var message = new HttpRequestMessage(new HttpMethod(words[0]), $"{address}/api/v1/{words[1]}");
        if (form.Length > 0)
            message.Content = new FormUrlEncodedContent(form.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)));
        message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        try
        {
            using var response = await Http.SendAsync(message);
            string text = await response.Content.ReadAsStringAsync();
            return ((int)response.StatusCode, text == "" ? null : JsonNode.Parse(text));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or TaskCanceledException or JsonException)
        {
            return (0, null);
        }
    }
}
