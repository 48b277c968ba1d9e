/*
 * Tests bodies that are put in place by hand each frame instead of being moved by forces. Held
 * builds such a body on the Harmless layer, which the constructor isolates. A test moves it to the
 * default layer for as long as it should hit, then reads the touches that its witness noted.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

public sealed class PlacedBodyTests : PhysicsTest
{
    private static readonly Layer Harmless = Layer.Named("Harmless");

    public PlacedBodyTests() => LayerMatrix.Isolate(Harmless);

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void ASwungBatHitsAMovingLimbOnceEachSwingAtAnyFrameRate(int framesPerSecond)
    {
        Body limb = Prop(default, Collider.Capsule(0.05f, 0.4f), new Body { IsKinematic = true });
        limb.Object.Add(new EachFrame(() => limb.Transform.Position = new Vector3(0.1f * MathF.Sin(Clock.Time * 5), 1.5f, 0.8f)));
        float yaw = -80;
        Body bat = Held(Collider.Capsule(Vector3.Zero, Vector3.UnitZ, 0.02f), () => (new Vector3(0, 1.5f, 0), Turn.Yaw(yaw)));

        for (int swing = 1; swing <= 30; swing++)
        {
            // The bat goes back to its start while harmless, so that the way back is no swing. The
            // random start varies where the frames fall along the arc.
            yaw = Dice.Range(-90f, -60);
            Frames(2);
            bat.Object.Layer = Layer.Default;
            // The loop's body turns the bat before its iterator runs the frame. At 15 frames a
            // second a step is 60 degrees: from -75 the bat stands at -15, 45 and 105, and passes
            // the limb near 0 between two frames.
            for (; yaw < 80; Runtime.Frame(1.0 / framesPerSecond))
                yaw += 900f / framesPerSecond;
            Runtime.Frame(1.0 / framesPerSecond);
            bat.Object.Layer = Harmless;

            // Touches add up over the swings, so equality rules out both a miss and a second hit.
            Assert.Equal(swing, TouchesOf(bat).Count);
            Assert.Same(limb, TouchesOf(bat)[^1].Other.Body);
            Assert.True(TouchesOf(bat)[^1].Normal.X < -0.5f, "The normal should face the side that the bat came from.");
        }
    }

    [Fact]
    public void AFistSwitchedOnInsideThingsReportsThemEachTimeAndKnocksLooseOnes()
    {
        // The fist overlaps both things from the start: it reaches z 0.25 and x 0.25, where the
        // wall and the ball each begin at 0.2.
        SceneObject wall = Block(new Vector3(0, 1, 0.3f), new Vector3(4, 2, 0.2f));
        Body ball = Prop(new Vector3(0.3f, 0.1f, 0), Collider.Sphere(0.1f));
        Body fist = Held(Collider.Box(new Vector3(0.5f, 0.4f, 0.5f)), () => (new Vector3(0, 0.25f, 0), Quaternion.Identity));
        Seconds(2);
        Assert.Empty(TouchesOf(fist));

        for (int jab = 1; jab <= 2; jab++)
        {
            fist.Object.Layer = Layer.Default;
            Seconds(0.1);
            fist.Object.Layer = Harmless;
            Assert.Equal(jab, TouchesOf(fist).Count(touch => touch.Other.Object == wall));
        }

        Assert.True(ball.Position.X > 0.4f);
        Assert.Contains(TouchesOf(ball), touch => touch.Other.Body == fist);
    }

    [Fact]
    public void AThingHeldOutThroughAWallIsThrownFromTheCarriersSide()
    {
        Block(new Vector3(0, 2, 0.5f), new Vector3(10, 4, 0.2f));
        Body carrier = Prop(new Vector3(0, 0.9f, 0), Collider.Capsule(0.1f, 1.8f), new Body { IsKinematic = true });
        // Held at z 0.8, the bottle is beyond the wall, which spans 0.4 to 0.6, and is later
        // pushed further away from it. An end below 0.4 shows that the throw began on the
        // carrier's side.
        Body bottle = Held(Collider.Capsule(0.04f, 0.3f), () => (new Vector3(0, 1.5f, 0.8f), Quaternion.Identity));
        bottle.Object.SetParent(carrier.Object);
        Frames(3);

        bottle.Object.Get<EachFrame>().Enabled = false;
        bottle.Object.SetParent(null);
        bottle.UseGravity = true;
        bottle.Object.Layer = Layer.Default;
        bottle.AddForce(new Vector3(0, 0, 650));
        Seconds(2);
        Assert.True(bottle.Position is { Z: < 0.4f, Y: > 0 and < 0.2f }, $"It ended at {bottle.Position}.");
    }

    private static Body Held(Collider collider, Func<(Vector3 Position, Quaternion Rotation)> hand)
    {
        Body body = Prop(hand().Position, collider, new Body { UseGravity = false });
        body.Object.Layer = Harmless;
        // The hand is asked anew in each late update, which is how a captured yaw steers the bat.
        // It is asked twice, so both calls must give the same answer.
        body.Object.Add(new EachFrame(() => body.Transform.SetPose(hand().Position, hand().Rotation)));
        return body;
    }
}
