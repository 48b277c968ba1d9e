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

    /// <summary>A GET that writes, such as the sign-in, says so.</summary>
    public void GetWithoutSession(string path, Func<Input, object> handler, bool writes = false) =>
        Map(HttpMethods.Get, path, handler, writes);

    public void RefuseEverythingElse() =>
        routes.MapFallback("{*path}", context => Answer(context, Refusal.NotFound("There is nothing at this address.")));

    private void WithSession(string method, string path, Func<Call, object> handler, bool writes) => Map(method, path, input =>
    {
        var install = sessions.Find(input.Bearer) ?? throw Refusal.SessionExpired();
        return handler(new Call(input, install, store.User(install.UserId)));
    }, writes);

    private void Map(string method, string path, Func<Input, object> handler, bool writes) =>
        routes.MapMethods(Root + path, [method], async context => await Answer(context, await Handle(context.Request, handler, writes)));

    private async Task<object> Handle(HttpRequest request, Func<Input, object> handler, bool writes)
    {
        try
        {
            var input = new Input(request, await ReadForm(request));
            return writes ? await store.Write(() => handler(input)) : store.Read(() => handler(input));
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
