namespace Quarlton.Content;

/// <summary>A chat being built: a header over the history, which shows its last lines while folded, and a field while unfolded.</summary>
public sealed class ChatPanel
{
    public static readonly Color MyLine = Theme.Gold, EventLine = Color.Hex(0x7FE8DA);

    public const float FoldedHeight = HeaderHeight + FoldedHistory + Pad;

    private const float Pad = 8, HeaderHeight = 54, FoldedHistory = 52, InputHeight = 48, ButtonHeight = 40, ButtonWidth = 170;
    private const int LongestLine = 200;

    private static readonly Template<Label> Line = Ui.Template(parent => parent.Paragraph(size: 18).Align(Anchor.Left));

    /// <param name="size">When unfolded. A width of 0 spans the column.</param>
    public ChatPanel(Widget parent, Vector2 size, Color color, int histories = 1)
    {
        Root = parent.Plate(color).Named("Chat").Sized(size.X, FoldedHeight);
        Root.BlocksPointer = true;
        Header = Across(Root.Row(8), Anchor.Top, Pad, ButtonHeight).AsRow(8, 6).Align(Anchor.Left);

        ScrollView history = Across(Root.List("History"), Anchor.Top, HeaderHeight, FoldedHistory);
        history.FollowsEnd = true;
        history.Content.AsColumn(0, 10, 4);

        Widget folded = Root.Group("Folded").Fill(), unfolded = Root.Group("Unfolded").Fill();
        OpenButton = InHeader(folded.Button(PartyStrings.OpenChat, Theme.Blue, Icons.Up, ButtonHeight));
        Button fold = InHeader(unfolded.Button(PartyStrings.FoldChat, Theme.Wood, Icons.Down, ButtonHeight));
        Widget typing = Across(unfolded.Row(8), Anchor.Bottom, -Pad, InputHeight);
        Chat = Root.Add(new PartyChat
        {
            openedSize = size,
            closedSize = size with { Y = FoldedHeight },
            minMaxHeight = new Vector2(FoldedHistory, size.Y - HeaderHeight - InputHeight - 2 * Pad),
            openedContainer = unfolded.Add(new FadePopupUI { useScaledTime = false }),
            closedContainer = folded.Add(new FadePopupUI { useScaledTime = false }),
            closeButton = fold.Object,
            historyRect = history,
            messageContainer = [.. Enumerable.Range(0, histories).Select(_ => history.Content.Column(3).Named("Lines"))],
            messageInput = typing.Field(PartyStrings.Message, LongestLine, height: InputHeight).Grows(),
            messageTemplate = Line,
            receiveSound = GameSounds.ChatReceive,
            sendSound = GameSounds.ChatSend,
            logSound = GameSounds.ChatLog,
        });
        typing.IconButton("Send", Icons.Send, Theme.Green, InputHeight).Does(() => Chat.onSubmit?.Invoke());
        OpenButton.Does(() => Chat.Open(true));
        fold.Does(() => Chat.Open(false));
    }

    public Picture Root { get; }

    /// <summary>A row for the host's title or tabs. Its last 170 units lie under the fold button.</summary>
    public Widget Header { get; }

    public Button OpenButton { get; }

    /// <summary>The host sets its unread marks, and its <see cref="PartyChat.onSubmit"/>, which Enter and the send button raise.</summary>
    public PartyChat Chat { get; }

    private static Button InHeader(Button button) => button.At(Anchor.TopRight, -Pad, Pad).Wide(ButtonWidth);

    private static T Across<T>(T widget, Vector2 edge, float y, float height) where T : Widget
    {
        widget.At(edge, 0, y).Sized(-2 * Pad, height);
        (widget.AnchorMin, widget.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return widget;
    }
}
