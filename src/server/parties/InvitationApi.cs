/*
 * Keeps invitations as rows of party_requests and tells the other side of each step by push.
 * Invite writes a row and notifies the addressee; Accept and Reject both go through Take, which
 * deletes the row as it reads it, so an invitation is answered once. Joining itself is left to
 * Parties.
 */
namespace Quarlton.Server;

/// <summary>Invitations to a party: any member sends one, and only its addressee answers it.</summary>
internal sealed class InvitationApi(Store store, Parties parties, PushHub push)
{
    public void Map(Api api)
    {
        api.Post("/party_requests", Invite);
        api.Get("/party_requests/incoming", Incoming);
        api.Patch("/party_requests/{id}/accept", Accept);
        api.Patch("/party_requests/{id}/reject", Reject);
    }

    private object Invite(Call call)
    {
        long party = store.RequirePartyOf(call.Me.Id).Id;
        long invited = store.User(call.Input.Id("user_id")).Id;
        // Room is checked here to refuse early, and again in Parties.Join, because the party may
        // fill up while the invitation waits.
        if (store.Members(party).Contains(invited))
            throw Refusal.Invalid("That player is already in your party.");
        parties.RequireRoom(party);

        // Inviting again rings again, and leaves one invitation.
        long id = store.Insert("""
            INSERT INTO party_requests (party_id, sender_id, addressee_id) VALUES (@party, @me, @invited)
            ON CONFLICT DO UPDATE SET sender_id = @me
            """, new { party, me = call.Me.Id, invited });
        return Tell(invited, "party_request", id, call.Me);
    }

    private object Incoming(Call call) => new
    {
        party_requests = store.List<Request>("SELECT * FROM party_requests WHERE addressee_id = @Id ORDER BY id", new { call.Me.Id })
            .ConvertAll(row => new { id = row.Id, status = "pending", user = store.Card(store.User(row.SenderId), call.Me.Id) }),
    };

    private object Accept(Call call)
    {
        // Take runs first, as an argument, and its returned row supplies the party. Join then
        // moves the caller out of any party they were in.
        parties.Join(Take(call).PartyId, call.Me.Id);
        return Api.Done;
    }

    private object Reject(Call call)
    {
        var request = Take(call);
        return Tell(request.SenderId, "rejected", request.Id, call.Me);
    }

    /// <summary>
    /// Matching on the addressee in the DELETE itself checks the right to answer and uses up the
    /// invitation in one statement. An unknown id, someone else's invitation and one already
    /// answered all give the same refusal.
    /// </summary>
    private Request Take(Call call) =>
        store.Find<Request>("DELETE FROM party_requests WHERE id = @id AND addressee_id = @me RETURNING *",
            new { id = call.Input.Id(), me = call.Me.Id })
        ?? throw Refusal.NotFound("That invitation is gone.");

    /// <summary>
    /// The card shows the actor as the receiver sees them, so is_friend is worked out from the
    /// receiver's side.
    /// </summary>
    private object Tell(long user, string action, long id, User actor)
    {
        push.ToUser(user, new { type = "party_request", action, party_request = new { id, user = store.Card(actor, user) } });
        return Api.Done;
    }
}
