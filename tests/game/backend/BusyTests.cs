/*
 * Makes the link between game and server answer that it is busy, and checks how often and how soon
 * the game tries again. One test refuses an upload twice and then lets it pass, another refuses
 * sign-ins until the game gives up and the player asks again. The last one shows that other
 * failures get no second try. All of them count what the link has recorded in its requests.
 */
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Backend;

/// <summary>A server that answers 429 or 503: it has refused before acting, and asked the game to come back later.</summary>
public sealed class BusyTests : IDisposable
{
    private readonly SharedServer server = new();

    [Fact]
    public void A_busy_answer_is_waited_out_as_it_asks_and_the_refused_change_then_counts_once()
    {
        using WholeGame game = server.Join("Mo");
        // The waits are measured on the game's own calendar, since that is the clock the game runs
        // by.
        TimeProvider gameClock = game.Read<TimeProvider>(pilot => pilot.Calendar);
        server.Link.BusyWait = TimeSpan.FromSeconds(2);
        List<DateTimeOffset> tries = [];
        server.Link.Decide = request =>
        {
            if (!request.Path.EndsWith("profile/balance", StringComparison.Ordinal))
                return Task.FromResult(Fate.Delivered);
            // The link decides on the server's threads, not on the test's.
            lock (tries)
            {
                tries.Add(gameClock.GetUtcNow());
                // The first two tries are refused and the third goes through.
                return Task.FromResult(tries.Count <= 2 ? Fate.Busy : Fate.Delivered);
            }
        };

        game.Do(pilot =>
        {
            pilot.Do(() => Wallet.AddCoins(40));
            pilot.AwaitUpload();
            // The player starts with 250, so one gift of 40 makes 290. Counting a refused try as
            // well would give 330 or more.
            pilot.AssertCoinsOnBothSides(290);
        });
        Assert.Equal(3, tries.Count);
        Assert.All(tries.Zip(tries.Skip(1)), pair => Assert.True(pair.Second - pair.First >= TimeSpan.FromSeconds(2)));
    }

    [Fact]
    public void A_server_that_stays_busy_is_asked_a_bounded_number_of_times_and_the_player_is_told_that_it_is_busy()
    {
        server.Link.BusyWait = TimeSpan.FromSeconds(1);
        // Only paths under the sign-in address are refused; other requests still reach the server.
        server.Link.Set(Fate.Busy, "/api/v1/auth");
        using WholeGame game = server.Open();
        game.Do(pilot =>
        {
            pilot.Fill("Nickname", "Mo");
            pilot.Click("Save");
            pilot.Click("Account");
            pilot.AwaitText("The server is busy");
            Assert.False(Pilot.Sees("No connection"));

            // The social window, which needs the server too, says the same.
            pilot.Click("Account popup/Close");
            pilot.Click("Tools/Friends");
            pilot.Click("Terms popup/Accept");
            pilot.AwaitText("The server is busy");
            Assert.False(Pilot.Sees("No connection"));
            pilot.Click("Social window/Close");
        });

        // Four tries of each sign-in, and the sign-in itself six times; then the game waits for the player.
        for (int round = 0; round < 60 && SignIns() < 24; round++)
            game.Do(pilot => pilot.Seconds(2));
        // Another half minute of play must not add a single try to the 24.
        game.Do(pilot => pilot.Seconds(30));
        Assert.Equal(24, SignIns());

        server.Link.Set(Fate.Delivered);
        game.Do(pilot =>
        {
            // The server is reachable again, but it takes the player's click to start a new
            // sign-in.
            pilot.Click("Account");
            pilot.Click("Check connection");
            pilot.AwaitText("Playing as a guest");
        });
    }

    [Fact]
    public void What_failed_in_another_way_is_not_sent_again()
    {
        using WholeGame game = server.Join("Mo");
        server.Link.Requests.Clear();
        // The link sends this text with an ordinary HTTP status, so the failure shows only in the
        // body's code.
        server.Link.Answer = _ => """{"errors":["Something wrong. Try later."],"code":500}""";
        game.Do(pilot => Assert.NotNull(pilot.Finish(() => Profile.FriendRequestUser("2"))));
        server.Link.Set(Fate.RequestLost);
        // The link asks Answer before it decides a fate, so the text must be taken away for the
        // lost request to happen.
        server.Link.Answer = _ => null;
        game.Do(pilot => Assert.NotNull(pilot.Finish(() => Profile.FriendRequestUser("2"))));
        // One request for each of the two calls means that neither was repeated.
        Assert.Equal(2, server.Link.Requests.Count(request => request.Path.Contains("friend")));
    }

    public void Dispose() => server.Dispose();

    private int SignIns() => server.Link.Requests.Count(request => request.Path.StartsWith("/api/v1/auth", StringComparison.Ordinal));
}
