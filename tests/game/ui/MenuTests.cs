/*
 * Drives the main menu as a player would and checks its forms, notices, rewards, toasts and page
 * changes. Each test starts its own game through WholeGame.Play, and launch options such as
 * NoServer or a published version set the scene. The offline reward needs two games in a row on
 * one TempFolder: the first leaves a save dated four days back, the second finds it. Checks
 * compare what is on the screen with the state behind it, such as PlayerData, the wallet or the
 * current room.
 */
using Quarlton.Protocol;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.UI;

public class MenuTests
{
    /// <summary>
    /// Points the game at a port on this machine where no server is expected to listen, so that it
    /// starts but does not connect.
    /// </summary>
    private const string NoServer = "--Server=http://127.0.0.1:1";

    /// <summary>
    /// A property and not a field, so that it follows Game.Instance from one game to the next.
    /// </summary>
    private static PlayerData Player => Game.Instance.PlayerData;

    [Fact]
    public void A_nickname_is_checked_trimmed_and_once_rejected_has_to_be_changed() => WholeGame.Play(pilot =>
    {
        // Without a connection the menu has no "Quick match" button, and a saved name would stay
        // marked as unchecked.
        pilot.Await(() => Multiplayer.Client.IsConnected);
        pilot.Click("Nickname popup/Close");

        // A name of characters that are never seen leaves every name tag empty, so it is no name at all.
        Player.Nickname = "\u200B";
        // With no usable name this brings the nickname popup back instead of starting a match.
        pilot.Click("Quick match");
        (string, string)[] refused =
        [("  ", "Your nickname can't be empty."), ("\u200B", "Your nickname can't be empty."), ("wanker", "Nickname has unacceptable words.")];
        // A refusal leaves the popup open with its field, so the next name can be filled in
        // straight away.
        foreach ((string nickname, string refusal) in refused)
        {
            pilot.Fill("Nickname", nickname);
            pilot.Click("Save");
            pilot.AwaitToast(refusal);
        }

        // Once closing is blocked, the Close button answers with a toast, and the popup goes away
        // only through a name that is accepted.
        MenuView.current!.BlockClosingSetNickname();
        pilot.Click("Nickname popup/Close");
        pilot.AwaitToast("Nickname must be changed!");

        pilot.SetNickname("  Bo  ");
        // The spaces around the name are gone, the server has taken it, so it is no longer dirty,
        // and saving it has not gone on to enter a match.
        Assert.Equal(("Bo", false, false), (Player.Nickname, Player.NicknameDirty, Multiplayer.InRoom));
        Assert.Contains("Bo", Pilot.Texts);

        // The save has let go of the menu.
        Assert.False(Dialog.AnyOpen);
        Assert.NotNull(Pilot.Find<Button>("Quick match"));
    });

    [Fact]
    public void A_nickname_holds_as_many_characters_as_the_server_takes() => WholeGame.Play(pilot =>
    {
        // This emoji is one character but two UTF-16 units, so thirty of them make a string of
        // length 60. A limit counted in units would keep half as many as expected here, and an odd
        // cut would split one in two.
        pilot.SetNickname(string.Concat(Enumerable.Repeat("😀", 30)));
        string kept = string.Concat(Enumerable.Repeat("😀", PlayerText.LongestNickname));
        // The game and the server must hold the same shortened name, or the two would disagree
        // about who is playing.
        Assert.Equal((kept, kept), (Player.Nickname, pilot.ServersUser().Text("name")));
    });

    [Fact]
    public void Without_a_server_the_nickname_waits_for_its_check_and_only_training_can_be_played() => WholeGame.Play(pilot =>
    {
        // With no server to refuse it either, a name that nobody would see is still no name.
        pilot.Fill("Nickname", "\u3164 \u200D\u2800\uFE0F");
        pilot.Click("Save");
        pilot.AwaitToast("Your nickname can't be empty.");
        Assert.Equal("", Player.Nickname);

        pilot.SetNickname("Bo");
        // The name is accepted locally but stays dirty until a server has checked it.
        Assert.True(Player.NicknameDirty);
        Assert.True(Pilot.Sees("Connecting"));
        Assert.Null(Pilot.Find<Button>("Quick match"));

        pilot.Click("Training");
        pilot.Click("Survival");
        pilot.Click("Fight!");
        pilot.Reach(Constants.Scenes.BarAttack);
        // The mode picked in the menu has to reach the setup that the round is played with.
        Assert.Equal(GameModeType.Survive, Game.Instance.MapSetup.CurrentSetup!.GameMode);
    }, NoServer);

    [Fact]
    public void Room_forms_refuse_bad_names_and_create_the_room_that_was_asked_for() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        pilot.Click("Join room");
        // Looking for a room counts as two fights, so that the adverts of a returning player may follow.
        Assert.Equal(2, Player.PlayEnteredTimes);
        // A blank name and one that no room has get the same answer, and the popup stays open for
        // the next try.
        foreach (string name in new[] { "   ", "nowhere" })
        {
            pilot.Fill("Room name", name);
            pilot.Click("Join by name");
            pilot.AwaitToast("Unable to find room with this name.");
        }

        pilot.Click("Join popup/Close");
        pilot.Click("Create room");
        // Five characters as typed, but three without the spaces, which is below the minimum of
        // four.
        pilot.Fill("Room name", " abc ");
        pilot.Click("Create");
        pilot.AwaitToast("Room name must be at least 4 characters long.");

        // One step down, five up and one down come to three steps above the start if nothing stops
        // them, so the 4 expected below also rests on the form's starting number and on any limit
        // it keeps. The cast gives the collection expression the type that foreach needs.
        foreach (string button in (string[])["Fewer players", .. Enumerable.Repeat("More players", 5), "Fewer players", "Private"])
            pilot.Click(button);
        pilot.Fill("Room name", "Snug");
        pilot.Click("Create");
        pilot.Reach(Constants.Scenes.BarAttack);
        // The room's name is put into lower case, so "Snug" can be found as "snug".
        Assert.Equal(("snug", 4, false),
            (Multiplayer.Room!.Name, Multiplayer.Room.Options.MaxPlayers, Game.Instance.MapSetup.CurrentSetup!.IsPublicRoom));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_update_notice_leads_to_the_store_and_can_be_closed_unless_it_is_forced(bool forced) => WholeGame.Play(pilot =>
    {
        pilot.Click("Nickname popup/Close");
        pilot.Click("Update");
        Assert.EndsWith("/store.html", pilot.Device.OpenedAddresses.Single());
        // Two presses in a row, because a forced notice has to withstand more than one. The link
        // after them would open the training page with its "Fight!" button.
        pilot.Press(Key.Escape);
        pilot.Press(Key.Escape);
        pilot.Send(new LinkOpened("quarlton://singleplayer"));
        pilot.Seconds(0.5);
        Assert.Equal(forced, Pilot.Sees("New version"));
        Assert.Equal(forced, Pilot.Find<Button>("Fight!") is null);
        // Under a forced notice a single control is left to use; once an optional one is closed,
        // the menu has several again.
        Assert.Equal(forced, Pilot.Controls.Count() == 1);
    }, "--PublishedVersion=9.0.0", $"--ForceUpdate={forced}");

    [Fact]
    public void The_offline_reward_opens_when_due_pays_once_and_is_counted_in()
    {
        using var folder = new TempFolder();
        // Saves with the clock four days back, so that the next start, at the present time, finds
        // a long absence.
        WholeGame.Play(pilot => pilot.SetNickname("Bo"), folder.Option, NoServer, $"--StartTime={DateTimeOffset.UtcNow.AddDays(-4):O}");

        WholeGame.Play(pilot =>
        {
            Button claim = pilot.AwaitControl<Button>("Claim");
            int offered = int.Parse(Stage.Find<OfflineRewardView>()!.coinsAmountText.Text);
            pilot.Seconds(0.3);
            pilot.Click(claim);
            // The second click must not pay again: a double payment would end at 250 + 2 *
            // offered, not at 250 + offered.
            pilot.Click(claim);

            Label counter = MenuView.current!.animatedCoinsView.coinsText;
            pilot.Seconds(0.5);
            // The bounds leave out both 250 and 250 + offered, so the counter must be caught on
            // its way up. With 100 offered it may read 251 to 349.
            Assert.InRange(int.Parse(counter.Text), 251, 249 + offered);
            pilot.Seconds(2);
            Assert.Equal((250 + offered, 250 + offered), (int.Parse(counter.Text), Services.Require<WalletService>().CoinsCount));
        }, folder.Option, NoServer);
    }

    [Fact]
    public void An_update_notice_waits_until_the_offline_reward_has_closed()
    {
        using var folder = new TempFolder();
        WholeGame.Play(pilot => pilot.SetNickname("Bo"), folder.Option, NoServer, $"--StartTime={DateTimeOffset.UtcNow.AddDays(-4):O}");

        WholeGame.Play(pilot =>
        {
            Button claim = pilot.AwaitControl<Button>("Claim");
            // Asks for the notice directly, as there is no server to report a version. NEED_UPDATE
            // is the kind without a Close button, as the last check shows.
            MenuView.current!.NotifyAboutNewVersion(VersionUpdateType.NEED_UPDATE);
            pilot.Seconds(0.5);
            Assert.False(Pilot.Sees("New version"));

            pilot.Click(claim);
            pilot.AwaitText("New version");
            pilot.Seconds(0.5);
            Assert.False(Pilot.Sees("Welcome back!"));
            Assert.Null(Pilot.Find<Button>("New version popup/Close"));
        }, folder.Option, NoServer);
    }

    [Fact]
    public void A_page_that_is_left_while_it_slides_in_does_not_stay_and_a_second_toast_is_dropped() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        MenuView menu = MenuView.current!;
        // No frame passes between these calls, so the first two pages are left before they have
        // finished sliding in, and the second toast is asked for while the first is still up.
        menu.GoEmotionsPage();
        menu.GoMainPage();
        menu.GoSkinsPage();
        menu.ShowServerError();
        menu.ShowNotEnoughCoins();
        pilot.Seconds(1);

        // One text stands for each page and each toast. Where keeps the order of this array, so
        // the expected order says nothing about places on the screen.
        string[] texts = ["Lumberjack", "Trombone", "Training", "Try later", "Not enough"];
        Assert.Equal(["Lumberjack", "Try later"], texts.Where(Pilot.Sees));
    });

    /// <summary>
    /// Three flights are just too few and four just enough; none at all must do no harm.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    public void The_fly_through_swaps_the_preview_only_after_a_fourth_flight(int pairs, bool swaps) => WholeGame.Play(pilot =>
    {
        // Throws if two previews are loaded at once, so a swap must have unloaded the old scene by
        // the time of the last check.
        static Scene? Preview() => Stage.Scenes.SingleOrDefault(scene => scene.Name == SceneLoaderAdditive.PreviewScene);
        pilot.Until(() => Preview() is not null);
        Scene first = Preview()!, menu = Stage.ActiveScene;
        // The two points are about 1.41 apart, which at speed 5 lets four flights end well within
        // the two seconds below.
        var flight = new CameraConstructor(menu.Add("From", Vector3.UnitX).Transform, menu.Add("To", Vector3.UnitY).Transform);
        SceneObject flier = menu.Add("Flier");
        flier.Add(new CameraControllerScript
        {
            cameraTransform = flier.Transform,
            cameraConstructors = [.. Enumerable.Repeat(flight, pairs)],
            cameraSpeed = 5,
        });

        pilot.Seconds(2);

        // Neither end of the flight is at zero, so a flier that has left zero did fly. This keeps
        // the cases without a swap from passing merely because nothing moved.
        Assert.Equal(pairs > 0, flier.Transform.Position != Vector3.Zero);
        // IsType fails on null, so a preview that was unloaded and not replaced does not count as
        // a swap.
        Assert.Equal(swaps, Assert.IsType<Scene>(Preview()) != first);
    });
}
