using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quarlton.Server;

/// <summary>A request from a live session: its input, and the install and user that it acts for.</summary>
internal sealed record Call(Input Input, Install Install, User Me);

/// <summary>
/// Maps handlers to paths. Each runs in a transaction, a GET's in one that only reads, and whatever goes wrong becomes an error answer.
/// </summary>
internal sealed class Api(IEndpointRouteBuilder routes, Store store, Sessions sessions, TimeSpan bodyTimeout, Action<string> log)
{
    /// <summary>The answer of an action that has nothing to tell.</summary>
    public static readonly object Done = new { success = true };

    private const string Root = "/api/v1";

    public void Get(string path, Func<Call, object> handler) => WithSession(HttpMethods.Get, path, handler, writes: false);

    public void Post(string path, Func<Call, object> handler) => WithSession(HttpMethods.Post, path, handler, writes: true);

    public void Put(string path, Func<Call, object> handler) => WithSession(HttpMethods.Put, path, handler, writes: true);

    public void Patch(string path, Func<Call, object> handler) => WithSession(HttpMethods.Patch, path, handler, writes: true);

    public void Delete(string path, Func<Call, object> handler) => WithSession(HttpMethods.Delete, path, handler, writes: true);

    /// <summary>
    /// A call with slow work to do first, such as a password's hash, which no write may wait for. The work runs off the writer, with
    /// the session as it was a moment ago, and gives the write, which gets the session as it is in its turn.
    /// </summary>
    public void Post(string path, AddressLimit limit, Func<Call, Task<Func<Call, object>>> prepare) => Prepared(HttpMethods.Post, path, limit, prepare);

    public void Patch(string path, AddressLimit limit, Func<Call, Task<Func<Call, object>>> prepare) => Prepared(HttpMethods.Patch, path, limit, prepare);

    public void GetWithoutSession(string path, Func<Input, object> handler) =>
        Map(HttpMethods.Get, path, input => Task.FromResult<Func<object>>(() => handler(input)), writes: false);

    /// <summary>
    /// The sign-in, a GET that writes. Its checks of the token and its limits run before the write waits for its turn, and give
    /// the write.
    /// </summary>
    public void SignIn(string path, Func<Input, Func<object>> checkThenWrite) =>
        Map(HttpMethods.Get, path, input => Task.FromResult(checkThenWrite(input)), writes: true);

    public void RefuseEverythingElse() =>
        routes.MapFallback("{*path}", context => Answer(context, Refusal.NotFound("There is nothing at this address.")));

    private void WithSession(string method, string path, Func<Call, object> handler, bool writes) =>
        Map(method, path, input => Task.FromResult<Func<object>>(() => handler(CallOf(input))), writes);

    private void Prepared(string method, string path, AddressLimit limit, Func<Call, Task<Func<Call, object>>> prepare) =>
        Map(method, path, async input =>
        {
            var write = await prepare(store.Read(() => CallOf(input)));
            return () => write(CallOf(input));
        }, writes: true, limit);

    private Call CallOf(Input input)
    {
        var install = sessions.Find(input.Bearer) ?? throw sessions.Ended(input.Bearer);
        return new Call(input, install, store.User(install.UserId));
    }

    /// <summary>Maps a path to what gives, for each request, the work of its transaction.</summary>
    private void Map(string method, string path, Func<Input, Task<Func<object>>> workFor, bool writes, AddressLimit? limit = null) =>
        routes.MapMethods(Root + path, [method], async context => await Answer(context, await Handle(context.Request, workFor, writes, limit)));

    private async Task<object> Handle(HttpRequest request, Func<Input, Task<Func<object>>> workFor, bool writes, AddressLimit? limit)
    {
        try
        {
            limit?.Take(Input.SenderOf(request));
            var work = await workFor(new Input(request, await ReadForm(request)));
            return writes ? await store.Write(work) : store.Read(work);
        }
        catch (Refusal refusal)
        {
            return refusal;
        }
        catch (Exception error)
        {
            log($"{request.Method} {request.Path} failed: {error}");
            return Refusal.Failed();
        }
    }

    private async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        if (!request.HasFormContentType)
            return FormCollection.Empty;

        var reading = request.ReadFormAsync();
        try
        {
            return await reading.WaitAsync(bodyTimeout);
        }
        catch (TimeoutException)
        {
            // The rest of the body may still come, so the connection cannot carry another request.
            request.HttpContext.Response.Headers.Connection = "close";
            _ = reading.ContinueWith(read => read.Exception, TaskScheduler.Default);
            throw Refusal.TooSlow();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or OperationCanceledException or NotSupportedException)
        {
            throw Refusal.Unreadable();
        }
    }

    public static Task Answer(HttpContext context, object answer)
    {
        if (answer is Refusal refusal)
        {
            context.Response.StatusCode = refusal.Status;
            if (refusal.RetryAfter is { } wait)
                context.Response.Headers.RetryAfter = Refusal.Seconds(wait).ToString(CultureInfo.InvariantCulture);
            answer = refusal.Answer;
        }
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(JsonSerializer.Serialize(answer));
    }
}
