/*
 * Sets up one canvas with the integrations' start-up object, the consent form and the advert card.
 * Both screens are built hidden and left to ConsentForm and AdCard. The buttons report back to
 * those two, and Escape on the advert goes through its close button.
 */
using S = Quarlton.Content.IntegrationStrings;

namespace Quarlton.Content;

/// <summary>The consent form and the advert card, which outlive every scene and lie over all of it.</summary>
internal static class IntegrationScreens
{
    public static void Build(Scene scene)
    {
        Canvas canvas = scene.Canvas("Integrations", Theme.SystemOrder);
        canvas.Add(new IntegrationsStartUp());
        BuildConsentForm(canvas);
        BuildAdCard(canvas);
    }

    /// <summary>
    /// ClosesWith is not called here, so the dialog's close button stays hidden and Escape does
    /// nothing. The two answer buttons are the ways out that this method wires.
    /// </summary>
    private static void BuildConsentForm(Canvas canvas)
    {
        // It lies over a new player's first look at the menu, which a full shade would hide.
        DialogFrame dialog = new DialogFrame(canvas, "Consent", S.ConsentTitle, width: 620, ribbonColor: Theme.Blue).Veiled();
        ConsentForm form = canvas.Add(new ConsentForm { form = dialog.Root.Hidden() });
        dialog.Body.Icon(Icons.Video, 72, Theme.Gold);
        dialog.Body.Paragraph(S.ConsentQuestion, 22);
        dialog.Body.Paragraph(S.ConsentNote, Theme.SmallSize, Theme.Muted);
        Widget answers = dialog.Body.Row();
        answers.Button(S.Refuse, Theme.Wood, Icons.Close).Grows().Does(() => form.Answer(false));
        answers.Button(S.Allow, Theme.Green, Icons.Check).Grows().Does(() => form.Answer(true));
    }

    private static void BuildAdCard(Canvas canvas)
    {
        Picture cover = canvas.Shade("AdCard").Hidden().Set(shade => shade.Color = Theme.Ink);
        Picture board = cover.Panel().Sized(860, 0).At(Anchor.Centre);
        board.Heading(S.Advert, Theme.HeadingSize, Theme.Muted);
        Picture poster = board.Plate(Theme.Teal.Shade(0.62f), 22).High(320).AsColumn(Theme.Gap, Theme.Margin).Align(Anchor.Centre);
        poster.Icon(Icons.Video, 130, Theme.Gold);
        poster.Heading(S.AdSlogan, 44);
        board.Label(S.AdNote, color: Theme.Muted);
        Widget footer = board.Row().High(Theme.ControlHeight).Align(Anchor.Centre);

        // The initialiser runs in order, which puts the close button before the countdown in the
        // footer.
        AdCard card = canvas.Add(new AdCard
        {
            card = cover,
            closeButton = footer.Button(CommonStrings.Close, Theme.Orange, Icons.Close).Wide(300),
            countdown = footer.Heading(color: Theme.Gold).Hidden(),
            countdownText = S.RewardIn,
        });
        // Wired afterwards, because the handler needs the card, whose initialiser creates the
        // button.
        card.closeButton.Does(card.Close);
        // Escape clicks the button instead of calling Close, so both share one path.
        cover.Add(new Dialog { card = board, onEscape = card.closeButton.Click });
    }
}
