namespace Quarlton.UI;

// The toast and the popups.
public sealed partial class MenuView
{
    public NotificationView notificationView = null!;
    public BasePopupUI trainingScenePopup = null!, popupRoomJoining = null!, popupRoomCreation = null!, popupOfflineReward = null!;
    public GlareView? errorInputJoinHighlight;
    public SetNicknamePopup popupSetNickname = null!;
    public SettingsView popupSettings = null!;
    public UserProfileView userProfileView = null!;
    public NewVersionPopup popupNewVersion = null!;
    public PlayingElsewherePopup popupPlayingElsewhere = null!;

    // The popups that open by themselves, such as the offline reward and the update notice, take turns.
    private readonly Queue<Action> noticesWaiting = [];
    private BasePopupUI? noticeOpen;

    private static VibrationService vibrationService => Services.Require<VibrationService>();

    public void ShowError(string message)
    {
        notificationView.Notify(message);
        vibrationService.Vibrate(ImpactType.Error);
    }

    public void ShowServerError() => ShowError(Constants.NotifyText.ServerError);

    public void ShowWrongRoomName() => ShowError(Constants.NotifyText.SmallCreateRoomName);

    public void ShowNotEnoughCoins() => ShowError(Constants.NotifyText.NotEnoughCoins);

    public void ShowNicknameCensored()
    {
        ShowError(Constants.NotifyText.NicknameCensored);
        OpenSetNickname();
    }

    public void ShowNeedChangeNickname()
    {
        ShowError(Constants.NotifyText.NeedChangeNickname);
        OpenSetNickname();
    }

    public void ShowCantJoinRoomWithId()
    {
        ShowError(Constants.NotifyText.NotFoundRoom);
        errorInputJoinHighlight?.StartBlink();
    }

    public void OpenSetNickname() => popupSetNickname.Show(true);

    public void BlockClosingSetNickname() => popupSetNickname.BlockClosing();

    public void OpenChooseTrainingMap() => trainingScenePopup.Show(true);

    public void OpenSettings() => popupSettings.Show(true);

    public void OpenUserProfile() => userProfileView.Show(true);

    public void OpenRoomCreation() => popupRoomCreation.Show(true);

    public void OpenRoomJoining()
    {
        popupRoomJoining.Show(true);
        OnlineLauncer.UpdateRoomList();
    }

    public void NotifyAboutNewVersion(VersionUpdateType updateType)
    {
        if (updateType == VersionUpdateType.NO_UPDATE)
            return;

        ShowNotice(popupNewVersion, () => popupNewVersion.SetVersionUpdateType(updateType));
    }

    /// <summary>Opens a popup that comes by itself, once every such popup before it has closed.</summary>
    public void ShowNotice(BasePopupUI popup, Action? afterOpening = null)
    {
        if (noticeOpen is not null)
        {
            noticesWaiting.Enqueue(() => ShowNotice(popup, afterOpening));
            return;
        }

        noticeOpen = popup;
        popup.OnHided += NoticeClosed;
        popup.Show(true);
        afterOpening?.Invoke();
    }

    private void NoticeClosed()
    {
        noticeOpen!.OnHided -= NoticeClosed;
        noticeOpen = null;
        if (noticesWaiting.TryDequeue(out Action? next))
            next();
    }
}
