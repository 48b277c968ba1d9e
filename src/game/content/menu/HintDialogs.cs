/*
 * Builds two popups of static help, one listing keys and what they do, the other comparing the
 * ways to play online. Build hands both to a HintController, which is added to the same dialogs
 * widget and holds them as its first and second box. Each popup is laid out in the body of its own
 * DialogFrame.
 */
namespace Quarlton.Content;

/// <summary>The two explanations: the controls, and the ways to play online.</summary>
internal static class HintDialogs
{
    /// <summary>
    /// Both popups are built while the controller is being initialised, so they exist before it is
    /// added.
    /// </summary>
    public static HintController Build(Widget dialogs) =>
        dialogs.Add(new HintController { infoBoxPopupFirst = Controls(dialogs), infoBoxPopupSecond = Online(dialogs) });

    private static FadePopupUI Controls(Widget dialogs)
    {
        var frame = new DialogFrame(dialogs, "Controls popup", HintStrings.Controls, 860, ribbonColor: Theme.Blue);
        Widget table = frame.Body.Group("Keys").AsGrid(2, 52, 8);
        foreach ((Phrase key, Phrase action) in HintStrings.Keys)
        {
            Widget line = table.Plate().AsRow(14, 8);
            // The label fills the key-shaped picture, inset by 10 at the sides and 4 at one edge
            // only, which shifts the text off centre. Fill returns the label, so the typeface is
            // set on it and not on the picture.
            line.Picture(Plates.Chunky, Theme.Cream).Sized(124, 42).Label(key, 17, Theme.Ink).Fill(10, 0, 10, 4).Face = Typeface.Heavy;
            line.Label(action).Grows().Align(Anchor.Left);
        }

        return frame.Popup();
    }

    private static FadePopupUI Online(Widget dialogs)
    {
        var frame = new DialogFrame(dialogs, "Online popup", HintStrings.PlayingOnline, 680, ribbonColor: Theme.Blue);
        Way(Icons.Bolt, Theme.Orange, MenuStrings.QuickMatch, HintStrings.QuickMatch);
        Way(Icons.Globe, Theme.Teal, MenuStrings.OpenWorld, HintStrings.OpenWorld);
        Way(Icons.People, Theme.Blue, MenuStrings.CreateRoom, HintStrings.Rooms);
        return frame.Popup();

        // Adds one row to the frame it captures, so the rows appear in the order of the calls
        // above. The words grow to take the width that the icon leaves.
        void Way(Texture icon, Color color, Phrase name, Phrase explanation)
        {
            Widget line = frame.Body.Plate().AsRow(18, 18, 14);
            line.Icon(icon, 56, color);
            Widget words = line.Column(2).Grows();
            words.Heading(name).Align(Anchor.Left);
            words.Paragraph(explanation, 18).Align(Anchor.Left);
        }
    }
}
