/*
 * Takes two or three whole games through the life of a party: inviting, joining, chatting,
 * starting a match, kicking, leaving and failing. The games share one server, and a change made in
 * one is awaited in the others, so the order of the Do blocks is the order of events. Members,
 * Party and Window come from Socialising and are read inside a game's Do, where they speak for
 * that game's player. The tests on chat lines need a single game, and the last one needs no shared
 * server either.
 */
using Quarlton.Tests.Backend;
using Quarlton.Tests.Rooms;
using static Quarlton.Tests.UI.Socialising;

namespace Quarlton.Tests.UI;

public sealed class PartyTests
{
    [Fact]
    public void TwoStrangersBecomeFriendsAndLandInOneMatch()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob");
        ann.Do(pilot =>
        {
            pilot.Click("Find players");
            pilot.Fill("Player's name", "bo");
            pilot.ClickInRowOf("Bob", "Add friend");
        });
        bob.Do(pilot =>
        {
            pilot.Click("Requests");
            pilot.ClickInRowOf("Ann", "Accept");

            // A party of his own, which accepting has to leave first.
            pilot.OpenParty();
        });
        ann.Do(pilot =>
        {
            pilot.OpenParty();
            pilot.ClickInRowOf("Bob", "Invite");
            pilot.AwaitText("Pending invite...");
        });
        bob.Do(pilot =>
        {
            pilot.Click("Invitations");
            pilot.EnterPartyBy("Invitations list/Accept");
            Assert.Equal(["Ann", "Bob"], Members);
            // Accepting from the list must also take away the popup that offers the same
            // invitation.
            Assert.Null(Pilot.Find<Button>("Invitation/Accept"));
            pilot.Say("Which map?");
            pilot.AwaitText("Bob: Which map?");
            // Bob is a member and not the leader, so he gets no button to kick with.
            Assert.Null(ButtonInRowOf("Ann", "Kick"));
        });
        ann.Do(pilot =>
        {
            pilot.AwaitText("Bob: Which map?");
            // Ann's chat is still closed, so Bob's line has to raise the alert.
            Assert.True(Party.partyChat.newMessageAlert[0]!.Active);
            Assert.Null(Pilot.Find<Button>("Start game"));
            pilot.Click("Open chat");
            pilot.Say("The bar.");
        });
        bob.Do(pilot =>
        {
            pilot.AwaitText("Ann: The bar.");
            pilot.Click("I'm ready");
        });
        ann.Do(pilot =>
        {
            pilot.Click("Start game");
            pilot.Click("Fight!");
            pilot.AwaitRoom();
        });
        // Ann alone started the match. Each game must see exactly one other player, which shows
        // that both landed in the same room.
        foreach (WholeGame game in new[] { bob, ann })
            game.Do(pilot => pilot.Await(() => Pilot.IsSettledIn("BarAttack") && Player.Local is not null && Online.Others.Count == 1));

        // The party outlasts the match.
        bob.Do(pilot =>
        {
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            pilot.AwaitMenu();
            pilot.Await(() => Window.IsShowing && Members is ["Ann", "Bob"]);
        });
    }

    [Fact]
    public void MembersAreKickedAndTheLeadPassesOn()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob"), cat = server.Socialise("Cat");
        ann.Do(pilot => pilot.OpenParty());
        // Recruited one after the other, which leaves Ann as the leader of three.
        ann.Recruit(bob, "Bob");
        ann.Recruit(cat, "Cat");

        ann.Do(pilot => pilot.ClickInRowOf("Cat", "Kick"));
        cat.Do(pilot =>
        {
            pilot.Click("Kicked popup/OK");
            pilot.AwaitText("No friends here");
            // Cat's window is closed on purpose, as the last step checks that an invitation opens
            // it again.
            pilot.Click("Social window/Close");
            pilot.Until(() => !Dialog.AnyOpen);
            Assert.False(Client.Profile.IsInParty);
        });
        // Bob, who did nothing, gets both the notice and the shortened list.
        bob.Do(pilot => pilot.Await(() => Pilot.Sees("Cat kicked from the party") && Members is ["Ann", "Bob"]));

        ann.Do(pilot =>
        {
            pilot.Click("Social window/Close");
            // Closing the window while in a party asks first: Stay keeps the membership, and only
            // Leave gives it up.
            pilot.Click("Stay");
            Assert.True(Party.IsInParty);
            pilot.Click("Social window/Close");
            pilot.Click("Leave");
            pilot.Until(() => !Dialog.AnyOpen);
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => Pilot.Sees("Ann left the party") && Pilot.Sees("Bob became the leader") && Members is ["Bob"]);
            pilot.AwaitControl<Button>("Start game");
            Assert.Null(Pilot.Find<Button>("I'm ready"));
            pilot.Click("Fold");
        });

        // An invitation opens the window of a player who had closed it.
        bob.Recruit(cat, "Cat");
        cat.Do(pilot => pilot.AwaitControl<Button>("I'm ready"));
    }

    [Fact]
    public void AKickThatComesDuringAMatchIsHeardThereAndTheMenuStaysShut()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob");
        ann.Do(pilot => pilot.OpenParty());
        ann.Recruit(bob, "Bob");

        // A member's window stays open, and the match is reached past it.
        bob.Do(pilot => pilot.Host("alone"));

        ann.Do(pilot => pilot.ClickInRowOf("Bob", "Kick"));
        // The kick has taken effect on the leader's side before Bob's game is looked at.
        ann.Do(pilot => pilot.Await(() => Members is ["Ann"]));
        bob.Do(pilot =>
        {
            pilot.Await(() => !Client.Profile.IsInParty);
            // The party's data must be cleared during the match already, or the menu would have a
            // party to show on return.
            Assert.Null(Client.Profile.Party!.Data);
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            pilot.AwaitMenu();
            // Leaves time for a window that opens late, which a check straight after the menu's
            // return would miss.
            pilot.Seconds(1);
            Assert.False(Window.IsShowing);

            // The party tab then makes a party of his own rather than showing the one he was put out of.
            pilot.Click("Tools/Friends");
            pilot.OpenParty();
            Assert.Equal(["Bob"], Members);
        });
    }

    [Fact]
    public void ADeclinedInvitationIsMarkedAndAWithdrawnOneIsRefused()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob");
        ann.Do(pilot =>
        {
            pilot.OpenParty();
            pilot.Invite("Bob");
        });
        // Declined from the popup; Ann's row must then be marked and not offer the invitation a
        // second time.
        bob.Do(pilot => pilot.Click("Invitation/Decline"));
        ann.Do(pilot =>
        {
            pilot.AwaitText("Canceled Invitation");
            Assert.Null(ButtonInRowOf("Bob", "Invite"));
        });

        bob.Do(pilot =>
        {
            pilot.OpenParty();
            pilot.Invite("Ann");
            // The invitation must have been sent before Bob leaves, because his leaving is what
            // withdraws it.
            pilot.AwaitText("Pending invite...");
            pilot.Finish(Party.TryLeavePartyAsync);
        });
        ann.Do(pilot =>
        {
            pilot.Click("Invitation/Accept");
            pilot.AwaitText("That invitation is gone.");
            // Ann had a party of her own until she accepted. The refusal leaves her in none, and
            // trying again makes her a new one.
            Assert.Empty(Members);
            pilot.EnterPartyBy("Members/Try again");
            Assert.Equal(["Ann"], Members);
        });
    }

    [Fact]
    public void AMemberWhoCannotGetInStaysInTheMenuWithAToast()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann"), bob = server.Socialise("Bob");
        ann.Do(pilot => pilot.OpenParty());
        ann.Recruit(bob, "Bob");
        bob.Do(pilot =>
        {
            pilot.Click("I'm ready");
            pilot.AwaitText("Ready (click to undo)");
        });

        // The call is held up until the leader has left the room, which ends it.
        var call = new TaskCompletionSource<Fate>();
        server.Link.Decide = request => request.Path.Contains("start_game") ? call.Task : Task.FromResult(Fate.Delivered);
        // Ann leaves the room before the call is released, so Bob is called to a room that no
        // longer exists.
        ann.Do(pilot =>
        {
            pilot.Click("Start game");
            pilot.Click("Fight!");
            pilot.AwaitRoom();
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            pilot.Await(() => Pilot.IsSettledIn(Constants.Scenes.Menu) && !Multiplayer.InRoom);
        });
        call.SetResult(Fate.Delivered);
        bob.Do(pilot =>
        {
            pilot.AwaitText(Constants.NotifyText.NotFoundRoom);
            pilot.Click("I'm ready");
            Assert.True(Pilot.IsSettledIn(Constants.Scenes.Menu));
        });
    }

    [Fact]
    public void ALineThatFailsToSendComesBackUnlessAnotherWasBegun()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann");
        // Loses the chat requests only, so opening the party still works.
        server.Link.Set(Fate.RequestLost, "party_chat");
        ann.Do(pilot =>
        {
            pilot.OpenParty();
            pilot.Click("Open chat");
            pilot.Say("Anyone there?");
            pilot.AwaitText(Constants.NotifyText.ServerError);
            TextField field = Party.partyChat.messageInput;
            Assert.Equal("Anyone there?", field.Text);

            pilot.Finish(() =>
            {
                // The send is started but not awaited, so the new text is in the field before the
                // failure comes back. The failed line must then not overwrite it.
                Task sending = Party.partyChat.SendMessage();
                field.Text = "Hello";
                return sending;
            });
            Assert.Equal("Hello", field.Text);
            // Neither failed line may stay in the history as if it had been said.
            Assert.Empty(Party.partyChat.CurrentContainer.Object.Children);
        });
    }

    [Fact]
    public void AFullHistoryReusesItsOldestLine() => WholeGame.Play(pilot => pilot.Do(() =>
    {
        PartyChat chat = Party.partyChat;
        IReadOnlyList<SceneObject> lines = chat.CurrentContainer.Object.Children;
        // Fills the history to its limit of 100 with the lines "0" to "99".
        for (int i = 0; i < 100; i++)
            chat.AddMessage($"{i}", Color.White, ChatMessageType.Receive, 0);
        SceneObject oldest = lines[0];

        chat.AddMessage("100", Color.White, ChatMessageType.Receive, 0);

        // The 101st line pushes out "0", leaving "1" to "100". The object that showed "0" now
        // shows "100" at the end, so it was moved and rewritten, not replaced.
        Assert.Equal(Enumerable.Range(1, 100).Select(i => $"{i}"), lines.Select(line => line.Get<Label>().Text));
        Assert.Same(oldest, lines[^1]);
    }));
}
