/*
 * Moves a strip of name labels leftwards, wrapping them round, until the chosen one has come by
 * the marker. The calls have an order: SetFirstHunter, then Show, which clears the old names
 * through PrepareForRolling, then the mode adds its labels, and OnShowed starts Roll. Roll plays
 * the introduction, waits for Spin, places the players on their spawnpoints and hides the default
 * view. Showing the popup again starts over, with the rechoose view first.
 */
namespace Quarlton.UI;

/// <summary>Rolls the players' names past a marker like a slot machine, and stops on the hunter's.</summary>
public sealed class HunterSelectionView : FadePopupUI
{
    /// <summary>From this much of the roll on, its time stands still until the chosen name comes by.</summary>
    private const float SeekingProgress = 0.8f;

    private const float ViewChangeSeconds = 0.3f;

    public required Template<Label> nicknameTemplate;
    public required Widget nicknamesHolder;
    public required Label hunterNameText;
    public required FadePopupUI defaultView, runnerView, hunterView, rechooseHunterView;
    public required Func<float, float> speedMulti;

    /// <summary>A mode fills this, after <see cref="Show"/>, with entries that it has put under the holder.</summary>
    public List<Label> nicknamesTexts = [];

    /// <summary>A name that passes X on its way left comes in again at Y.</summary>
    public Vector2 anchoredBordersX;

    public float borderForChoosing, borderThresholdForChoosing, timeToRoll, speedToRoll, distanceToPlaySound;
    public float timeToShowRechooseView, timeToStayAfterRollStoped, timeToShowResult;

    private int nameToChoose;
    /// <summary>
    /// Counts rolls begun, so it is still 0 while the first one is prepared and picks the default
    /// view over the rechoose view.
    /// </summary>
    private byte shownTimes;
    private Routine? roll;

    public void SetFirstHunter(int index) => nameToChoose = index;

    public override void Show(bool show)
    {
        base.Show(show);
        if (show)
            PrepareForRolling();
    }

    public void PrepareForRolling()
    {
        // The old roll must end before its labels are destroyed below.
        roll?.Stop();
        ClearNicknames();
        defaultView.ShowInstant(shownTimes == 0);
        rechooseHunterView.ShowInstant(shownTimes > 0);
        hunterView.ShowInstant(false);
        runnerView.ShowInstant(false);
        nicknamesHolder.Layout?.Enabled = true;
    }

    public void ClearNicknames()
    {
        nicknamesTexts = [];
        // The children are read again on each pass, so a destruction put off to the end of the
        // frame would make this loop endless.
        while (nicknamesHolder.Object.Children is [.., var last])
            last.DestroyNow();
    }

    public void RollNicknames()
    {
        shownTimes++;
        roll = StartRoutine(Roll());
    }

    public bool EndedRollinglNicknames() => IsShowing && (hunterView.IsShowing || runnerView.IsShowing);

    protected override void OnEnable() => OnShowed += RollNicknames;

    protected override void OnDisable() => OnShowed -= RollNicknames;

    private IEnumerator<Wait> Roll()
    {
        if (rechooseHunterView.IsShowing)
        {
            yield return Wait.Seconds(timeToShowRechooseView);
            rechooseHunterView.Show(false);
            defaultView.Show(true);
            yield return Wait.Seconds(ViewChangeSeconds);
        }

        // With an index outside the list there is nothing to spin, and the roll goes straight on
        // to the waits below.
        if (nicknamesTexts.ElementAtOrDefault(nameToChoose) is { } chosen)
            yield return Wait.For(StartRoutine(Spin(chosen, nicknamesTexts)));

        yield return Wait.Seconds(timeToStayAfterRollStoped);
        BaseGameFlow.current?.PlaceMeAndBotsOnSpawnpoints();
        defaultView.Show(false);
        yield return Wait.Seconds(timeToShowResult);
    }

    private IEnumerator<Wait> Spin(Label chosen, List<Label> entries)
    {
        // An active layout would put the labels back in their places; PrepareForRolling enables it
        // again.
        nicknamesHolder.Layout?.Enabled = false;
        // A long list may reach beyond the right border. Moving the border out to the last label
        // keeps wrapped names from landing on others.
        anchoredBordersX.Y = MathF.Max(anchoredBordersX.Y, XOf(entries[^1]));
        bool stopArmed = false;
        for (float elapsed = 0; elapsed < timeToRoll && chosen.Exists();)
        {
            float progress = elapsed / timeToRoll, step = speedToRoll * Clock.DeltaTime * speedMulti(progress);
            foreach (Label entry in entries)
            {
                // A wrapped label moves by the full width, which keeps the spacing: with borders
                // -500 and 500 and a step of 10, a label at -495 gets 1000 - 10 and lands at 495.
                float wrap = XOf(entry) - step < anchoredBordersX.X ? anchoredBordersX.Y - anchoredBordersX.X : 0;
                entry.Position += new Vector2(wrap - step, 0);
            }

            // Once set, this stays set. The window is twice the threshold wide; a step longer than
            // that can jump over it and cost another lap.
            stopArmed |= progress >= SeekingProgress && MathF.Abs(XOf(chosen) - borderForChoosing) < borderThresholdForChoosing;
            // With timeToRoll at 5, time stops at about 4 seconds and the speed holds steady until
            // the chosen name is near the marker. Then the last second runs out and ends the loop.
            if (progress < SeekingProgress || stopArmed)
                elapsed += Clock.DeltaTime;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The borders and the marker are measured with the holder's own offset included, so it is
    /// added to the label's position.
    /// </summary>
    private float XOf(Label entry) => entry.Position.X + nicknamesHolder.Position.X;
}
