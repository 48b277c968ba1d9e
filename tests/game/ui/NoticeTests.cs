/*
 * Checks that the notices which open by themselves in the menu come one at a time and in a fixed
 * order: consent, adverts, the welcome, the rating panel, the nickname, the update and the social
 * window. A NoticeWatch is started before the notices of interest; its Order is compared with the
 * expected headings, and its Piled must stay empty. Most tests make a later notice due while an
 * earlier one is still open, wait half a second to give it a chance to break in, and then close
 * the first. Saves made by an earlier game, launch options and a local version server decide which
 * notices are due.
 */
using Quarlton.Protocol;
using Quarlton.Tests.Backend;
using Quarlton.Tests.Rooms;

namespace Quarlton.Tests.UI;

public class NoticeTests
{
    private const string NewerVersion = "--PublishedVersion=9.0.0", Forced = "--ForceUpdate=true";
    /// <summary>
    /// Answers in the shape the version check reads, given out by the local Link below.
    /// </summary>
    private const string VersionAnswer = """{"bundle":{"version":"9.0.0","force_update":true}}""";
    private const string OptionalVersionAnswer = """{"bundle":{"version":"9.0.0","force_update":false}}""";

    private static PlayerData Player => Game.Instance.PlayerData;

    [Fact]
    public void At_a_first_start_consent_the_greeting_advert_the_name_and_the_update_come_one_at_a_time() => WholeGame.Play(pilot =>
    {
        using var watch = new NoticeWatch(pilot);
        pilot.Click("Allow adverts");
        pilot.Click("AdCard/Close");
        // The update is known while the name popup is still open. The half second after it is when
        // a notice that does not wait its turn would show.
        AwaitVersionAnswer(pilot);
        pilot.Seconds(0.5);
        pilot.Click("Nickname popup/Close");
        pilot.AwaitText("New version");
        pilot.Seconds(0.5);

        Assert.Equal(["Allow adverts?", "Advertisement", "Your name", "New version"], watch.Order);
        Assert.Empty(watch.Piled);
    }, "--AdConsent=ask", NewerVersion, Forced);

    [Fact]
    public void A_returning_player_is_welcomed_then_asked_for_a_rating_then_told_of_the_update()
    {
        using var folder = new TempFolder();
        WholeGame.Play(pilot =>
        {
            pilot.SetNickname("Bo");
            // One fight played makes the rating panel due at the next start. The value is set
            // directly, so it has to be saved by hand.
            Player.PlayEnteredTimes = 1;
            Game.Instance.SavePlayerData();
        }, folder.Option, "--Server=http://127.0.0.1:1", $"--StartTime={DateTimeOffset.UtcNow.AddDays(-4):O}");

        WholeGame.Play(pilot =>
        {
            using var watch = new NoticeWatch(pilot);
            // All three notices are due from here on, with the welcome still open, so their order
            // is a matter of rank and not of which came in first.
            AwaitVersionAnswer(pilot);
            pilot.Seconds(0.5);
            pilot.Click("Claim");
            pilot.AwaitText("Enjoying Quarlton?");
            pilot.Seconds(0.5);
            pilot.Click("RateUs/Close");
            pilot.AwaitText("New version");
            pilot.Seconds(0.5);

            Assert.Equal(["Welcome back!", "Enjoying Quarlton?", "New version"], watch.Order);
            Assert.Empty(watch.Piled);
            Assert.Null(Pilot.Find<Button>("New version popup/Close"));
        }, folder.Option, NewerVersion, Forced);
    }

    [Fact]
    public void In_a_party_the_rating_panel_and_the_social_window_take_turns()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Socialise("Ann");
        ann.Do(pilot =>
        {
            pilot.OpenParty();
            (Player.isRateUsUsed, Player.PlayEnteredTimes) = (false, 1);
            // Loading the menu replaces this window by a new one. The watch must start after the
            // old one is gone, or it could record that one as a notice.
            UserSocialView before = Socialising.Window;
            pilot.Do(() => Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false));
            pilot.Until(() => before.IsDestroyed);

            using var watch = new NoticeWatch(pilot);
            pilot.AwaitMenu();
            pilot.Seconds(1);
            pilot.Click("RateUs/Close");
            // The party brings the window back by itself, but not before the rating panel has
            // closed.
            pilot.Await(() => Socialising.Window.IsShowing);
            pilot.Seconds(0.5);

            Assert.Equal(["Enjoying Quarlton?", "Friends & party"], watch.Order);
            Assert.Empty(watch.Piled);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_in_a_party_keeps_the_social_window_back_a_little_for_the_update_check(bool answers)
    {
        using var server = new SharedServer();
        using var folder = new TempFolder();
        // Holds back the reply to the version check until the test sets it, so the test decides
        // when, or whether, the game hears of an update.
        using var answer = new ManualResetEventSlim();
        // Set by the server's thread once it has stopped waiting, which tells the test that the
        // reply is being given.
        using var answering = new ManualResetEventSlim();
        // Declared after the two events its handler uses, so it is disposed of before them.
        using var versions = new Link(() => "http://127.0.0.1:1", TimeProvider.System)
        {
            Answer = _ =>
            {
                // The limit keeps the server's thread from hanging for good if the test fails
                // before it sets the event.
                bool given = answer.Wait(TimeSpan.FromMinutes(1));
                answering.Set();
                return given ? OptionalVersionAnswer : null;
            },
        };
        // Leaves Ann in a party and her identity in the folder, so that the next game starts as
        // the same player, already in a party.
        using (WholeGame first = server.Socialise("Ann", folder.Option))
            first.Do(pilot => pilot.OpenParty());

        using WholeGame again = server.Open(folder.Option, $"--VersionUrl={versions.Address}");
        again.Do(pilot =>
        {
            pilot.Await(() => Client.Profile.IsInParty);
            // The party is known, yet four seconds later the window is still held back, since the
            // version check has not been answered.
            pilot.Seconds(4);
            Assert.False(Socialising.Window.IsShowing);
        });
        // The answer is on its way before the game's clock goes on, however busy the machine.
        if (answers)
        {
            answer.Set();
            // The wait for the handler runs in real time, while the game's clock stands still
            // between two calls of Do.
            Assert.True(answering.Wait(TimeSpan.FromMinutes(1)));
        }

        again.Do(pilot =>
        {
            using var watch = new NoticeWatch(pilot);
            if (answers)
            {
                pilot.AwaitText("New version");
                pilot.Seconds(0.5);
                pilot.Click("New version popup/Close");
            }

            // Without an answer the window must give up waiting within these two seconds, about
            // six after the party was known. With one, it follows the closed notice.
            pilot.Until(() => Socialising.Window.IsShowing, seconds: 2);
            Assert.Equal(answers ? ["New version", "Friends & party"] : ["Friends & party"], watch.Order);
            Assert.Empty(watch.Piled);
        });
        // When no answer was given, this frees the handler, which would otherwise sit out its
        // minute. A second Set changes nothing.
        answer.Set();
    }

    [Fact]
    public void A_name_that_the_server_refuses_once_it_is_sent_comes_back_after_the_rating_panel()
    {
        using var server = new SharedServer();
        using var folder = new TempFolder();
        // One character over the limit, the shortest name that the server has to refuse.
        string tooLong = new('x', PlayerText.LongestNickname + 1), refusal = $"Your nickname can have at most {PlayerText.LongestNickname} characters.";

        // A save from before names were capped, from a start that had no server to send its name to.
        WholeGame.Play(pilot =>
        {
            (Player.Nickname, Player.PlayEnteredTimes) = (tooLong, 1);
            // The name is written past the form that would have cut it, and with no server at hand
            // it stays unchecked until the next start.
            Game.Instance.SavePlayerData();
        }, folder.Option, "--Server=http://127.0.0.1:1");

        WholeGame.Play(pilot =>
        {
            using var watch = new NoticeWatch(pilot);
            pilot.AwaitText("Enjoying Quarlton?");
            // The log shows that the refusal has arrived while the rating panel is open, so the
            // name popup has a reason to come too early.
            pilot.Await(() => pilot.Log.Contains(refusal));
            pilot.Seconds(0.5);
            pilot.Click("RateUs/Close");
            pilot.AwaitToast(refusal);
            pilot.Seconds(0.5);

            Assert.Equal(["Enjoying Quarlton?", "Your name"], watch.Order);
            Assert.Empty(watch.Piled);

            // It stays until another name is given.
            pilot.Click("Nickname popup/Close");
            // The refusal blocks closing, so Close brings a toast and leaves the popup where it
            // is.
            pilot.AwaitToast(Constants.NotifyText.NeedChangeNickname);
            Assert.True(Pilot.Sees("Your name"));
            pilot.SetNickname("Bo");
            Assert.False(Pilot.Sees("Your name"));
        }, folder.Option, $"--Server={server.Address}");
    }

    [Fact]
    public void An_advert_on_a_return_waits_until_the_popup_that_opened_by_itself_has_closed() => WholeGame.Play(pilot =>
    {
        // Closed before the watch starts, so the advert of the start itself is not counted.
        pilot.Click("AdCard/Close");
        using var watch = new NoticeWatch(pilot);
        pilot.AwaitText("Your name");
        // Two fights are enough for this player to be shown adverts on a return.
        Player.PlayEnteredTimes = 2;
        pilot.Send(new PauseChanged(true));
        // The calendar moves on while the game is paused, which makes it an absence of twenty
        // seconds without any frames being played.
        pilot.Calendar.Advance(TimeSpan.FromSeconds(20));
        pilot.Send(new PauseChanged(false));
        pilot.Seconds(0.5);
        // The advert is due but must not cover the name popup; it comes once that has closed.
        Assert.Null(AdCard.current!.Showing);

        pilot.Click("Nickname popup/Close");
        pilot.Until(() => AdCard.current.Showing is not null);
        Assert.Equal(["Your name", "Advertisement"], watch.Order);
        Assert.Empty(watch.Piled);
    }, "--AdConsent=yes");

    [Fact]
    public void An_update_found_during_a_round_is_shown_when_the_menu_comes_back()
    {
        using var answer = new ManualResetEventSlim();
        using var versions = new Link(() => "http://127.0.0.1:1", TimeProvider.System)
        {
            Answer = request => answer.Wait(TimeSpan.FromMinutes(1)) && request.Path.Contains("/bundles/version") ? VersionAnswer : null,
        };
        using var game = new WholeGame($"--VersionUrl={versions.Address}", "--AdConsent=yes");
        game.Do(pilot =>
        {
            pilot.ReachMenu();
            pilot.Click("AdCard/Close");
            pilot.SetNickname("Bo");
            // Keeps the rating panel from coming up in front of the update notice on the way back.
            Player.isRateUsUsed = true;
        });
        // The check must have been sent from the menu before the round begins, so that its answer,
        // held back until then, falls into the round.
        Assert.True(SpinWait.SpinUntil(() => !versions.Requests.IsEmpty, TimeSpan.FromMinutes(1)));
        game.Do(pilot => pilot.Enter(GameSceneType.BarAttack));

        answer.Set();
        game.Do(pilot =>
        {
            AwaitVersionAnswer(pilot);
            pilot.Seconds(1);
            // The update has been found by now, so its absence shows that it is being kept for the
            // menu.
            Assert.False(Pilot.Sees("New version"));

            // The way back passes an interstitial, which the notice waits for.
            using var watch = new NoticeWatch(pilot);
            // A minute on the calendar makes the interstitial due again after the advert closed at
            // the start.
            pilot.Calendar.Advance(TimeSpan.FromMinutes(1));
            pilot.Do(() => Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false));
            pilot.AwaitMenu();
            pilot.Seconds(1);
            pilot.Click("AdCard/Close");
            pilot.AwaitText("New version");
            Assert.Equal(["Advertisement", "New version"], watch.Order);
            Assert.Empty(watch.Piled);
            Assert.Null(Pilot.Find<Button>("New version popup/Close"));
        });
    }

    /// <summary>Waits until the game has heard that an update is out, whether or not it shows it yet.</summary>
    private static void AwaitVersionAnswer(Pilot pilot) => pilot.Await(() => Services.Require<AppVersionService>().Found is not null);
}
