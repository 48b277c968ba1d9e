/*
 * Keeps friend requests and friendships in two tables, and pushes an activity to the other player
 * at each change. A request is one row from sender to addressee, and a friendship is two rows, one
 * each way. Accepting, declining and withdrawing all go through Take, which deletes the request as
 * it reads it. Handlers that change something end in Tell, which gives them their common answer.
 */
namespace Quarlton.Server;

/// <summary>Friend requests and friendships.</summary>
internal sealed class FriendApi(Store store, PushHub push)
{
    public void Map(Api api)
    {
        api.Get("/friends", call => store.UserList(store.FriendsOf(call.Me.Id), call.Me.Id));
        api.Delete("/friends/{id}", Remove);
        api.Post("/friend_requests", Ask);
        api.Get("/friend_requests/incoming", call => Requests(call, incoming: true));
        api.Get("/friend_requests/outgoing", call => Requests(call, incoming: false));
        // Take runs first and throws if no row matches, so nobody becomes a friend without a
        // request addressed to the caller.
        api.Patch("/friend_requests/{id}/accept", call => Befriend(Take(call, asAddressee: true)));
        api.Patch("/friend_requests/{id}/decline", call => Tell(Take(call, asAddressee: true).SenderId, FriendActivity.FriendDecline));
        // The addressee's list has changed, and this is the message on which it fetches its requests again.
        api.Delete("/friend_requests/{id}", call => Tell(Take(call, asAddressee: false).AddresseeId, FriendActivity.FriendRequest));
    }

    private object Ask(Call call)
    {
        var pair = new { me = call.Me.Id, other = store.User(call.Input.Id("user_id")).Id };
        if (pair.me == pair.other)
            throw Refusal.Invalid("You can't befriend yourself.");
        if (store.AreFriends(pair.me, pair.other))
            throw Refusal.Invalid("You are already friends.");

        // Two who ask each other have agreed.
        const string takeTheirs = "DELETE FROM friend_requests WHERE sender_id = @other AND addressee_id = @me RETURNING *";
        // Deleting and reading in one statement uses their request up, so the friendship leaves no
        // open request from them behind.
        if (store.Find<Request>(takeTheirs, pair) is { } theirs)
        {
            // Befriend tells only the request's sender, here the other player, so the caller has
            // to be told separately.
            push.Activity(pair.me, FriendActivity.FriendAccept);
            return Befriend(theirs);
        }
        // OR IGNORE turns a row that breaks a uniqueness rule into a count of zero, which is read
        // here as a request already waiting.
        if (store.Execute("INSERT OR IGNORE INTO friend_requests (sender_id, addressee_id) VALUES (@me, @other)", pair) == 0)
            throw Refusal.Invalid("You have already sent a request.");
        return Tell(pair.other, FriendActivity.FriendRequest);
    }

    private object Requests(Call call, bool incoming)
    {
        // The caller is matched against the addressee column for incoming requests and the sender
        // column for outgoing ones; the card below shows the opposite end.
        var requests = store.List<Request>(
            "SELECT * FROM friend_requests WHERE iif(@incoming, addressee_id, sender_id) = @Id ORDER BY id", new { incoming, call.Me.Id });
        return new
        {
            friend_requests = requests.ConvertAll(request =>
                new { id = request.Id, user = store.Card(store.User(incoming ? request.SenderId : request.AddresseeId), call.Me.Id) }),
        };
    }

    /// <summary>Removes the request that the path names, provided that the caller is at the given end of it.</summary>
    private Request Take(Call call, bool asAddressee) =>
        store.Find<Request>("DELETE FROM friend_requests WHERE id = @id AND iif(@asAddressee, addressee_id, sender_id) = @me RETURNING *",
            new { id = call.Input.Id(), asAddressee, me = call.Me.Id })
        ?? throw Refusal.NotFound("That request is gone.");

    private object Befriend(Request request)
    {
        // With sender 3 and addressee 8 this writes (3, 8) and (8, 3), so either player's friends
        // can be found by user_id alone. The request must already have been deleted by the caller
        // of this method.
        store.Execute("INSERT INTO friends VALUES (@SenderId, @AddresseeId), (@AddresseeId, @SenderId)", request);
        return Tell(request.SenderId, FriendActivity.FriendAccept);
    }

    private object Remove(Call call)
    {
        var pair = new { me = call.Me.Id, other = call.Input.Id() };
        // Both directions go in one statement, whichever player asks; a count of zero means that
        // there was no friendship to end.
        if (store.Execute("DELETE FROM friends WHERE (user_id, friend_id) IN (VALUES (@me, @other), (@other, @me))", pair) == 0)
            throw Refusal.NotFound("That player is not your friend.");
        return Tell(pair.other, FriendActivity.FriendRemove);
    }

    private object Tell(long user, FriendActivity activity)
    {
        push.Activity(user, activity);
        return Api.Done;
    }
}
