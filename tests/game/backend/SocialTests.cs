/*
 * Plays friends, parties and push messages through between up to three real games on one server.
 * One game acts through Profile or Party, and the others are then asked what their push channel
 * brought them. The order in which games join matters, because it fixes the user ids in the
 * constants; requests and invitations are numbered in the order they are made, and the tests name
 * them by those numbers. Party messages arrive only after a game has followed the party's channel,
 * which Accept and Follow take care of.
 */
using Quarlton.Tests.Rooms;
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Backend;

public sealed class SocialTests : IDisposable
{
    // The server numbers its users, requests and invitations from 1.
    private const string Mo = "1", Jo = "2", Al = "3";

    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with a fresh server and numbering
    /// from 1 again.
    /// </summary>
    private readonly SharedServer server = new();

    [Fact]
    public void Two_players_find_each_other_become_friends_play_and_part()
    {
        using WholeGame mo = Join("Mo"), jo = Join("Jö & 100%");

        mo.Do(pilot =>
        {
            // An underscore finds nobody, so it is matched as a plain character and not as a
            // wildcard. The next search shows that case is ignored for Ö as well, and that the
            // ampersand and percent sign survive the trip.
            Assert.Empty(pilot.Finish(() => Profile.GetUsers(10, "_"))!);
            Assert.Equal(Jo, Assert.Single(pilot.Finish(() => Profile.GetUsers(10, "Ö & 100%"))!).ActionID);
            Assert.Null(pilot.Finish(() => Profile.FriendRequestUser(Jo)));
            // Cancelling takes the id of the request, not of the user. The request made after it
            // is therefore number 2, which is the one Jo declines below.
            Assert.Null(pilot.Finish(() => Profile.CancelFriendRequestUser("1")));
            Assert.Null(pilot.Finish(() => Profile.FriendRequestUser(Jo)));
            Assert.False(Assert.Single(pilot.Finish(Profile.GetOutgoingFriendRequests)!).IsIncoming);
        });
        // Asking, cancelling and asking again each send a message of this same kind.
        jo.Hears("FriendRequest", "FriendRequest", "FriendRequest");
        jo.Do(pilot =>
        {
            FriendRequestData request = Assert.Single(pilot.Finish(Profile.GetIncomingFriendRequests)!);
            Assert.Equal(("2", "Mo", true), (request.ActionID, request.Name, request.IsIncoming));
            Assert.Null(pilot.Finish(() => Profile.DeclineFriendRequest("2")));
            Assert.Null(pilot.Finish(() => Profile.FriendRequestUser(Mo)));
        });
        mo.Hears("FriendRequest");
        mo.Do(pilot =>
        {
            // Jo's own request to Mo is the third one made on this server.
            Assert.Null(pilot.Finish(() => Profile.AcceptFriendRequest("3")));
            pilot.Host("room");
        });
        jo.Do(pilot => pilot.Join("ROOM"));
        // The list holds Mo himself and an id that is no user, and is still accepted. Jo's history
        // below then holds a single entry, a friend, so neither Jo nor the anonymous player is in
        // it.
        mo.Do(pilot => Assert.Null(pilot.Finish(() => Profile.SendGameUsersInHistory("room", [Mo, Jo, "anonymous"]))));

        jo.Hears("FriendAccept");
        jo.Do(pilot =>
        {
            // Fetching the friends is what brings MyFriends up to date for the next line.
            pilot.Finish(Profile.GetFriends);
            Assert.Equal("Mo", Assert.Single(Profile.MyFriends).Name);
            Assert.True(Assert.Single(pilot.Finish(Profile.GetGameHistoryUsers)!).IsFriend);
            Assert.Null(pilot.Finish(() => Profile.DeleteFriend(Mo)));
        });
        mo.Hears("FriendRemove");
        mo.Do(pilot => Assert.Empty(pilot.Finish(Profile.GetFriends)!));
    }

    [Fact]
    public void A_partys_whole_life_reaches_its_members_as_push_messages()
    {
        using WholeGame mo = Join("Mo"), jo = Join("Jo"), al = Join("Al");

        mo.Do(pilot =>
        {
            Assert.Null(pilot.Finish(Party.GetCurrent));
            // Mo follows the channel before inviting anyone, so that the rejection and the joins
            // reach him.
            Follow(pilot, pilot.Finish(Party.Create)!);
            Assert.Null(pilot.Finish(() => Party.InviteUser(Al)));
            Assert.Null(pilot.Finish(() => Party.InviteUser(Jo)));
        });
        al.Hears("invitation 1 from Mo");
        al.Do(pilot =>
        {
            Assert.Null(pilot.Finish(() => Party.RejectRequest("1")));
            // An invitation that has been rejected can no longer be accepted: the call returns an
            // error and Al stays outside the party.
            Assert.NotNull(pilot.Finish(() => Party.AcceptRequest("1")));
            Assert.False(Profile.IsInParty);
        });
        jo.Hears("invitation 2 from Mo");
        jo.Do(pilot =>
        {
            Accept(pilot);
            Assert.False(Party.Data!.IsAllReady());
            pilot.Finish(() => Party.SetReady(true));
            // Mo, who created the party, never sets himself ready, yet Jo's readiness alone makes
            // everyone ready.
            Assert.True(pilot.Finish(Party.GetCurrent)!.IsAllReady());
            pilot.Finish(() => Party.SendChatMessage("Привет & co"));
            // Jo does not lead the party but may invite too. This is the third invitation, after
            // Al's first and Jo's own.
            pilot.Finish(() => Party.InviteUser(Al));
        });
        al.Hears("invitation 3 from Jo");
        al.Do(Accept);
        mo.Hears($"rejected by {Al}", "joined Jo", "update Jo ready", "Jo: Привет & co", "joined Al");

        mo.Do(pilot =>
        {
            Assert.Null(pilot.Finish(() => Party.StartGame("brawl", "")));
            Assert.Null(pilot.Finish(() => Party.KickUser(Al)));
            Assert.Null(pilot.Finish(Party.Leave));
            Assert.False(Profile.IsInParty);
        });
        // Al joined late, so his list starts with the game's start. Starting it takes Jo's
        // readiness away: his update comes without the word ready.
        al.Hears("started (brawl, )", "update Jo", $"kicked {Al}");
        // Once Mo has left, the lead passes to Jo, who is ready again as leader without having
        // asked for it.
        jo.Hears("update Jo ready", "Jo: Привет & co", "joined Al", "started (brawl, )", "update Jo",
            $"kicked {Al}", $"left {Al}", $"left {Mo}", $"leader {Jo}", "update Jo leading ready");

        // A refused leave still leaves the party as far as this game is concerned.
        server.Link.Set(Fate.Refused, "party/leave");
        jo.Do(pilot =>
        {
            // Signing in again must find the party that the server still holds, so that there is
            // something to leave.
            pilot.Finish(Profile.Auth);
            Assert.True(Profile.IsInParty);
            Assert.NotNull(pilot.Finish(Party.GetCurrent));
            Assert.Equal("Not now.", pilot.Finish(Party.Leave));
            Assert.Equal((false, null), (Profile.IsInParty, Party.Data));
        });
        server.Link.Set(Fate.Delivered);
        jo.Do(pilot =>
        {
            // The server never carried out the refused leave, so leaving again must work even
            // though this game has already dropped its party data.
            Assert.Null(pilot.Finish(Party.Leave));
            Assert.Null(pilot.Finish(Party.GetCurrent));
        });
    }

    [Fact]
    public void Invitations_are_kept_while_pending_in_any_letter_case_and_carry_their_own_ids()
    {
        using WholeGame mo = Join("Mo");
        // Returning null lets the other requests go on to the real server.
        server.Link.Answer = sent => sent.Path.EndsWith("/party_requests/incoming")
            ? """
              {"party_requests":[{"id":5,"status":"Pending","user":{"id":"7","name":"Al"}},
              {"id":6,"status":"accepted","user":{"id":"8","name":"Jo"}},{"id":7,"status":"PENDING","user":{"id":"9","name":"Cy"}},
              {"id":8,"status":"rejected","user":{"id":"10","name":"Di"}},{"id":9,"status":"pending","user":{"id":"11","name":"Ed"}}]}
              """
            : null;
        // Invitation ids and user ids overlap on purpose: reading the user's id instead would give
        // 7, 9 and 11, not 5, 7 and 9.
        mo.Do(pilot => Assert.Equal([("5", "Al"), ("7", "Cy"), ("9", "Ed")],
            pilot.Finish(Party.GetIncomingInvites)!.Select(invitation => (invitation.ActionID, invitation.Name))));
    }

    [Fact]
    public void Odd_frames_are_dropped_and_the_next_good_one_is_handled()
    {
        using WholeGame game = Join("Mo");
        game.Do(pilot =>
        {
            string[] messages =
            [
                "7", """{"type":"activity","activity":{"action_type":"FriendAccept"}}""",
                """{"type":"party_request","action":"accepted"}""",
                """{"type":"open_world","action":"room_changes","room":{"id":3},"data":{}}""",
                """{"data":{"type":"kicked","action":"","user":{"id":"9"}}}""",
            ];
            // These two come without the envelope that the loop puts around the others.
            Push.HandleIncomingMessage("not JSON");
            Push.HandleIncomingMessage("""{"type":"ping","message":1}""");
            foreach (string message in messages)
                Push.HandleIncomingMessage($$"""{"identifier":"","message":{{message}}}""");

            // Exactly three alerts are logged for the whole run, and the ping leaves no trace in
            // the log at all.
            Assert.Equal(3, pilot.Log.Lines.Count(line => line.Text.StartsWith("[SOCKET ALERT] ==> ")));
            Assert.False(pilot.Log.Contains("\"ping\""));
        });
        // The last two messages are good ones. The first has empty data, hence 0 in the room, and
        // the second carries its type inside data.
        game.Hears("room 3 holds 0", "kicked 9");
    }

    public void Dispose() => server.Dispose();

    private static void Accept(Pilot pilot)
    {
        // Fails if more than one invitation is listed, so Al's rejected one must be gone by the
        // time he accepts the third.
        string invitation = Assert.Single(pilot.Finish(Party.GetIncomingInvites)!).ActionID;
        Assert.Null(pilot.Finish(() => Party.AcceptRequest(invitation)));
        Assert.True(Profile.IsInParty);
        Follow(pilot, pilot.Finish(Party.GetCurrent)!);
    }

    [Fact]
    public void Push_messages_that_arrive_between_two_frames_are_all_handled_in_the_next_one()
    {
        using WholeGame mo = Join("Mo"), jo = Join("Jo");
        string session = mo.Read(_ => Client.Session);
        jo.Do(pilot =>
        {
            // Sent past the game, with this game's frames held, so that all three wait for the same frame.
            int heard = Heard.Count, received = FriendRequestsReceived(pilot);
            // Mo's requests are made with his session from inside Jo's Do, since running Mo's game
            // here is not needed and Jo's frames must stay held.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            http.DefaultRequestHeaders.Authorization = new("Bearer", session);
            string requests = GameSettings.Server + "/api/v1/friend_requests";
            var invitation = new FormUrlEncodedContent([KeyValuePair.Create("user_id", Jo)]);
            Assert.True(http.PostAsync(requests, invitation).Result.IsSuccessStatusCode);
            // The invitation just sent is the first on this server, so its id is 1.
            Assert.True(http.DeleteAsync(requests + "/1").Result.IsSuccessStatusCode);
            Assert.True(http.PostAsync(requests, invitation).Result.IsSuccessStatusCode);
            // Receipt is logged while no frame runs, which makes it possible to wait for all three
            // without handling any.
            Assert.True(SpinWait.SpinUntil(() => FriendRequestsReceived(pilot) == received + 3, TimeSpan.FromSeconds(90)));

            // One frame must raise the count by three; a queue that gave up one message a frame
            // would raise it by one.
            pilot.Frames(1);
            Assert.Equal(heard + 3, Heard.Count);
        });
    }

    /// <summary>
    /// Counts what the socket has received, whereas Heard.Count tells what the game has handled.
    /// </summary>
    private static int FriendRequestsReceived(Pilot pilot) =>
        pilot.Log.Lines.Count(line => line.Text.Contains("Data received") && line.Text.Contains("FriendRequest"));

    private static void Follow(Pilot pilot, PartyData party)
    {
        Push.SubscribeToPartyChannel(true, party.ID);
        // Messages sent before the server confirms would be missed. The identifier is JSON inside
        // a JSON string, hence the backslashes: party 4 is looked for as \"id\":\"4\" followed by
        // the confirmation.
        pilot.Await(() => pilot.Log.Contains($$"""\"id\":\"{{party.ID}}\"}","type":"confirm_subscription"""));
    }

    private WholeGame Join(string name)
    {
        WholeGame game = server.Join(name);
        game.Do(_ => Heard.Listen());
        return game;
    }
}
