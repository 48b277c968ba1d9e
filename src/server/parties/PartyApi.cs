/*
 * Answers the party routes for the calling player, whose party is always looked up from their own
 * id and never taken from the input. Reading, readiness and chat need a party, and starting or
 * kicking needs its leader, which RequireLed checks. Changes of membership and readiness go to
 * Parties, while chat and game start are pushed from here.
 */
namespace Quarlton.Server;

/// <summary>What a member does in the party: read it, get ready, chat and leave, and as its leader kick and start.</summary>
internal sealed class PartyApi(Store store, Parties parties, PushHub push)
{
    private const int LongestChatLine = 500;
    private const int LongestRoomName = 64;

    public void Map(Api api)
    {
        api.Get("/party", call => store.PartyAnswer(store.RequirePartyOf(call.Me.Id), call.Me.Id));
        // Asking again while in a party returns that party instead of making a second one.
        api.Post("/party", call => store.PartyAnswer(store.PartyOf(call.Me.Id) ?? parties.Create(call.Me.Id), call.Me.Id));
        api.Patch("/party/ready", SetReady);
        api.Patch("/party/start_game", StartGame);
        api.Patch("/party/kick", Kick);
        api.Delete("/party/leave", Leave);
        api.Post("/party_chat/messages", Chat);
    }

    private object SetReady(Call call)
    {
        parties.SetReady(store.RequirePartyOf(call.Me.Id), call.Me.Id, call.Input.Flag("ready"));
        return Api.Done;
    }

    private object StartGame(Call call)
    {
        var party = RequireLed(call);
        // Built before the push, so a bad room or lobby name is refused before any member hears of
        // a game.
        var game = new
        {
            id = party.Id,
            room_id = call.Input.Line("room_id", "The room name", LongestRoomName),
            lobby_id = call.Input.Has("lobby_id") ? call.Input.Line("lobby_id", "The lobby name", LongestRoomName) : null,
        };
        push.ToParty(party.Id, _ => new { type = "party", action = "game_started", party = game });
        // Clears readiness for the next round. Only members whose flag was set cause an update
        // push.
        foreach (long member in store.Members(party.Id))
            parties.SetReady(party, member, false);
        return Api.Done;
    }

    private object Kick(Call call)
    {
        var party = RequireLed(call);
        long user = call.Input.Id("user_id");
        // Membership has to be checked here, because Parties.Kick ends in Leave, which takes the
        // user out of whatever party they are in.
        if (user == call.Me.Id || !store.Members(party.Id).Contains(user))
            throw Refusal.Invalid("That player can't be removed from your party.");
        parties.Kick(party, user);
        return Api.Done;
    }

    private object Leave(Call call)
    {
        // Without a party this does nothing and still answers as done.
        parties.Leave(call.Me.Id);
        return Api.Done;
    }

    private object Chat(Call call)
    {
        var party = store.RequirePartyOf(call.Me.Id);
        string body = call.Input.Line("body", "A message", LongestChatLine);
        // The message is built per viewer because the sender's card says whether that viewer has
        // them as a friend. Chat is only pushed, not written to the store.
        push.ToParty(party.Id,
            viewer => new { type = "chat", action = "new_message", message = new { user = store.Card(call.Me, viewer), body } });
        return Api.Done;
    }

    private Party RequireLed(Call call)
    {
        var party = store.RequirePartyOf(call.Me.Id);
        return party.LeaderId == call.Me.Id ? party : throw Refusal.Forbidden("Only the party's leader can do that.");
    }
}
