using System.Text.Json.Nodes;

namespace Quarlton.Server;

/// <summary>Parties in the store, and the forms in which answers show them.</summary>
internal static class PartyRows
{
    public static Party? PartyOf(this Store store, long user) =>
        store.Find<Party>("SELECT p.* FROM party_members m JOIN parties p ON p.id = m.party_id WHERE m.user_id = @user", new { user });

    public static Party RequirePartyOf(this Store store, long user) =>
        store.PartyOf(user) ?? throw Refusal.NotFound("You are not in a party.");

    /// <summary>The members' ids, the longest-standing first.</summary>
    public static List<long> Members(this Store store, long party) =>
        store.List<long>("SELECT user_id FROM party_members WHERE party_id = @party ORDER BY seniority", new { party });

    /// <summary>The leader, who has a start button in place of a ready button, always counts as ready.</summary>
    public static JsonObject MemberCard(this Store store, Party party, long user, long viewer)
    {
        bool leader = user == party.LeaderId;
        bool ready = leader || store.Find<bool>("SELECT ready FROM party_members WHERE user_id = @user", new { user });
        var card = store.Card(store.User(user), viewer);
        card["party_user"] = new JsonObject { ["leader"] = leader, ["ready"] = ready };
        return card;
    }

    public static object PartyAnswer(this Store store, Party party, long viewer) => new
    {
        party = new
        {
            id = party.Id,
            leader = new { id = party.LeaderId },
            users = store.Members(party.Id).ConvertAll(user => store.MemberCard(party, user, viewer)),
        },
    };
}
