namespace Quarlton.Tests.Integrations;

public class RateUsTests
{
    private const string Title = "Enjoying Quarlton?", Thanks = "Thanks for rating!";

    /// <summary>
    /// Three stars never get as far as the review, so the first row sets a fault and still expects
    /// no error. From four stars on the review is requested, and a failure opens the store page.
    /// </summary>
    [Theory]
    [InlineData(3, Faults.ReviewRequest, null)]
    [InlineData(4, Faults.ReviewRequest, "Ошибка запроса обзора: NoStore")]
    [InlineData(5, Faults.ReviewLaunch, "Ошибка запуска обзора: LaunchFailed")]
    [InlineData(5, Faults.None, null)]
    public void A_good_rating_ends_the_asking_and_goes_to_the_store_page_when_the_review_fails(int stars, Faults fault, string? error) =>
        WholeGame.Play(pilot =>
        {
            StandIns.Failing = fault;
            if (error is not null)
                pilot.Log.Expect(error);
            ComeBackFromAFight(pilot);
            pilot.Click("Rate now");
            // No star is chosen yet, so the button must leave the panel open.
            Assert.True(Pilot.Sees(Title));

            pilot.Click($"Star {stars}");
            Assert.True(Pilot.Sees(stars < 4 ? "Thank you for your feedback!" : "Rate us in the store!"));
            pilot.Click("Rate now");
            // The thanks are still up after 6.5 seconds and gone a second later.
            pilot.Seconds(6.5);
            Assert.Equal((false, true), (Pilot.Sees(Title), Pilot.Sees(Thanks)));
            pilot.Seconds(1);
            Assert.False(Pilot.Sees(Thanks));
            Assert.Equal(error is null ? [] : ["https://example.org/store"], pilot.Device.OpenedAddresses);

            ComeBackFromAFight(pilot);
            // Three stars leave the question open for the next visit, while four or five end it.
            Assert.Equal(stars < 4, Pilot.Sees(Title));
        }, "--StorePage=https://example.org/store");

    [Fact]
    public void A_new_player_is_not_asked_and_closing_the_panel_ends_the_asking_for_good()
    {
        using var folder = new TempFolder();
        WholeGame.Play(pilot =>
        {
            Assert.False(Pilot.Sees(Title));
            ComeBackFromAFight(pilot);
            Assert.True(Pilot.Sees(Title));
            pilot.Press(Key.Escape);
        }, folder.Option);

        // The count of one shows that the second game did read the saved data, so the missing
        // panel is not that of a new player.
        WholeGame.Play(_ => Assert.Equal((1, false), (Game.Instance.PlayerData.PlayEnteredTimes, Pilot.Sees(Title))), folder.Option);
    }

    /// <summary>
    /// Stands in for a fight: it sets the nickname and the count of fights, then loads the menu
    /// again, which is where the panel appears.
    /// </summary>
    private static void ComeBackFromAFight(Pilot pilot)
    {
        Game.Instance.PlayerData.Nickname = "Bo";
        Game.Instance.PlayerData.PlayEnteredTimes = 1;
        pilot.Do(() => Game.Instance.LoadScene(GameSceneType.Menu, isGameScene: false, isOnline: false));
        pilot.ReachMenu();
    }
}
