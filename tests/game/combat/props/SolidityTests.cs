/*
 * Provokes the bar and checks that whoever is still standing has come close to a player placed
 * indoors, away from the entrance.
 */
using System.Numerics;
using Quarlton.Tests.Content;

namespace Quarlton.Tests.Combat;

public class SolidityTests
{
    [Fact]
    public void Every_regular_finds_the_player_in_the_back_room() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        Bar.Me.Transform.Position = new Vector3(-15, 0.9f, 2.5f);
        EntityManager.Provoke();
        // Health is reset before each of the 1,500 frames, so that the player outlives the attack.
        for (int frame = 0; frame < 25 * 60; frame++, pilot.Frames())
            Bar.Me.SetHealth(1);

        Assert.True(MapTests.IsIndoors(Bar.Me.Transform.Position));
        Assert.All(Bar.Standing, patron => Assert.InRange(Vector3.Distance(patron.Transform.Position, Bar.Me.Transform.Position), 1, 4.5f));
    });
}
