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
internal sealed class Api(IEndpointRouteBuilder routes, Store store, Sessions sessions, Action<string> log)
{
    /// <summary>The answer of an action that has nothing to tell.</summary>
    public static readonly object Done = new { success = true };

    private const string Root = "/api/v1";

    public void Get(string path, Func<Call, object> handler) => WithSession(HttpMethods.Get, path, handler, writes: false);

    public void Post(string path, Func<Call, object> handler) => WithSession(HttpMethods.Post, path, handler, writes: true);

    public void Put(string path, Func<Call, object> handler) => WithSession(HttpMethods.Put, path, handler, writes: true);

    public void Patch(string path, Func<Call, object> handler) => WithSession(HttpMethods.Patch, path, handler, writes: true);

    public void Delete(string path, Func<Call, object> handler) => WithSession(HttpMethods.Delete, path, handler, writes: true);

    public void GetWithoutSession(string path, Func<Input, object> handler) => Map(HttpMethods.Get, path, input => () => handler(input), writes: false);

    /// <summary>
    /// The sign-in, a GET that writes. Its check of the token needs no store, so it runs before the write waits for its turn, and
    /// gives the write.
    /// </summary>
    public void SignIn(string path, Func<Input, Func<object>> checkThenWrite) => Map(HttpMethods.Get, path, checkThenWrite, writes: true);

    public void RefuseEverythingElse() =>
        routes.MapFallback("{*path}", context => Answer(context, Refusal.NotFound("There is nothing at this address.")));

    private void WithSession(string method, string path, Func<Call, object> handler, bool writes) => Map(method, path, input => () =>
    {
        var install = sessions.Find(input.Bearer) ?? throw Refusal.SessionExpired();
        return handler(new Call(input, install, store.User(install.UserId)));
    }, writes);

    /// <summary>Maps a path to what gives, for each request, the work of its transaction.</summary>
    private void Map(string method, string path, Func<Input, Func<object>> workFor, bool writes) =>
        routes.MapMethods(Root + path, [method], async context => await Answer(context, await Handle(context.Request, workFor, writes)));

    private async Task<object> Handle(HttpRequest request, Func<Input, Func<object>> workFor, bool writes)
    {
        try
        {
            var work = workFor(new Input(request, await ReadForm(request)));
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

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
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
            answer = refusal.Answer;
        }
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(JsonSerializer.Serialize(answer));
    }
}
