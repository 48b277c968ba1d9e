/*
 * Checks that the phrases are complete in every locale and that the menu's pages and dialogs have
 * room for them. The first test reads the string tables without starting the game. The second
 * opens screens one after another at two window sizes and hands each to AssertFits, which goes
 * through the locales and looks for cut labels and for widgets beyond the display's edges.
 */
using System.Text.RegularExpressions;
using Quarlton.Content;

namespace Quarlton.Tests.UI;

public partial class ScreenFitTests
{
    [Fact]
    public void Every_translation_is_there_and_has_the_same_places_to_fill()
    {
        // Sorted, since a translation may reorder its places: "{1} of {0}" and "{0}: {1}" both
        // give "{0{1". The pattern stops before the closing brace, so a format after the number
        // makes no difference.
        static string Places(string text) => string.Concat(Place().Matches(text).Select(match => match.Value).Order());

        // The checks below would pass on an empty table, so a known phrase is looked for first.
        Assert.Contains(MenuStrings.Training, StringTables.All);
        Assert.All(StringTables.All, phrase => Assert.All(Enum.GetValues<Locale>(), locale =>
        {
            Assert.False(string.IsNullOrWhiteSpace(phrase.In(locale)));
            Assert.Equal(Places(phrase.English), Places(phrase.In(locale)));
        }));
        Assert.All(typeof(Constants.NotifyText).GetFields(), message => Assert.NotNull(StringTables.Find((string)message.GetValue(null)!)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_page_and_popup_fits_the_window_in_every_language(int width, int height) => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bartholomew the Unsteady");
        pilot.Send(new Resized(width, height));
        MenuView menu = MenuView.current!;
        Action[] pages = [menu.GoSkinsPage, menu.GoQuarltonPage, menu.GoEmotionsPage, menu.GoClothingPage, menu.GoMainPage];
        foreach (Action open in pages)
        {
            open();
            AssertFits(pilot);
        }

        menu.popupNewVersion.SetVersionUpdateType(VersionUpdateType.NEED_UPDATE);
        string[] canvases = ["Dialogs", "Update notice", "Social", "Social popups"];
        foreach (Dialog dialog in Stage.ActiveScene.FindAll<Dialog>().Where(dialog => canvases.Contains(dialog.Object.Parent?.Name)))
        {
            // Shown without animation and switched off again afterwards, so that the next dialog
            // is measured without this one.
            dialog.Object.Active = true;
            dialog.Object.Find<BasePopupUI>()?.ShowInstant(true);
            AssertFits(pilot);
            dialog.Object.Active = false;
        }
    });

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Place();

    private static void AssertFits(Pilot pilot)
    {
        pilot.Seconds(0.6);
        foreach (Locale locale in Enum.GetValues<Locale>())
        {
            Locales.Select((int)locale);
            pilot.Frames();
            Assert.Empty(Overlay.Showing<Label>().Where(label => label.IsCut).Select(label => label.Text));
            Assert.Empty(Overlay.Showing<Widget>().Where(widget => widget is Label or Control && SticksOut(widget.ScreenRect))
                .Select(widget => widget.Object.Path));
        }

        // One unit of overhang is tolerated: on a display 1280 wide, a right edge at 1281 passes
        // and one at 1282 does not.
        static bool SticksOut(Rect rect) =>
            rect.X < -1 || rect.Y < -1 || rect.Right > Display.Width + 1 || rect.Bottom > Display.Height + 1;
    }
}
