/*
 * Follows a deep link from its arrival to the menu page it opens, in a whole game driven by a
 * pilot. Links come in as a LinkOpened event, through a hand-over, or as a launch argument, and
 * the tests then look at the pages and the log. They cover the moments when a link cannot be
 * answered at once: before the menu exists, behind an advert, during a match and while a profile
 * read is under way. Most steps let some game time pass before looking, since pages do not open in
 * the same call.
 */
using Quarlton.Tests.Backend;
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Integrations;

public class DeepLinkTests
{
    /// <summary>
    /// Looked up afresh on each use, because loading the menu scene builds another view. It is null
    /// until the menu exists, so reach the menu before using it.
    /// </summary>
    private static MenuView Menu => MenuView.current!;

    /// <summary>
    /// The text around a link is ignored, and so is its query. Of two links in one text the last
    /// one counts: the second row opens the skins and must leave the training popup closed.
    /// </summary>
    [Theory]
    [InlineData("see quarlton://skinspanel?from=friend", "skins")]
    [InlineData("quarlton://singleplayer quarlton://skinspanel", "skins")]
    [InlineData("quarlton://multiplayerpanel", "rooms")]
    [InlineData("quarlton://singleplayer", "training")]
    [InlineData("quarlton://cellar", "nothing")]
    public void A_link_opens_its_page(string link, string page) => WholeGame.Play(pilot =>
    {
        pilot.Send(new LinkOpened(link));
        pilot.Seconds(1);

        // Each row compares the four results with its page name, so it also proves that the other
        // three did not happen.
        Assert.Equal(page == "skins", Menu.skinsPage.IsOpen);
        Assert.Equal(page == "rooms", Menu.popupRoomJoining.IsShowing);
        Assert.Equal(page == "training", Menu.trainingScenePopup.IsShowing);
        Assert.Equal(page == "nothing", pilot.Log.Contains("Unknown deeplink page: UnknownPage"));
    });

    [Fact]
    public void Links_that_come_while_the_game_starts_wait_for_the_menu_and_one_given_twice_opens_once()
    {
        using var game = new WholeGame();
        game.Do(pilot =>
        {
            // Two starts given the same link in a moment, then another, all before the first frame or the menu.
            pilot.Do(() => Host.Current.Links.Arrive("quarlton://skinspanel"));
            // The same link as the one that has just arrived, but by the hand-over that a second
            // start would use. The two must merge into one.
            pilot.HandOver("quarlton://skinspanel");
            pilot.HandOver("quarlton://singleplayer");
            // Proves that the links above really came before the menu, without which the test
            // would not exercise the waiting.
            Assert.Null(MenuView.current);

            pilot.ReachMenu();
            pilot.Seconds(1);
            Assert.True(Menu.skinsPage.IsOpen);
            Assert.True(Menu.trainingScenePopup.IsShowing);
            // Both pages being open would not reveal a link handled twice. The log does: three
            // arrivals must leave two entries, in the order they came.
            Assert.Equal(
                ["quarlton://skinspanel", "quarlton://singleplayer"],
                pilot.Log.Lines.Select(line => line.Text).Where(text => text.StartsWith("App opened with deeplink: "))
                    .Select(text => text["App opened with deeplink: ".Length..]));

            // Once the menu has taken them, links are events like any other.
            pilot.HandOver("quarlton://multiplayerpanel");
            pilot.Seconds(1);
            Assert.True(Menu.popupRoomJoining.IsShowing);
        });
    }

    [Fact]
    public void A_menu_built_again_answers_a_link_once()
    {
        WholeGame.Play(pilot =>
        {
            // Loads the menu again twice, so that a view from an earlier visit that still listened
            // would answer the links below as well.
            for (int visit = 0; visit < 2; visit++)
            {
                pilot.Do(() => Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false));
                pilot.ReachMenu();
            }

            pilot.Send(new LinkOpened("quarlton://cellar"));
            pilot.Send(new LinkOpened("quarlton://skinspanel"));
            pilot.Seconds(1);
            // An unknown page leaves one log line per answer, which makes the answers countable.
            // An open page could not show that it was opened twice.
            Assert.Single(pilot.Log.Lines, line => line.Text == "Unknown deeplink page: UnknownPage");
            Assert.True(Menu.skinsPage.IsOpen);
        });
    }

    [Fact]
    public void A_link_that_comes_while_an_advert_is_up_opens_its_page_when_the_advert_closes() => WholeGame.Play(pilot =>
    {
        // Gets past the advert shown at the start, then the nickname, so that the main page can be
        // used.
        pilot.Click("AdCard/Close");
        pilot.SetNickname("Watcher");
        pilot.Click("Skins");

        // Opening the menu asked for an interstitial, which shut the gate for a minute.
        pilot.Calendar.Advance(TimeSpan.FromMinutes(1));
        pilot.Click("Back");
        // Makes sure that going back really brought up the interstitial. Without it the link below
        // would meet an ordinary menu.
        Assert.NotNull(AdCard.current!.Showing);

        // The advert stands between the player and the main page, which its closing slides in.
        pilot.Send(new LinkOpened("quarlton://skinspanel"));
        pilot.Seconds(1);
        pilot.Click("AdCard/Close");
        pilot.Seconds(1);
        // Closing the advert slides in the main page, which must not end up over the page of the
        // link.
        Assert.True(Menu.skinsPage.IsOpen);
        Assert.False(Menu.mainMenuPage.IsOpen);
    }, "--AdConsent=yes");

    [Theory]
    [InlineData("no")]
    [InlineData("yes")]
    public void The_launch_link_opens_its_page_once_and_a_link_during_a_match_is_dropped(string ads) => WholeGame.Play(pilot =>
    {
        // With consent given, an advert covers the menu at the start and has to be closed before
        // the page can be checked.
        if (ads == "yes")
            pilot.Click("AdCard/Close");
        pilot.Frames(2);
        Assert.True(Menu.skinsPage.IsOpen);

        pilot.Enter(GameSceneType.BarAttack);
        pilot.Send(new LinkOpened("quarlton://skinspanel"));
        pilot.Do(() => Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false));
        pilot.ReachMenu();
        // A link kept from the match would open the skins now, as links kept from the start do.
        Assert.False(Menu.skinsPage.IsOpen);

        pilot.Send(new LinkOpened("quarlton://singleplayer"));
        // Two entries are the launch link and this last one. The link sent during the match was
        // not even logged.
        Assert.Equal(2, pilot.Log.Lines.Count(line => line.Text.StartsWith("App opened with deeplink: ")));
    }, "quarlton://skinspanel", $"--AdConsent={ads}");

    [Theory]
    [InlineData("no")]
    [InlineData("yes")]
    public void The_page_of_a_launch_link_stays_open_when_a_returning_players_profile_comes_back(string ads)
    {
        // Both games keep their data in this folder, which makes the second start that of a
        // returning player.
        using var folder = new TempFolder();
        WholeGame.Play(pilot =>
        {
            pilot.AwaitUpload();
            Assert.Null(pilot.Finish(() => Profile.UpdateProfile("Returning", Constants.NoCustomId)));

            // Renamed elsewhere, so that the next start can tell when its profile read has been applied.
            string token = Answers.Parse(pilot.Finish(() => Services.Require<HttpService>().GetAsync(
                GameSettings.Server + "/api/v1/auth", Profile.GetAuthBearer(Game.Instance.PlayerData.UID)))).Text("session.token");
            // The new name goes straight to the server, past the game's own profile, so the saved
            // data still says "Returning". Seeing "Renamed" later can then only come from the
            // server.
            pilot.Finish(() => Services.Require<HttpService>().PatchAsync(GameSettings.Server + "/api/v1/profile", [("name", "Renamed")], token));
        }, folder.Option);

        WholeGame.Play(pilot =>
        {
            // The checks below mean something only after the profile read has been applied, since
            // that is what might close the page.
            pilot.Await(() => Game.Instance.PlayerData.Nickname == "Renamed");
            if (ads == "yes")
                pilot.Click("AdCard/Close");
            pilot.Seconds(1);

            Assert.True(Menu.skinsPage.IsOpen);
            Assert.False(Menu.mainMenuPage.IsOpen);

            // Coins earned while the link's page is up show on its counter once the profile read has the server's balance.
            pilot.Do(() => Wallet.AddCoins(40));
            // The coins must have reached the server before the sync, or the read could bring back
            // a balance without them.
            pilot.AwaitUpload();
            pilot.Do(Profile.SyncWithServer);
            pilot.AwaitTurn();
            Assert.True(Menu.skinsPage.IsOpen);
            Assert.Equal(Wallet.CoinsCount.ToString(), Menu.animatedCoinsView.coinsText.Text);

            // A page that the player opened stays through a profile read as well.
            pilot.Click("Back");
            pilot.Click("Skins");
            pilot.Seconds(0.5);
            pilot.Do(Profile.SyncWithServer);
            pilot.AwaitTurn();
            pilot.Seconds(0.5);
            Assert.True(Menu.skinsPage.IsOpen);
        }, folder.Option, "quarlton://skinspanel", $"--AdConsent={ads}");
    }
}
