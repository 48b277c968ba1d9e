/*
 * Builds the pause button and the dialog of a round, and the GameManager that their buttons call.
 * The manager is made first, because the buttons bind to its methods, and gets its references to
 * the hidden dialog and the restart group once those exist.
 */
namespace Quarlton.Content;

/// <summary>The pause button of a round, and the panel that it opens.</summary>
internal static class PausePanel
{
    /// <summary>Returns the button.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        GameManager manager = parent.Add(new GameManager());
        Button pause = parent.Canvas("Pause button", Theme.HudOrder).IconButton("Pause", Icons.Pause, Theme.Wood, 46)
            .At(Anchor.TopRight, -16, 12).Does(manager.Pause);
        pause.KeyCap(Phrase.Same("Esc")).At(Anchor.Bottom, 0, 18);

        var dialog = new DialogFrame(parent.Canvas("Pause", Theme.DialogOrder), "Pause panel", FightStrings.Paused, width: 440);
        dialog.Body.Button(FightStrings.Resume, Theme.Green, Icons.Play).Does(manager.UnPause);
        // The button and its hint share a column, and the manager is given the column, so that
        // whatever it does to restartButton takes in the hint as well.
        Widget restart = dialog.Body.Column(4);
        restart.Button(FightStrings.Restart, Theme.Orange, Icons.Replay).Does(manager.Restart);
        restart.Label(FightStrings.RestartHint, Theme.SmallSize, Theme.Muted);
        dialog.Body.Button(FightStrings.MainMenu, Theme.Red, Icons.Home).Does(manager.MainMenu);
        (manager.pausepanel, manager.restartButton) = (dialog.Root.Hidden().Object, restart.Object);
        return pause.Object.With(new PauseButtonReference());
    }
}
