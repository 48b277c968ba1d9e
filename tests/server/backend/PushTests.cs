/*
 * Exercises the push channel over real web sockets: room counts, friend requests, pings and the
 * dismissal of a socket whose session is over. A test opens a Cable, subscribes it, causes a
 * change through the API or directly on Server.OpenWorlds, and reads the next message. Messages
 * are read in order, so an unwanted one usually betrays itself by arriving where another was
 * expected, and no test has to wait out a silence. Expiry is reached by advancing Time, not by
 * sleeping.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarlton.Server.Tests.Backend;

public class PushTests : BackendTest
{
    [Fact]
    public async Task A_change_that_lands_during_a_worlds_subscription_comes_after_its_snapshot()
    {
        using Cable cable = await Cable.Open(await Guest());
        // Reported before the subscription, so this count belongs to the snapshot.
        Server.OpenWorlds.Report("openworld_0", "3", 2);
        // The hook reports the room empty during the confirmation itself, the moment at which a
        // change could overtake the snapshot.
        Server.Push.Confirmed = () => Server.OpenWorlds.Report("openworld_0", "3", 0);

        Assert.True(await cable.Subscribe(Options.OpenWorldChannelName, "0"));
        // In the reverse order a client would end up showing two users in an empty room.
        foreach (int count in new[] { 2, 0 })
            Assert.Equal(count, (int)(await cable.Next())["message"]!["data"]!["room"]!["users_count"]!);
    }

    [Fact]
    public async Task A_socket_hears_a_world_while_any_of_its_subscriptions_is_there()
    {
        using Cable cable = await Cable.Open(await Guest());
        // Both subscriptions are to world 0 and differ only in the room, which is enough to give
        // them separate identifiers.
        string inRoom3 = await World(cable, "0", "3"), inRoom4 = await World(cable, "0", "4");

        await Unsubscribe(cable, inRoom3);
        // One subscription to world 0 is left, so the change must arrive under its identifier.
        Server.OpenWorlds.Report("openworld_0", "4", 1);
        Assert.Equal(inRoom4, (string?)(await cable.Next())["identifier"]);

        await Unsubscribe(cable, inRoom4);
        string elsewhere = await World(cable, "1", "3");
        // Nothing on the socket listens to world 0 any more. If this change were still sent, it
        // would be read below in place of the one for world 1.
        Server.OpenWorlds.Report("openworld_0", "4", 2);
        Server.OpenWorlds.Report("openworld_1", "3", 1);
        JsonNode change = await cable.Next();
        Assert.Equal((elsewhere, "3"), ((string?)change["identifier"], (string?)change["message"]!["data"]!["room"]!["id"]));
    }

    [Fact]
    public async Task A_message_reaches_every_socket_of_its_users_installs_and_no_other()
    {
        Visitor here = await Account(), there = await Guest(), stranger = await Guest(), asker = await Guest();
        // The login puts the second install on the first one's account, so two sockets now belong
        // to one user.
        await there.Do("POST login", ("email", Email), ("password", Password));
        using Cable heres = await Main(here), theres = await Main(there), strangers = await Main(stranger);

        await asker.Do("POST friend_requests", ("user_id", here.Id));
        await asker.Do("POST friend_requests", ("user_id", stranger.Id));

        foreach (Cable cable in new[] { heres, theres, strangers })
            Assert.Equal("FriendRequest", (string?)(await cable.Next())["message"]!["data"]!["activity"]!["action_type"]);
        await here.Do("POST friend_requests", ("user_id", stranger.Id));
        Assert.Equal("FriendRequest", (string?)(await strangers.Next())["message"]!["data"]!["activity"]!["action_type"]);
    }

    [Fact]
    public async Task Ending_an_installs_sessions_closes_its_sockets_at_once_and_leaves_the_others()
    {
        Visitor here = await Account(), there = await Guest(), asker = await Guest();
        await there.Do("POST login", ("email", Email), ("password", Password));
        using Cable heres = await Main(here), theres = await Main(there);

        // The answer carries a new session with another user for this install, while the account's
        // other install loses its own.
        string guest = (await here.Do("DELETE profile"))["session"]!["user"]!["id"]!.ToString();

        Assert.Equal("unauthorized", (string?)(await theres.Next())["reason"]);
        // The request goes to the new user, yet heres was opened before the deletion: hearing it
        // shows that the socket stayed open and now follows that user.
        await asker.Do("POST friend_requests", ("user_id", guest));
        Assert.Equal("FriendRequest", (string?)(await heres.Next())["message"]!["data"]!["activity"]!["action_type"]);
    }

    [Fact]
    public async Task Pings_leave_the_store_alone_and_the_first_after_the_sessions_end_dismisses_it()
    {
        using Cable cable = await Main(await Guest());
        // Compared again at the end: neither a ping nor the dismissal may cost a transaction, so
        // the expiry has to be noticed without asking the store.
        long transactions = Server.Store.Transactions;

        Assert.Equal("ping", (string?)(await cable.Next(withPings: true))["type"]);
        Time.Advance(TimeSpan.FromHours(25));
        Assert.Equal("unauthorized", (string?)(await cable.Next(withPings: true))["reason"]);
        Assert.Equal(transactions, Server.Store.Transactions);
    }

    [Fact]
    public async Task A_new_sign_in_of_an_install_ends_its_earlier_session_and_that_sessions_socket_and_says_why_until_it_would_have_expired()
    {
        Visitor player = await Guest();
        using Cable cable = await Main(player);
        // SignIn replaces the visitor's token, so the old one is kept here to be tried again.
        string earlier = player.Token;

        await player.SignIn();

        Assert.Equal("signed_in_elsewhere", (string?)(await cable.Next())["reason"]);
        await player.Profile();
        player.Token = earlier;
        // A replaced session has its own code, 1006, and its own handshake status, Conflict, which
        // set it apart from one that merely expired (1001 and Unauthorized, below).
        Assert.Equal(1006, await player.Refused("GET profile"));
        Assert.Equal(HttpStatusCode.Conflict, await Handshake(player));
        Assert.Equal(1, Server.Store.Read(() => Server.Store.Find<int>("SELECT count(*) FROM sessions", new { })));

        // Past its own expiry it is only over, and the next sign-in forgets it.
        Time.Advance(TimeSpan.FromHours(25));
        Assert.Equal(1001, await player.Refused("GET profile"));
        Assert.Equal(HttpStatusCode.Unauthorized, await Handshake(player));
        // It takes somebody's sign-in to clear the expired rows, and another visitor's will do.
        await new Visitor(Server.Address, Time).SignIn();
        Assert.Equal(0, Server.Store.Read(() => Server.Store.Find<int>("SELECT count(*) FROM replaced_sessions", new { })));
    }

    [Fact]
    public async Task A_socket_whose_client_stops_reading_is_dropped_and_nobody_waits_for_it()
    {
        using Cable cable = await Cable.Open(await Guest());
        Assert.True(await cable.Subscribe(Options.OpenWorldChannelName, "0"));
        // Without this option the rest of the test could run inside the Removed callback, on the
        // server's own thread.
        var gone = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Server.Push.Removed = _ => gone.TrySetResult();
        PushConnection connection = Server.Push.Connections.Single();

        // Each change waits until the one before has gone out, as long as the socket takes them: a client that read would keep up.
        string room = new('r', 30_000);
        // The bound only keeps the loop from running forever: 2,999 changes of over 30,000
        // characters each come to some 90 million, and the loop stops as soon as the socket is
        // removed.
        for (int count = 1; count < 3_000 && !gone.Task.IsCompleted; count++)
        {
            Server.OpenWorlds.Report("openworld_0", room, count);
            // Once the client's buffers are full the queue no longer empties, the 50 ms run out,
            // and the next change is piled on top.
            SpinWait.SpinUntil(() => connection.WaitingChars == 0, TimeSpan.FromMilliseconds(50));
        }

        await gone.Task.WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>The status with which the push channel turns the visitor's socket away.</summary>
    private static async Task<HttpStatusCode> Handshake(Visitor visitor)
    {
        // The status of a refused handshake is kept on the socket only if
        // CollectHttpResponseDetails is set.
        using var socket = new ClientWebSocket { Options = { Proxy = null, CollectHttpResponseDetails = true } };
        socket.Options.SetRequestHeader("Authorization", "Bearer " + visitor.Token);
        await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(new Uri(visitor.Address.Replace("http", "ws") + "/cable"), default));
        return socket.HttpStatusCode;
    }

    /// <summary>
    /// The caller owns the cable and must dispose of it.
    /// </summary>
    private async Task<Cable> Main(Visitor visitor)
    {
        Cable cable = await Cable.Open(visitor);
        Assert.True(await cable.Subscribe(Options.MainChannelName));
        return cable;
    }

    /// <summary>Subscribes as the open-world map does, and gives the identifier.</summary>
    private async Task<string> World(Cable cable, string world, string room)
    {
        string identifier = JsonSerializer.Serialize(new { channel = Options.OpenWorldChannelName, id = world, room, version = "1.0.0" });
        await cable.Send(JsonSerializer.Serialize(new { command = "subscribe", identifier }));
        // Takes the very next message for the answer, so nothing unread may be waiting on the
        // cable.
        JsonNode answer = await cable.Next();
        Assert.Equal((identifier, "confirm_subscription"), ((string?)answer["identifier"], (string?)answer["type"]));
        return identifier;
    }

    /// <summary>An unsubscription has no answer, so a subscription after it tells when it is done.</summary>
    private async Task Unsubscribe(Cable cable, string identifier)
    {
        await cable.Send(JsonSerializer.Serialize(new { command = "unsubscribe", identifier }));
        // The main channel may be subscribed already, as on a second call for the same cable; that
        // has to be confirmed again.
        Assert.True(await cable.Subscribe(Options.MainChannelName));
    }
}
