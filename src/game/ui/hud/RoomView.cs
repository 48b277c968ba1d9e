/*
 * Holds the HUD that other code reaches through the static current, set in OnCreate, and passes
 * calls on to labels, popups, the room and the voice chat. SetOpenWorld spawns the hub's panel
 * once and afterwards only switches it on and off. ShowNotifyLog is the common way to show a short
 * notice. SetMyVoice keeps the wave animation, the transmission and a timer in step, and that
 * timer switches the microphone toggle off after MicrophoneSeconds.
 */
namespace Quarlton.UI;

/// <summary>The head-up display of every map: who is here, the connection, starting and leaving, and voice.</summary>
public sealed partial class RoomView : Component
{
    private const float MicrophoneSeconds = 10;

    public Label textPlayersCount = null!, textPing = null!, notifyLogText = null!, startGameButtonText = null!;
    public FadePopupUI notifyLogFader = null!;
    public required Phrase waitingPlayersLS, victimsRemainLS, runnerLS, hunterLS, finishedCountLS;
    public required Phrase mutedLog, unmutedLog, noEmotionsLog, startGameLS, waitingGameLS;
    public Button startGameButton = null!;
    public SceneObject voiceChatHud = null!;
    public Toggle microToggle = null!;
    public RecordingWavesView recordingWavesAnimation = null!;
    public VoiceChatSettingsPopup voiceSettingsPopup = null!;
    public BasePopupUI popupPause = null!, popupReconnecting = null!;
    public required Template<OpenWorldView> openWorldTemplate;

    /// <summary>
    /// Runs only while the voice is on; null means that no switch-off is pending.
    /// </summary>
    private Routine? turnOffMicroRoutine;

    public static RoomView? current { get => field.OrNull(); private set; }

    /// <summary>The hub's panel; an ordinary match has none.</summary>
    public OpenWorldView? openWorldView { get; private set; }

    public string VictimsCountAdditionalString => victimsRemainLS.Text;
    public string WaitPlayersString => waitingPlayersLS.Text;
    public string MutedLog => mutedLog.Text;
    public string UnmutedLog => unmutedLog.Text;
    public string NoEmotionsLog => noEmotionsLog.Text;

    /// <summary>
    /// The limit is the online room's MaxPlayers; with no room it falls back to RoomManager's
    /// AllPlayersCount. With neither, nothing follows the slash, as in "3/".
    /// </summary>
    public void SetPlayerCountView(int count) =>
        textPlayersCount.Text = $"{count}/{Multiplayer.Room?.Options.MaxPlayers ?? RoomManager.current?.AllPlayersCount}";

    public void SetPingText(int milliseconds) => textPing.Text = $"{milliseconds} ms";

    public void SetPingText(bool show) => textPing.Visible = show;

    public void ShowReconnection(bool show) => popupReconnecting.Show(show);

    /// <summary>The panel is built when it is first shown.</summary>
    public void SetOpenWorld(bool show)
    {
        // A later call finds the panel and spawns no second one. Hiding a panel that was never
        // shown does nothing, since the line below is skipped on null.
        if (show)
            openWorldView ??= openWorldTemplate.SpawnUnder(Object);
        openWorldView?.Object.Active = show;
    }

    /// <summary>Shows a line at once and lets it fade.</summary>
    public void ShowNotifyLog(string text)
    {
        notifyLogText.Text = text;
        // Made fully visible before the fade starts, so a notice that arrives during an earlier
        // fade is not shown half faded.
        notifyLogFader.ShowInstant(true);
        notifyLogFader.Show(false);
    }

    public void ShowNotifyLogNoEmotionsAdded() => ShowNotifyLog(NoEmotionsLog);

    // The start button follows the room by itself, in MatchStartView, and the hub has its own, so these three have nothing to change.
    public void SetStartGameButton(bool show) { }

    public void SetInteractableStartGameButton(bool interactable) { }

    public void SetCanStartGame(bool canStart) { }

    public void StartGame() => BaseGameFlow.current?.EnterStateMaster(TagGameState.ChoosingHunter);

    public void LeaveRoom() => RoomManager.current?.LeaveRoom(withAd: true);

    public void SetPause(bool paused)
    {
        popupPause.Show(paused);
        // Closing the pause applies the stored sensitivity, so a change made in the meantime takes
        // effect on return to the game.
        if (!paused)
            VoiceChatHelper.current?.SetMicrophoneSensivity(Game.Instance.PlayerData.MicrophoneSensivity);
    }

    public void DisableVoiceChatButtons() => voiceChatHud.Active = false;

    public void AddToVoiceSettings(Player player) => voiceSettingsPopup.AddPlayer(player);

    public void DeleteFromVoiceSettings(Player player) => voiceSettingsPopup.DeletePlayer(player);

    public void SetMyVoice(bool on)
    {
        if (on)
            recordingWavesAnimation.PlayAnimation();
        else
            recordingWavesAnimation.StopAnimation();

        VoiceChatHelper.current?.TransmitMyVoice(on);
        // The old timer is stopped before a new one starts. Otherwise, switching off and on again
        // after 8 seconds would let the first timer end the new turn 2 seconds in.
        turnOffMicroRoutine?.Stop();
        turnOffMicroRoutine = on ? StartRoutine(TurnOffMicrophone()) : null;
    }

    public void SetMuteAll(bool mute)
    {
        ShowNotifyLog(mute ? MutedLog : UnmutedLog);
        VoiceChatHelper.current?.MuteAll(mute);
    }

    protected override void OnCreate()
    {
        current = this;
        // The three notices share this popup, so all are cleared when it hides and the next one
        // does not appear together with an old one.
        popupRaceLog.OnHided += () => raceLogQualified.Active = raceLogEliminated.Active = raceLogRoundOver.Active = false;
    }

    private IEnumerator<Wait> TurnOffMicrophone()
    {
        yield return Wait.Seconds(MicrophoneSeconds);
        // This only moves the toggle; the transmission and the animation end in SetMyVoice(false).
        microToggle.IsOn = false;
    }
}
