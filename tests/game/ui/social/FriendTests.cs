/*
 * Runs one or two whole games against a server they share and follows friendships through the
 * social window: terms, requests, lists, search, match history and reports. An act in one game
 * reaches the other by way of the server, so the second player's steps usually begin by awaiting a
 * text or a button in a row. The server is declared before the games, and as using declarations
 * are disposed in reverse, it outlives them. AskBob holds the steps for sending Bob a request; the
 * row helpers come from Socialising.
 */
using Quarlton.Tests.Backend;
using Quarlton.Tests.Rooms;
using static Quarlton.Tests.UI.Socialising;

namespace Quarlton.Tests.UI;

public sealed class FriendTests
{
    [Fact]
    public void TheTermsGuardTheWindowUntilTheyAreAcceptedOnce()
    {
        using var server = new SharedServer();
        using var folder = new TempFolder();
        // Closed before the second game starts on the same folder, from which the acceptance has
        // to be read back.
        using (WholeGame first = server.Join("Ann", folder.Option))
        {
            first.Do(pilot =>
            {
                pilot.Fill("Nickname", "Ann");
                pilot.Click("Save");
                pilot.Click("Tools/Friends");
                pilot.Click("Terms popup/Decline");
                pilot.Until(() => !Dialog.AnyOpen);
                Assert.False(Game.Instance.PlayerData.AcceptedTermsForSocial);
                pilot.Click("Tools/Friends");
                pilot.Click("Terms popup/Accept");
            });
        }

        using WholeGame again = server.Open(folder.Option);
        again.Do(pilot =>
        {
            pilot.Click("Tools/Friends");
            // The friends list is awaited first, because missing house rules would prove nothing
            // before the window had loaded.
            pilot.AwaitText("No friends here");
            Assert.False(Pilot.Sees("House rules"));
        });
    }

    [Fact]
    public void RequestsAreCancelledDeclinedAndAcceptedAndBothListsFollow()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob");

        ann.Do(pilot => AskBob(pilot));
        bob.Do(pilot =>
        {
            pilot.AwaitText("New Friend request!");
            Assert.True(Window.friendsTab.socialWarning!.Active);
            pilot.Click("Requests");
            pilot.Await(() => ButtonInRowOf("Ann", "Accept") is not null);
        });
        // The sender sees the request as pending, with no Accept, and her Remove cancels it.
        ann.Do(pilot =>
        {
            pilot.Click("Main tabs/Friends");
            pilot.Click("Requests");
            pilot.AwaitText("Pending invite...");
            Assert.Null(ButtonInRowOf("Bob", "Accept"));
            pilot.ClickInRowOf("Bob", "Remove");
        });
        // Bob does nothing here: both the row and the warning on the tab must go because of what
        // Ann did.
        bob.Do(pilot => pilot.Await(() => Pilot.Sees("No friend requests") && !Window.friendsTab.socialWarning!.Active));

        // Part of the name is enough to find him. This time the receiver ends the request, and
        // after that Ann must be able to ask again.
        ann.Do(pilot => AskBob(pilot, "bo"));
        bob.Do(pilot =>
        {
            pilot.ClickInRowOf("Ann", "Remove");
            pilot.AwaitText("No friend requests");
        });

        ann.Do(pilot => AskBob(pilot));
        bob.Do(pilot =>
        {
            pilot.ClickInRowOf("Ann", "Accept");
            pilot.Click("My friends");
            pilot.Await(() => ButtonInRowOf("Ann", "Remove") is not null && Client.Profile.MyFriends.Length == 1);
            pilot.Fill("Filter by name", "x");
            pilot.AwaitText("No friends here");
            // The filter ignores case. Bringing the row back also matters for the end of the test:
            // the filter "x" shows the same "No friends here" that is awaited once Ann has removed
            // him.
            pilot.Fill("Filter by name", "aN");
            pilot.Await(() => ButtonInRowOf("Ann", "Remove") is not null);
        });
        // A friend turns up in the search, here by the end of his name, but without a button to
        // add him again.
        ann.Do(pilot =>
        {
            pilot.Fill("Player's name", "ob");
            pilot.AwaitText("Friend already added.");
            Assert.Null(ButtonInRowOf("Bob", "Add friend"));
            pilot.Click("Main tabs/Friends");
            pilot.ClickInRowOf("Bob", "Remove");
        });
        bob.Do(pilot => pilot.AwaitText("No friends here"));
    }

    [Fact]
    public void Requests_are_listed_newest_first_however_many_digits_their_ids_have()
    {
        using var server = new SharedServer();
        // Only the list of incoming requests is made up; null leaves the other requests to the
        // server.
        server.Link.Answer = sent => sent.Path.EndsWith("/friend_requests/incoming")
            ? """
              {"friend_requests":[{"id":2,"user":{"id":"12","name":"Two"}},{"id":10,"user":{"id":"13","name":"Ten"}},
              {"id":9,"user":{"id":"14","name":"Nine"}}]}
              """
            : null;
        using WholeGame ann = server.Socialise("Ann");
        ann.Do(pilot =>
        {
            pilot.Click("Requests");
            pilot.Await(() => ButtonInRowOf("Two", "Accept") is not null);
            // As numbers the ids run 10, 9, 2. Compared as text they would run 9, 2, 10 and put
            // Nine first. Inactive rows are left out, as they are not on the screen.
            Assert.Equal(["Ten", "Nine", "Two"],
                Window.friendsTab.friendsHolder.Object.Children.Where(row => row.Active).Select(row => row.Get<UserFieldView>().nickname.Text));
        });
    }

    [Fact]
    public void AFriendWhoAcceptsWhileTheRequestsAreInViewCanBeInvitedAtOnce()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob");
        ann.Do(pilot =>
        {
            AskBob(pilot);
            pilot.Click("Main tabs/Friends");
            pilot.Click("Requests");
            // The requests stay the last view opened in the friends tab, so the list of friends is
            // not opened again before the invitation.
            pilot.OpenParty();
        });
        bob.Do(pilot =>
        {
            pilot.Click("Requests");
            pilot.ClickInRowOf("Ann", "Accept");
            pilot.AwaitText("No friend requests");
        });

        // Ann has refreshed nothing since she asked; Bob's row must have come from his acceptance
        // alone.
        ann.Do(pilot => pilot.ClickInRowOf("Bob", "Invite"));
    }

    [Fact]
    public void ACoPlayerCanBeBefriendedOnceAndInvited()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob");
        // Read out of Bob's game in advance, since inside Ann's steps Client.Profile is her own.
        string bobsId = bob.Read(_ => Client.Profile.UserId!);
        ann.Do(pilot => pilot.TakeSideSeat("room"));
        bob.Do(pilot =>
        {
            pilot.TakeSideSeat("room");
            pilot.LeaveSideSeat();
        });
        ann.Do(pilot =>
        {
            // The shared match is reported with both ids while Ann is still in the room; the
            // "Played with" list is then expected to offer Bob.
            Assert.Null(pilot.Finish(() => Client.Profile.SendGameUsersInHistory("room", [Client.Profile.UserId!, bobsId])));
            pilot.LeaveSideSeat();
            pilot.Click("Played with");

            // The list follows a name given to it, but the field is not offered here, where typing would change nothing.
            pilot.Await(() => ButtonInRowOf("Bob", "Add friend") is not null);
            Assert.Null(Pilot.Find<TextField>("Filter by name"));
            Window.friendsTab.ShowGameHistory("x");
            pilot.Await(() => ButtonInRowOf("Bob", "Add friend") is null && Pilot.Sees("those you fought beside"));
            Window.friendsTab.ShowGameHistory("bO");
            pilot.ClickInRowOf("Bob", "Add friend");
            pilot.AwaitNoSpinner();
            pilot.OpenParty();
            pilot.Click("Inviting/Played with");
            pilot.Await(() => ButtonInRowOf("Bob", "Invite") is not null);
        });
        bob.Do(pilot =>
        {
            pilot.Click("Requests");
            pilot.ClickInRowOf("Ann", "Accept");
        });
        ann.Do(pilot =>
        {
            pilot.Click("Main tabs/Friends");
            // Waits until the friendship has reached Ann, as the history row is judged by it next.
            pilot.Await(() => ButtonInRowOf("Bob", "Remove") is not null);
            pilot.Click("Played with");
            pilot.AwaitNoSpinner();
            // Report shows that the row is there. Without it, a missing "Add friend" would fit an
            // empty list just as well.
            pilot.Await(() => ButtonInRowOf("Bob", "Report") is not null);
            Assert.Null(ButtonInRowOf("Bob", "Add friend"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlowSearchDoesNotReplaceALaterOne(bool inPartyTab)
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Join("Bob");
        // Holds back the answer to the search for "nobody" until the test completes it; requests
        // with another term are delivered at once.
        var answer = new TaskCompletionSource<Fate>();
        server.Link.Decide = request => request.Path.Contains("term=nobody") ? answer.Task : Task.FromResult(Fate.Delivered);
        string button = inPartyTab ? "Invite" : "Add friend";

        ann.Do(pilot =>
        {
            if (inPartyTab)
                pilot.OpenParty();
            pilot.Click(inPartyTab ? "Inviting/Search" : "Find players");
            pilot.Fill("Player's name", "nobody");
            // Long enough for the first search to be sent and held before the text changes.
            pilot.Seconds(1);
            // The text becomes "bob" in two steps with no wait between them, and the last
            // assertion checks that no search went out for the lone "b".
            pilot.Fill("Player's name", "b");
            pilot.Type("ob");
            pilot.Await(() => ButtonInRowOf("Bob", button) is not null);
        });
        // The old answer is let through only now, with Bob's row already on the screen, where a
        // late result could push it out.
        answer.SetResult(Fate.Delivered);
        ann.Do(pilot =>
        {
            // The same request again, which is answered after the one that was held.
            pilot.Finish(() => Client.Profile.GetUsers(1, "nobody"));
            pilot.Seconds(0.2);
            Assert.NotNull(ButtonInRowOf("Bob", button));
            pilot.AwaitNoSpinner();
        });
        Assert.DoesNotContain(server.Link.Requests, request => request.Path.EndsWith("term=b"));
    }

    [Fact]
    public void TheSearchLeavesThePlayerOutAndAReportIsThankedOnceWithTheOtherButtonsLeftInPlace()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Anna"), other = server.Join("Annette");
        ann.Do(pilot =>
        {
            pilot.Click("Find players");
            // Matches both names, so Anna's absence from the result is the search leaving her out
            // and not a failed match.
            pilot.Fill("Player's name", "ann");
            pilot.Await(() => ButtonInRowOf("Annette", "Report") is not null);
            Assert.Null(ButtonInRowOf("Anna", "Report"));
            // Taken before the report, to be compared with the button's place once Report has gone
            // from the row.
            Rect add = ButtonInRowOf("Annette", "Add friend")!.ScreenRect;
            pilot.ClickInRowOf("Annette", "Report");
            pilot.AwaitText("successfully reported");
            Assert.Null(ButtonInRowOf("Annette", "Report"));
            // Or the next click, aimed at the report, would land on the button that took its place.
            Assert.Equal(add, ButtonInRowOf("Annette", "Add friend")!.ScreenRect);
        });
    }

    /// <summary>
    /// Finds Bob by all or part of his name and sends him a request from whichever game the pilot
    /// steers. On return the request has been answered, so the other game may be asked about it.
    /// </summary>
    private static void AskBob(Pilot pilot, string typed = "Bob")
    {
        pilot.Click("Find players");
        pilot.Fill("Player's name", typed);
        // Gives the typed text time to become a search; without it, the wait for the spinner could
        // end before the search had begun.
        pilot.Seconds(0.6);
        pilot.AwaitNoSpinner();
        pilot.ClickInRowOf("Bob", "Add friend");
        // Checked before the spinner is waited out, so the button must go without waiting for the
        // answer, and a second click cannot ask twice.
        Assert.Null(ButtonInRowOf("Bob", "Add friend"));
        pilot.AwaitNoSpinner();
    }
}
