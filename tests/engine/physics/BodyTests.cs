/*
 * Checks the physics as a game sees it: contacts, sleep, forces, drawn motion, compound bodies,
 * fast throws and triggers. Each test builds a small scene with PhysicsTest's helpers, lets time
 * run with Seconds or Frames, and reads positions or the touches that a Witness noted. Expected
 * values follow from simple mechanics with a step of 0.02 s and gravity near 9.81, and the
 * tolerances leave room for the solver.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ADroppedPropReportsItsLandingAndFallsAsleepOnTheFloor()
    {
        // The box is raised by half its height, so the transform sits at its underside and comes
        // to rest at 0.
        Body crate = Prop(new Vector3(0, 2, 0), Collider.Box(new Vector3(0.4f), centre: new Vector3(0, 0.2f, 0)));
        Seconds(3);

        Witness.Touch landing = TouchesOf(crate)[0];
        Assert.Same(Floor, landing.Other.Object);
        AssertNear(Vector3.UnitY, landing.Normal, 0.01f);
        // A fall of 2 m ends at the root of 2 × 9.81 × 2, about 6.3 m/s. It is positive because it
        // is the other's velocity as seen from the crate.
        AssertNear(new Vector3(0, 6.2f, 0), landing.RelativeVelocity, 0.3f);
        Assert.Equal(0, landing.Point.Y, 0.01f);
        AssertNear(Vector3.Zero, crate.Transform.Position, 0.03f);
        Assert.True(crate.IsAsleep);
        // The crate lands after about 0.64 s. Were stays still reported in its sleep, the
        // remaining 2.4 s would bring over a hundred.
        Assert.InRange(crate.Object.Get<Witness>().Stays, 1, 25);

        // Taking the floor away must wake the sleeper, which then falls nearly 5 m in the second.
        Floor.Destroy();
        Seconds(1);
        Assert.True(crate.Position.Y < -2, "It hangs where the floor was.");
    }

    [Fact]
    public void AForceActsForOneStepEvenOnABodyAddedThatFrame()
    {
        Body body = Place(new SceneObject("Piece").At(new Vector3(0, 50, 0)).With(Collider.Sphere(0.1f))).Add(new Body { Mass = 2 });
        body.AddForce(new Vector3(650, 0, 0));
        Frames(3);
        // 650 / 2 × 0.02 = 6.5 m/s for a single step; a force that lasted two steps would give 13.
        Assert.Equal(6.5f, body.Velocity.X, 0.1f);
    }

    [Fact]
    public void AWalkerTurnedEveryFrameIsDrawnEvenlyAndKeepsItsSpeed()
    {
        Body avatar = Prop(new Vector3(0, 0.9f, 0), Collider.Capsule(0.35f, 1.8f), new Body { Mass = 70, FreezeRotation = true });
        Collider capsule = avatar.Object.Get<Collider>();
        avatar.Object.Add(new EachFrame(() => avatar.Transform.Rotation = Turn.Yaw(Clock.Time * 90)));
        Seconds(0.2);
        // Without friction nothing slows the walker, so an uneven frame can only come from how its
        // motion is drawn.
        capsule.Material = new ContactMaterial(0);
        avatar.Velocity = new Vector3(3, 0, 0);
        Frames(2);

        for (int frame = 0; frame < 60; frame++)
        {
            float before = avatar.Transform.Position.X;
            // A frame of 1/144 s is shorter than a physics step. Drawn straight from the steps,
            // the walker would stand still in some frames and leap 0.06 m in others, where each
            // should show about 0.021 m.
            Runtime.Frame(1 / 144.0);
            Assert.Equal(3 / 144f, avatar.Transform.Position.X - before, 0.0015f);
        }

        // With friction back, the walker must stop, and the frozen rotation must keep it from
        // tipping over.
        capsule.Material = new ContactMaterial(5);
        Seconds(0.5);
        Assert.Equal(0, avatar.Velocity.X, 0.01f);
        AssertNear(Vector3.UnitY, avatar.Transform.Up, 0.001f);
    }

    [Fact]
    public void PartsLeaveAndJoinABodyAtRunTime()
    {
        var chair = new SceneObject("Chair").At(new Vector3(0, 0.2f, 0)).With(Collider.Box(new Vector3(0.4f))).With(new Body());
        Collider back = chair.Child("Back", new Vector3(0, 0.4f, 0)).Add(Collider.Box(new Vector3(0.3f)));
        Body shelf = Prop(new Vector3(5, 2, 0), Collider.Sphere(0.1f), new Body { IsKinematic = true });
        Place(chair);
        Seconds(0.5);
        Assert.Same(chair, back.Body!.Object);

        // The back leaves the chair before the chair is destroyed, so it stays and falls on its
        // own body to rest at half its height, 0.15.
        back.Object.SetParent(null);
        back.Object.Add<Body>();
        chair.Destroy();
        Seconds(2);
        Assert.Equal(0.15f, back.Transform.Position.Y, 0.02f);

        back.Body!.Destroy();
        back.Object.SetParent(shelf.Object);
        Frames();
        shelf.Transform.Position += new Vector3(0, 0.5f, 0);
        Seconds(1);
        Assert.Same(shelf, back.Body);
        Assert.True(Casts.Ray(back.Transform.Position + Vector3.UnitY, -Vector3.UnitY, 2, LayerSet.All, out RayHit hit));
        // The back kept its place when it joined the shelf, then rose with it: 0.15 + 0.5 puts its
        // centre at 0.65 and its top at 0.8.
        Assert.Equal(0.8f, hit.Point.Y, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASleepingPropFallsThroughWhatItNoLongerCollidesWith(bool byLayer)
    {
        Layer ghost = Layer.Named("Ghost");
        LayerMatrix.Isolate(ghost);
        Body crate = Prop(new Vector3(0, 0.2f, 0), Collider.Box(new Vector3(0.4f)));
        // Long enough for the crate to fall asleep, so that either change has to wake it.
        Seconds(2);

        if (byLayer)
            crate.Object.Layer = ghost;
        else
            Floor.Get<Collider>().Ignore(crate.Object.Get<Collider>());
        Seconds(1);
        Assert.True(crate.Position.Y < -2);
    }

    /// <summary>
    /// At 35 m/s a bottle covers 0.7 m in a step, 14 times the wall's thickness, so checking for
    /// overlap only at the end of each step would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(13, 0.04f, 0.3f)]
    [InlineData(35, 0.015f, 0.25f)]
    [InlineData(20, 0.03f, 0.9f)]
    public void NothingThrownPassesThroughAThinWall(float speed, float radius, float length)
    {
        SceneObject wall = Block(new Vector3(0, 5, 3), new Vector3(40, 10, 0.05f));
        for (int i = 0; i < 150; i++)
        {
            Body bottle = Prop(new Vector3(0, 3, Dice.Range(0f, 1)), Collider.Capsule(radius, length));
            bottle.Transform.Rotation = Turn.Euler(Dice.Range(0f, 360), Dice.Range(0f, 360), 0);
            bottle.Velocity = Turn.Euler(Dice.Range(-20f, 10), Dice.Range(-45f, 45), 0).Apply(Vector3.UnitZ) * speed;
            bottle.AngularVelocity = new Vector3(Dice.Range(-20f, 20), Dice.Range(-20f, 20), 0);
            // Time for 13 m of flight at any speed, well over the distance to the wall even on a
            // slanting throw.
            Seconds(13 / speed);
            Assert.True(bottle.Position is { Z: < 3, Y: > 0 }, $"Throw {i} ended at {bottle.Position}.");
            Assert.Contains(TouchesOf(bottle), touch => touch.Other.Object == wall);
            // Gone before the next throw, so that bottles do not hit one another.
            bottle.Object.DestroyNow();
        }
    }

    [Fact]
    public void AThrownThingHitsAThinLimbAtFullSpeed()
    {
        Body limb = Prop(new Vector3(0, 3, 3), Collider.Capsule(0.05f, 2), new Body { IsKinematic = true });
        for (int i = 0; i < 30; i++)
        {
            Body knife = Prop(new Vector3(0, 3, Dice.Range(0f, 1)), Collider.Sphere(0.02f));
            knife.Velocity = new Vector3(0, 0, 20);
            // The knife flies up to 4 m in this time and the limb is at most 3 m away. It moves
            // 0.4 m a step, more than knife and limb are thick together.
            Seconds(0.2);
            Assert.Same(limb, TouchesOf(knife)[0].Other.Body);
            Assert.Equal(-20, TouchesOf(knife)[0].RelativeVelocity.Z, 0.5f);
            knife.Object.DestroyNow();
        }
    }

    [Fact]
    public void AKinematicBodyPushesPropsButNotThroughAWall()
    {
        Block(new Vector3(2, 1, 0), new Vector3(0.1f, 2, 10));
        Body crate = Prop(new Vector3(1, 0.1f, 0), Collider.Box(new Vector3(0.2f)));
        Body plough = Prop(new Vector3(0, 0.5f, 0), Collider.Box(new Vector3(0.5f, 1, 4)), new Body { IsKinematic = true });
        Seconds(2);
        plough.Object.Add(new EachFrame(() => plough.Transform.Position += Vector3.UnitX * Clock.DeltaTime));
        Seconds(1.4);
        // The plough moves at 1 m/s, so its front is at 0.25 + 1.4 = 1.65 and the crate's centre
        // near 1.75, still short of the wall's face at 1.95.
        Assert.InRange(crate.Position.X, 1.6f, 1.95f);
        Seconds(1.5);
        // By now the plough's front is beyond the wall. The crate between them may not be forced
        // through the wall or the floor.
        Assert.True(crate.Position is { X: < 1.95f, Y: > 0 }, $"It was squeezed to {crate.Position}.");
    }

    [Fact]
    public void ATriggerHearsEachEntryOnceWhateverSleepsInIt()
    {
        Witness zone = Place(new SceneObject("Zone").With(Collider.Box(new Vector3(2)).AsTrigger())).Add<Witness>();
        Body crate = Prop(new Vector3(0, 3, 0), Collider.Box(new Vector3(0.4f)));
        Seconds(4);
        Assert.True(crate.IsAsleep);
        Assert.Equal(["enter"], zone.Events);

        crate.Transform.Position = new Vector3(5, 0.2f, 0);
        // The crate must be seen outside for a while, or its return would not count as a new
        // entry.
        Frames(2);
        crate.Transform.Position = new Vector3(0, 0.2f, 0);
        Frames(2);
        Assert.Equal(["enter", "enter"], zone.Events);
    }
}
