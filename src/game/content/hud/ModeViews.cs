/*
 * Adds to the RoomView what tag and race matches show: timer, countdown, event lines, pointers and
 * race notices on the HUD canvas, and the questions and results on the dialog canvas. HudKit calls
 * Add once, after the view's texts are set, and gets nothing back, because the widgets are stored
 * in the view's fields. Nothing here looks at the mode, so the views for both kinds are built
 * together.
 */
using S = Quarlton.Content.HudStrings;

namespace Quarlton.Content;

/// <summary>Builds the HUD's views for a tag or a race mode. All start hidden.</summary>
internal static class ModeViews
{
    private const float ReelWidth = 620, NameWidth = 220;

    public static void Add(Widget hud, Widget dialogs, RoomView view)
    {
        view.textTimer = hud.Heading(size: 36).Named("Timer").At(Anchor.Top, 0, 76).Hidden();
        // Stands almost where the timer does, 70 against 76 from the top, so it replaces the timer
        // and cannot be shown beside it.
        view.infinityTimerSign = hud.Heading(Phrase.Same("∞"), 44).At(Anchor.Top, 0, 70).Hidden().Object;
        (view.remainTime60Color, view.remainTime15Color) = (Theme.Gold, Theme.Red);
        view.textHunterCountdown = hud.Heading(size: 150, color: Theme.Gold).Named("Countdown").At(Anchor.Centre, 0, -90).Hidden();
        view.spectateObject = hud.Heading(S.Spectating).At(Anchor.Bottom, 0, -28).Hidden().Object;

        Widget events = hud.Column(6).Named("Events").At(Anchor.TopRight, -16, 100);
        // Two lines are built in advance and reused, not made per event. The array follows the
        // column, upper line first.
        view.roomEventLogs = events.Add(new RoomEventLogsView { logs = [EventLine(events), EventLine(events)] });
        hud.Group("Pointers").Fill().Add(new PointersView { pointerTemplate = Ui.Template(Marker) });

        AddRaceLog(hud, view);
        view.popupGeneratingRace = HudKit.AddBusyNotice(dialogs, "Generating race", S.BuildingRace);
        view.popupChooseOfflineRole = AddRoleChoice(dialogs, view);
        view.popupChoosingHunter = AddHunterSelection(dialogs);
        // Tag and race get a popup each from the same builder. They differ in the title alone, and
        // both leave through this view.
        view.popupEndTag = EndViews.Add(dialogs, S.MatchOver, view);
        view.popupEndRace = EndViews.Add(dialogs, S.RaceOver, view);
    }

    private static RoomEventLog EventLine(Widget parent)
    {
        Widget line = parent.Plate(Theme.Glass).Named("Event").Sized(340, 36).AsRow(10, 14);
        Label hunter = line.Heading(size: 17, color: Theme.Red).Grows();
        line.Icon(Icons.Hand, 22);
        // The tagged player's label is created here, after the hand icon, so the line reads
        // hunter, hand, tagged.
        return line.Add(new RoomEventLog { nickHunter = hunter, nickTagged = line.Heading(size: 17).Grows(), animationTime = 0.5f });
    }

    private static Pointer Marker(Widget parent)
    {
        Widget marker = parent.Picture(Plates.Disc, Theme.Red).Named("Pointer").At(Anchor.TopLeft).Sized(44, 44);
        // Anchored to the top left but pivoted on its middle, the marker's position is that of its
        // centre, counted from the corner of the group that fills the screen.
        marker.Pivot = Anchor.Centre;
        marker.Icon(Icons.Skull, 26).At(Anchor.Centre, 0, -2);
        return marker.Add(new Pointer());
    }

    private static void AddRaceLog(Widget hud, RoomView view)
    {
        Widget log = hud.Group("Race log").At(Anchor.Centre, 0, -140).Sized(700, 80);
        view.raceLogQualified = Notice(S.Qualified, Theme.Green);
        view.raceLogEliminated = Notice(S.Eliminated, Theme.Red);
        view.raceLogRoundOver = Notice(S.RoundOver, Theme.Gold);
        // The three notices fill the same box, so they are hidden one by one while this popup
        // scales their shared parent. OutBack overshoots the full size a little before it settles.
        view.popupRaceLog = log.Add(new ScalePopupUI { animationTime = 0.3f, easeType = Ease.OutBack });

        SceneObject Notice(Phrase text, Color color) => log.Heading(text, 60, color).Fill().Hidden().Object;
    }

    // What a role means is the mode's to say; by themselves the answers only close the question.
    private static FadePopupUI AddRoleChoice(Widget dialogs, RoomView view)
    {
        var dialog = new DialogFrame(dialogs, "Offline role", S.ChooseRole, width: 520);
        Widget roles = dialog.Body.Row();
        roles.Button(view.runnerLS, Theme.Blue, Icons.Run).Grows().Does(() => view.ShowChooseOfflineRolePopup(false));
        roles.Button(view.hunterLS, Theme.Red, Icons.Skull).Grows().Does(() => view.ShowChooseOfflineRolePopup(false));
        return dialog.Popup();
    }

    private static HunterSelectionView AddHunterSelection(Widget dialogs)
    {
        var dialog = new DialogFrame(dialogs, "Hunter selection", S.WhoHunts, width: ReelWidth + 60);
        // The reel, the runner's row, the hunter's line and the choosing-again line all fill this
        // one stage. Each has its own fade, so the view can swap them.
        Widget stage = dialog.Body.Group("Stage").Sized(ReelWidth, 90);
        Widget reel = stage.Plate().Named("Reel").Fill().Set(well => well.ClipsChildren = true);
        // With no gap between entries, neighbours lie exactly one NameWidth apart, and
        // distanceToPlaySound counts on that.
        Widget names = reel.Row(0).Named("Names").Fill().Align(Anchor.Left);
        reel.Group("Marker").At(Anchor.Centre).Sized(NameWidth + 30, 70).Rim();
        Widget runner = stage.Row().Named("Runner").Fill();
        runner.Heading(S.YouRun, 30);
        // The borders are (620 + 220) / 2 = 420 either side. A name 220 wide centred there has its
        // inner edge at 310, just where the clipped reel ends, so entries can come and go unseen.
        // The speed factor falls from 1 through about 0.47 at half progress to 0, which takes 1500
        // down to about 700 and then to rest. Progress must not pass 1, as a negative number to
        // the power 1.1 is NaN.
        return dialog.Root.Add(new HunterSelectionView
        {
            nicknameTemplate = Ui.Template(parent => parent.Heading(size: 28).Wide(NameWidth)),
            nicknamesHolder = names,
            hunterNameText = runner.Heading(size: 30, color: Theme.Red),
            defaultView = reel.Add(new FadePopupUI()),
            runnerView = runner.Add(new FadePopupUI()),
            hunterView = stage.Heading(S.YouHunt, 34, Theme.Red).Fill().Add(new FadePopupUI()),
            rechooseHunterView = stage.Heading(S.ChoosingAgain, 28).Fill().Add(new FadePopupUI()),

            // An entry's position counts from the middle of the reel. After the window the roll runs on about 50 units.
            anchoredBordersX = new Vector2(-(ReelWidth + NameWidth) / 2, (ReelWidth + NameWidth) / 2),
            borderForChoosing = 35,
            borderThresholdForChoosing = 15,
            timeToRoll = 3,
            speedToRoll = 1500,
            speedMulti = progress => MathF.Pow(1 - progress, 1.1f),
            distanceToPlaySound = NameWidth,
            timeToShowRechooseView = 1.5f,
            timeToStayAfterRollStoped = 1,
            timeToShowResult = 2,
        });
    }
}
