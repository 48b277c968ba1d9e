namespace Quarlton.Tests.Audio;

internal static class QuietGame
{
    /// <summary>Plays with the menu switched off: no music, no chatter, and no name field to swallow keys.</summary>
    public static void Play(Action<Pilot> scenario)
    {
        using var game = new WholeGame();
        game.Do(pilot =>
        {
            pilot.ReachMenu();
            Stage.ActiveScene.Roots.ToList().ForEach(root => root.Active = false);
            pilot.Frames();
        });
        game.Do(scenario);
    }
}
