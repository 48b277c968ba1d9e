/*
 * Creates the HUD's two canvases and the RoomView that ties them together. Add makes the view with
 * its texts, then passes it through the helpers, which build widgets, store them in its fields and
 * point clicks back at its methods. VoiceViews and ModeViews fill in the rest of the same view.
 * The texts have to come first, because later steps read them back from the view.
 */
using S = Quarlton.Content.HudStrings;

namespace Quarlton.Content;

/// <summary>Builds the head-up display of a map. It keeps to the top edge and the middle of the bottom one.</summary>
public static class HudKit
{
    private const float ButtonSize = 46, EmotionSize = 50;

    public static RoomView Add(Scene scene)
    {
        // The dialogs get a canvas of their own under the HUD's object, so popups are ordered by
        // DialogOrder and not among the HUD's widgets.
        Canvas hud = scene.Canvas("HUD", Theme.HudOrder), dialogs = hud.Object.Canvas("HUD dialogs", Theme.DialogOrder);
        // AddStart reads startGameLS and waitingGameLS, and the role question in ModeViews reads
        // runnerLS and hunterLS. Set after those calls, they would leave the captions without
        // text.
        RoomView view = hud.Add(new RoomView
        {
            waitingPlayersLS = S.WaitingForPlayers,
            victimsRemainLS = S.RunnersLeft,
            runnerLS = S.Runner,
            hunterLS = S.Hunter,
            finishedCountLS = S.Finished,
            mutedLog = S.Muted,
            unmutedLog = S.Unmuted,
            noEmotionsLog = S.NoEmotions,
            startGameLS = S.StartGame,
            waitingGameLS = S.WaitingForStart,
            openWorldTemplate = HubPanel.Template,
        });

        AddCorner(hud, dialogs, view);
        AddStart(hud, view);
        AddNoticeLine(hud, view);
        // The bar shares the bottom edge with the spectating heading from ModeViews, 14 units up
        // against 28, so the two would overlap if shown together.
        view.disableOnSpectateObject = AddEmotionBar(hud).Object;
        view.popupPause = AddLeaveDialog(dialogs, view);
        view.popupReconnecting = AddBusyNotice(dialogs, "Reconnecting", S.Reconnecting);
        ModeViews.Add(hud, dialogs, view);
        return view;
    }

    /// <summary>A spinner and a line in the middle of the screen.</summary>
    internal static FadePopupUI AddBusyNotice(Widget parent, string name, Phrase text)
    {
        // The fade ignores the game's time scale, so the notice can still come and go while the
        // game is slowed or stopped.
        Widget notice = parent.Plate(Theme.Glass, 22).Named(name).AsRow(14, 26, 18).At(Anchor.Centre, 0, -110);
        notice.Spinner(36);
        notice.Heading(text);
        return notice.Add(new FadePopupUI { useScaledTime = false });
    }

    /// <summary>
    /// The caption hangs 17 units below the button's bottom edge. Returning T and not Button lets a
    /// caller go on to members of the exact type, such as a toggle's Changed.
    /// </summary>
    internal static T Captioned<T>(this T button, Phrase caption) where T : Button =>
        button.Set(each => each.Heading(caption, 13).At(Anchor.Bottom, 0, 17));

    // The corner itself is left to the fight's pause button.
    private static void AddCorner(Widget hud, Widget dialogs, RoomView view)
    {
        Widget corner = hud.Row(14).Named("Room").At(Anchor.TopRight, -88, 18);
        Widget status = corner.Plate(Theme.Glass, 18).Named("Status").High(36).AsRow(8, 14);
        status.Icon(Icons.People, 22);
        view.textPlayersCount = status.Heading(size: 18);
        view.textPing = status.Label(null, 15, Theme.Muted).Wide(52).Hidden();
        // Called between the status plate and the leave button because the row keeps the order of
        // adding: status, voice, leave.
        VoiceViews.Add(corner, dialogs, view, ButtonSize);
        // A click here does not leave yet. It asks for a pause, and the dialog stored in
        // popupPause holds the button that calls LeaveRoom.
        corner.IconButton("Leave room", Icons.Exit, Theme.Wood, ButtonSize).Captioned(S.Leave).Does(() => view.SetPause(true));
    }

    private static void AddStart(Widget hud, RoomView view)
    {
        Widget start = hud.Group("Start").Fill();
        view.startGameButton =
            start.Button(view.startGameLS, Theme.Green, Icons.Play, 50).Wide(230).At(Anchor.Top, 0, 12).Does(view.StartGame);
        // The caption is kept apart from the button so that the view can change the text later.
        view.startGameButtonText = view.startGameButton.CaptionLabel();
        view.startGameButton.KeyCap(Phrase.Same("Enter")).At(Anchor.Bottom, 0, 16);
        view.startGameButton.Add(new KeyBinding(Key.Enter));
        // The button and the notice take nearly the same place at the top, so both start hidden
        // and are handed to one MatchStartView.
        start.Add(new MatchStartView
        {
            startButton = view.startGameButton.Hidden(),
            waitingNotice = start.Heading(view.waitingGameLS, Theme.BodySize).At(Anchor.Top, 0, 22).Hidden(),
            startedLog = S.DoorsLocked,
        });
    }

    private static void AddNoticeLine(Widget hud, RoomView view)
    {
        view.notifyLogText = hud.Heading(size: 22).Named("Notice").At(Anchor.Top, 0, 130);
        // InQuart starts slowly: halfway through the 2.5 the fade has gone 0.5 to the fourth,
        // about 6% of its way, and most of the change comes at the end.
        view.notifyLogFader =
            view.notifyLogText.Add(new FadePopupUI { animationTime = 2.5f, easeType = Ease.InQuart, useScaledTime = false });
    }

    private static Widget AddEmotionBar(Widget hud)
    {
        Widget bar = hud.Row(14).Named("Emotions").At(Anchor.Bottom, 0, -14);
        // One template per slot and not one for the whole bar, since a slot's number decides its
        // key and its label. The lambda captures its own slot.
        bar.Add(new EmotionsRoomButtons
        {
            emotionsData = ShopTables.Emotions,
            buttonTemplates =
                [.. Enumerable.Range(0, Constants.MaxEmotionsStack).Select(slot => Ui.Template(parent => EmotionButton(parent, slot)))],
        });
        return bar;
    }

    private static EmotionActivationButton EmotionButton(Widget parent, int slot)
    {
        Button button = parent.Child($"Emotion {slot + 1}", new Button { Texture = Plates.Circle, Color = Theme.Glass })
            .Sized(EmotionSize, EmotionSize);
        // Counts on the digit keys following one another in Key: slot 0 gives Digit1 and the label
        // 1, slot 2 gives Digit3 and the label 3.
        button.Add(new KeyBinding(Key.Digit1 + slot));
        var view = new EmotionActivationButton
        {
            icon = button.Icon(null, EmotionSize - 6).At(Anchor.Centre),
            noEmotionPreview = button.Icon(Icons.Smile, 26, Theme.Muted.WithAlpha(0.35f)).At(Anchor.Centre).Object,
            radialFiller = button.Picture(Plates.Circle, Theme.Dim).Fill().Set(sweep => sweep.FillStyle = FillStyle.Clockwise),
        };
        button.KeyCap(Phrase.Same($"{slot + 1}")).At(Anchor.TopLeft, -4, -8);
        return button.Add(view);
    }

    private static FadePopupUI AddLeaveDialog(Widget dialogs, RoomView view)
    {
        var dialog = new DialogFrame(dialogs, "Leave dialog", S.LeaveTitle, width: 500);
        dialog.Body.Paragraph(S.LeaveText);
        Widget answers = dialog.Body.Row();
        answers.Button(S.Stay, Theme.Green, Icons.Fist).Grows().Does(() => view.SetPause(false));
        answers.Button(S.Leave, Theme.Red, Icons.Exit).Grows().Does(view.LeaveRoom);
        FadePopupUI popup = dialog.Popup();
        // Closing the dialog does the same as Stay. Both go through SetPause, so the view hears of
        // it whichever way the player goes back.
        dialog.ClosesWith(() => view.SetPause(false));
        return popup;
    }
}
