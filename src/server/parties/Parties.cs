/*
 * Changes who is in a party, who leads it and who is ready, writing to the store and pushing the
 * news to members. Join and Kick both rely on Leave, which also settles succession through
 * HandOver and deletes an empty party. Rights are not checked here: PartyApi and InvitationApi do
 * that before they call.
 */
namespace Quarlton.Server;

/// <summary>Changes of a party's membership, each with the push messages that keep the members' lists true.</summary>
internal sealed class Parties(Store store, PushHub push)
{
    private const int Capacity = 5;

    /// <summary>
    /// The caller must make sure that the leader is in no party yet. The new party is read back
    /// through the membership just added.
    /// </summary>
    public Party Create(long leader)
    {
        long party = store.Insert("INSERT INTO parties (leader_id) VALUES (@leader)", new { leader });
        AddMember(party, leader);
        return store.RequirePartyOf(leader);
    }

    public void RequireRoom(long party)
    {
        if (store.Members(party).Count >= Capacity)
            throw Refusal.Invalid("The party is full.");
    }

    public void Join(long partyId, long user)
    {
        // Room is checked before Leave, so a full party's refusal does not cost the user their old
        // one. The earlier members are read before the insert, so the list lacks the newcomer.
        RequireRoom(partyId);
        Leave(user);
        var earlierMembers = store.Members(partyId);
        AddMember(partyId, user);
        var party = store.RequirePartyOf(user);
        push.ToParty(partyId, earlierMembers,
            viewer => new { type = "party_user", action = "user_joined", user = store.MemberCard(party, user, viewer) });
    }

    public void SetReady(Party party, long user, bool ready)
    {
        // The condition on the old value makes a repeated call change no rows, and so push
        // nothing.
        if (store.Execute("UPDATE party_members SET ready = @ready WHERE user_id = @user AND ready <> @ready", new { user, ready }) > 0)
            AnnounceUpdate(party, user);
    }

    public void Kick(Party party, long user)
    {
        // Sent before Leave, while the player is still a member; those who remain then get
        // user_left as well.
        push.ToParty(party.Id, _ => new { type = "party_user", action = "kicked", user = new { id = user } });
        Leave(user);
    }

    /// <summary>Takes the user out of any party. The senior member follows a leader, and the last one out ends the party.</summary>
    public void Leave(long user)
    {
        if (store.PartyOf(user) is not { } party)
            return;

        store.Execute("DELETE FROM party_members WHERE user_id = @user; DELETE FROM party_requests WHERE sender_id = @user", new { user });
        // Members come in order of seniority. If 7 leads [7, 9, 4] and leaves, [9, 4] remains and
        // 9 takes over; if nobody remains, the party's row goes and nothing is pushed.
        if (store.Members(party.Id) is not [var senior, ..])
        {
            store.Execute("DELETE FROM parties WHERE id = @Id", party);
            return;
        }

        push.ToParty(party.Id, _ => new { type = "party_user", action = "user_left", user = new { id = user } });
        if (party.LeaderId == user)
            HandOver(party with { LeaderId = senior });
    }

    private void HandOver(Party party)
    {
        store.Execute("UPDATE parties SET leader_id = @LeaderId WHERE id = @Id", party);
        push.ToParty(party.Id,
            _ => new { type = "party", action = "leader_changed", party = new { id = party.Id, leader_id = party.LeaderId } });
        // A leader always shows as ready, so the new leader's card changes along with the role.
        AnnounceUpdate(party, party.LeaderId);
    }

    private void AddMember(long party, long user) =>
        store.Execute("INSERT INTO party_members (party_id, user_id) VALUES (@party, @user)", new { party, user });

    private void AnnounceUpdate(Party party, long user) =>
        push.ToParty(party.Id, viewer => new { type = "party_user", action = "update", user = store.MemberCard(party, user, viewer) });
}
