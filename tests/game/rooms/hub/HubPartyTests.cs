/*
 * Plays two whole games against one shared server to check how players in the hub chat, form a
 * party and reach one match, and what becomes of them when a member leaves, is kicked or cannot
 * get in, or the server stops. The constructor brings both players into one room, and a test that
 * needs a party calls FormParty first. Do runs steps inside a game and Read brings a value out;
 * the games have separate statics, so one learns of the other only through the server or through
 * such a value. News takes time to cross, so steps wait for a state before relying on it.
 */
using Quarlton.Tests.Backend;
using Quarlton.Tests.UI;
using static Quarlton.Tests.Rooms.Visiting;

namespace Quarlton.Tests.Rooms;

/// <summary>Ann and Bob have both clicked into the open world, which puts them in one room.</summary>
public sealed class HubPartyTests : IDisposable
{
    // A zero-width space, a space and an invisible separator.
    private const string Unseen = "\u200B \u2063";

    // Bob's game's own, as each game has statics of its own.
    private static bool heardWhileLoading;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets a server and two games of
    /// its own.
    /// </summary>
    private readonly SharedServer server = new();
    private readonly WholeGame ann, bob;

    public HubPartyTests()
    {
        ann = server.Visit("Ann");
        bob = server.Visit("Bob");
        // Ann came in before Bob, so her game has yet to hear of him. A count of one also proves
        // that both were put in the same room.
        ann.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
    }

    public void Dispose()
    {
        // The nested using statements close Bob's game, then Ann's, then the server, and the later
        // ones still run if an earlier Dispose throws.
        using (server)
        using (ann)
            bob.Dispose();
    }

    [Fact]
    public void Two_strangers_chat_form_a_party_and_land_in_one_match()
    {
        ann.Do(pilot =>
        {
            pilot.Chat("hello wanker");
            Assert.True(Pilot.Sees("Ann: hello ******") && Input.PointerCaptured);

            // A line in the chat in view is read as it comes.
            Assert.Equal((false, false), Unread());
            NetworkView view = OpenWorldMap.current!.Object.Get<NetworkView>();

            // A line that shows nothing is not said, nor taken from another who sends one anyway.
            pilot.Seconds(1);
            pilot.Chat(Unseen);
            // Calling the RPC directly goes round the chat box, so it is the receiving side in
            // Bob's game that has to drop this line.
            pilot.Do(() => view.Call("SendChatMessageRPC", CallTarget.Others, "Ann", Unseen));
            // The call claims the name Admin, but Bob must see the line under Ann's name: what the
            // sender says of itself does not count.
            pilot.Do(() => view.Call("SendChatMessageRPC", CallTarget.Others, "Admin", "trust me"));
            Assert.DoesNotContain(Pilot.Texts, text => text.Contains(Unseen));
        });
        bob.Do(pilot =>
        {
            pilot.AwaitText("Ann: hello ******");
            // This line was sent after the invisible one, so once it has come, the absence checked
            // next is not mere lateness.
            pilot.AwaitText("Ann: trust me");
            Assert.DoesNotContain(Pilot.Texts, text => text.Contains(Unseen));
        });

        ann.FormParty(bob);
        // In a party his line goes to the party's chat while Ann's panel still shows everybody's,
        // which is what raises the mark on her first tab.
        bob.Do(pilot => pilot.Chat("just us"));
        ann.Do(pilot =>
        {
            // A line in the other chat marks its tab until that chat is chosen.
            pilot.Await(() => Unread() == (true, false));
            pilot.Press(Key.C);
            pilot.AwaitText("Bob: just us");
            Assert.Equal((false, false), Unread());
            Assert.True(Pilot.Sees("Bob has joined the party") && !Pilot.Sees("hello") && !Pilot.Sees("Invite to party"));
            // Bob has not said that he is ready, so the key that starts the match further down
            // must do nothing yet.
            pilot.Press(Key.B);
            Assert.False(OpenWorldMap.current!.StartingGame);
        });
        bob.Do(pilot =>
        {
            pilot.PressFor("I'm ready", Key.R);

            // The call finds him in the pause panel, with his clock stopped.
            pilot.Press(Key.Escape);
        });
        GameSceneType map = ann.Read(_ => Map);
        string room = ann.Read(pilot =>
        {
            pilot.PressFor("Start game", Key.B);
            pilot.AwaitMatch();
            return Multiplayer.Room!.Name;
        });
        foreach (WholeGame game in new[] { bob, ann })
        {
            game.Do(pilot =>
            {
                pilot.AwaitMatch();
                pilot.Await(() => Online.Others.Count == 1);
                Assert.Equal((room, map, false), (Multiplayer.Room!.Name, Map, Multiplayer.Room.Options.IsVisible));
                Assert.True(RoomView.current!.openWorldView is null && Portals.Count == 0);
            });
        }
    }

    [Fact]
    public void A_member_who_follows_the_party_into_its_game_takes_in_nothing_from_that_room_until_the_map_is_up()
    {
        ann.FormParty(bob);
        bob.Do(pilot =>
        {
            // The flag is only ever raised, so a single message during loading still shows at the
            // end. Subscribing before he is ready covers the whole trip.
            Multiplayer.Client.TrafficReceived += (_, _) =>
                heardWhileLoading |= Game.Instance.GameStateMachine.activeState is LoadSceneState;
            pilot.PressFor("I'm ready", Key.R);
        });
        ann.Do(pilot =>
        {
            pilot.PressFor("Start game", Key.B);
            pilot.AwaitMatch();
        });
        bob.Do(pilot =>
        {
            pilot.AwaitMatch();
            // Seeing Ann proves that traffic reaches Bob again after loading, so the flag is not
            // false merely because nothing came.
            pilot.Await(() => Online.Others.Count == 1);
            Assert.False(heardWhileLoading);
        });
    }

    // The marks on the tabs of the party's chat and of everybody's.
    private static (bool Party, bool All) Unread() => (Panel.chat.newMessageAlert[0]!.Active, Panel.chat.newMessageAlert[1]!.Active);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_party_split_between_the_hub_and_the_menu_lands_in_one_match(bool leaderInMenu)
    {
        ann.FormParty(bob);
        (leaderInMenu ? ann : bob).Do(pilot =>
        {
            // Forming the party has already left confirmations behind, so only a higher count
            // shows that the party was confirmed anew from the menu.
            int heard = Socialising.Confirmations(pilot);
            pilot.Do(() => RoomManager.current!.LeaveRoom(withAd: false));
            pilot.AwaitMenu();
            pilot.Click("Terms popup/Accept");
            pilot.Await(() => Socialising.Confirmations(pilot) > heard && Socialising.Members is ["Ann", "Bob"]);
        });
        // Whoever is in the menu clicks, and whoever is in the hub uses the keys. In both branches
        // the member is ready before the leader starts.
        if (leaderInMenu)
        {
            bob.Do(pilot => pilot.PressFor("I'm ready", Key.R));
            ann.Do(pilot => Array.ForEach(["Start game", "Fight!"], pilot.Click));
        }
        else
        {
            bob.Do(pilot => pilot.Click("I'm ready"));
            ann.Do(pilot => pilot.PressFor("Start game", Key.B));
        }

        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot =>
            {
                pilot.AwaitMatch();
                pilot.Await(() => Online.Others.Count == 1);
            });
        }
    }

    [Fact]
    public void A_party_outlives_a_refusal_a_kick_and_its_leader()
    {
        ann.Do(pilot => pilot.InviteOther());
        bob.Do(pilot => pilot.PressFor("Invitation/Decline", Key.N));
        ann.Do(pilot => pilot.Await(() => pilot.Log.Contains("rejected")));
        Assert.False(bob.Read(_ => Panel.InParty));

        ann.FormParty(bob);
        ann.Do(pilot =>
        {
            pilot.PressFor("My party", Key.P);
            pilot.Click("Members/Add friend");
            pilot.Click("Members/Kick");
            pilot.Await(() => Panel.GetAllUsersIds()!.Length == 1);
            pilot.Press(Key.Escape);
            pilot.AwaitAvatar();
        });
        bob.Do(pilot => pilot.Await(() => !Panel.InParty && !Client.Profile.IsInParty && Pilot.Sees("Start game")));

        ann.FormParty(bob);
        ann.Do(pilot =>
        {
            pilot.PressFor("My party", Key.P);
            pilot.AwaitControl<Button>("Members/Kick");
            // The friendship made before the kick outlasts it, so the button is not offered again.
            // Waiting for Kick first shows that the member's row is there.
            Assert.Null(Pilot.Find<Button>("Members/Add friend"));
            pilot.Click("Leave party");
            pilot.Await(() => !Panel.InParty && Input.PointerCaptured);
        });
        bob.Do(pilot =>
        {
            pilot.AwaitText("Bob became the leader");
            pilot.AwaitControl<Button>("Start game");
        });
    }

    [Fact]
    public void A_member_who_cannot_get_into_the_game_is_told_so_in_the_menu()
    {
        ann.FormParty(bob);
        // No room of this name was made, so Bob is called to a game that he cannot enter, although
        // Ann's own call reports success.
        ann.Do(pilot => Assert.True(pilot.Finish(() => Panel.TryStartGame("nowhere"))));
        bob.Do(pilot =>
        {
            pilot.AwaitText(OpenWorldMap.GameFailed);
            pilot.AwaitMenu();
        });
    }

    [Fact]
    public void When_the_server_stops_both_end_in_the_menu_whatever_they_were_doing()
    {
        ann.FormParty(bob);
        // A trip asked for while the portals are shut is ignored, so Ann has to wait before the
        // server goes.
        ann.Do(pilot => pilot.Await(() => OpenWorldMap.current!.CanUsePortals));
        bob.Do(pilot => pilot.Press(Key.Enter));
        server.Stop();
        ann.Do(pilot => pilot.Do(() => OpenWorldMap.current!.GoWorldMap(Portals[0].destination)));
        bob.Do(pilot =>
        {
            pilot.Type("anybody?");
            pilot.Press(Key.Enter);
            pilot.Press(Key.R);
            pilot.Press(Key.Enter);
            pilot.AwaitText("Reconnecting");
        });
        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot =>
            {
                pilot.AwaitMenu();
                // Bob was typing and Ann was travelling; neither the text entry nor the captured
                // mouse may be left over in the menu.
                Assert.False(Input.TextEntry || Input.PointerCaptured);
            });
        }
    }
}
