/*
 * Builds the rating dialog and a separate thank-you plate, both hidden, and hands their parts to
 * RateUsPanel, which runs them.
 */
using S = Quarlton.Content.IntegrationStrings;

namespace Quarlton.Content;

/// <summary>The five-star panel and its thank-you note.</summary>
internal static class RateUsDialog
{
    private const int Stars = 5;
    private const float StarSize = 78;

    /// <summary>
    /// The two star textures are painted once and shared by the five buttons.
    /// </summary>
    private static readonly Texture GoldStar = IconBrush.Paint(brush => brush.Shape(Theme.Gold, Icons.StarShape));
    private static readonly Texture EmptyStar = IconBrush.Paint(brush => brush.Shape(Theme.Wood.Shade(0.7f), Icons.StarShape));

    public static RateUsPanel Build(Widget parent)
    {
        var dialog = new DialogFrame(parent, "RateUs", S.RateTitle, width: 580, ribbonColor: Theme.Plum);
        Widget stars = dialog.Body.Row().Align(Anchor.Centre);
        // The plate hangs on the parent, not on the dialog, so hiding the dialog does not hide it.
        Picture thanks = parent.Plate(Theme.Walnut, 20).Named("Thanks").At(Anchor.Bottom, 0, -130).AsRow(Theme.Gap, 24, 14).Hidden();
        thanks.Icon(Icons.Heart, 36, Theme.Red);
        thanks.Heading(S.Thanks);

        // Initialiser order is layout order here: the hint and then the rate button join the
        // dialog's column below the stars. starButtons[0] is "Star 1".
        RateUsPanel panel = parent.Add(new RateUsPanel
        {
            panel = dialog.Root.Hidden().Object,
            starButtons = [.. Enumerable.Range(1, Stars).Select(number => Star(stars, number))],
            infoText = dialog.Body.Label(S.PickStars, 22),
            lowRatingText = S.LowRating,
            highRatingText = S.HighRating,
            rateNowButton = dialog.Body.Button(S.RateNow, Theme.Green, Icons.Check),
            closeButton = dialog.CloseButton,
            thankPanel = thanks.Object,
        });
        // This also reveals the close button and makes Escape click it.
        dialog.ClosesWith(panel.ClosePanel);
        return panel;
    }

    private static StarButton Star(Widget row, int number)
    {
        Button button = row.Child($"Star {number}", new Button { Texture = EmptyStar, KeepsAspect = true }).Sized(StarSize, StarSize);
        button.Add(new ImpactButton());
        return new StarButton(button, GoldStar, EmptyStar);
    }
}
