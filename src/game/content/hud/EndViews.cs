/*
 * Puts together one results dialog for either mode. Add makes the widgets first and hands them to
 * an EndGameView on the dialog's root, while RewardRow and StatRow go in as templates for the
 * list's rows. The two answers come last, because their clicks need that view and the room's.
 */
using S = Quarlton.Content.HudStrings;

namespace Quarlton.Content;

/// <summary>Builds the popup that ends a tag or a race match, and its rows.</summary>
internal static class EndViews
{
    public static EndGameView Add(Widget dialogs, Phrase title, RoomView hud)
    {
        var dialog = new DialogFrame(dialogs, title.English, title, width: 620);
        Widget winner = dialog.Body.Row().Named("Winner").Hidden();
        winner.Icon(Icons.Trophy, 36, Theme.Gold);
        Label nobody = dialog.Body.Heading(S.NoWinner).Hidden();
        ScrollView list = dialog.Body.List("Results").High(250);
        Widget sum = dialog.Body.Row().High(48);
        sum.Heading(S.Total);
        Label total = sum.Coins(28);
        // Hangs on the total's own parent, so it stays next to the number. The ! relies on Coins
        // returning a label that already has a parent.
        Label doubled = total.Parent!.Heading(size: 28, color: Theme.Green).Hidden();
        sum.Spacer();

        // Initialisers run from top to bottom and some create widgets, so extra rewards get the
        // upper column and players the lower. The old sum is a child of the doubled label and
        // hides with it.
        EndGameView view = dialog.Root.Add(new EndGameView
        {
            additionalRewardParent = list.Content.Column(8).Object,
            playerStatsParent = list.Content.Column(8).Object,
            rewardTemplate = Ui.Template(RewardRow),
            playerStatTemplate = Ui.Template(StatRow),
            totalRewardText = total,
            oldRewardText = doubled.Label(null, 14, Theme.Muted).At(Anchor.Top, 0, -14),
            doubleRewardText = doubled,
            animatedCoins = CoinCounter.Build(sum),
            oneWinnerNickname = winner.Heading(color: Theme.Gold),
            presenceWinnerObject = winner.Object,
            noWinnerObject = nobody.Object,
        });

        Widget answers = dialog.Body.Row();
        answers.Button(S.DoubleReward, Theme.Plum, Icons.Video).Grows().Does(view.WatchAdDoubleReward).Add(new ShownWithAds());
        answers.Button(S.Leave, Theme.Green, Icons.Exit).Grows().Does(hud.LeaveRoom);
        return view;
    }

    private static RewardFieldView RewardRow(Widget parent)
    {
        Widget row = parent.Plate(Theme.Walnut).Named("Reward").High(50).AsRow(12, 14);
        return row.Add(new RewardFieldView
        {
            icon = row.Icon(null, 30),
            textName = row.Label().Align(Anchor.Left).Grows(),
            textAmount = row.Coins(20),
        });
    }

    private static PlayerStatView StatRow(Widget parent)
    {
        Widget row = parent.Plate(Theme.Walnut).Named("Player").High(56).AsRow(10, 12);
        // The order of these fields is also the order of the widgets in the row: moving a line
        // moves a column on screen.
        PlayerStatView view = row.Add(new PlayerStatView
        {
            place = row.Icon(null, 30),
            icon = row.Icon(null, 40),
            nickname = row.Heading(size: Theme.BodySize).Align(Anchor.Left).Grows(),
            timeSurvived = row.Label().Wide(64),
            playersHunted = row.Label().Wide(36),
            addButton = row.IconButton("Add friend", Icons.AddPerson, Theme.Green, 42).KeepingRoom().Loading(),
            reportButton = row.IconButton("Report", Icons.Flag, Theme.Red, 42).KeepingRoom().Loading(),
            highlightsForMyStat = [row.Rim().Hidden().Object],
        });
        // Wired after the view exists, since both clicks call it. Forget drops AddFriend's result,
        // so the click does not wait for it.
        view.addButton.Button.OnClick = () => view.AddFriend().Forget();
        view.reportButton.Button.Does(view.ReportPlayer);
        return view;
    }
}
