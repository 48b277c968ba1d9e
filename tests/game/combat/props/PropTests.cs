/*
 * Checks the physical props: fittings that break or fall, a joint that gives way, a thrower and
 * the arc that shows a throw. Each test builds its objects in the active scene, lets the game run
 * for a set time and then looks at what is left of them. `Hang` and `Throw` supply the targets and
 * the stones, whose speed decides how hard a hit is.
 */
using System.Numerics;
using Quarlton.Content;

namespace Quarlton.Tests.Combat;

public class PropTests
{
    [Fact]
    public void Hit_props_shatter_or_come_loose_once_and_debris_ends_up_as_scenery() => WholeGame.Play(pilot =>
    {
        Ring.Enter(pilot);
        SceneObject mount = Hang(Fittings.WallPlate(), -2), board = Hang(Fittings.Dartboard(), 2);
        // Both are picked out now, while the mount is whole, because the hit destroys the plate.
        var (shards, plate) = (mount.Children[0], mount.Children[1]);
        Body debris = Throw(at: plate, 10);
        debris.Object.Add(new RemovePhysicsAndCollision { timeUntilStatic = 3 });
        Throw(at: board, 10);
        pilot.Seconds(0.5);
        Assert.True(plate.IsDestroyed && shards.Active);

        pilot.Seconds(3);
        Assert.True(shards.IsDestroyed);
        // The board hung at 1.5, so this height means that it has dropped to the floor.
        Assert.InRange(board.Transform.Position.Y, 0, 0.4f);
        Assert.Single(board.FindAllBelow<Body>());
        Assert.True(board.Get<ImpactEffects>().Enabled);
        // The 3.5 seconds gone by exceed `timeUntilStatic`, so the stone has lost its collider and
        // body and keeps only the component that was added to it last.
        Assert.Equal([typeof(RemovePhysicsAndCollision)], debris.Object.Components.Select(component => component.GetType()));
    });

    [Fact]
    public void An_attachment_holds_against_a_slow_hit_and_breaks_at_a_fast_one() => WholeGame.Play(pilot =>
    {
        Ring.Enter(pilot);
        SceneObject post = Stage.ActiveScene.Add("Post", new Vector3(3, 1.5f, 3));
        // Without gravity only a stone can move the sign, and without an offset it sits exactly
        // where the post is.
        SceneObject sign = post.Child(new SceneObject("Sign").With(Collider.Box(Vector3.One)).With(new Body { UseGravity = false }));
        sign.Add(new PhysicsJoint());

        Throw(at: sign, 8);
        pilot.Seconds(1);
        Assert.Equal((post, post.Transform.Position), (sign.Parent, sign.Transform.Position));

        Throw(at: sign, 12);
        pilot.Seconds(1);
        Assert.Null(sign.Parent);
        Assert.Null(sign.Find<PhysicsJoint>());
    });

    [Fact]
    public void The_test_thrower_carries_a_prop_of_two_bodies_and_throws_both() => WholeGame.Play(pilot =>
    {
        Ring.Enter(pilot);
        var pair = new Template<PhysicsObject>(() =>
        {
            SceneObject first = new SceneObject("First").With(Collider.Sphere(0.1f)).With(new Body());
            first.Child("Second", Vector3.UnitX).With(Collider.Sphere(0.1f)).With(new Body());
            PhysicsObject prop = first.Add<PhysicsObject>();
            // Called last, when both bodies are in place to be found.
            prop.FindChildBodies();
            return prop;
        });
        ObjectHold thrower = Stage.ActiveScene.Add("Thrower", new Vector3(10, 9, 0)).Add(new ObjectHold { testTemplate = pair });

        pilot.Press(Key.O);
        pilot.Seconds(0.5);
        // Kept here, because the throw empties `heldObject`.
        PhysicsObject held = thrower.heldObject!;
        Assert.Equal(new Vector3(10, 9, 1), held.Transform.Position);

        pilot.Press(Key.Space);
        pilot.Seconds(0.1);
        Assert.Null(thrower.heldObject);
        Assert.All(held.childBodies, body => Assert.Equal(1, body.Velocity.Z, 0.05f));
    });

    [Fact]
    public void The_throw_arc_keeps_a_steady_line_of_markers_and_takes_them_along_when_it_goes() => WholeGame.Play(pilot =>
    {
        var marker = new Template<TrajectoryIndicator>(() => new SceneObject("Marker").Add<TrajectoryIndicator>());
        ProjectileTrajectory arc = Stage.ActiveScene.Add("Arc").Add(new ProjectileTrajectory { trajectoryIndicatorGraphics = marker });
        pilot.Seconds(3);

        List<TrajectoryIndicator> markers = Stage.FindAll<TrajectoryIndicator>();
        Assert.InRange(markers.Count, 247, 252);
        Vector3 afterOneSecond = markers.MinBy(each => MathF.Abs(each.tPosition - 1))!.Transform.Position;
        // One second at 20 forward means a fall of 9.8 / 2 = 4.9; the slack of 0.6 allows for the
        // nearest marker not being exactly at 1.
        Assert.InRange(Vector3.Distance(new Vector3(0, -4.9f, 20), afterOneSecond), 0, 0.6f);

        arc.Object.Destroy();
        pilot.Frames(2);
        Assert.Empty(Stage.FindAll<TrajectoryIndicator>());
    });

    private static SceneObject Hang(SceneObject fitting, float x) =>
        Stage.ActiveScene.Add(fitting.At(new Vector3(x, 1.5f, Ring.WallDistance), Turn.Yaw(180)));

    /// <summary>
    /// The stone starts one unit before the target on Z and flies straight at it: at a speed of 8
    /// it arrives in about an eighth of a second, before gravity has pulled it down much.
    /// </summary>
    private static Body Throw(SceneObject at, float speed)
    {
        Body stone = Stage.ActiveScene.Add("Stone", at.Transform.Position - Vector3.UnitZ).With(Collider.Sphere(0.05f)).Add<Body>();
        stone.Velocity = Vector3.UnitZ * speed;
        return stone;
    }
}
