/*
 * Checks how an Animator poses bones, using a figure with two hands and reading where the hands
 * are after a given time. Each test hands its motions to Animate, which makes the figure live,
 * then fires triggers or sets values and steps the clock. The poses mostly move the right hand
 * along Z alone, so that one number, Reached, tells how clips were timed and mixed.
 */
using Quarlton.Engine.Animation;

namespace Quarlton.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Out by 0.2 s, then held to 0.6 s. A look at 0.3 s falls in the held stretch and so reads
    /// exactly 1.
    /// </summary>
    private static readonly Clip Reach = Clip.Once((0, At(0)), (0.2f, At(1)), (0.6f, At(1)));

    /// <summary>
    /// C# runs field initialisers before the base constructor, so this object is made before the
    /// Runtime; the hands are added after it.
    /// </summary>
    private readonly SceneObject figure = new("Figure");
    private readonly SceneObject left, right;

    public AnimatorTests()
    {
        left = figure.Child("LeftHand", -Vector3.UnitX);
        right = figure.Child("RightHand", Vector3.UnitX);
    }

    private float Reached => right.Transform.LocalPosition.Z;

    /// <summary>
    /// The second firing plays the mirrored clip, so the left hand moves and the right stays at
    /// rest. The looks come 0.3 s in, while the pose is held, and at 0.7 s, when the 0.6 s clip is
    /// over.
    /// </summary>
    [Fact]
    public void ATriggerPlaysItsClipsInTurnAndLetsGo()
    {
        Animator animator = Animate(Motion.On("Jab", Reach, Reach.Mirrored()));
        animator.Fire("Jab");
        Seconds(0.3);
        Assert.Equal(new Vector3(1, 0, 1), right.Transform.LocalPosition);
        Seconds(0.4);
        Assert.Equal(0, Reached);

        animator.Fire("Jab");
        Seconds(0.3);
        Assert.Equal(new Vector3(-1, 0, 1), left.Transform.LocalPosition);
        Assert.Equal(0, Reached);
    }

    [Fact]
    public void LaterMotionsBlendOverOrAddToEarlierOnes()
    {
        Animator animator = Animate(
            Motion.Weighted(each => each.Number("Speed"), Clip.Still(At(4))),
            Motion.While("Block", Clip.Still(At(10))) with { FadeIn = 0.2f },
            Motion.On("Hit", Reach) with { Additive = true });
        // Half weight on a pose of 4 gives 2.
        animator.Set("Speed", 0.5f);
        Seconds(0.2);
        Assert.Equal(2, Reached, 0.01);

        animator.Set("Block", true);
        // Halfway through the fade of 0.2 s, the hand is midway between 2 and 10, at 6.
        Seconds(0.1);
        Assert.Equal(6, Reached, 0.01);

        animator.Fire("Hit");
        // Block has faded in fully and gives 10; the additive Hit puts its own 1 on top instead of
        // blending towards it.
        Seconds(0.3);
        Assert.Equal(11, Reached, 0.01);
    }

    [Fact]
    public void AHeldClipStaysUntilItsTriggerTogglesIt()
    {
        Animator animator = Animate(Motion.On("Block", Reach) with { Holds = true, Toggles = true });
        animator.Fire("Block");
        // Far past the clip's 0.6 s, so only Holds can keep the hand out.
        Seconds(2);
        Assert.Equal(1, Reached);
        animator.Fire("Block");
        Seconds(0.2);
        Assert.Equal(0, Reached);
    }

    [Fact]
    public void ABoneTakenOffTheSkeletonIsLeftAlone()
    {
        Animate(Motion.Always(Clip.Loop(1, (0, At(0)), (0.5f, At(1)))));
        Seconds(1.5);
        Assert.Equal(1, Reached, 0.01);
        // Taken off at the loop's peak. By 0.9 s into the loop the clip is well on its way back to
        // 0, so a hand still driven by it would have left 1.
        right.SetParent(null);
        Seconds(0.4);
        Assert.Equal(1, Reached, 0.01);
    }

    [Fact]
    public void EachBoneOfAClipPassesThroughItsOwnKeysOnCurvesThatNeverOvershoot()
    {
        static Pose Hands(float left, float right) => Pose.Rest.Moved("LeftHand", 0, 0, left).Moved("RightHand", 0, 0, right);
        Animate(Motion.Always(Clip.Once((0, Hands(0, 0)), (0.4f, Hands(2, -1)), (0.8f, Hands(3, -1)))));
        List<(float Left, float Right)> frames = [];
        for (int frame = 0; frame <= 50; frame++)
        {
            // Read before the frame is stepped, so that entry n is the pose at n × 0.02 s and
            // entry 0 is the start.
            frames.Add((left.Transform.LocalPosition.Z, Reached));
            Frames();
        }

        // Frames of 0.02 s: the keys fall on frames 20 and 40.
        Assert.Equal((2, -1), (frames[20].Left, frames[20].Right), Near);
        Assert.Equal((3, -1), (frames[40].Left, frames[40].Right), Near);
        // Frame 10 is 0.2 s, halfway between the right hand's keys 0 and -1.
        Assert.Equal(-0.5f, frames[10].Right, 0.01f);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.Second.Left >= pair.First.Left - 1e-4f, $"{pair}"));
        Assert.All(frames, frame => Assert.True(frame.Left <= 3.0001f && frame.Right is >= -1.0001f and <= 0, $"{frame}"));
        // The right hand has two equal keys in a row and must stay flat between them, though the
        // left hand still moves there.
        Assert.All(frames[20..], frame => Assert.Equal(-1, frame.Right, 0.0001f));

        static bool Near((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;
    }

    private static Pose At(float reach) => Pose.Rest.Moved("RightHand", 0, 0, reach);

    /// <summary>
    /// The motions are set before the figure goes live. The figure is placed here, so a test calls
    /// this once.
    /// </summary>
    private Animator Animate(params Motion[] motions) => Place(figure.With(new Animator { Motions = motions })).Get<Animator>();
}
