using System.Collections.Concurrent;
using System.Net.Http.Headers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Quarlton.Tests.Backend;

/// <summary>What becomes of a request on its way. A busy one is answered 503, with a Retry-After of <see cref="Link.BusyWait"/>.</summary>
public enum Fate { Delivered, RequestLost, AnswerLost, Refused, Busy }

/// <summary>A request as it went over the wire.</summary>
public sealed record Sent(string Method, string Path, string Bearer, string ContentType, string Body)
{
    public string Line => $"{Method} {Path}";
}

/// <summary>The road between a game and its backend, on which a test can watch, delay, lose and answer requests.</summary>
public sealed class Link : IDisposable
{
    // Let go before the server lets an idle connection go, as the game does, so that no request meets one in its closing.
    private readonly HttpClient onward = new(new SocketsHttpHandler { UseProxy = false, PooledConnectionIdleTimeout = TimeSpan.FromSeconds(2) });
    private readonly Func<string> target;
    private readonly TimeProvider serverTime;
    private readonly WebApplication web;

    /// <param name="serverTime">The server's clock, by which the link dates the answers that it gives in the server's place.</param>
    public Link(Func<string> target, TimeProvider serverTime)
    {
        this.target = target;
        this.serverTime = serverTime;
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        web = builder.Build();
        web.Run(Carry);
        Task.Run(() => web.StartAsync()).Wait();
    }

    public string Address => web.Urls.Single();
    public ConcurrentQueue<Sent> Requests { get; } = new();

    /// <summary>Decides each request's fate, and holds the request up for as long as it takes to decide.</summary>
    public Func<Sent, Task<Fate>> Decide { get; set; } = _ => Task.FromResult(Fate.Delivered);

    /// <summary>Gives an answer in the server's place, or null to let the request through.</summary>
    public Func<Sent, string?> Answer { get; set; } = _ => null;

    public TimeSpan BusyWait { get; set; } = TimeSpan.FromSeconds(5);

    public void Set(Fate fate, string requestsWith = "") =>
        Decide = request => Task.FromResult(request.Line.Contains(requestsWith) ? fate : Fate.Delivered);

    public void Dispose()
    {
        Task.Run(() => web.DisposeAsync().AsTask()).Wait();
        onward.Dispose();
    }

    private async Task Carry(HttpContext context)
    {
        HttpRequest incoming = context.Request;
        var request = new Sent(incoming.Method, incoming.Path.ToUriComponent() + incoming.QueryString, $"{incoming.Headers.Authorization}",
            incoming.ContentType ?? "", await new StreamReader(incoming.Body).ReadToEndAsync());
        Requests.Enqueue(request);
        context.Response.Headers.Date = serverTime.GetUtcNow().ToString("R");
        string? answer = Answer(request) ?? await Decide(request) switch
        {
            Fate.RequestLost => null,
            Fate.Refused => """{"errors":["Not now."],"code":503}""",
            Fate.Busy => Busy(context.Response),
            var fate => await Forward(request, context.Response) is var real && fate == Fate.AnswerLost ? null : real,
        };

        if (answer is null)
            context.Abort();
        else
            await context.Response.WriteAsync(answer);
    }

    private string Busy(HttpResponse response)
    {
        response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        response.Headers.RetryAfter = $"{(int)BusyWait.TotalSeconds}";
        return """{"errors":["The server is busy."],"code":503}""";
    }

    /// <summary>The server's answer, with the status and the headers that the game reads.</summary>
    private async Task<string?> Forward(Sent request, HttpResponse carried)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), target() + request.Path);
        message.Headers.TryAddWithoutValidation("Authorization", request.Bearer);
        if (request.ContentType != "")
            message.Content = new StringContent(request.Body, MediaTypeHeaderValue.Parse(request.ContentType));
        try
        {
            using HttpResponseMessage response = await onward.SendAsync(message);
            carried.StatusCode = (int)response.StatusCode;
            foreach (string name in new[] { "Date", "Retry-After" })
            {
                if (response.Headers.TryGetValues(name, out var values))
                    carried.Headers[name] = values.ToArray();
            }
            return await response.Content.ReadAsStringAsync();
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }
}
