/*
 * Stores each list as one row per user and kind, with one byte for each id. Writes all pass
 * through SetCustoms, which checks the kind and the length; AddCustoms and MoveOwnedItems build on
 * it. Owned kinds behave as sets, while worn kinds keep their order and repeats.
 */
using System.Text.Json.Nodes;

namespace Quarlton.Server;

/// <summary>A user's lists of ids, one per kind: what is worn, in slot order, and what is owned.</summary>
internal static class Customs
{
    private const int LongestList = 256;
    private const string SingleValuedKind = "body_texture_id";

    private static readonly string[] Worn = ["colors", "custom_ids", SingleValuedKind, "emotion_sound_ids"];
    private static readonly string[] Owned =
        ["opened_customs", "opened_faces", "opened_bodies", "opened_emotion_sounds", "opened_quarltons"];

    public static void SetCustoms(this Store store, long user, string kind, byte[] ids)
    {
        if (Owned.Contains(kind))
            ids = [.. ids.Distinct()];
        else if (!Worn.Contains(kind))
            throw Refusal.NotFound("There is no such kind of item.");
        // An owned list can't exceed the limit, since a byte has only 256 distinct values; the
        // check matters for worn lists.
        if (ids.Length > (kind == SingleValuedKind ? 1 : LongestList))
            throw Refusal.Invalid("The list is too long.");
        store.Execute("INSERT OR REPLACE INTO customs VALUES (@user, @kind, @ids)", new { user, kind, ids });
    }

    /// <summary>
    /// Owned [1, 2] plus [2, 3] is stored as [1, 2, 3]; a worn list would keep both 2s.
    /// </summary>
    public static void AddCustoms(this Store store, long user, string kind, byte[] ids) =>
        store.SetCustoms(user, kind, [.. store.Ids(user, kind), .. ids]);

    /// <summary>
    /// The two users must differ, or the second step would empty what the first has merged.
    /// </summary>
    public static void MoveOwnedItems(this Store store, long from, long to)
    {
        foreach (string kind in Owned)
        {
            store.AddCustoms(to, kind, store.Ids(from, kind));
            store.SetCustoms(from, kind, []);
        }
    }

    public static JsonObject CustomsOf(this Store store, long user)
    {
        var customs = new JsonObject();
        foreach (string kind in Worn.Concat(Owned))
        {
            JsonNode[] ids = [.. store.Ids(user, kind).Select(id => JsonValue.Create(id))];
            // The single-valued kind is shown as a bare id, or null when none is set, and the
            // others as arrays.
            customs[kind] = kind == SingleValuedKind ? ids.FirstOrDefault() : new JsonArray(ids);
        }
        return customs;
    }

    private static byte[] Ids(this Store store, long user, string kind) =>
        store.Find<byte[]>("SELECT ids FROM customs WHERE user_id = @user AND kind = @kind", new { user, kind }) ?? [];
}
