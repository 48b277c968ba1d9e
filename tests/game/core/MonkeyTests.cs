using Quarlton.Content;

namespace Quarlton.Tests.Core;

/// <summary>A short run of the monkey, and proof that it notices what it is there to notice.</summary>
public class MonkeyTests
{
    [Fact]
    public void Random_play_all_over_the_game_meets_no_exception_and_no_dead_end() => WholeGame.Play(pilot =>
    {
        var monkey = new Monkey(pilot, seed: 1);

        monkey.Play(seconds: 120);

        string[] places = ["Menu", "Shop", "Social", "Ad", "BarAttack", "GymAttack", "DungeonAttack", "DungeonSecondAttack", "Room", "Hub"];
        Assert.Empty(places.Except(monkey.TimeSpent.Keys));
    }, "--AdConsent=yes");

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
