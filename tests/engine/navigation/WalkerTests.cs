/*
 * Walks characters over small scenes of blocks and checks where they end up and what path status
 * they report. A test builds its obstacles first, places walkers by their feet with WalkerAt, sets
 * a Destination and then lets simulated time run through Frames or Seconds. Floor, Block, Casts
 * and the clock come from the base class. Most checks allow some tolerance, as walkers stop near a
 * goal and not exactly on it.
 */
using Quarlton.Engine.Navigation;
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

public sealed class WalkerTests : PhysicsTest
{
    [Fact]
    public void AWalkerGoesRoundATableAndThroughTheDoorWithoutTouchingEither()
    {
        WallWithDoor();
        // The tabletop spans x 0.5 to 3.5 and z -4 to -2. The straight line from the start to the
        // door passes x = 2.5 at z = -3, right through it, so a detour is needed.
        Block(new Vector3(2, 0.75f, -3), new Vector3(3, 0.05f, 2));
        Walker walker = WalkerAt(new Vector3(0, 0, -6));
        walker.Destination = new Vector3(0, 0.9f, 3);

        List<RayHit> touched = [];
        for (int frame = 0; frame < 250; frame++)
        {
            Frames();
            // The cast sweeps heights 0.55 to 1.45 above the feet, which takes in the tabletop at
            // 0.75 but stays clear of the floor.
            Casts.SphereAll(walker.Transform.Position + new Vector3(0, 0.75f, 0), 0.2f, Vector3.UnitY, 0.5f, LayerSet.All, touched);
            Assert.Empty(touched);
            Assert.InRange(walker.Velocity.Length(), 0, walker.Speed + 0.01f);
        }

        Assert.Equal(PathStatus.Complete, walker.PathStatus);
        AssertNear(new Vector3(0, 0, 3), walker.Transform.Position, 0.2f);
        // From the door at x = 5 to the goal at x = 0 the last leg runs towards -X.
        Assert.True(walker.Transform.Forward.X < -0.5f, "It should face the way that it came.");
    }

    [Fact]
    public void StairsAndRampsAreClimbedAndTheFloorBelowIsStillAFloor()
    {
        // Step n is a solid block from the floor up to 0.2 n, so the tenth ends at height 2 and z
        // = 4.2, where the upper floor begins.
        for (int step = 1; step <= 10; step++)
            Block(new Vector3(0, step * 0.1f, step * 0.4f), new Vector3(2, step * 0.2f, 0.4f));
        Block(new Vector3(0, 1.95f, 6.2f), new Vector3(6, 0.1f, 4));
        // A wedge that falls from height 2 at x = 3, the edge of the upper floor, to the ground at
        // x = 8.
        Vector3[] ramp = [new(3, 0, 5), new(3, 0, 7), new(3, 2, 5), new(3, 2, 7), new(8, 0, 5), new(8, 0, 7)];
        Place(new SceneObject("Ramp").With(Collider.Hull(ramp)));
        Walker walker = WalkerAt(new Vector3(0, 0, -2));

        // The first and last goals differ in height alone: one is on the upper floor, the other
        // right beneath it.
        foreach (Vector3 goal in (Vector3[])[new(0, 2, 6), new(10, 0, 6), new(0, 0, 6)])
        {
            walker.Destination = goal;
            Seconds(4.5);
            AssertNear(goal, walker.Transform.Position, 0.2f);
        }
    }

    [Fact]
    public void AnUnreachableGoalIsApproachedAndReportedAsPartial()
    {
        Block(new Vector3(0, 0.5f, 0), new Vector3(2, 1, 2));
        Walker walker = WalkerAt(new Vector3(8, 0, 0));
        // The goal is above a block 1 high, too tall to step onto, so the walker should stop
        // beside its face at x = 1.
        walker.Destination = new Vector3(0.3f, 1.9f, 0);
        Seconds(4);

        Assert.Equal(PathStatus.Partial, walker.PathStatus);
        AssertNear(new Vector3(1.5f, 0, 0), walker.Transform.Position, 0.3f);
    }

    [Fact]
    public void WithoutAFloorThePathIsInvalid()
    {
        Floor.DestroyNow();
        Walker walker = WalkerAt(default);
        walker.Destination = Vector3.One;
        Seconds(0.2);

        Assert.Equal(PathStatus.Invalid, walker.PathStatus);
        Assert.Equal(default, walker.Transform.Position);
    }

    [Fact]
    public void ASeatedWalkerStaysPutThenStepsDownAndCannotBeShovedThroughAWall()
    {
        WallWithDoor();
        Block(new Vector3(-3, 0.25f, -2), new Vector3(2, 0.5f, 0.6f));
        Walker walker = WalkerAt(new Vector3(-3, 0.5f, -2));
        Seconds(1);
        // Without a Destination the position must not change at all, hence the exact comparison.
        Assert.Equal(new Vector3(-3, 0.5f, -2), walker.Transform.Position);

        walker.Destination = new Vector3(0, 0, -0.6f);
        Seconds(3);
        AssertNear(new Vector3(0, 0, -0.6f), walker.Transform.Position, 0.2f);

        // The shove carries it from z = -0.6 to about 0.9, past the wall at z = 0; the next frame
        // must bring it back to its own side.
        walker.Transform.Position += Vector3.UnitZ * 1.5f;
        Frames();
        Assert.True(walker.Transform.Position.Z < -0.3f);
    }

    [Fact]
    public void ACrowdFilesThroughOneDoorAndSurroundsItsTargetWithoutPilingUp()
    {
        WallWithDoor();
        var target = new Vector3(0, 0.9f, 8);
        Place(new SceneObject("Player").At(target).With(new WalkerObstacle()));
        // Eight to a row and five rows deep, all on the far side of the wall from the target.
        List<Walker> crowd = [.. Enumerable.Range(0, 40).Select(i => WalkerAt(new Vector3(i % 8 - 4, 0, -2 - i / 8)))];
        crowd.ForEach(walker => (walker.Speed, walker.StoppingDistance) = (Dice.Range(1.75f, 3.5f), 1.3f));

        for (int second = 0; second < 40; second++)
        {
            crowd.ForEach(walker => walker.Destination = target);
            Seconds(1);
            // The smallest distance between any two walkers, checked after each second.
            float closest = crowd.Min(a => crowd.Where(b => b != a).Min(b => Vector3.Distance(a.Transform.Position, b.Transform.Position)));
            Assert.True(closest > 0.55f, $"Two are {closest} apart after {second} s.");
        }

        Assert.All(crowd, walker => Assert.InRange((walker.Transform.Position - target).Flat().Length(), 0.8f, 6));
        Assert.True(crowd.Count(walker => (walker.Transform.Position - target).Flat().Length() < 2) >= 8, "Too few got within reach.");
        Assert.True(crowd.Average(walker => walker.Velocity.Length()) < 0.2f, "The crowd never settles.");
    }

    [Fact]
    public void TwoWalkersMeetingHeadOnPassEachOther()
    {
        // Both keep to the same line, so neither can arrive unless they step aside.
        Walker east = WalkerAt(new Vector3(-4, 0, 0.1f)), west = WalkerAt(new Vector3(4, 0, 0.1f));
        (east.Destination, west.Destination) = (west.Transform.Position, east.Transform.Position);
        Seconds(4);

        AssertNear(east.Destination.Value, east.Transform.Position, 0.2f);
        AssertNear(west.Destination.Value, west.Transform.Position, 0.2f);
    }

    private static Walker WalkerAt(Vector3 feet) => Place(new SceneObject("Walker").At(feet)).Add<Walker>();

    // Across the whole floor at z = 0, with an opening 1.1 wide at x = 5.
    private static void WallWithDoor()
    {
        Block(new Vector3(-7.775f, 1.5f, 0), new Vector3(24.45f, 3, 0.1f));
        Block(new Vector3(12.775f, 1.5f, 0), new Vector3(14.45f, 3, 0.1f));
        Block(new Vector3(5, 2.55f, 0), new Vector3(1.1f, 0.9f, 0.1f));
    }
}
