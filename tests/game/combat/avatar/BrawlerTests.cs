/*
 * Plays two rounds in the bar through keys, mouse and on-screen texts: the first is won, and the
 * replay is lost by standing still after one punch.
 */
namespace Quarlton.Tests.Combat;

public class BrawlerTests
{
    [Fact]
    public void Keys_and_mouse_win_a_standard_round_and_standing_still_after_the_first_punch_loses_the_replay() => WholeGame.Play(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        pilot.WinRound();
        pilot.AwaitText("YOU WON");

        // Kept so that the wait below can see the old avatar go; otherwise it could be taken for
        // the new one.
        Player winner = Player.Local!;
        pilot.Click("Replay");
        pilot.Until(() => winner.IsDestroyed);
        pilot.AwaitAvatar();
        pilot.Approach(Pilot.NearestPatron!);
        pilot.Press(Key.MouseLeft);
        pilot.Until(() => Player.Local!.IsDead, seconds: 90);
        pilot.AwaitText("YOU LOOSE");
    });
}
