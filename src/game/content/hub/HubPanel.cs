/*
 * Lays out the hub's buttons, party list, chat and invitation, and joins them to an OpenWorldView
 * that runs them. Build makes the widgets first, then the view that holds references to them, and
 * only then wires the buttons, because most handlers are methods of that view. FitChat comes last
 * and adapts the chat panel to typing by keyboard. Small helpers place buttons, bind keys to them
 * and hang the caps that show those keys.
 */
using S = Quarlton.Content.HubStrings;

namespace Quarlton.Content;

/// <summary>The hub's panel, in the room that the HUD and the controls leave: the chat on the left, the party on the right.</summary>
internal static class HubPanel
{
    /// <summary>
    /// Offsets count right and down from the anchor, so what has to lie inward from a right or
    /// bottom edge takes a negative one.
    /// </summary>
    private const float Edge = 16, UnderTheCorner = 104, UnderTheNotice = 164, AboveTheHints = -220;
    private const float MembersWidth = 250, TabWidth = 92, TabHeight = 40, CapOverhang = 16;

    // Darker than the HUD's glass, because small print has to be read against the gym's bright walls.
    private static readonly Color ChatGlass = Theme.Ink.WithAlpha(0.85f);

    /// <summary>
    /// Static fields are set in the order written, so ChatGlass has to stay above this one in case
    /// Build, which reads it, runs straight away.
    /// </summary>
    public static readonly Template<OpenWorldView> Template = Ui.Template(Build);

    private static OpenWorldView Build(Widget hud)
    {
        Widget root = hud.Group("Open world panel").Fill();
        // Start and Ready share one spot at the top and both begin hidden; showing them together
        // would put one over the other.
        Button start = AtTheTop(root.Button(PartyStrings.Start, Theme.Green, Icons.Play, 50), Key.B);
        Button ready = AtTheTop(root.Button(PartyStrings.Ready, Theme.Green, Icons.Check, 50), Key.R);
        Button invite = root.Button(S.InviteToParty, Theme.Plum, Icons.AddPerson, 40).At(Anchor.Centre, 0, 58)
            .WorkedBy(Key.I, Anchor.Left).Hidden();

        Widget party = root.Column(4).Named("Party list").Wide(MembersWidth).At(Anchor.TopRight, -Edge, UnderTheCorner);
        Button showMembers = party.Button(PartyStrings.MyParty, Theme.Plum, Icons.People, 40).WorkedBy(Key.P, Anchor.Left);
        Canvas dialogs = root.Object.Canvas("Open world dialogs", Theme.DialogOrder);
        var members = new DialogFrame(dialogs, "Members", PartyStrings.MyParty, width: 560);

        var chat = new ChatPanel(root, new Vector2(400, 340), ChatGlass, histories: 2);
        Button allTab = Tab(chat, S.Everyone), partyTab = Tab(chat, S.Party);
        // A button with no caption of its own: it answers to C, and FitChat hangs the cap that
        // shows the key. The x of 110 clears a tab's width of 92.
        Button otherChat = chat.Root.Child("Other chat", new Button()).AsRow(0).Bound(Key.C)
            .At(Anchor.TopLeft, TabWidth + 18, -8).Set(cap => cap.Pivot = Anchor.Top);

        OpenWorldView view = root.Add(new OpenWorldView
        {
            addToPartyButton = invite.Loading(),
            invitedText = S.InvitationSent,
            partyInvitation = Invitation(root),
            partyObjects = [party.Object, partyTab.Parent!.Object, otherChat.Object],
            partyUsersHolder = members.Body.Column(8).Named("Rows").Transform,
            memberTemplate = SocialRows.Member,
            partyUsersBottomHolder = party.Column(4).Named("Rows").Transform,
            bottomMemberTemplate = SocialRows.CompactMember,
            partyPlayersPopup = members.Popup(),
            readyInPartyButton = ready,
            readyCaption = ready.CaptionLabel(),
            readyText = PartyStrings.Ready,
            awaitingLeaderText = S.AwaitingLeader,
            startButton = start,
            startCaption = start.CaptionLabel(),
            startText = PartyStrings.Start,
            waitingText = PartyStrings.Waiting,
            chat = chat.Chat,
            partyChatLabel = partyTab,
            allChatLabel = allTab,
            myMessageColor = ChatPanel.MyLine,
            logMessageColor = ChatPanel.EventLine,
            welcomeText = S.Welcome,
            eventTexts = PartyStrings.Events,
        });
        root.Add(new InvitationAim { panel = view });

        start.Does(view.StartGame);
        ready.Does(view.SetReady);
        // The task is started and not awaited, so the click returns at once.
        invite.Does(() => view.AddCurrentPlayerToParty().Forget());
        showMembers.Does(() => view.partyPlayersPopup.Show(true));
        members.Body.Button(S.LeaveParty, Theme.Red, Icons.Exit).Does(view.TryLeaveParty);
        // This cap only shows the key; no binding for Esc is made here.
        members.CloseButton.KeyCap(Phrase.Same("Esc")).At(Anchor.Bottom, 0, 18);
        partyTab.Does(view.ChoosePartyChat);
        allTab.Does(view.ChooseAllChat);
        // The badges hang on each tab's holder, so Tab has to keep its group as the button's
        // direct parent.
        chat.Chat.newMessageAlert = [partyTab.Parent.Badge(20).Object, allTab.Parent!.Badge(20).Object];
        FitChat(chat, view, otherChat.Does(view.ChooseOtherChat));
        return view;
    }

    private static void FitChat(ChatPanel panel, OpenWorldView view, Button otherChat)
    {
        PartyChat chat = panel.Chat;
        // The typing's onTab and the button bound to C both call ChooseOtherChat, so the chat can
        // be changed with the field open or closed.
        ChatTyping typing = panel.Root.At(Anchor.TopLeft, Edge, UnderTheNotice)
            .Add(new ChatTyping { chat = chat, onTab = view.ChooseOtherChat });
        chat.historyRect!.Object.Get<Picture>().Color = Color.Clear;
        chat.hideAlertsOnShow = false;
        chat.onSubmit = () =>
        {
            view.SendChatMessage();
            typing.End();
        };
        panel.OpenButton.WorkedBy(Key.Enter, Anchor.Top).Does(typing.Begin);
        chat.closeButton!.Get<Button>().Does(typing.End).KeyCap(Phrase.Same("Esc")).At(Anchor.Top, 0, -CapOverhang);

        // A letter would be typed into the open field, so there another key changes the chat.
        Label key = otherChat.KeyCap(Phrase.Same("C")).Object.FindBelow<Label>()!;
        // Only the cap's text changes here, not what the keys do. Plain assignment replaces any
        // handler that was set before.
        chat.openedContainer.onShowed = () => key.Phrase = Phrase.Same("Tab");
        chat.closedContainer.onShowed = () => key.Phrase = Phrase.Same("C");
    }

    // In a holder of its own, so that its unread mark does not pale with it.
    private static Button Tab(ChatPanel chat, Phrase caption) =>
        chat.Header.Group("Tab").Sized(TabWidth, TabHeight).Button(caption, Theme.Teal, height: TabHeight).Fill();

    private static PartyInvitationPopup Invitation(Widget root)
    {
        PartyInvitationPopup popup = SocialRows.Invitation(root);
        popup.Object.Get<Widget>().At(Anchor.BottomRight, -Edge, AboveTheHints);
        popup.acceptButton.WorkedBy(Key.Y, Anchor.Bottom);
        popup.rejectButton.WorkedBy(Key.N, Anchor.Bottom);
        return popup;
    }

    private static Button AtTheTop(Button button, Key key) =>
        button.Wide(280).At(Anchor.Top, 0, 12).WorkedBy(key, Anchor.Bottom).Hidden();

    /// <summary>Binds a key to the button, and hangs its cap over one of the button's edges.</summary>
    private static Button WorkedBy(this Button button, Key key, Vector2 edge)
    {
        // With the edges half a unit from Centre, doubling gives a step of 1: Left becomes (-1,
        // 0), and the cap moves by (-16, 0), out of the button.
        Vector2 outwards = (edge - Anchor.Centre) * 2 * CapOverhang;
        button.KeyCap(Phrase.Same(key.ToString())).At(edge, outwards.X, outwards.Y);
        return button.Bound(key);
    }

    /// <summary>
    /// tapsWhile is true at all times, so the binding puts no condition of its own on the key.
    /// </summary>
    private static Button Bound(this Button button, Key key) =>
        button.Set(each => each.Add(new KeyBinding(key) { tapsWhile = () => true }));
}
