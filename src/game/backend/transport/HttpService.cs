using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;

namespace Quarlton.Backend;

/// <summary>The one HTTP transport. Every answer yields its body, whatever its status; a transport failure yields null.</summary>
public sealed class HttpService : IService
{
    // A busy server is asked again this many times, and only while it asks for no longer a wait than this.
    private const int BusyRetries = 3;
    private static readonly TimeSpan LongestBusyWait = TimeSpan.FromSeconds(15);

    // A server lets a connection go a few seconds after its last answer. One that is let go here first is never caught in the
    // moment of its closing by a request, which would then be lost.
    private static readonly TimeSpan ConnectionKept = TimeSpan.FromSeconds(2);

    private readonly HttpClient _client = new(new SocketsHttpHandler { Proxy = new SystemProxy(), PooledConnectionIdleTimeout = ConnectionKept });
    private readonly ConcurrentDictionary<string, ServerState> servers = new();

    public Task<string?> GetAsync(string uri, string? bearer) => Send(HttpMethod.Get, uri, null, bearer);

    public Task<string?> GetAsync(string uri, Form formData, string? bearer) => GetAsync($"{uri}?{formData.ToQuery()}", bearer);

    public Task<string?> PostAsync(string uri, string? bearer) => Send(HttpMethod.Post, uri, null, bearer);

    public Task<string?> PostAsync(string uri, string data, string contentType, string? bearer) =>
        PostAsync(uri, new StringContent(data, Encoding.UTF8, contentType), bearer);

    public Task<string?> PostAsync(string uri, Form formData, string? bearer) => PostAsync(uri, formData.ToMultipart(), bearer);

    public Task<string?> PostAsync(string uri, HttpContent content, string? bearer) => Send(HttpMethod.Post, uri, content, bearer);

    public Task<string?> PutAsync(string uri, Form formData, string? bearer) => PutAsync(uri, formData.ToMultipart(), bearer);

    public Task<string?> PutAsync(string uri, HttpContent content, string? bearer) => Send(HttpMethod.Put, uri, content, bearer);

    public Task<string?> PatchAsync(string uri, string? bearer) => Send(HttpMethod.Patch, uri, null, bearer);

    public Task<string?> PatchAsync(string uri, Form formData, string? bearer) => PatchAsync(uri, formData.ToUrlEncoded(), bearer);

    public Task<string?> PatchAsync(string uri, HttpContent content, string? bearer) => Send(HttpMethod.Patch, uri, content, bearer);

    public Task<string?> DeleteAsync(string uri, string? bearer) => Send(HttpMethod.Delete, uri, null, bearer);

    /// <summary>The picture at the address; an empty one when the answer is no picture, and null when there is no good answer.</summary>
    public async Task<Texture?> DownloadTexture(string? uri)
    {
        if (string.IsNullOrEmpty(uri))
            return null;

        try
        {
            using HttpResponseMessage response = await _client.GetAsync(uri);
            if (!response.IsSuccessStatusCode)
                return null;
            return Pictures.Decode(await response.Content.ReadAsByteArrayAsync()) ?? new Texture(0, 0, _ => { });
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    /// <summary>What the game has learnt of the server at that address from its answers.</summary>
    public ServerState StateOf(string uri) => StateOf(new Uri(uri));

    /// <summary>
    /// Sends the request and yields its answer's body. A busy answer (429 or 503) says that the server has refused the request
    /// before acting on it, so it is sent again after the wait that the answer asks for, a few times, while that wait is short.
    /// </summary>
    public async Task<string?> SendRequestMessageAsync(HttpRequestMessage request, string? bearer)
    {
        using HttpRequestMessage owned = request;
        if (!string.IsNullOrEmpty(bearer))
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);

        ServerState server = StateOf(request.RequestUri!);
        for (int attempt = 0; ; attempt++)
        {
            HttpRequestMessage sending = attempt == 0 ? request : Again(request);
            (string? text, TimeSpan? wait) = await Exchange(sending, server);
            if (wait is not { } busy || attempt == BusyRetries || busy > LongestBusyWait)
                return text;
            await Task.Delay(busy, Clock.Calendar);
        }
    }

    private async Task<(string? Text, TimeSpan? BusyWait)> Exchange(HttpRequestMessage request, ServerState server)
    {
        try
        {
            // Off the main thread from the start: setting up the first connection would hold up a frame.
            return await Task.Run(async () =>
            {
                using HttpResponseMessage response = await _client.SendAsync(request);
                TimeSpan? wait = server.Heard(response);
                return (await response.Content.ReadAsStringAsync(), wait);
            });
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return (null, null);
        }
    }

    private ServerState StateOf(Uri uri) => servers.GetOrAdd(uri.GetLeftPart(UriPartial.Authority), _ => new ServerState());

    /// <summary>A message is sent only once; its copy shares the body, which the original disposes of at the end.</summary>
    private static HttpRequestMessage Again(HttpRequestMessage request)
    {
        var copy = new HttpRequestMessage(request.Method, request.RequestUri) { Content = request.Content };
        foreach (var (name, values) in request.Headers)
            copy.Headers.TryAddWithoutValidation(name, values);
        return copy;
    }

    private async Task<string?> Send(HttpMethod method, string uri, HttpContent? content, string? bearer) =>
        await SendRequestMessageAsync(new HttpRequestMessage(method, uri) { Content = content }, bearer);
}
