/*
 * Opens a star panel in its popup turn, keeps the chosen count and acts on it when the rate button
 * is clicked. Four stars or more start the store review and save isRateUsUsed, as closing the
 * panel does. Fewer only hide the panel and leave the flag unset, so it can ask again. Both
 * ratings end in a timed thank-you.
 */
namespace Quarlton.Integrations;

/// <summary>Asks for a rating. A good one goes on to the store; that, or closing the panel, ends the asking for good.</summary>
public sealed class RateUsPanel : Component
{
    private const int FewestStarsForStore = 4;
    private const float ThankSeconds = 7;

    public string androidAppURL = IntegrationSettings.StorePage;
    public required SceneObject panel;
    public required StarButton[] starButtons;
    public required Button rateNowButton;
    public required Button closeButton;
    public required Label infoText;
    public required Phrase lowRatingText, highRatingText;
    public required SceneObject thankPanel;

    /// <summary>
    /// Zero means that no star has been chosen yet, and RateNow refuses it.
    /// </summary>
    private int selectedStars;

    /// <summary>Asks in its turn, after the popups that opened before it.</summary>
    public void ShowPanel() => Turns.Ask(TurnOrder.Rating, this, open: () =>
    {
        // Read when the turn opens the panel, not when ShowPanel is called, because the flag may
        // be set in between.
        if (Game.Instance.PlayerData.isRateUsUsed)
            return false;

        panel.Active = true;
        return true;
    }, isUp: () => panel.Active);

    public void SelectStars(int count)
    {
        selectedStars = count;
        Log.Info("Выбрано звезд: " + count);
        // Indexes start at zero, so a count of 3 lights stars 0, 1 and 2.
        foreach ((int index, StarButton star) in starButtons.Index())
            star.SetStarState(index < count);
        infoText.Phrase = count < FewestStarsForStore ? lowRatingText : highRatingText;
    }

    public void RateNow()
    {
        if (selectedStars == 0)
        {
            Log.Info("Выберите количество звезд перед оценкой!");
            return;
        }

        if (selectedStars < FewestStarsForStore)
        {
            Log.Info("Оценка слишком низкая, не открываем магазин.");
            panel.Active = false;
        }
        else
        {
            StartRoutine(Review());
            Never();
        }

        StartRoutine(Thank());
    }

    public void ClosePanel() => Never();

    public void Never()
    {
        Game.Instance.PlayerData.isRateUsUsed = true;
        Game.Instance.SavePlayerData();
        panel.Active = false;
    }

    protected override void OnStart()
    {
        rateNowButton.Clicked += RateNow;
        closeButton.OnClick = ClosePanel;
        // Each pass has its own index, so every handler keeps its own star: index 0 selects a
        // count of 1.
        foreach ((int index, StarButton star) in starButtons.Index())
            star.starImage.Clicked += () => SelectStars(index + 1);
        if (Game.Instance.PlayerData.isRateUsUsed)
            panel.Active = false;
    }

    private IEnumerator<Wait> Thank()
    {
        thankPanel.Active = true;
        yield return Wait.Seconds(ThankSeconds);
        thankPanel.Active = false;
    }

    private IEnumerator<Wait> Review()
    {
        var reviewManager = new ReviewManager();
        Task<(ReviewError Error, ReviewInfo? Info)> request = reviewManager.RequestReviewFlow();
        // Result blocks on an unfinished task, so the routine yields until it can be read at once.
        yield return Wait.Until(() => request.IsCompleted);
        // A failed request leaves nothing to launch. StandIns fails this step by default, so the
        // usual path opens androidAppURL and ends here.
        if (FellBackToStore(request.Result.Error, "Ошибка запроса обзора: "))
            yield break;

        Task<ReviewError> launch = reviewManager.LaunchReviewFlow(request.Result.Info);
        yield return Wait.Until(() => launch.IsCompleted);
        FellBackToStore(launch.Result, "Ошибка запуска обзора: ");
    }

    /// <summary>
    /// True means that the error was logged and the store page opened instead, which tells Review
    /// to stop.
    /// </summary>
    private bool FellBackToStore(ReviewError error, string logPrefix)
    {
        if (error == ReviewError.None)
            return false;

        Log.Error(logPrefix + error);
        Host.Current.Device.OpenAddress(androidAppURL);
        return true;
    }
}
