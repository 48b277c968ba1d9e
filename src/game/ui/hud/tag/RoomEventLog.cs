namespace Quarlton.UI;

/// <summary>A line that names a hunter and whom it tagged, and fades after a while.</summary>
public sealed class RoomEventLog : FadePopupUI
{
    public required Label nickHunter, nickTagged;
    public float delayToStartFading = 4;

    private Routine? hiding;

    public override void Show(bool show)
    {
        base.Show(show);
        CancelHidingWithDelay();
    }

    public void Log(Player hunter, Player tagged)
    {
        ShowInstant(true);
        (nickHunter.Text, nickTagged.Text) = (hunter.Nickname, tagged.Nickname);
        Object.SiblingIndex = 0;
        CancelHidingWithDelay();
        hiding = StartRoutine(HideLater());
    }

    public void CancelHidingWithDelay() => hiding?.Stop();

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(delayToStartFading);
        Show(false);
    }
}

/// <summary>Uses its lines in turn; each new one hides the one before.</summary>
public sealed class RoomEventLogsView : Component
{
    public required RoomEventLog[] logs;

    private byte logToShow, prevLogShowed;

    public void ShowLog(Player hunter, Player tagged)
    {
        logs[prevLogShowed].Show(false);
        logs[logToShow].Log(hunter, tagged);
        (prevLogShowed, logToShow) = (logToShow, (byte)((logToShow + 1) % logs.Length));
    }
}
