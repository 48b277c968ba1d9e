/*
 * Builds jointed figures and checks that they hold together, keep to their joint limits, carry on
 * their motion and repeat under a seed. Figure assembles the limbs as kinematic bodies through
 * Limb, and they stay so until a test or GoLimp frees them. The tests find limbs by their place in
 * the returned list: hips first, chest second.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

public sealed class RagdollTests : PhysicsTest
{
    [Fact]
    public void RagdollsFallInOnePieceAndComeToRest()
    {
        List<List<Body>> figures = [.. Enumerable.Range(0, 16).Select(i => Figure(new Vector3(i % 4 * 6 - 9, 0, i / 4 * 6 - 9)))];
        // A limb's origin is its joint, so its local position stays at the socket while the joint
        // holds. All figures are built alike, so the first one's sockets serve for the others.
        List<Vector3> sockets = [.. figures[0].Select(limb => limb.Transform.LocalPosition)];
        figures.ForEach(GoLimp);
        for (int step = 0; step < 400; step++)
        {
            Frames();
            foreach (List<Body> figure in figures)
            {
                // Starts at 1 because the hips hang on no joint and are free to move. The limit is
                // looser for the first 100 frames, during the fall.
                for (int i = 1; i < figure.Count; i++)
                    AssertNear(sockets[i], figure[i].Transform.LocalPosition, step < 100 ? 0.08f : 0.02f);
            }
        }

        Assert.All(figures.SelectMany(limbs => limbs), limb => Assert.True(limb.IsAsleep, $"{limb.Object.Path} still twitches."));
        Assert.All(figures.SelectMany(limbs => limbs), limb => Assert.InRange(limb.Position.Y, 0, 0.9f));
    }

    [Fact]
    public void AHingeKeepsToLimitsCountedFromItsBuiltPoseWhereverItWentLimp()
    {
        foreach (float push in (float[])[-1, 1])
        {
            Body post = Prop(new Vector3(push * 3, 3, 0), Collider.Sphere(0.1f), new Body { IsKinematic = true });
            Body shin = Limb(post, "Shin", default, -0.5f, 0.05f, 1, Joint.Hinge(post, Vector3.UnitX, 0, 100));
            // Bent to 40 by hand before it is freed. If limits were counted from here, a push
            // forwards would end at 140 instead of 100.
            shin.Transform.Rotation = Turn.Around(Vector3.UnitX, 40);
            (shin.IsKinematic, shin.UseGravity) = (false, false);
            for (int step = 0; step < 100; step++)
            {
                // With gravity off, this torque alone drives the shin to one end of its range.
                shin.AddTorque(Vector3.UnitX * push);
                Frames();
            }

            Assert.InRange(Turn.AngleBetween(shin.Transform.Rotation, Turn.Around(Vector3.UnitX, push < 0 ? 0 : 100)), 0, 3);
        }
    }

    [Fact]
    public void ALimpFigureGoesOnAsItWasMovingAndASeveredArmFliesOffWhole()
    {
        List<Body> limbs = Figure(default);
        SceneObject root = limbs[0].Object.Root;
        // Only the root is moved, and the kinematic limbs ride along as its children. Their speed
        // of 3 a second has to come from being placed, since nothing sets a velocity.
        Component walk = root.Add(new EachFrame(() => root.Transform.Position += Vector3.UnitZ * 3 * Clock.DeltaTime));
        for (int frame = 0; frame < 31; frame++)
            Runtime.Frame(1 / 60.0);

        walk.Enabled = false;
        limbs.ForEach(limb => limb.IsKinematic = false);
        AssertNear(Vector3.UnitZ * 3, limbs[0].Velocity, 0.1f);

        // Figure builds the side at +1 last, so the last arm is the one at positive x, and the
        // force along x drives it away from the chest.
        Body arm = limbs.FindLast(limb => limb.Object.Name == "Arm")!, forearm = arm.Object.Children[0].Get<Body>();
        arm.Object.Get<Joint>().ConnectedBody = null;
        arm.Object.Get<Joint>().Destroy();
        // Out of the figure's tree, the arm outlives the destruction of the root below. The
        // forearm is still its child and stays 0.3 away, the distance of its socket.
        arm.Object.SetParent(null);
        arm.AddForce(new Vector3(1000, 0, 0));
        Seconds(1);
        Assert.True(arm.Position.X - limbs[1].Position.X > 1.2f);
        Assert.Equal(0.3f, Vector3.Distance(arm.Position, forearm.Position), 0.02f);

        root.Destroy();
        Seconds(4);
        Assert.True(arm.IsAsleep);
    }

    [Fact]
    public void ASeededPileUpRepeatsExactly()
    {
        Assert.Equal(PileUp(), PileUp());

        List<Vector3> PileUp()
        {
            // Each call has a runtime of its own with the same seed, disposed before the next
            // begins. The floor from the base constructor belongs to another runtime, so a new one
            // is laid.
            using var run = new Runtime(new Host { DataDir = DataDir, Seed = 7 }, Catalog);
            Block(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
            // Figures start 2 apart in height and only 0.1 sideways, so they land on one another.
            List<List<Body>> figures = [.. Enumerable.Range(0, 4).Select(i => Figure(new Vector3(0.1f * i, 2 * i, 0)))];
            figures.ForEach(GoLimp);
            for (int frame = 0; frame < 200; frame++)
                run.Frame(1 / 60.0);
            return [.. figures.SelectMany(limbs => limbs).Select(limb => limb.Position)];
        }
    }

    private static void GoLimp(List<Body> limbs)
    {
        // Drawn from the shared dice, so a seeded runtime gives the same pushes again.
        var push = new Vector3(Dice.Range(-3f, 3), Dice.Range(0f, 2), Dice.Range(-3f, 3));
        foreach (Body limb in limbs)
            limb.IsKinematic = false;
        // Comes after the loop because a kinematic body does not respond to impulses. A push of 3
        // along x makes 90, which would give the chest's mass of 18 a speed of 5 if it were alone.
        limbs[1].AddImpulse(push * 30);
    }

    // Chunky enough that the forearms and thighs start inside their neighbours.
    private static List<Body> Figure(Vector3 feet)
    {
        var root = new SceneObject("Figure").At(feet);
        // At 0.95 the feet just clear the ground: 0.95 - 0.1 - 0.4 - 0.35 leaves the shin's end at
        // 0.1, and its radius of 0.08 leaves 0.02.
        Body hips = root.Child("Hips", new(0, 0.95f, 0)).With(Collider.Sphere(0.2f)).Add(new Body { IsKinematic = true, Mass = 12 });
        Body chest = Limb(hips, "Chest", new Vector3(0, 0.15f, 0), 0.3f, 0.2f, 18, Joint.Ball(hips, Vector3.UnitY, 30));
        Limb(chest, "Head", new Vector3(0, 0.55f, 0), 0.05f, 0.16f, 5, Joint.Ball(chest, Vector3.UnitY, 30));
        foreach (float side in (float[])[-1, 1])
        {
            Body arm = Limb(chest, "Arm", new Vector3(side * 0.24f, 0.35f, 0), -0.3f, 0.07f, 2.5f, Joint.Ball(chest, -Vector3.UnitY, 80));
            Limb(arm, "Forearm", new Vector3(0, -0.3f, 0), -0.3f, 0.06f, 2, Joint.Hinge(arm, Vector3.UnitX, -130, 0));
            Body thigh = Limb(hips, "Thigh", new Vector3(side * 0.09f, -0.1f, 0), -0.4f, 0.1f, 8, Joint.Ball(hips, -Vector3.UnitY, 70));
            Limb(thigh, "Shin", new Vector3(0, -0.4f, 0), -0.35f, 0.08f, 5, Joint.Hinge(thigh, Vector3.UnitX, 0, 130));
        }

        return Place(root).FindAllBelow<Body>();
    }

    private static Body Limb(Body parent, string name, Vector3 socket, float length, float radius, float mass, Joint joint)
    {
        // The capsule runs from the limb's own origin, so the limb turns about its socket. A
        // negative length makes it hang down, as arms and legs do.
        SceneObject limb = new SceneObject(name).At(socket).With(Collider.Capsule(Vector3.Zero, Vector3.UnitY * length, radius));
        return parent.Object.Child(limb.With(new Body { IsKinematic = true, Mass = mass }).With(joint)).Get<Body>();
    }
}
