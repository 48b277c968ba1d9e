/*
 * Extends the store with reading and writing users, and shapes them for answers. Card is the view
 * for other players and leaves out coins and items, while OwnProfile is the full view for the user
 * themselves and draws on parties and customs. SessionAnswer wraps that profile for the client.
 */
using System.Text.Json.Nodes;

namespace Quarlton.Server;

/// <summary>Users in the store, and the forms in which answers show them.</summary>
internal static class Users
{
    public static long NewGuest(this Store store) => store.Insert("INSERT INTO users (name) VALUES ('')");

    public static User User(this Store store, long id) =>
        store.Find<User>("SELECT * FROM users WHERE id = @id", new { id }) ?? throw Refusal.NotFound("There is no such player.");

    public static User? FindAccount(this Store store, string email) =>
        store.Find<User>("SELECT * FROM users WHERE email = @email", new { email });

    /// <summary>
    /// Sorted by the folded name, so that case doesn't affect the order, with the id settling ties.
    /// </summary>
    public static List<User> FriendsOf(this Store store, long id) => store.List<User>(
        "SELECT u.* FROM friends f JOIN users u ON u.id = f.friend_id WHERE f.user_id = @id ORDER BY u.folded_name, u.id", new { id });

    /// <summary>
    /// Looks in one direction only: the row in which one holds other as a friend. Card passes the
    /// viewer first.
    /// </summary>
    public static bool AreFriends(this Store store, long one, long other) =>
        store.Find<bool>("SELECT 1 FROM friends WHERE user_id = @one AND friend_id = @other", new { one, other });

    /// <summary>
    /// Folds by invariant rules, so a name gives the same result whatever the machine's language.
    /// Text compared with folded_name has to pass through here first.
    /// </summary>
    public static string Fold(string name) => name.ToLowerInvariant();

    /// <summary>
    /// Both columns change in one statement, or sorting would go by an outdated name.
    /// </summary>
    public static void SetName(this Store store, long id, string name) =>
        store.Execute("UPDATE users SET name = @name, folded_name = @folded WHERE id = @id", new { id, name, folded = Fold(name) });

    /// <summary>
    /// Takes a long so that a sum beyond the range arrives whole and is refused: 2147483647 plus 1
    /// is 2147483648, just over the limit. A refusal leaves the balance unchanged.
    /// </summary>
    public static void SetCoins(this Store store, long id, long coins)
    {
        if (coins is < 0 or > int.MaxValue)
            throw Refusal.BalanceOutOfRange();
        store.Execute("UPDATE users SET coins = @coins WHERE id = @id", new { id, coins });
    }

    /// <summary>What another player, the viewer, may know of a user.</summary>
    public static JsonObject Card(this Store store, User user, long viewer) => new()
    {
        ["id"] = user.Id,
        ["name"] = user.Name,
        ["face_texture_id"] = user.Face,
        ["is_friend"] = store.AreFriends(viewer, user.Id),
    };

    /// <summary>
    /// ToList runs the friend lookups here, one for each user, rather than later when the answer is
    /// written out.
    /// </summary>
    public static object UserList(this Store store, IEnumerable<User> users, long viewer) =>
        new { users = users.Select(user => store.Card(user, viewer)).ToList() };

    public static object OwnProfile(this Store store, long id)
    {
        // Read afresh by id, so changes made earlier in the same call show up in the answer.
        var user = store.User(id);
        return new
        {
            id,
            name = user.Name,
            guest = user.IsGuest,
            coins = user.Coins,
            face_texture_id = user.Face,
            party_id = store.PartyOf(id)?.Id,
            customs = store.CustomsOf(id),
        };
    }

    public static object SessionAnswer(this Store store, long id) => new { session = new { user = store.OwnProfile(id) } };
}
