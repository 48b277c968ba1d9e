using System.Net.Http.Headers;
using System.Text;

namespace Quarlton.Backend;

/// <summary>The one HTTP transport. Every answer yields its body, whatever its status; a transport failure yields null.</summary>
public sealed class HttpService : IService
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { Proxy = new SystemProxy() });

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

    public async Task<string?> SendRequestMessageAsync(HttpRequestMessage request, string? bearer)
    {
        using HttpRequestMessage owned = request;
        if (!string.IsNullOrEmpty(bearer))
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);

        try
        {
            // Off the main thread from the start: setting up the first connection would hold up a frame.
            return await Task.Run(async () =>
            {
                using HttpResponseMessage response = await _client.SendAsync(request);
                return await response.Content.ReadAsStringAsync();
            });
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    private async Task<string?> Send(HttpMethod method, string uri, HttpContent? content, string? bearer) =>
        await SendRequestMessageAsync(new HttpRequestMessage(method, uri) { Content = content }, bearer);
}
