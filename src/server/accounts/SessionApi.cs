using System.Globalization;

namespace Quarlton.Server;

/// <summary>The sign-in of an install, and the tickets with which a session proves itself to the relay.</summary>
internal sealed class SessionApi(Store store, Sessions sessions, ClientTokens clientTokens, RoomTickets tickets)
{
    public void Map(Api api)
    {
        api.GetWithoutSession("/auth", SignIn, writes: true);
        api.Post("/room_tickets", call => new { ticket = tickets.Issue(call.Me.Id.ToString(CultureInfo.InvariantCulture)) });
    }

    private object SignIn(Input input)
    {
        string uuid = clientTokens.ReadSignIn(input.Bearer);
        var install = FindInstall(uuid);
        if (install is null)
        {
            uuid = Secrets.NewToken();
            store.Execute("INSERT INTO installs (uuid_digest, user_id) VALUES (@digest, @guest)",
                new { digest = Secrets.Digest(uuid), guest = store.NewGuest() });
            install = FindInstall(uuid)!;
        }
        return new { session = new { token = sessions.Open(install), uuid, user = store.OwnProfile(install.UserId) } };
    }

    private Install? FindInstall(string uuid) =>
        store.Find<Install>("SELECT * FROM installs WHERE uuid_digest = @digest", new { digest = Secrets.Digest(uuid) });
}
