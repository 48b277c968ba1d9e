/*
 * Checks when an animation's cues call methods on the components beside the Animator, and how
 * often. Walk puts a Feet component and an Animator on one object and makes it live; a cue then
 * names a method of Feet, which notes the call and the clock's time. Some tests step whole frames
 * through the Runtime, while others call Animator.Advance directly, to take steps of a chosen
 * size. The tests compare the calls in order, so both a missing and a doubled cue show.
 */
using Quarlton.Engine.Animation;

namespace Quarlton.Engine.Tests;

public sealed class CueTests : EngineTest
{
    /// <summary>
    /// One pass lasts 1 s, with Left at 0.25 s and Right at 0.75 s. The pose never changes, as only
    /// the cues matter.
    /// </summary>
    private static readonly Clip Stride = Clip.Loop(1, (0, Pose.Rest)).Cue(0.25f, nameof(Feet.Left)).Cue(0.75f, nameof(Feet.Right));

    [Fact]
    public void A_cue_is_called_once_a_pass_at_its_time_and_again_on_the_next_loop()
    {
        Feet feet = Walk(Motion.Always(Stride));
        Seconds(0.2);
        Assert.Empty(feet.Steps);
        Seconds(0.1);
        Assert.Equal([nameof(Feet.Left)], feet.Steps);
        // A cue is called in the frame that passes its time, so it can be up to one frame late.
        Assert.InRange(feet.Times[0], 0.25, 0.25 + FrameSeconds);

        // Now at 1.3 s: cues have passed at 0.25, 0.75 and 1.25 s.
        Seconds(1);
        Assert.Equal(["Left", "Right", "Left"], feet.Steps);
        Assert.InRange(feet.Times[2] - feet.Times[0], 1 - FrameSeconds, 1 + FrameSeconds);
    }

    /// <summary>
    /// Three Feet could hear the cues: one on a child, one disabled on the same object, and the
    /// running one that Walk adds. Only the last may. A cue that names no method is logged without
    /// an exception, or Dispose would fail the test.
    /// </summary>
    [Fact]
    public void A_cue_goes_to_the_running_components_of_the_animators_own_object()
    {
        var walker = new SceneObject("Walker");
        Feet child = walker.Child("Child").With(new Feet()).Get<Feet>();
        Feet asleep = walker.Add(new Feet());
        asleep.Enabled = false;
        Feet feet = Walk(walker, Motion.Always(Stride), Motion.Always(Clip.Loop(1, (0, Pose.Rest)).Cue(0.5f, "Fly")));
        Seconds(0.8);

        Assert.Equal(["Left", "Right"], feet.Steps);
        Assert.Empty(asleep.Steps);
        Assert.Empty(child.Steps);
        Assert.Single(Logged, line => line.Text == "'Walker' has no operation 'Fly' for a cue of its animation.");
    }

    [Fact]
    public void A_clip_that_lets_go_calls_nothing_until_it_is_wanted_again()
    {
        Feet feet = Walk(Motion.Weighted(animator => animator.Number("Speed"), Stride) with { FadeOut = 1 });
        feet.Animator.Set("Speed", 1);
        Seconds(0.3);
        feet.Animator.Set("Speed", 0);
        // The clip would pass Right at 0.75 s in this stretch. It is still fading out, over 1 s,
        // but is no longer wanted, so Right must not be called.
        Seconds(0.8);
        Assert.Equal(["Left"], feet.Steps);

        feet.Animator.Set("Speed", 0.5f);
        // Left is due whether the clip starts over, passing 0.25 s, or runs on from 1.1 s, passing
        // 1.25 s.
        Seconds(0.3);
        Assert.Equal(["Left", "Left"], feet.Steps);
    }

    [Fact]
    public void A_triggered_clip_calls_its_cues_each_time_it_is_fired_but_not_in_its_last_moments()
    {
        // The clip lasts 0.5 s and fades out over 0.1 s, so Right at 0.45 s falls within the fade
        // and is not called. Left at 0 must be called although no time comes before it.
        Clip jump = Clip.Once((0, Pose.Rest), (0.5f, Pose.Rest)).Cue(0, nameof(Feet.Left)).Cue(0.45f, nameof(Feet.Right));
        Feet feet = Walk(Motion.On("Jump", jump) with { FadeOut = 0.1f });
        Seconds(0.3);
        Assert.Empty(feet.Steps);

        feet.Animator.Fire("Jump");
        Seconds(1);
        feet.Animator.Fire("Jump");
        Seconds(0.1);
        Assert.Equal(["Left", "Left"], feet.Steps);
    }

    [Fact]
    public void A_step_past_several_passes_calls_each_cue_once_in_order()
    {
        // At pace 2, the first step ends at 0.4 s of the clip and calls Left. The second runs from
        // 0.4 to 4.2 s, over several passes, yet calls Right and Left just once each, in the order
        // met from 0.4 s.
        Feet feet = Walk(Motion.Always(Stride) with { Pace = _ => 2 });
        feet.Animator.Advance(0.2f);
        feet.Animator.Advance(1.9f);
        Assert.Equal(["Left", "Right", "Left"], feet.Steps);

        Clip once = Clip.Once((0, Pose.Rest), (2f, Pose.Rest)).Cue(1, nameof(Feet.Left));
        Feet other = Walk(Motion.On("Go", once) with { Holds = true });
        other.Animator.Fire("Go");
        // Passes the cue at 1 s and the end at 2 s in one step. The clip is then held at its end,
        // and the next step must not call the cue again.
        other.Animator.Advance(10);
        other.Animator.Advance(10);
        Assert.Equal(["Left"], other.Steps);
    }

    /// <summary>
    /// A step takes in its start but not its end: 0 to 0.5 calls Left, and 0.5 to 1 calls Right.
    /// Were both ends counted, a cue on the border would be called twice; were neither, it would be
    /// lost.
    /// </summary>
    [Fact]
    public void A_cue_where_a_step_ends_is_called_once_as_the_next_begins()
    {
        Feet feet = Walk(Motion.Always(Clip.Loop(1, (0, Pose.Rest)).Cue(0, nameof(Feet.Left)).Cue(0.5f, nameof(Feet.Right))));
        for (int step = 0; step < 4; step++)
            feet.Animator.Advance(0.5f);

        Assert.Equal(["Left", "Right", "Left", "Right"], feet.Steps);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_pace_that_is_not_a_number_for_a_moment_stops_no_steps_for_good(float wild)
    {
        Feet feet = Walk(Motion.Always(Stride) with { Pace = animator => animator.Number("Speed") });
        feet.Animator.Set("Speed", 1f);
        feet.Animator.Advance(0.5f);
        // If this pace got into the clip's time, no later step could bring it back to a number,
        // and Right at 0.75 s would never come.
        feet.Animator.Set("Speed", wild);
        feet.Animator.Advance(0.1f);
        feet.Animator.Set("Speed", 1f);
        feet.Animator.Advance(0.5f);

        Assert.Equal(["Left", "Right"], feet.Steps);
    }

    /// <summary>
    /// Mirroring swaps no names: the cue Left still calls Left. The end of a clip is outside its
    /// range, so 1 is refused for a clip of 1 s, as is a time before 0.
    /// </summary>
    [Fact]
    public void A_mirrored_clip_keeps_its_cues_and_a_cue_must_lie_within_its_clip()
    {
        Feet feet = Walk(Motion.Always(Stride.Mirrored()));
        Seconds(0.3);
        Assert.Equal(["Left"], feet.Steps);
        Assert.Throws<ArgumentOutOfRangeException>(() => Stride.Cue(1, "Late"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Stride.Cue(-0.1f, "Early"));
    }

    private static Feet Walk(params Motion[] motions) => Walk(new SceneObject("Walker"), motions);

    private static Feet Walk(SceneObject walker, params Motion[] motions)
    {
        Feet feet = walker.Add(new Feet());
        Place(walker.With(new Animator { Motions = motions }));
        return feet;
    }

    private sealed class Feet : Component
    {
        public List<string> Steps { get; } = [];
        public List<double> Times { get; } = [];
        public Animator Animator => Object.Get<Animator>();

        /// <summary>
        /// Cues find Left and Right by name, and some checks spell those names out as plain text,
        /// so a rename must reach these too.
        /// </summary>
        public void Left() => Hear(nameof(Left));

        public void Right() => Hear(nameof(Right));

        private void Hear(string step)
        {
            Steps.Add(step);
            Times.Add(Clock.Time);
        }
    }
}
