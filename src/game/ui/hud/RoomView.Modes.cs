/*
 * Gives the game modes one set of calls for the timer, the hunter countdown, the role and ending
 * popups and the race notices, so that a mode need not know the widgets. The calls forward to a
 * label or popup and keep no state of their own. The three race notices share popupRaceLog and go
 * through ShowRaceLog, while the handler that OnCreate puts on that popup clears them again.
 */
namespace Quarlton.UI;

// The views that the HUD offers to a tag or a race mode. The standard mode calls none of them.
public sealed partial class RoomView
{
    public Label textTimer = null!, textHunterCountdown = null!;
    public Color remainTime60Color, remainTime15Color;
    public SceneObject infinityTimerSign = null!, spectateObject = null!, disableOnSpectateObject = null!;
    public SceneObject raceLogQualified = null!, raceLogEliminated = null!, raceLogRoundOver = null!;
    public BasePopupUI popupChooseOfflineRole = null!, popupGeneratingRace = null!, popupRaceLog = null!;
    public HunterSelectionView popupChoosingHunter = null!;
    public EndGameView popupEndTag = null!, popupEndRace = null!;
    public RoomEventLogsView roomEventLogs = null!;

    /// <summary>
    /// The cast comes before the division, so both parts are whole numbers and fractions are cut
    /// off: 125.7 gives 125, then 2 and 5, shown as 02:05.
    /// </summary>
    public void SetTimeView(float seconds) => textTimer.Text = $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    /// <summary>
    /// The limits lie one above 15 and 60 because SetTimeView cuts fractions off: 15.9 reads 00:15
    /// and already takes remainTime15Color, and 60.9 reads 01:00 and takes remainTime60Color.
    /// </summary>
    public void UpdateTimerColor(float seconds) =>
        textTimer.Color = seconds < 16 ? remainTime15Color : seconds < 61 ? remainTime60Color : Color.White;

    public void SetTimeView(bool show) => textTimer.Visible = show;

    public void SetInfinityTimeView(bool show) => (textTimer.Visible, infinityTimerSign.Active) = (!show, show);

    public void SetHunterCountdown(int seconds)
    {
        // A tween left from the previous number would go on shrinking the label after its scale is
        // reset below.
        textHunterCountdown.StopTweens();
        textHunterCountdown.Text = $"{seconds}";
        textHunterCountdown.Scale = Vector2.One;
        // The last number, 1, shrinks to nothing; the others stop at half size.
        textHunterCountdown.ScaleTo(seconds == 1 ? 0 : 0.5f, 1, Ease.InQuad);
    }

    public void SetHunterCountdown(bool show) => textHunterCountdown.Visible = show;

    public void ShowChooseOfflineRolePopup(bool show) => popupChooseOfflineRole.Show(show);

    public void OpenChoosingHunter(int index)
    {
        // The index is set before the popup opens, so it is in place when showing the popup starts
        // the roll.
        popupChoosingHunter.SetFirstHunter(index);
        popupChoosingHunter.Show(true);
    }

    public void CloseChoosingHunter() => popupChoosingHunter.Show(false);

    public bool EndedRollingNicknames() => popupChoosingHunter.EndedRollinglNicknames();

    public void ShowRoomEventLog(Player hunter, Player tagged) => roomEventLogs.ShowLog(hunter, tagged);

    public void AddEndReward(Reward reward) => popupEndTag.AddReward(reward);

    public void ShowEndingView() => popupEndTag.Show(true);

    public void DisplayAllEndRewards() => popupEndTag.DisplayAllRewards();

    public void ShowGeneratingRace(bool show) => popupGeneratingRace.Show(show);

    public void ShowRaceEnding(Player? winner)
    {
        popupEndRace.Show(true);
        popupEndRace.SetWinnerPresence(winner.Exists());
    }

    public void ShowRaceQualified() => ShowRaceLog(raceLogQualified);

    public void ShowRaceEliminated() => ShowRaceLog(raceLogEliminated);

    public void ShowRaceRoundOver() => ShowRaceLog(raceLogRoundOver);

    public void HideRaceLog() => popupRaceLog.Show(false);

    public void SetSpectator(bool spectating) => (spectateObject.Active, disableOnSpectateObject.Active) = (spectating, !spectating);

    // A mode may report these, but the HUD has no place that shows them.
    public void SetRemainVictmisCountView(int count) { }

    public void SetFinishedCountView(int count) { }

    public void AnimateVictimsCountText() { }

    public void SetWaitPlayersView() { }

    public void SetRoleView(bool isHunter) { }

    private void ShowRaceLog(SceneObject notice)
    {
        // Hidden first, so that the popup opens afresh even if another notice is still up. The
        // notice is switched on last, because the popup's OnHided handler switches all three
        // notices off.
        popupRaceLog.ShowInstant(false);
        popupRaceLog.Show(true);
        notice.Active = true;
    }
}
