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

    // Whether this run's update notice has opened. One that was found during a round opens when the menu comes back.
    private static bool hasShownUpdate;
    private PopupTurn? updateTurn;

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

    /// <summary>
    /// The server refused a name that was given before it could be sent. The name popup comes again in its turn, not over another,
    /// says why, and stays until another name is given; unless the player has given one meanwhile.
    /// </summary>
    public void AskForAnotherNickname(string reason, Func<bool> stillRefused) => Turns.Ask(TurnOrder.Nickname, popupSetNickname, () =>
    {
        if (!stillRefused())
            return false;

        BlockClosingSetNickname();
        ShowError(reason);
        return true;
    });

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
        {
            updateTurn?.End();
            return;
        }

        popupNewVersion.SetVersionUpdateType(updateType);
        if (updateTurn is not { IsWaiting: true })
            updateTurn = Turns.Reserve(TurnOrder.Update, popupNewVersion);
        updateTurn.Ready(popupNewVersion, opening: () =>
        {
            hasShownUpdate = true;
            return true;
        });
    }

    /// <summary>Asks once a run whether a newer version is out. The answer's place in the line is kept from the asking on.</summary>
    private void CheckVersionOnce()
    {
        AppVersionService versions = Services.Require<AppVersionService>();
        if (hasCheckedVersion)
        {
            if (versions.Found is { } found && !hasShownUpdate)
                NotifyAboutNewVersion(found);
            return;
        }

        hasCheckedVersion = true;
        updateTurn = Turns.Reserve(TurnOrder.Update, popupNewVersion);
        versions.TryCompareVersionWithStore(updateType => current?.NotifyAboutNewVersion(updateType));
    }
}
