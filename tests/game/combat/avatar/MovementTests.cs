/*
 * Checks walking, jumping, looking and pointer capture by sending keys and mouse moves to an
 * avatar in the bare ring. After Enter it stands at the origin facing +Z, and the expected
 * positions and angles are reckoned from there. The pilot runs game time between input and check,
 * so results depend on how long a key is held.
 */
using static Quarlton.Tests.Combat.Ring;

namespace Quarlton.Tests.Combat;

public class MovementTests
{
    private static FirstPersonCharacter Mover => Hands.firstPerson;

    [Fact]
    public void Keys_walk_run_and_stop_at_once_where_the_player_looks() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        // Facing -X, the left key leads towards -Z. The cases below also fix that running works
        // only forwards and that a diagonal is no faster than a straight walk.
        pilot.LookAt(new Vector3(-3, 0, 0));
        (Key[] Keys, Vector3 Velocity)[] cases =
        [
            ([Key.W], -Vector3.UnitX * Mover.walkSpeed),
            ([Key.W, Key.LeftShift], -Vector3.UnitX * Mover.runSpeed),
            ([Key.S, Key.LeftShift], Vector3.UnitX * Mover.walkSpeed),
            ([Key.W, Key.A], new Vector3(-1, 0, -1).Unit() * Mover.walkSpeed),
        ];
        foreach ((Key[] keys, Vector3 velocity) in cases)
        {
            Array.ForEach(keys, pilot.Down);
            // Leaves the start-up out of the measurement; after that, the way covered in one
            // second equals the velocity.
            pilot.Seconds(0.2);
            Vector3 start = Avatar.Transform.Position;
            pilot.Seconds(1);
            Assert.InRange(Vector3.Distance(velocity, Avatar.Transform.Position - start), 0, 0.1f);

            Array.ForEach(keys, pilot.Up);
            pilot.Frames(2);
            Assert.Equal(0, Mover.rigidbody.Velocity.Flat().Length(), 0.01);
        }
    });

    [Fact]
    public void The_briefest_tap_jumps_once_and_a_held_key_jumps_again_but_never_in_the_air() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        float floor = Avatar.Transform.Position.Y;
        pilot.FrameSeconds = 1 / 240.0;
        // Posted straight to Input, so the release follows with no game time between and the tap
        // is as short as it can be.
        Input.Post(new KeyChanged(Key.Space, Down: true));
        pilot.Up(Key.Space);
        Assert.InRange(HighestWithin(1.5), 1, 1.4f);
        Assert.True(Mover.grounded);
        Assert.Equal(floor, Avatar.Transform.Position.Y, 0.02);

        pilot.Down(Key.Space);
        // Uses up the first jump. A rise in the next 2 s must then be a new one, and its upper
        // bound would be passed by a jump begun in the air.
        HighestWithin(1.5);
        Assert.InRange(HighestWithin(2), 1, 1.7f);

        // Runs the game as it measures, in steps of 0.05 s: 1.5 s makes 30 samples.
        float HighestWithin(double seconds) => Enumerable.Range(0, (int)(seconds * 20)).Max(_ =>
        {
            pilot.Seconds(0.05);
            return Avatar.Transform.Position.Y - floor;
        });
    });

    [Fact]
    public void The_mouse_turns_the_view_alike_in_any_window_and_only_the_head_pitches() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        pilot.MoveMouse(320, 0);
        Assert.Equal(50, Maths.AngleBetween(Vector3.UnitZ, Avatar.Transform.Forward), 2.0);

        pilot.Resize(1920, 800);
        // The same 320 pixels undo the turn of 50 degrees in spite of the new window size, so the
        // angle left is pitch alone.
        pilot.MoveMouse(-320, 320);
        Assert.Equal(50, Maths.AngleBetween(Vector3.UnitZ, Camera.Main!.Transform.Forward), 2.0);
        Assert.True(Camera.Main.Transform.Forward.Y < 0);

        // Pitch stops at 80 degrees, while the avatar itself stays level.
        pilot.MoveMouse(0, 5000);
        Assert.Equal(80, Maths.AngleBetween(Vector3.UnitZ, Camera.Main.Transform.Forward), 2.0);
        Assert.Equal(0, Maths.AngleBetween(Vector3.UnitZ, Avatar.Transform.Forward), 2.0);
    });

    [Fact]
    public void Tab_a_pause_and_lost_focus_free_the_pointer_and_the_click_that_takes_it_back_is_no_punch() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Dummy(pilot);
        Action[] interruptions =
            [() => pilot.Press(Key.Tab), () => Array.ForEach([false, true], focus => pilot.Send(new FocusChanged(focus)))];
        foreach (Action interrupt in interruptions)
        {
            interrupt();
            Assert.False(Input.PointerCaptured);
            // Moved while the pointer is free, so it must not turn the view; the check of Forward
            // at the end covers this for both interruptions.
            pilot.MoveMouse(300, 0);
            pilot.ClickAt(Display.Size / 2);
            pilot.Seconds(0.2);
            Assert.True(Input.PointerCaptured);
        }

        pilot.Down(Key.MouseRight);
        pilot.Press(Key.Escape);
        // A blow during the pause must not count: with a patron near, it would show as anger
        // below.
        pilot.Press(Key.F);
        Assert.False(Input.PointerCaptured);
        pilot.Press(Key.Escape);
        pilot.Seconds(0.2);

        Assert.True(Input.PointerCaptured);
        Assert.Equal(Vector3.UnitZ, Avatar.Transform.Forward);
        Assert.False(EntityManager.EveryoneIsAngry);
    });
}
