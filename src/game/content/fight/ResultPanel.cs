/*
 * Builds the results dialog of a round and wires up the scripts that fill, animate and close it.
 * The StatsCounter gets the labels and emblems to fill in, and the ResultEntrance and the doubling
 * button then reuse parts of it, so it has to be made before them. Build returns the hidden panel
 * with its replay button.
 */
using static Quarlton.Content.FightStrings;

namespace Quarlton.Content;

/// <summary>The results of a round, hidden until it is won or lost.</summary>
public static class ResultPanel
{
    private const float EmblemSize = 132, LineHeight = 40;

    public static (SceneObject Panel, SceneObject ReplayButton) Build(Widget parent)
    {
        // The counter sits outside the panel, because it has to run while that is hidden.
        Canvas holder = parent.Object.Canvas("Results", Theme.DialogOrder - 1);
        // The title starts empty and is passed to the StatsCounter below.
        DialogFrame dialog = new DialogFrame(holder, "Result panel", Phrase.Same(""), width: 580).Veiled();

        Widget summary = dialog.Body.Row(Theme.Margin);
        Widget emblem = summary.Group("Emblem").Sized(EmblemSize, EmblemSize);
        Widget lines = summary.Column(6).Grows();
        Widget prize = dialog.Body.Plate().High(68).AsRow(Theme.Gap, 20);
        prize.Heading(FightStrings.Reward);
        prize.Spacer();
        // Both emblems sit in the same square, one for each outcome. The AddLine calls run in the
        // order written, which is the order of the lines on screen.
        StatsCounter stats = holder.Add(new StatsCounter
        {
            title = dialog.Title,
            wonEmblem = AddTrophy(emblem).Object,
            lostEmblem = emblem.Icon(Icons.Skull, EmblemSize, Theme.Cream).At(Anchor.Centre).Object,
            killsText = AddLine(lines, Icons.Fist, Knockouts),
            weaponUsesText = AddLine(lines, Icons.Hand, WeaponsUsed),
            weaponBrokenText = AddLine(lines, Icons.Bolt, WeaponsBroken),
            inGameText = AddLine(lines, Icons.Clock, Time),
            rewardText = prize.Coins(Theme.TitleSize),
        });

        // The pieces are read from the children that the lines have at this moment, so a line
        // added later would be left out of the entrance. The cast needs the title's parent to be a
        // Picture.
        dialog.Root.Add(new ResultEntrance
        {
            card = dialog.Body,
            pieces = [emblem, .. lines.Object.Children.Select(line => line.Get<Widget>()), prize],
            ribbon = (Picture)dialog.Title.Parent!,
            wonEmblem = stats.wonEmblem!,
            wonColor = Theme.Green,
            lostColor = Theme.Red,
        });

        Button doubling = dialog.Body.Button(DoubleReward, Theme.Plum, Icons.Video);
        doubling.Add(new ShownWithAds());
        // Sits on the holder, like the counter, and works on the same reward label.
        doubling.Does(holder.Add(new DoubleRewardScript { ButtonDeactivate = doubling.Object, RewardText = stats.rewardText }).GetReward);

        FinishScreenController finish = holder.Add(new FinishScreenController());
        Widget buttons = dialog.Body.Row();
        Button replay = buttons.Button(Replay, Theme.Orange, Icons.Replay).Grows().Does(finish.Replay);
        buttons.Button(Done, Theme.Green, Icons.Check).Grows().Does(finish.Done);
        return (dialog.Root.Hidden().Object, replay.Object);
    }

    private static Widget AddTrophy(Widget emblem)
    {
        // The group lets the rays and the cup be switched as one object. The rays are 1.6 * 132 =
        // 211 wide and so spill over the emblem's square.
        Widget trophy = emblem.Group("Trophy").Fill();
        trophy.Icon(Plates.Rays, EmblemSize * 1.6f, Theme.Gold).At(Anchor.Centre).Add(new Spinner { degreesPerSecond = 20 });
        trophy.Icon(Icons.Trophy, EmblemSize, Theme.Gold).At(Anchor.Centre);
        return trophy;
    }

    private static Label AddLine(Widget lines, Texture icon, Phrase caption)
    {
        Widget line = lines.Plate().High(LineHeight).AsRow(10, 14);
        line.Icon(icon, 24, Theme.Muted);
        // The caption takes all the spare width, which pushes the value to the right end.
        line.Label(caption).Grows().Align(Anchor.Left);
        // The heading has no text yet: it is the label for the value, which the caller passes on
        // to the counter.
        return line.Heading();
    }
}
