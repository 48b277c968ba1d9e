/*
 * Covers what runs as the game starts: the consent form, the adverts that depend on it, and crash
 * reporting. The consent tests start the game with the option that asks, and answer the form or
 * make a service fail. The last test lets a component throw and reads the report file. Failures
 * are announced to the log with Expect before they happen.
 */
namespace Quarlton.Tests.Integrations;

public class StartUpHookTests
{
    private const string Ask = "--AdConsent=ask";

    [Theory]
    [InlineData("Allow adverts", true)]
    [InlineData("No adverts", false)]
    public void Consent_is_asked_once_and_decides_whether_ads_start(string answer, bool allowed)
    {
        using var folder = new TempFolder();
        WholeGame.Play(pilot =>
        {
            // Escape must not count as an answer: the adverts stay off, and the form is still
            // there to be clicked.
            pilot.Press(Key.Escape);
            Assert.False(AdsManager.isInitialized);
            pilot.Click(answer);
            pilot.Frames(2);
            // The caret is checked for the refusal only, where the nickname field comes next.
            Assert.True(allowed || Input.TextEntry, "The nickname field that follows the form has the caret.");
            Assert.Equal(allowed, AdsManager.isInitialized);
            Assert.Equal(allowed, Stage.Find<RewardedAdButton>() is not null);
        }, folder.Option, Ask);

        WholeGame.Play(pilot =>
        {
            Assert.False(Pilot.Sees("Allow adverts?"));
            // The second start uses the saved answer, so adverts begin without a form after a yes
            // and not at all after a no.
            Assert.Equal(allowed ? 1 : 0, pilot.Log.Lines.Count(line => line.Text == "Google ads init called"));
            Assert.Equal(allowed, Pilot.Sees("Advertisement"));
        }, folder.Option, Ask);
    }

    [Theory]
    [InlineData(Faults.ConsentUpdate, "On consent info updated ")]
    [InlineData(Faults.ConsentForm, "The consent form could not be loaded.")]
    [InlineData(Faults.CrashReporting, "Could not resolve all Firebase dependencies: UnavailableOther")]
    public void A_hook_that_fails_logs_it_and_leaves_the_game_playable(Faults fault, string error)
    {
        using var game = new WholeGame(Ask);
        game.Do(pilot =>
        {
            // Set before the menu is reached, so that the start-up hooks run into the fault.
            StandIns.Failing = fault;
            pilot.Log.Expect(error);
            pilot.ReachMenu();

            Assert.True(pilot.Log.Contains(error));
            // Both consent faults keep the form from showing. A crash reporting fault leaves it
            // alone, so it has to be answered before the game goes on.
            Assert.Equal(fault == Faults.CrashReporting, Pilot.Sees("Allow adverts?"));
            if (fault == Faults.CrashReporting)
                pilot.Click("No adverts");
            pilot.Click("Nickname popup/Close");
            pilot.Click("Training");
            pilot.Click("Fight!");
            // Getting into the bar with an avatar is the proof that the game is still playable.
            pilot.Reach(Constants.Scenes.BarAttack);
            pilot.AwaitAvatar();
        });
    }

    [Fact]
    public void An_uncaught_exception_is_written_to_the_crash_report_once() => WholeGame.Play(pilot =>
    {
        string report = Path.Combine(pilot.DataDir, CrashReporter.FileName);
        Assert.False(File.Exists(report));

        pilot.Log.Expect("Out of beer");
        Stage.ActiveScene.Add("Tap").Add<Faulty>();
        // Several frames give the fault time to repeat, while the report may hold just one line
        // for it.
        pilot.Frames(5);

        Assert.Single(File.ReadAllLines(report), line => line.Contains("Faulty on 'Tap'") && line.Contains("Out of beer"));
    });

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Out of beer");
    }
}
