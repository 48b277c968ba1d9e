namespace Quarlton.UI;

/// <summary>A row for each avatar in the room, from a fixed pool. The list is as high as its rows, up to a limit.</summary>
public sealed class VoiceChatSettingsPopup : FadePopupUI
{
    public required Widget voiceSettingsHolder, rectT;
    public required VoicePlayerSettingView[] playerVoiceSettings;
    public float maxHeight = 551;

    public void AddPlayer(Player player)
    {
        if (IsDestroyed)
            return;

        FreeRowsOfTheGone();
        VoicePlayerSettingView? row = playerVoiceSettings.FirstOrDefault(each => !each.Object.Active);
        row?.Object.Active = true;
        row?.Init(player);
        StartRoutine(UpdateSize());
    }

    public void DeletePlayer(Player player)
    {
        if (playerVoiceSettings.FirstOrDefault(each => each.Object.Active && each.OwnerPlayer == player) is { } row)
        {
            row.Object.Active = false;
            row.Object.SiblingIndex = int.MaxValue;
        }

        StartRoutine(UpdateSize());
    }

    protected override void OnCreate()
    {
        foreach (VoicePlayerSettingView row in playerVoiceSettings)
            row.Object.Active = false;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        FreeRowsOfTheGone();
        StartRoutine(UpdateSize());
    }

    // Otherwise players who come and go would use up the pool with rows whose buttons do nothing.
    private void FreeRowsOfTheGone()
    {
        foreach (VoicePlayerSettingView row in playerVoiceSettings)
        {
            if (row.OwnerPlayer is { IsDestroyed: true } gone)
                DeletePlayer(gone);
        }
    }

    private IEnumerator<Wait> UpdateSize()
    {
        yield return Wait.Frame;
        rectT.Size = rectT.Size with { Y = MathF.Min(voiceSettingsHolder.ActualSize.Y, maxHeight) };
    }
}
