using Quarlton.Content;

namespace Quarlton.Tests.Core;

/// <summary>A short run of the monkey, and proof that it notices what it is there to notice.</summary>
public class MonkeyTests
{
    // A server would answer when the machine lets it, and send each run another way.
    private const string NoServer = "--Server=http://127.0.0.1:1";

    [Fact]
    public void Random_play_in_the_menu_and_on_every_map_meets_no_exception_and_no_dead_end() => WholeGame.Play(pilot =>
    {
        var monkey = new Monkey(pilot, seed: 1);

        monkey.Play(seconds: 120, "Menu", "Shop", "Ad", "Fight");

        string[] places = ["Menu", "Shop", "Ad", "BarAttack", "GymAttack", "DungeonAttack", "DungeonSecondAttack"];
        Assert.Empty(places.Except(monkey.TimeSpent.Keys));
    }, "--AdConsent=yes", NoServer, "--StartTime=2026-01-01");

    [Theory]
    [InlineData("does nothing")]
    [InlineData("clock stands still")]
    [InlineData("no way back")]
    public void A_planted_fault_is_found(string fault) => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        var canvas = Stage.ActiveScene.Canvas("Planted", Theme.CurtainOrder);
        if (fault == "does nothing")
            canvas.Child("Dud", new Button()).At(Anchor.Bottom).Sized(40, 40);
        else if (fault == "no way back")
            canvas.Add(new Dialog());
        else
            canvas.Add(new Freezer());

        Assert.Contains(fault, Assert.Throws<PilotException>(() => new Monkey(pilot, seed: 1).Play(60, "Shop")).Message);
    });

    private sealed class Freezer : Component
    {
        protected override void OnLateUpdate() => Clock.Scale = 0;
    }
}
