/*
 * Checks who may do what through the API, and that whatever is refused leaves no trace. Visitors
 * act as separate installs: Do expects a request to succeed, while Refused expects an error and
 * gives its code. Most tests first try the forbidden ways and then the permitted one on the same
 * object, which also shows that the refusals did not use it up. Time is moved by hand wherever
 * tokens, signatures or tickets have to expire.
 */
using System.Net.WebSockets;

namespace Quarlton.Server.Tests.Backend;

public class RightsTests : BackendTest
{
    [Fact]
    public async Task Only_the_addressee_answers_a_request_or_an_invitation_and_only_the_sender_cancels()
    {
        Visitor sender = await Guest(), addressee = await Guest(), stranger = await Guest();
        await sender.Do("POST friend_requests", ("user_id", addressee.Id));
        // The id is looked up in the sender's own list of outgoing requests.
        string request = (await sender.Do("GET friend_requests/outgoing"))["friend_requests"]![0]!["id"]!.ToString();
        await Party(sender);
        string invitation = await Invite(sender, addressee);
        string[] answers =
        [
            $"friend_requests/{request}/accept", $"friend_requests/{request}/decline",
            $"party_requests/{invitation}/accept", $"party_requests/{invitation}/reject",
        ];

        foreach (string path in answers)
        {
            await stranger.Refused("PATCH " + path);
            await sender.Refused("PATCH " + path);
        }
        // Cancelling is the sender's right, so here even the addressee is turned away.
        await stranger.Refused($"DELETE friend_requests/{request}");
        await addressee.Refused($"DELETE friend_requests/{request}");

        // Entries 0 and 2 are the two accepts. They can succeed only if the request and the
        // invitation are still open after all the refusals.
        await addressee.Do("PATCH " + answers[0]);
        await addressee.Do("PATCH " + answers[2]);
    }

    [Fact]
    public async Task Only_the_leader_kicks_and_starts_and_a_party_holds_five()
    {
        Visitor leader = await Guest(), stranger = await Guest(), late = await Guest();
        // Four members and the leader make five, a full party.
        Visitor[] members = [await Guest(), await Guest(), await Guest(), await Guest()];
        await Party(leader);
        // Sent while there is still room, so that the refusal further down concerns accepting and
        // not inviting.
        string lateInvitation = await Invite(leader, late);
        await Party(leader, members);
        await Party(stranger);

        await members[0].Refused("PATCH party/kick", ("user_id", members[1].Id));
        await stranger.Refused("PATCH party/kick", ("user_id", members[1].Id));
        await members[0].Refused("PATCH party/start_game", ("room_id", "mine"));
        await leader.Refused("POST party_requests", ("user_id", stranger.Id));
        await late.Refused($"PATCH party_requests/{lateInvitation}/accept");

        await leader.Do("PATCH party/kick", ("user_id", members[1].Id));
        // The kick brought the party from five down to four, so the invitation that was refused
        // before now works and fills it again.
        await late.Do($"PATCH party_requests/{lateInvitation}/accept");
        Assert.Equal(5, (await late.Do("GET party"))["party"]!["users"]!.AsArray().Count);
    }

    [Fact]
    public async Task Only_members_subscribe_to_a_party_write_in_its_chat_and_go_on_hearing_it()
    {
        Visitor leader = await Guest(), member = await Guest(), stranger = await Guest();
        string party = await Party(leader, member);
        using Cable members = await Cable.Open(member), strangers = await Cable.Open(stranger);

        Assert.True(await members.Subscribe(Options.PartyChannelName, party));
        Assert.False(await strangers.Subscribe(Options.PartyChannelName, party));
        await stranger.Refused("POST party_chat/messages", ("body", "psst"));

        await leader.Do("PATCH party/kick", ("user_id", member.Id));
        // Written after the kick, so the kicked member must not receive it.
        await leader.Do("POST party_chat/messages", ("body", "good riddance"));
        await member.Refused("POST party_chat/messages", ("body", "hey"));
        // The member is still told of the kick itself, and from then on is refused like the
        // stranger.
        Assert.Equal("kicked", (string?)(await members.Next())["message"]!["data"]!["action"]);
        Assert.False(await members.Subscribe(Options.PartyChannelName, party));
        // A refused subscription does not cost the stranger its socket: another channel can still
        // be subscribed on it.
        Assert.True(await strangers.Subscribe(Options.MainChannelName));
    }

    [Fact]
    public async Task A_signed_field_names_the_callers_install_counts_once_and_never_overdraws()
    {
        Visitor player = await Guest(), stranger = await Guest();
        // Both fields are signed before the clock moves: reward is spent in time, late is first
        // tried after its expiry.
        var reward = player.Signed(100);
        var late = player.Signed(7);
        // The content is right for this player; only the key is wrong.
        string forged = player.Jwt(new() { ["uuid"] = player.Uuid, ["coins"] = "5" }, secret: new string('x', 32));

        // The stranger's attempt must not use the field up, since the player spends the same one
        // two lines later.
        Assert.Equal(1003, await stranger.Refused("PATCH profile/balance", reward));
        Assert.Equal(1003, await player.Refused("PATCH profile/balance", ("signature", forged)));
        await player.Do("PATCH profile/balance", reward);
        // With 100 coins, -101 would leave -1, and int.MaxValue on top of 100 would pass the range
        // of an int. Both are refused, not clamped.
        Assert.Equal(1005, await player.Refused("PATCH profile/balance", player.Signed(-101)));
        Assert.Equal(1005, await player.Refused("PATCH profile/balance", player.Signed(int.MaxValue)));

        // Long after their expiry, the one that counted and the one that did not are still told apart.
        Time.Advance(TimeSpan.FromHours(5));
        // Another signed call goes through first, and the record that reward was spent has to
        // outlast it: 1004 means already counted, 1003 not valid.
        await player.Do("POST customs/opened_faces/add", player.Signed(), ("value[]", "3"));
        Assert.Equal(1004, await player.Refused("PATCH profile/balance", reward));
        Assert.Equal(1003, await player.Refused("PATCH profile/balance", late));
        Assert.Equal((100, 0), (await player.Coins(), await stranger.Coins()));
    }

    [Fact]
    public async Task Only_a_fresh_token_of_this_app_signs_in_and_only_a_known_uuid_finds_its_user()
    {
        // This visitor gives the player's public user id as its uuid, which must not lead to the
        // player's account.
        Visitor player = await Guest(), other = new(Server.Address, Time) { Uuid = player.Id };
        // Made before the clock moves, so it is 25 hours old when it is tried.
        string stale = other.Jwt(new() { ["app"] = Options.CommunityApp });
        Time.Advance(TimeSpan.FromHours(25));
        string wrongKey = other.Jwt(new() { ["app"] = Options.CommunityApp }, secret: new string('x', 32));
        // The longest lifetime accepted lies between 3,540 and 3,660 seconds: this token is
        // refused although it is fresh and properly signed, and the shorter one below is taken.
        string lasting = other.Jwt(new() { ["app"] = Options.CommunityApp }, lifetime: 3_660);

        foreach (string token in new[] { "", "a.b.c", stale, wrongKey, lasting, other.Jwt(new() { ["app"] = "another" }) })
        {
            other.Token = token;
            Assert.Equal(1002, await other.Refused("GET auth"));
        }
        // The same 25 hours have ended the player's session, for the API and for the push channel
        // alike.
        Assert.Equal(1001, await player.Refused("GET profile"));
        await Assert.ThrowsAsync<WebSocketException>(() => Cable.Open(player));
        other.Token = other.Jwt(new() { ["app"] = Options.CommunityApp }, lifetime: 3_540);
        await other.Do("GET auth");

        string id = player.Id;
        // Signing in again with the same uuid leads back to the same user, even after the session
        // has expired.
        Assert.Equal(id, (await player.SignIn()).Id);
        Assert.NotEqual(id, (await other.SignIn()).Id);
        Assert.Equal(("", 0), ((string?)(await other.Profile())["name"], await other.Coins()));
    }

    [Fact]
    public async Task Every_answer_is_dated_by_the_clock_that_judges_the_games_tokens()
    {
        // Three hours ahead of the real time, so a date taken from the system clock would fall
        // outside the range.
        Time.Advance(TimeSpan.FromHours(3));
        Visitor player = await Guest();
        // The status does not matter here: an error answer has to carry the date too.
        foreach (string path in new[] { "profile", "auth", "nowhere" })
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{Server.Address}/api/v1/{path}");
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + player.Token);
            using HttpResponseMessage answer = await Visitor.Http.SendAsync(request);
            // The Date header has whole seconds only, so an answer given at 12:00:00.7 is dated
            // 12:00:00 and may seem up to a second old.
            Assert.InRange(Time.GetUtcNow() - answer.Headers.Date!.Value, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public async Task A_room_ticket_works_once_and_not_for_long()
    {
        Visitor player = await Guest();
        string first = (await player.Do("POST room_tickets"))["ticket"]!.ToString();
        string second = (await player.Do("POST room_tickets"))["ticket"]!.ToString();

        Assert.Equal(player.Id, Server.Tickets.Redeem(first));
        Assert.Null(Server.Tickets.Redeem(first));
        Time.Advance(TimeSpan.FromMinutes(2));
        // This ticket was never redeemed, so only its age can have ended it.
        Assert.Null(Server.Tickets.Redeem(second));
    }

    [Fact]
    public async Task Bad_input_gets_an_error_answer_and_changes_nothing()
    {
        Visitor player = await Account(), other = await Guest();
        await Party(player);
        // Taken after the party is made, and compared as a whole text once all the bad requests
        // are through.
        string before = (await player.Profile()).ToJsonString();
        (string Request, (string, string)[] Form)[] cases =
        [
            ("PATCH profile", [("name", "Fine"), ("face_texture_id", "256")]),
            ("PATCH profile", [("name", new string('n', 25))]),
            ("PATCH profile", [("name", "two\nlines")]),
            ("PATCH profile/balance", []),
            ("PATCH profile/balance", [player.Signed("1e9")]),
            ("PATCH restore/balance", [player.Signed(1)]),
            ("PUT customs/hats", [player.Signed(), ("value", "1")]),
            ("PUT customs/colors", [player.Signed(), ("value[]", "1"), ("value[]", "-1")]),
            ("POST friend_requests", [("user_id", "1 OR 1=1")]),
            ("POST friend_requests", [("user_id", player.Id)]),
            ("POST party_requests", [("user_id", "999")]),
            ("PATCH party/ready", [("ready", "maybe")]),
            ("PATCH party/kick", [("user_id", player.Id)]),
            ("POST party_chat/messages", [("body", " ")]),
            ("POST game_histories", [("room_id", "room"), ("user_ids[]", other.Id)]),
            ("POST login", [("email", "not an address"), ("password", Password)]),
            ("DELETE friends/99999999999999999999", []),
            ("GET users?limit=-1&term=a", []),
            ("GET nothing/here", []),
            ("DELETE party", []),
        ];

        // The first case joins a good name to a bad face_texture_id: if the name were saved before
        // the other field was judged, the final comparison would show it.
        foreach (var (request, form) in cases)
            await player.Refused(request, form);
        // This multipart type names no boundary, so the body cannot be taken apart into fields.
        await player.Refused("PATCH profile", new StringContent("--broken", null, "multipart/form-data"));
        await player.Refused("PATCH profile", ("name", new string('n', 70_000)));

        Assert.Equal(before, (await player.Profile()).ToJsonString());
    }
}
