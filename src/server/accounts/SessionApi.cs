using System.Globalization;

namespace Quarlton.Server;

/// <summary>The sign-in of an install, and the tickets with which a session proves itself to the relay.</summary>
internal sealed class SessionApi(Store store, Sessions sessions, ClientTokens clientTokens, RoomTickets tickets, AddressLimit signIns)
{
    public void Map(Api api)
    {
        api.SignIn("/auth", signIns, input => SignIn(clientTokens.ReadSignIn(input.Bearer)));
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
