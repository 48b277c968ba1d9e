namespace Quarlton.UI;

/// <summary>Whose line it is: another player's, the player's own, or an event's.</summary>
public enum ChatMessageType { Receive, Send, Log }

/// <summary>A chat panel that folds. It keeps one or more histories and shows one; its host decides what goes into them.</summary>
public sealed class PartyChat : Component
{
    public Vector2 openedSize, closedSize;
    public float openDuration = 0.25f;
    public Ease openEase = Ease.OutQuad;
    public required FadePopupUI openedContainer, closedContainer;
    public SceneObject? closeButton;
    public SceneObject?[] newMessageAlert = [];

    /// <summary>Whether a line counts as unread while the panel is folded, or else while another history is in view.</summary>
    public bool hideAlertsOnShow = true;

    public Action? onSubmit;
    public required Widget[] messageContainer;
    public required TextField messageInput;
    public required Template<Label> messageTemplate;
    public int historyMessageCount = 100;
    public Widget? historyRect;

    /// <summary>The history's height when folded (X) and when unfolded (Y).</summary>
    public Vector2 minMaxHeight;

    public required SoundClip receiveSound, sendSound, logSound;

    /// <summary>Changes when the animation ends.</summary>
    public bool IsOpened { get; private set; }

    public int CurrentContainerIndex { get; private set; }
    public Widget CurrentContainer => messageContainer[CurrentContainerIndex];

    private static UserProfileService ProfileService => Services.Require<UserProfileService>();
    private static AudioService audioService => Services.Require<AudioService>();
    private Widget rect => Object.Get<Widget>();

    public void Init()
    {
        messageInput.Submitted += _ => onSubmit?.Invoke();
        ShowStateAtOnce();
        OpenContainer(0);
        SetAllMessageAlerts(false);
    }

    public void Open(bool open)
    {
        rect.StopTweens();
        rect.ResizeTo(open ? openedSize : closedSize, openDuration, openEase).InRealTime().Then(() => SetState(open));
        historyRect?.StopTweens();
        historyRect?.ResizeTo(historyRect.Size with { Y = open ? minMaxHeight.Y : minMaxHeight.X }, openDuration, openEase).InRealTime();
        openedContainer.ShowInstant(false);
        closedContainer.ShowInstant(false);
        if (hideAlertsOnShow)
            SetAllMessageAlerts(false);
    }

    public void SetState(bool opened)
    {
        IsOpened = opened;
        openedContainer.Show(opened);
        closedContainer.Show(!opened);
    }

    public void AddMessage(string text, Color color, ChatMessageType type, int container)
    {
        Label line = NextLine(messageContainer[container].Object);
        (line.Text, line.Color) = (text, color);
        if (MessageSound(type) is { } sound)
            audioService.Play(sound);
        if (hideAlertsOnShow ? !IsOpened : container != CurrentContainerIndex)
            SetMessageAlert(true, container);
    }

    public SoundClip? MessageSound(ChatMessageType type) => type switch
    {
        ChatMessageType.Receive => receiveSound,
        ChatMessageType.Send => sendSound,
        ChatMessageType.Log => logSound,
        _ => null,
    };

    /// <summary>Posts the typed text to the party. It reaches the history when the backend pushes it back.</summary>
    public async Task SendMessage()
    {
        if (string.IsNullOrWhiteSpace(messageInput.Text) || ProfileService.Party is not { } party)
            return;

        string text = GetMessageAndClearInput();
        if (await WhileAlive(party.SendChatMessage(text)) is not { Length: > 0 } error)
            return;

        MenuView.current?.ShowError(error);
        if (messageInput.Text.Length == 0)
            messageInput.Text = text;
    }

    public string GetMessageAndClearInput()
    {
        string text = messageInput.Text;
        messageInput.Text = "";
        return text;
    }

    public void SetCanCloseChat(bool canClose) => closeButton?.Active = canClose;

    public void SetMessageAlert(bool active, int index) => newMessageAlert.ElementAtOrDefault(index)?.Active = active;

    public void SetAllMessageAlerts(bool active) => Array.ForEach(newMessageAlert, mark => mark?.Active = active);

    public void OpenContainer(int index)
    {
        CurrentContainerIndex = index;
        SetMessageAlert(false, index);
        for (int i = 0; i < messageContainer.Length; i++)
            messageContainer[i].Visible = i == index;
    }

    public void ClearChatHistory()
    {
        SetAllMessageAlerts(false);
        foreach (Widget container in messageContainer)
        {
            while (container.Object.Children is [.., var last])
                last.DestroyNow();
        }
    }

    // A fade cannot run while the host hides the panel, and would leave it without its controls.
    protected override void OnEnable() => ShowStateAtOnce();

    private void ShowStateAtOnce()
    {
        openedContainer.ShowInstant(IsOpened);
        closedContainer.ShowInstant(!IsOpened);
    }

    /// <summary>A new last line, or in a full history its oldest one moved to the end.</summary>
    private Label NextLine(SceneObject history)
    {
        if (history.Children.Count < historyMessageCount)
            return Services.Require<GameFactory>().SpawnUnder(messageTemplate, history);

        Label oldest = history.Children[0].Get<Label>();
        oldest.BringToFront();
        return oldest;
    }
}
