/*
 * Builds one store and the services around it, then hands them to the API classes, which map their
 * handlers on the web application. The constructor does all the wiring, so it has to run before
 * that application starts. State that must be common to several classes, such as the login
 * throttle, is made once here and passed to each.
 */
using Microsoft.AspNetCore.Builder;

namespace Quarlton.Server;

/// <summary>Wires the REST API and the push channel to one database.</summary>
internal sealed class BackendServices : IAsyncDisposable
{
    private readonly Store store;
    private readonly Mailer mailer;
    private readonly PushHub push;

    /// <param name="wereTogether">Whether two users, by id, are or were lately in a room of that name together.</param>
    public BackendServices(
        WebApplication web, ServerOptions options, RoomTickets tickets, OpenWorldRooms openWorlds, Func<string, string, string, bool> wereTogether)
    {
        store = new Store(options.DataDir);
        mailer = new Mailer(options);
        var clientTokens = new ClientTokens(options, store);
        push = new PushHub(store, options, openWorlds);
        // Takes two of the hub's methods as callbacks, so the hub has to exist first.
        var sessions = new Sessions(store, options.Time, push.LoggedOut, push.SignedInElsewhere);
        var logins = new LoginThrottle(options.Time);
        var parties = new Parties(store, push);
        var api = new Api(web, store, sessions, options.RequestTimeout, options.Log);
        web.DateAnswersBy(options.Time);
        // The account and password reset APIs share this instance, so an address draws on one
        // allowance across both; separate instances would double it.
        var passwordCalls = new AddressLimit(options.Time, options.PasswordCallsPerMinute);
        Hashing = new HashingTurns();

        new SessionApi(store, sessions, clientTokens, tickets, options).Map(api);
        new AccountApi(store, sessions, parties, push, logins, passwordCalls, Hashing).Map(api);
        new PasswordResetApi(store, sessions, logins, mailer, options.Time, passwordCalls, Hashing).Map(api);
        new ProfileApi(store, clientTokens).Map(api);
        new FriendApi(store, push).Map(api);
        new PlayerListApi(store, openWorlds, wereTogether, options.Time).Map(api);
        new PartyApi(store, parties, push).Map(api);
        new InvitationApi(store, parties, push).Map(api);
        PublicPages.Map(web, api, options);
        CommentAnalysis.Map(web);
        // A fallback matches only when no other route does, so /cable, mapped after it, is still
        // reached.
        api.RefuseEverythingElse();

        web.UseWebSockets();
        web.Map("/cable", new PushEndpoint(store, sessions, push, web.Lifetime.ApplicationStopping).Serve);
    }

    internal Store Store => store;

    internal PushHub Push => push;

    internal HashingTurns Hashing { get; }

    /// <summary>
    /// GameServer stops the web application before this, as running handlers need the store.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await mailer.DisposeAsync().ConfigureAwait(false);
        store.Dispose();
    }
}
