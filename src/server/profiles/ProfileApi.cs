/*
 * Maps the routes through which players read and change their own profile. Coins and items, unlike
 * name and face, pass through clientTokens.SpendSignature before they are stored. Profile and
 * customs routes work for every caller, and the restore routes only for guests.
 */
using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>The caller's own name, face, coins and items.</summary>
internal sealed class ProfileApi(Store store, ClientTokens clientTokens)
{
    private const int LongestName = PlayerText.LongestNickname;

    public void Map(Api api)
    {
        api.Get("/profile", call => store.SessionAnswer(call.Me.Id));
        api.Patch("/profile", Update);
        // Here the amount is a change: 100 coins and -30 give 70, while -130 gives -30, which the
        // store refuses. The sum is a long, so two large amounts don't wrap.
        api.Patch("/profile/balance", call => SetCoins(call, call.Me.Coins + SignedCoins(call)));
        api.Put("/customs/{kind}", ReplaceCustoms);
        api.Post("/customs/{kind}/add", AddCustoms);
        // Here the amount is the new balance itself. Arguments run from left to right, so an
        // account is refused before its signature is spent.
        api.Patch("/restore/balance", call => SetCoins(Restoring(call), SignedCoins(call)));
        api.Put("/restore/customs/{kind}", call => ReplaceCustoms(Restoring(call)));
        api.Get("/assets", _ => new { assets = Array.Empty<object>() });
    }

    /// <summary>
    /// Fields that are absent stay as they are. The answer reads the user again, since call.Me was
    /// loaded before these changes.
    /// </summary>
    private object Update(Call call)
    {
        if (call.Input.Has("name"))
            store.SetName(call.Me.Id, call.Input.Line("name", "Your nickname", LongestName));
        if (call.Input.Has("face_texture_id"))
        {
            long face = call.Input.Number("face_texture_id", 0, byte.MaxValue);
            store.Execute("UPDATE users SET face = @face WHERE id = @Id", new { face, call.Me.Id });
        }
        return store.SessionAnswer(call.Me.Id);
    }

    private object SetCoins(Call call, long coins)
    {
        store.SetCoins(call.Me.Id, coins);
        return new { coins };
    }

    private object ReplaceCustoms(Call call)
    {
        store.SetCustoms(call.Me.Id, call.Input.Text("kind"), SignedIds(call));
        return Api.Done;
    }

    private object AddCustoms(Call call)
    {
        store.AddCustoms(call.Me.Id, call.Input.Text("kind"), SignedIds(call));
        return Api.Done;
    }

    /// <summary>
    /// The number comes from what SpendSignature returns, not directly from the input.
    /// </summary>
    private long SignedCoins(Call call) => Input.ParseNumber(clientTokens.SpendSignature(call), "amount", int.MinValue, int.MaxValue);

    private byte[] SignedIds(Call call)
    {
        clientTokens.SpendSignature(call);
        // Items may come under either name; those under value go first, which matters for worn
        // lists, where order is the slot. The range check ensures that the cast to byte loses
        // nothing.
        var values = call.Input.All("value").Concat(call.Input.All("value[]"));
        return [.. values.Select(value => (byte)Input.ParseNumber(value, "item", 0, byte.MaxValue))];
    }

    /// <summary>A restore overwrites, so it may fill a guest but never an account.</summary>
    private static Call Restoring(Call call) => call.Me.IsGuest ? call : throw Refusal.Forbidden("Only a guest can be restored.");
}
