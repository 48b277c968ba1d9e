/*
 * Plays the game with adverts allowed and checks when they appear, what they pay and how the clock
 * recovers behind them. WithAds prepares a scenario: it reaches the menu, closes the advert shown
 * at the start and lets a minute pass, so that an interstitial may be shown again. The scenario
 * then calls AdsManager or clicks its way to an advert, reads OnScreen to see which format is
 * showing, and closes it with CloseCard or WatchRewarded before it asserts the outcome.
 */
namespace Quarlton.Tests.Integrations;

public class AdTests
{
    /// <summary>
    /// Null both when there is no card and when the card shows nothing, so null stands for a screen
    /// without adverts.
    /// </summary>
    private static AdFormat? OnScreen => AdCard.current?.Showing?.Format;
    private static uint Coins => (uint)Services.Require<WalletService>().CoinsCount;

    [Fact]
    public void Interstitials_come_at_most_once_a_minute_and_the_game_waits_behind_them() => WithAds(pilot =>
    {
        int continued = 0;
        DateTimeOffset asked = pilot.Calendar.GetUtcNow();
        AdsManager.ShowInterstitialVideo(() => continued++);
        pilot.Frames();
        // Game time is read once the advert is up; a second later it must be the same, and the
        // continuation must not have run.
        float gameTime = Clock.Time;
        pilot.Seconds(1);
        Assert.Equal((AdFormat.Interstitial, 0, gameTime), (OnScreen, continued, Clock.Time));

        pilot.Press(Key.Escape);
        Assert.Equal((null, 1, 1), (OnScreen, continued, Clock.Scale));

        // The minute counts from the request, not from the closing. At 59 seconds no advert
        // appears but the continuation still runs at once, which makes 2; at 60 seconds the gate
        // is open.
        pilot.Calendar.SetUtcNow(asked.AddSeconds(59));
        AdsManager.ShowInterstitialVideo(() => continued++);
        Assert.Equal((null, 2), (OnScreen, continued));
        pilot.Calendar.SetUtcNow(asked.AddSeconds(60));
        AdsManager.ShowInterstitialVideo();
        Assert.Equal(AdFormat.Interstitial, OnScreen);
    });

    [Fact]
    public void A_continuation_that_leaves_the_pause_menu_is_not_paused_again() => WithAds(pilot =>
    {
        Clock.Scale = 0;
        AdsManager.ShowInterstitialVideo(() => Clock.Scale = 1);
        CloseCard(pilot);
        // Closing must not put back the scale of 0 that the advert found, because the continuation
        // has set 1 in the meantime.
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void A_pause_does_not_follow_the_player_into_a_scene_that_loaded_behind_the_ad() => WithAds(pilot =>
    {
        Clock.Scale = 0;
        AdsManager.ShowInterstitialVideo();
        // The new scene finishes loading while the advert is still up, so the 0 found when it
        // opened belongs to a scene that is gone.
        pilot.Do(() => Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false));
        pilot.Await(() => Game.Instance.GameStateMachine.activeState is GameLoopState);
        pilot.Seconds(1);
        CloseCard(pilot);
        Assert.Equal(1, Clock.Scale);
    });

    [Theory]
    [InlineData(Faults.AdOpening, "failed to open")]
    [InlineData(Faults.InterstitialLoad, "interstitial ad failed to load")]
    public void An_interstitial_that_fails_still_continues_exactly_once(Faults fault, string error) => WithAds(pilot =>
    {
        pilot.Log.Expect(error);
        int continued = 0;
        // A failure to open is switched on here; a failure to load was passed to WithAds, because
        // it has to be in force while the game prepares its adverts. In that case this line lets
        // loading work again.
        StandIns.Failing = fault & Faults.AdOpening;
        AdsManager.ShowInterstitialVideo(() => continued++);
        pilot.Frames();
        Assert.Equal((null, 1), (OnScreen, continued));

        StandIns.Failing = Faults.None;
        pilot.Calendar.Advance(TimeSpan.FromMinutes(1));
        AdsManager.ShowInterstitialVideo();
        Assert.Equal(AdFormat.Interstitial, OnScreen);
        CloseCard(pilot);
        // The second advert was asked for without a continuation, so a count of 2 would mean that
        // the first one had been kept and run again.
        Assert.Equal(1, continued);
    }, fault & Faults.InterstitialLoad);

    [Fact]
    public void A_rewarded_ad_has_to_be_watched_pays_once_and_is_followed_by_an_interstitial_outside_the_gate() => WithAds(pilot =>
    {
        int paid = 0;
        AdsManager.ShowRewardedVideo(() => paid++);
        pilot.Seconds(2.5);
        // Escape after 2.5 seconds must neither close the advert nor pay. The next 0.6 brings the
        // total to 3.1, when it can be closed.
        pilot.Press(Key.Escape);
        Assert.Equal((AdFormat.Rewarded, 0), (OnScreen, paid));

        pilot.Seconds(0.6);
        CloseCard(pilot);
        Assert.Equal((AdFormat.Interstitial, 1), (OnScreen, paid));
        CloseCard(pilot);
        Assert.Equal((null, 1, 1), (OnScreen, paid, Clock.Scale));
        // The interstitial that follows a rewarded advert does not start the minute, so another
        // may be shown at once.
        Assert.True(AdsManager.CanShowInterstitial());
    });

    [Theory]
    [InlineData(Faults.RewardedLoad, 1)]
    [InlineData(Faults.RewardedLoad | Faults.InterstitialLoad, 0)]
    [InlineData(Faults.RewardedLoad | Faults.AdOpening, 0)]
    public void Without_a_rewarded_ad_only_an_interstitial_that_was_really_shown_pays(Faults faults, int expected) => WithAds(pilot =>
    {
        pilot.Log.Expect(" ad ");
        int paid = 0;
        // Rewarded adverts load again from here on, but none is ready for this request, which
        // falls back to an interstitial. The other faults stay, so that one appears and pays in
        // the first case alone.
        StandIns.Failing &= ~Faults.RewardedLoad;
        AdsManager.ShowRewardedVideo(() => paid++);
        pilot.Frames();
        if (OnScreen is not null)
            CloseCard(pilot);

        Assert.Equal(expected, paid);
        Assert.True(AdsManager.rewardedAd!.CanBeShown);
    }, faults);

    [Fact]
    public void A_return_shows_an_ad_after_fifteen_seconds_away_and_two_fights() => WithAds(pilot =>
    {
        pilot.Click("Nickname popup/Close");
        pilot.Until(() => !Dialog.AnyOpen);
        // Both conditions are needed: 20 seconds after one fight and 14 seconds after two show
        // nothing. The case that shows an advert comes last because its card stays open.
        foreach (var (fights, secondsAway, shows) in new[] { (1, 20, false), (2, 14, false), (2, 15, true) })
        {
            Game.Instance.PlayerData.PlayEnteredTimes = fights;
            pilot.Send(new PauseChanged(true));
            pilot.Calendar.Advance(TimeSpan.FromSeconds(secondsAway));
            pilot.Send(new PauseChanged(false));
            Assert.Equal(shows, OnScreen == AdFormat.AppOpen);
        }
    });

    [Fact]
    public void The_menu_pays_for_an_advert_and_going_back_to_its_main_page_passes_the_gate() => WithAds(pilot =>
    {
        pilot.Click("Nickname popup/Close");
        pilot.Click("Skins");
        pilot.Seconds(1);
        pilot.Press(Key.Escape);
        // Going back is held up by the advert: the main page opens once the card is closed.
        Assert.Equal((AdFormat.Interstitial, false), (OnScreen, MenuView.current!.mainMenuPage.IsOpen));
        CloseCard(pilot);

        uint before = Coins;
        pilot.Click("Free coins");
        WatchRewarded(pilot);
        // Coins is unsigned, so a loss would wrap round to a huge number and fail the range as
        // well.
        Assert.InRange(Coins - before, 25u, 50u);
        pilot.AwaitText($"{Coins}");
    });

    [Fact]
    public void A_round_is_doubled_once() => WithAds(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        pilot.AwaitAvatar();
        uint before = Coins;
        pilot.Do(() => EntityManager.Instance!.YouWon());
        // The reward is measured, not assumed. If it were 30, doubling would have to leave 60 more
        // than before, so the advert adds the reward once more.
        uint reward = Coins - before;

        pilot.Click("Double reward");
        WatchRewarded(pilot);
        Assert.Equal(before + 2 * reward, Coins);
        Assert.Contains($"{2 * reward}", Pilot.Texts);
        Assert.False(Pilot.Sees("Double reward"));
    });

    [Fact]
    public void A_room_is_created_only_once_the_interstitial_in_front_of_it_closes() => WithAds(pilot =>
    {
        pilot.SetNickname("Bo");
        // Another minute makes sure that the gate is open when Create is clicked, whatever was
        // shown on the way.
        pilot.Calendar.Advance(TimeSpan.FromMinutes(1));
        pilot.Click("Create room");
        pilot.Fill("Room name", "Snug");
        pilot.Click("Create");
        pilot.Seconds(1);
        Assert.Equal((AdFormat.Interstitial, null), (OnScreen, Multiplayer.Room));

        CloseCard(pilot);
        pilot.Reach(Constants.Scenes.BarAttack);
        // The name typed as "Snug" reaches the room in lower case.
        Assert.Equal("snug", Multiplayer.Room!.Name);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewarded_ad_gives_back_the_slow_motion_or_the_pause_that_it_covered(bool paused) => WithAds(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        pilot.AwaitAvatar();
        Player.Local!.SetSpecial(1);
        pilot.Press(Key.Q);
        pilot.Frames(2);
        if (paused)
            pilot.Press(Key.Escape);

        AdsManager.ShowRewardedVideo(() => { });
        pilot.Frames();
        // The clock stands at 0 under the advert in both cases, so the difference shows only after
        // it closes.
        Assert.Equal((AdFormat.Rewarded, 0), (OnScreen, Clock.Scale));
        WatchRewarded(pilot);
        pilot.Frames(2);

        GameManager pause = Stage.Find<GameManager>()!;
        // Without a pause the slow motion of 0.1 comes back. With one the clock stays at 0, and
        // leaving the pause below must bring out the 0.1 that lay beneath it.
        Assert.Equal((null, paused ? 0 : 0.1f, paused), (OnScreen, Clock.Scale, pause.paused));
        if (paused)
        {
            pilot.Press(Key.Escape);
            pilot.Frames(2);
            Assert.Equal(0.1f, Clock.Scale);
        }
    });

    [Fact]
    public void A_pause_ends_with_the_fight_that_a_lost_room_replaced_behind_the_advert() => WithAds(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        pilot.AwaitAvatar();
        pilot.Press(Key.Escape);
        AdsManager.ShowInterstitialVideo();
        pilot.Do(() => Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false));
        pilot.Await(() => Game.Instance.GameStateMachine.activeState is GameLoopState);
        // The menu is already running, but the advert still holds the clock at 0.
        Assert.Equal((AdFormat.Interstitial, 0), (OnScreen, Clock.Scale));

        CloseCard(pilot);
        // The desired scale is checked too, since a pause left over there could stop the clock
        // again later.
        Assert.Equal((1, 1), (Clock.Scale, TimeScaleManager.DesiredTimeScale));
    });

    private static void WatchRewarded(Pilot pilot)
    {
        // 3.1 seconds is long enough for a rewarded advert to be closed. The second CloseCard is
        // for the interstitial that follows it.
        pilot.Seconds(3.1);
        CloseCard(pilot);
        CloseCard(pilot);
    }

    private static void CloseCard(Pilot pilot)
    {
        pilot.Click("AdCard/Close");
        // Two frames let the closing take effect before the caller looks at the result.
        pilot.Frames(2);
    }

    /// <summary>Plays at the menu with adverts allowed and the one that greets every start closed.</summary>
    private static void WithAds(Action<Pilot> scenario, Faults faults = Faults.None)
    {
        using var game = new WholeGame("--AdConsent=yes");
        game.Do(pilot =>
        {
            // Faults in loading hold from before the menu is reached, while a failure to open is
            // held back, or the advert at the start could not appear and be closed.
            StandIns.Failing = faults & ~Faults.AdOpening;
            pilot.ReachMenu();
            Assert.Equal(AdFormat.AppOpen, OnScreen);
            CloseCard(pilot);

            // Opening the menu has asked for an interstitial, which shut the gate.
            pilot.Calendar.Advance(TimeSpan.FromMinutes(1));
            StandIns.Failing = faults;
        });
        game.Do(scenario);
    }
}
