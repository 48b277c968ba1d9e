using System.Globalization;

namespace Quarlton.Server;

/// <summary>
/// The sign-in of an install, and the tickets with which a session proves itself to the relay. New installs and returning ones
/// sign in within allowances of their own, so that strangers making guests from a shared address keep nobody there from coming back.
/// </summary>
internal sealed class SessionApi(Store store, Sessions sessions, ClientTokens clientTokens, RoomTickets tickets, ServerOptions options)
{
    // A copy of the game signs in as it starts and when its session ends, a few times a minute at the very most.
    private const int SignInsPerInstall = 30;

    private readonly AddressLimit newInstalls = new(options.Time, options.SignInsPerMinute);
    private readonly AddressLimit returningInstalls = new(options.Time, options.ReturningSignInsPerMinute);
    private readonly AddressLimit eachInstall = new(options.Time, SignInsPerInstall);

    public void Map(Api api)
    {
        api.SignIn("/auth", input =>
        {
            string uuid = clientTokens.ReadSignIn(input.Bearer);
            if (uuid != "" && store.Read(() => FindInstall(uuid)) is { } known)
            {
                eachInstall.Take(known.UuidDigest);
                returningInstalls.Take(input.Sender);
            }
            else
            {
                newInstalls.Take(input.Sender);
            }
            return SignIn(uuid);
        });
        api.Post("/room_tickets", call => new { ticket = tickets.Issue(call.Me.Id.ToString(CultureInfo.InvariantCulture)) });
    }

    /// <summary>An install without a key, or with one that is unknown, is made anew.</summary>
    private Func<object> SignIn(string uuid) => () =>
    {
        var install = uuid == "" ? null : FindInstall(uuid);
        if (install is null)
        {
            uuid = Secrets.NewToken();
            install = new Install { UuidDigest = Secrets.Digest(uuid), UserId = store.NewGuest() };
            install = install with { Id = store.Insert("INSERT INTO installs (uuid_digest, user_id) VALUES (@UuidDigest, @UserId)", install) };
        }
        return new { session = new { token = sessions.Open(install), uuid, user = store.OwnProfile(install.UserId) } };
    };

    private Install? FindInstall(string uuid) =>
        store.Find<Install>("SELECT * FROM installs WHERE uuid_digest = @digest", new { digest = Secrets.Digest(uuid) });
}
