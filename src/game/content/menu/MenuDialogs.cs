/*
 * Builds the menu's general popups and stores their views in MenuView, which can then open them.
 * Each builder follows the same path: a DialogFrame supplies the window, its Body is filled from
 * top to bottom, frame.Popup attaches the view, and the controls are then wired to the view's
 * methods. The order of calls on Body is therefore also the layout. Build expects MainPage to
 * exist already, because the nickname popup takes a label from it.
 */
using Quarlton.Protocol;

namespace Quarlton.Content;

/// <summary>The settings, the nickname, the update notice and the offline reward.</summary>
internal static class MenuDialogs
{
    private const int LongestNickname = PlayerText.LongestNickname;
    /// <summary>
    /// One fixed width for the captions makes the sliders and the dropdown start at the same place
    /// in every line.
    /// </summary>
    private const float CaptionWidth = 190;

    /// <summary>
    /// MenuView's textNicknamePreview must be set before this call, since Nickname reads it only
    /// once.
    /// </summary>
    public static void Build(Widget dialogs, MenuView menu)
    {
        menu.popupSettings = Settings(dialogs);
        menu.popupSetNickname = Nickname(dialogs, menu);
        // Over the other dialogs, or one that a link opens would lead past a required update.
        menu.popupNewVersion = NewVersion(dialogs.Object.Canvas("Update notice", Theme.DialogOrder + 1));
        menu.popupOfflineReward = OfflineReward(dialogs);
        menu.popupPlayingElsewhere = PlayingElsewhere(dialogs);
    }

    private static SettingsView Settings(Widget dialogs)
    {
        var frame = new DialogFrame(dialogs, "Settings popup", MenuStrings.Settings, 700);
        // The initializer runs from top to bottom, and that matters twice: Level adds its line to
        // the body, so this is the order on screen, and its out labels must be assigned before the
        // percent texts below use them.
        SettingsView view = frame.Popup(new SettingsView
        {
            soundInput = Level(MenuStrings.Sound, Icons.Speaker, out Label sound),
            sensivityInput = Level(MenuStrings.Sensitivity, Icons.Eye, out Label sensitivity),
            voiceChatInput = Level(MenuStrings.VoiceChat, Icons.Microphone, out Label voice),
            languageDropdown = Line(MenuStrings.Language, Icons.Globe).Dropdown("Language", Locales.Names).Grows(),
            soundPercentText = sound,
            sensivityPercentText = sensitivity,
            voiceChatPercentText = voice,
        });
        // The handler ignores the new value and has the view refresh the percentages, so one
        // handler serves the three sliders. The labels are created without text and rely on
        // UpdatePercents to fill them.
        foreach (Slider slider in new[] { view.soundInput, view.sensivityInput, view.voiceChatInput })
            slider.Changed += _ => view.UpdatePercents();
        // The handler is attached after the view exists, because it calls back into it.
        view.languageDropdown.Changed += _ => view.SetLocaleDropdown();

        Widget links = frame.Body.Row(30);
        links.Link(MenuStrings.PrivacyPolicy).Does(view.OpenPrivacyPolicy);
        links.Link(MenuStrings.TermsOfUse).Does(view.OpenTermsOfUse);
        // The feedback links come from MenuOffers and go below the two legal links.
        MenuOffers.AddFeedbackLinks(frame.Body);
        return view;

        Widget Line(Phrase caption, Texture icon)
        {
            Widget line = frame.Body.Plate().High(70).AsRow(Theme.Gap, 16);
            line.Icon(icon, 32, Theme.Gold);
            line.Label(caption).Wide(CaptionWidth).Align(Anchor.Left);
            return line;
        }

        // Builds on Line and returns the slider, passing the percent label out separately because
        // the view needs both.
        Slider Level(Phrase caption, Texture icon, out Label percent)
        {
            Widget line = Line(caption, icon);
            Slider slider = line.Slider(caption.English).Grows();
            // The fixed width of 66 keeps the slider's length the same whether the label reads 5%
            // or 100%.
            percent = line.Heading(size: 22).Wide(66).Align(Anchor.Right);
            return slider;
        }
    }

    private static SetNicknamePopup Nickname(Widget dialogs, MenuView menu)
    {
        DialogFrame frame = new DialogFrame(dialogs, "Nickname popup", MenuStrings.YourName, 560).Veiled();
        Widget question = frame.Body.Row(18);
        question.PlayerFace(92).Rotation = -8;
        question.Paragraph(MenuStrings.NicknameHint).Grows().Align(Anchor.Left);
        TextField input = frame.Body.Field(MenuStrings.Nickname, LongestNickname, height: 60);
        Button save = frame.Body.Button(CommonStrings.Save, Theme.Green, Icons.Check, 60);
        // The popup receives the main page's name label itself, so it can show a new name there.
        // The save button must exist first, since its loading indicator is handed over here.
        SetNicknamePopup view = frame.Popup(new SetNicknamePopup
        {
            inputNickname = input,
            loadingIndicatorButton = save.Loading(),
            menuNick = menu.textNicknamePreview,
        });
        // This cannot be joined to the button's creation above: the view needs the button's
        // indicator, and the button needs the view.
        save.Does(view.SaveNewNickname);

        // A dialog that lay over this popup took the caret away.
        frame.Root.Object.Get<Dialog>().onUncovered = input.Focus;
        // Submitting the field clicks the button instead of calling SaveNewNickname, so both ways
        // of saving take one path.
        input.Submitted += _ => save.Click();
        return view;
    }

    private static NewVersionPopup NewVersion(Widget dialogs)
    {
        var frame = new DialogFrame(dialogs, "New version popup", MenuStrings.NewVersion, 540, ribbonColor: Theme.Blue);
        frame.Body.Icon(Icons.Jump, 84, Theme.Gold);
        // The popup starts as an optional update: the close button and the optional text are
        // visible and the required text is hidden. The view gets all three objects so that it can
        // switch to the required form.
        NewVersionPopup view = frame.Popup(new NewVersionPopup
        {
            closeButton = frame.CloseButton.Object,
            optionalText = frame.Body.Paragraph(MenuStrings.CanUpdate).Object,
            requiredText = frame.Body.Paragraph(MenuStrings.MustUpdate).Hidden().Object,
        });
        frame.Body.Button(MenuStrings.Update, Theme.Green, height: 60).Does(view.GoToStore);
        return view;
    }

    private static PlayingElsewherePopup PlayingElsewhere(Widget dialogs)
    {
        var frame = new DialogFrame(dialogs, "Playing elsewhere popup", MenuStrings.PlayingElsewhere, 560, ribbonColor: Theme.Orange);
        frame.Body.Icon(Icons.Signal, 84, Theme.Gold);
        frame.Body.Paragraph(MenuStrings.PlayingElsewhereText);
        frame.Body.Paragraph(MenuStrings.PlayingElsewhereHint);
        Button takeBack = frame.Body.Button(MenuStrings.PlayHere, Theme.Green, Icons.Replay, 60);
        // The view holds the button's loading indicator, which it needs because TakeBack is
        // asynchronous.
        PlayingElsewherePopup view = frame.Popup(new PlayingElsewherePopup { takeBackButton = takeBack.Loading() });
        // A button action returns nothing to wait on, so Forget lets the task run on by itself.
        takeBack.Does(() => view.TakeBack().Forget());
        return view;
    }

    private static OfflineRewardView OfflineReward(Widget dialogs)
    {
        var frame = new DialogFrame(dialogs, "Offline reward popup", MenuStrings.WelcomeBack, 540, ribbonColor: Theme.Teal);
        Widget present = frame.Body.Group("Present").High(140);
        // The glow is added before the gift so that it lies behind it.
        present.Picture(Plates.Glow, Theme.Gold).At(Anchor.Centre).Sized(260, 190);
        Picture gift = present.Icon(Icons.Gift, 120).At(Anchor.Centre);
        gift.Add(new ScaleInOutView { scaleObjects = [gift], initDelay = 0, secondsDelay = 0.2f });
        frame.Body.Paragraph(MenuStrings.RewardHint);
        // The coin amount is added to the body inside this initializer, which places it between
        // the hint and the Claim button.
        OfflineRewardView view = frame.Popup(new OfflineRewardView
        {
            offlineCoinsReward = (50, 150),
            coinsAmountText = frame.Body.Coins(40),
        });
        // Claim and closing the popup both end in TryReward, so a change there affects both ways
        // out.
        frame.Body.Button(MenuStrings.Claim, Theme.Green, height: 60).Does(view.TryReward);

        // The chance does not come again, so closing the popup takes the coins too.
        frame.ClosesWith(view.TryReward);
        return view;
    }
}
