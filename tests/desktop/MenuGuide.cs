using Quarlton.Core;
using Quarlton.Engine;
using Quarlton.Engine.Widgets;
using Quarlton.Piloting;

namespace Quarlton.Desktop.Tests;

/// <summary>
/// Walks a player's first route, from the first start to the end of a bar fight, in a headless game of its own, and notes where
/// each text and control of it stands. A game in a window of the same size lays them out alike, so a test can play it by pointer.
/// </summary>
internal static class MenuGuide
{
    public const string Consent = "Allow adverts?", NoAdverts = "No adverts", Naming = "Your name", NameField = "Nickname",
        Save = "Save", Training = "Training", Fight = "Fight!", Done = "Done", Rating = "Enjoying Quarlton?";

    /// <summary>Each text's or control's name, with the pixels it covers: left, top, width and height.</summary>
    public static Dictionary<string, float[]> Walk()
    {
        var places = new Dictionary<string, float[]>();
        var game = new WholeGame("--AdConsent=ask");
        try
        {
            game.Do(pilot => pilot.ReachMenu());
            Note(game, places, Consent, NoAdverts);
            game.Do(pilot => pilot.Click(NoAdverts));
            Note(game, places, Naming, NameField, Save);
            game.Do(pilot => pilot.SetNickname("Guide"));
            Note(game, places, Training, Training);
            game.Do(pilot => pilot.Click(Training));
            Note(game, places, Fight, Fight);
            game.Do(pilot =>
            {
                pilot.Click(Fight);
                pilot.Reach(Constants.Scenes.GetGameScene(GameSceneType.BarAttack));
                pilot.WinRound();
            });
            Note(game, places, Done, Done);
            game.Do(pilot =>
            {
                pilot.Click(Done);
                pilot.ReachMenu();
            });
            Note(game, places, Rating);
        }
        finally
        {
            game.Dispose();
        }

        return places;
    }

    public static Vector2 Centre(float[] place) => new(place[0] + place[2] / 2, place[1] + place[3] / 2);

    /// <summary>Notes a text, once it is still, and the controls beside it. A control is noted under its name, a text as itself.</summary>
    private static void Note(WholeGame game, Dictionary<string, float[]> places, string text, params string[] controls)
    {
        foreach (string control in controls)
            places["control " + control] = game.Read(pilot => Corners(pilot.AwaitControl<Control>(control).ScreenRect));
        places[text] = game.Read(_ => Corners(Overlay.Showing<Label>().FindLast(label => label.Text == text)!.ScreenRect));
    }

    private static float[] Corners(Rect rect) => [rect.X, rect.Y, rect.Width, rect.Height];
}
