/*
 * Stops, starts and disturbs the server under a running game and checks what the social window
 * says and how it recovers. Stop and Start act on the connection as a whole, while server.Link
 * loses or answers chosen requests. Tests that restart the server reuse the same game, so recovery
 * has to work from the state that the outage left behind.
 */
using Quarlton.Tests.Backend;
using static Quarlton.Tests.UI.Socialising;

namespace Quarlton.Tests.UI;

public sealed class OutageTests
{
    [Fact]
    public void WhicheverScreenIsOpenWhenTheServerStopsSaysSoAndRecovers()
    {
        (string[] Opening, string[] Use)[] screens =
        [
            (["My friends"], ["Requests", "My friends"]),
            (["Played with"], ["Played with"]),
            (["Find players"], []),
            (["Main tabs/Party", "Inviting/Search"], []),
            (["Invitations"], ["My party"]),
            (["Start game"], ["Fight!"]),
        ];
        // One game goes through all the rows, so each screen is opened in a window that has
        // already recovered from the outage before it.
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann");
        foreach ((string[] opening, string[] use) in screens)
        {
            ann.Do(pilot => Array.ForEach(opening, pilot.Click));
            server.Stop();
            ann.Do(pilot =>
            {
                pilot.AwaitText("Connection lost");
                Array.ForEach(use, pilot.Click);
                // The search screens have nothing listed to click, so they are used by typing a
                // name instead.
                if (Pilot.Find<TextField>("Player's name") is not null)
                    pilot.Fill("Player's name", "Bob");
                pilot.Seconds(1);
                pilot.AwaitNoSpinner();
                // Using a screen without a server, even "Fight!", must neither leave a spinner
                // turning nor lead out of the menu.
                Assert.True(Pilot.IsSettledIn(Constants.Scenes.Menu));
            });
            server.Start();
            ann.Do(pilot =>
            {
                // The calendar is hurried, because the push channel waits a minute between its retries.
                pilot.Await(() =>
                {
                    pilot.Calendar.Advance(TimeSpan.FromSeconds(5));
                    return !Pilot.Sees("Connection lost");
                });
                pilot.AwaitNoSpinner();
            });
        }
    }

    [Fact]
    public void APartyIsHeardAgainAfterARestart()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann");
        ann.Do(pilot =>
        {
            pilot.OpenParty();
            pilot.Click("Open chat");
        });
        server.Stop();
        ann.Do(pilot =>
        {
            // The first retry fails too, and the next is a minute away.
            pilot.Await(() => pilot.Log.Lines.Count(line => line.Text.Contains("Socket went offline")) >= 2);
            pilot.Say("Hello?");
            // The line could not be sent, so its text has to come back to the input, from where it
            // is sent again after the restart.
            pilot.Await(() => Party.partyChat.messageInput.Text == "Hello?");
            pilot.LetToastPass();
        });
        server.Start();
        ann.Do(pilot =>
        {
            // The party has to be entered again before the line goes out; its return as "Ann:
            // Hello?" shows that the chat is heard once more.
            pilot.EnterPartyBy("Connection lost/Try again");
            pilot.AwaitNoSpinner();
            pilot.Click("Send");
            pilot.AwaitText("Ann: Hello?");
            Assert.False(Pilot.Sees("Connection lost"));
        });
    }

    [Fact]
    public void WithoutASessionTheWindowWaitsForTheServer()
    {
        using var server = new SharedServer();
        // Stopped before the game opens, so that the game has no session from earlier to fall back
        // on.
        server.Stop();
        using WholeGame ann = server.Open();
        ann.Do(pilot =>
        {
            pilot.Fill("Nickname", "Ann");
            pilot.Click("Save");
            pilot.Click("Tools/Friends");
            pilot.Click("Terms popup/Accept");
            pilot.Click("Main tabs/Party");
            pilot.Click("No connection/Try again");
            pilot.AwaitNoSpinner();
            // Trying again with the server still down must come back to the same notice, with no
            // party shown behind it.
            Assert.True(Pilot.Sees("No connection"));
            Assert.False(Party.IsShowing);
        });
        server.Start();
        ann.Do(pilot =>
        {
            // Reconnects without a click, and the window must then fill with the friends list.
            pilot.Do(Window.Reconnect);
            pilot.Await(() => Pilot.Sees("No friends here") && !Pilot.Sees("No connection"));
        });
    }

    [Fact]
    public void ARenewalThatFailsEndsInTheNoConnectionScreen()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann");
        // Set after Ann has joined, so her own sign-in is untouched. The history request is
        // answered as expired, and with requests to /auth lost, the renewal cannot succeed.
        server.Link.Set(Fate.RequestLost, "/auth");
        server.Link.Answer = request => request.Path.Contains("game_histories") ? """{"errors":["Expired."],"code":1001}""" : null;
        ann.Do(pilot =>
        {
            pilot.Click("Played with");
            pilot.AwaitText("No connection");
            pilot.AwaitNoSpinner();
        });
    }
}
