/*
 * Lists other players by name search or past matches, and counts players in open-world rooms.
 * RecordMatch fills the co_players table that CoPlayers later reads. It takes the client's list
 * only as a claim, and keeps those whom wereTogether confirms for that room.
 */
using System.Globalization;

namespace Quarlton.Server;

/// <summary>The ways to find other players: by name, from past matches, and in the open world.</summary>
internal sealed class PlayerListApi(
    Store store, OpenWorldRooms openWorlds, Func<string, string, string, bool> wereTogether, TimeProvider time)
{
    private const int MostSearchResults = 100;
    private const int MostCoPlayersListed = 50;
    private const int MostPlayersInAMatch = 32;
    private const int LongestRoomName = 64;

    public void Map(Api api)
    {
        api.Get("/users", Search);
        api.Post("/game_histories", RecordMatch);
        api.Get("/game_histories/users", CoPlayers);
        api.Get("/open_worlds/{id}", OpenWorld);
    }

    private object Search(Call call)
    {
        // The term is folded because it is compared with folded_name. A limit of 500 is cut to
        // 100, while 20 stays 20.
        var query = new
        {
            me = call.Me.Id,
            term = Users.Fold(call.Input.Text("term").Trim()),
            limit = Math.Min(call.Input.Number("limit", 0, int.MaxValue), MostSearchResults),
        };
        // instr finds the term anywhere in the name and, unlike LIKE, gives % and _ no special
        // meaning. The id settles the order of equal names.
        const string sql =
            "SELECT * FROM users WHERE id <> @me AND name <> '' AND instr(folded_name, @term) ORDER BY folded_name, id LIMIT @limit";
        return store.UserList(store.List<User>(sql, query), call.Me.Id);
    }

    /// <summary>Records the caller with each listed player who was in that room with it, as the relay saw; it vouches for no one else.</summary>
    private object RecordMatch(Call call)
    {
        string room = call.Input.Line("room_id", "The room name", LongestRoomName);
        var listed = call.Input.All("user_ids[]");
        // The count includes the caller, repeated ids and ids that are no user's, and is checked
        // before any of them is parsed or looked up.
        if (listed.Count > MostPlayersInAMatch)
            throw Refusal.Invalid("That is too many players for one match.");

        // Players without a session are listed under ids that are no user's.
        var players = listed.Select(id => long.TryParse(id, CultureInfo.InvariantCulture, out long user) ? user : 0).ToList();
        long me = call.Me.Id;
        if (!players.Contains(me))
            throw Refusal.Forbidden("Only a player of the match can record it.");

        string myId = me.ToString(CultureInfo.InvariantCulture);
        // For caller 9, the list "7", "guest", "7", "9" parses to 7, 0, 7, 9 and leaves only 7 to
        // be checked. Ids go to wereTogether as invariant text made from the parsed number, so
        // "007" is asked about as "7".
        var met = players.Where(id => id > 0 && id != me).Distinct()
            .Where(id => wereTogether(room, myId, id.ToString(CultureInfo.InvariantCulture))).ToList();
        // Each meeting is written both ways, so one player's report serves both lists. Selecting
        // from users drops ids that have no account, and an empty met writes nothing. REPLACE lets
        // a later match renew the time by which CoPlayers sorts.
        store.Execute("""
            INSERT OR REPLACE INTO co_players
            SELECT @me, id, @now FROM users WHERE id IN @met UNION ALL SELECT id, @me, @now FROM users WHERE id IN @met
            """, new { me, met, now = time.GetUtcNow().ToUnixTimeMilliseconds() });
        return Api.Done;
    }

    private object CoPlayers(Call call)
    {
        const string sql =
            "SELECT u.* FROM co_players c JOIN users u ON u.id = c.other_id WHERE c.user_id = @Id ORDER BY c.played DESC LIMIT @limit";
        return store.UserList(store.List<User>(sql, new { call.Me.Id, limit = MostCoPlayersListed }), call.Me.Id);
    }

    private object OpenWorld(Call call)
    {
        string world = call.Input.Text("id");
        // Rooms are answered in the order asked, repeats included; a null id is counted as an
        // empty name but returned as null.
        var rooms = call.Input.All("room_ids[]").Select(id => new { id, users_count = openWorlds.Count(world, id ?? "") });
        return new { open_world = new { id = world, rooms = rooms.ToList() } };
    }
}
