/*
 * Defines the poses and looping clips of figures at ease: idling, listening, swaying, drinking and
 * lying on a weight bench. A few named poses come first, and the clips are lists of times in
 * seconds with a pose or a variation of one. The clips read the poses while the static fields are
 * being set, so the poses have to stay above them. They also count on a named pose staying as it
 * was when a variation is taken from it, as Laughing is used again after its varied keys.
 */
namespace Quarlton.Content;

/// <summary>What figures do when nobody is fighting.</summary>
internal static class CalmClips
{
    /// <summary>How high the pad of a weight bench is, and how far behind the lifter's root his hips lie.</summary>
    public const float BenchHeight = 0.4f, BenchSetback = 0.62f;

    /// <summary>
    /// The base of most poses here. It names every part of the body, even those left at zero,
    /// whereas Mug and Swig below set only the right arm.
    /// </summary>
    public static readonly Pose Standing = Pose.Rest.Shift().Hips(0).Chest(0).Head(0).Arms(4, 17, 16).Legs(0, 0);

    /// <summary>
    /// The body moves 0.03 to the right over the straighter leg, while the left knee bends. Idle
    /// mirrors this pose to stand on the other foot.
    /// </summary>
    public static readonly Pose OnRightFoot =
        Standing.Shift(right: 0.03f, up: -0.004f).Hips(0, 4, 2.5f).Chest(-2, -2, -4).RightLeg(0, 0, -2).LeftLeg(5, 8, 8);

    public static readonly Pose Akimbo = Standing.Chest(-5).Arms(-22, 42, 78, 52);
    private static readonly Pose Laughing = Standing.Chest(-11).Head(-16).Arms(22, 22, 72, 34);
    private static readonly Pose Smug = Standing.Chest(-5).Legs(0, 0, 6).Arms(20, 26, 84, 24);
    /// <summary>
    /// One hand up at the head. Listen makes it scratch by switching the last number between 48 and
    /// 66 every quarter of a second.
    /// </summary>
    private static readonly Pose Puzzled = OnRightFoot.Head(6, 0, 9).LeftArm(124, 44, 48);

    /// <summary>
    /// A deeper lean than OnRightFoot, with 0.06 of shift instead of 0.03. Tipsy sways by going
    /// from this to its mirror image in 1.6 seconds.
    /// </summary>
    private static readonly Pose Listing = Standing.Shift(right: 0.06f, up: -0.01f).Hips(0, 6, 4).Chest(4, -6, -12).Head(4, 0, -10)
        .RightArm(4, 30, 12).LeftArm(8, 12, 24).RightLeg(0, 4, -4).LeftLeg(6, 10, 11);

    private static readonly Pose Mug = Pose.Rest.RightArm(16, 6, 72, -14);
    private static readonly Pose Swig = Pose.Rest.RightArm(78, 12, 72, 46);

    /// <summary>
    /// Hips(-90) lays the figure on its back. The shift is 0.4 - 0.44 = -0.04, which takes the hips
    /// from the rig's 0.68 to 0.64 and leaves 0.24 above the pad for the thickness of the body.
    /// </summary>
    private static readonly Pose OnBench =
        Standing.Shift(up: BenchHeight - 0.44f, forward: -BenchSetback).Hips(-90).Head(4).Legs(-28, 58, 16);

    /// <summary>Shifts from foot to foot, makes a point, and laughs at it.</summary>
    public static readonly Clip Idle = Clip.Loop(12,
        (0, Standing),
        (1.2f, OnRightFoot),
        (2.4f, OnRightFoot.Chest(1, 2, -3).Arms(7, 19, 22)),
        (3, Standing.Chest(3, 8).LeftArm(30, 24, 80, -14)),
        (3.4f, Standing.Chest(5, 6).Head(5).LeftArm(24, 30, 52, -28)),
        (3.8f, Standing.Chest(2, 9).LeftArm(36, 22, 88, -8)),
        (4.3f, Standing.Chest(4, 6).Head(4).LeftArm(22, 32, 56, -32)),
        (5.4f, OnRightFoot.Mirrored()),
        (6.8f, OnRightFoot.Mirrored().Chest(1, -4, 3)),
        (7.4f, Laughing),
        (7.6f, Laughing.Chest(-5).Shift(up: -0.015f).Legs(7, 14)),
        (7.8f, Laughing),
        (8, Laughing.Chest(-4).Shift(up: -0.015f).Legs(7, 14)),
        (8.2f, Laughing),
        (9.2f, Akimbo),
        (11, Akimbo.Chest(-2, 6)));

    /// <summary>Listens with hands on belly, nods along, and scratches the head over it.</summary>
    public static readonly Clip Listen = Clip.Loop(11,
        (0, Smug),
        (2.2f, Smug.Chest(-2, 5)),
        (2.5f, Smug.Chest(1, 5).Head(12)),
        (2.8f, Smug.Chest(-2, 5)),
        (3.1f, Smug.Chest(1, 5).Head(12)),
        (3.6f, Smug),
        (6, Smug.Hips(0, -4, -2).Chest(-6, -6, 3)),
        (6.7f, Puzzled),
        (6.95f, Puzzled.LeftArm(128, 44, 66)),
        (7.2f, Puzzled),
        (7.45f, Puzzled.LeftArm(128, 44, 66)),
        (7.7f, Puzzled),
        (8.6f, Smug));

    /// <summary>Has had a few: sways, nods off, and wakes with a hiccup.</summary>
    public static readonly Clip Tipsy = Clip.Loop(8,
        (0, Listing),
        (1.6f, Listing.Mirrored()),
        (3.2f, Listing.Chest(-6, 0, 7)),
        (4.6f, Standing.Chest(10).Head(14).Arms(12, 14, 8)),
        (5.8f, Standing.Shift(up: -0.02f).Legs(9, 18).Chest(17).Head(28, 0, 6).Arms(20, 12, 6)),
        (6, Standing.Shift(up: 0.03f).Chest(-10).Head(-12).Arms(14, 38, 46)),
        (6.6f, Listing.Mirrored()));

    /// <summary>Stands and breathes.</summary>
    public static readonly Clip Breathe = Clip.Loop(3.2f, (0, Standing), (1.6f, Standing.Chest(-3).Head(2).Arms(6, 21, 22)));

    /// <summary>
    /// The same pose that Drink starts and ends with, so a figure can change between the two clips
    /// without its arm jumping.
    /// </summary>
    public static readonly Clip Carry = Clip.Still(Mug);

    /// <summary>Nurses a drink, and now and then takes a swig.</summary>
    public static readonly Clip Drink = Clip.Loop(7, (0, Mug), (4, Mug), (4.7f, Swig), (5.7f, Swig.RightArm(86, 12, 76, 48)), (6.4f, Mug));

    public static readonly Clip BenchRest = Clip.Still(OnBench.Arms(20, 30, 80));

    /// <summary>
    /// Holds the weight up for 0.4 seconds, lowers it by 1.2 and pushes it up again. The arms gain
    /// only 4 degrees between 1.7 and 1.9, which reads as a strain, and the last half second is
    /// left for the way back to the first key. As in the other loops, no key stands at the full
    /// length.
    /// </summary>
    public static readonly Clip BenchPress = Clip.Loop(2.4f,
        (0, OnBench.Arms(88, 14, 4)),
        (0.4f, OnBench.Arms(88, 14, 4)),
        (1.2f, OnBench.Arms(22, 44, 72)),
        (1.7f, OnBench.Chest(-3).Head(12).Arms(48, 34, 52)),
        (1.9f, OnBench.Chest(-3).Head(14).Arms(52, 32, 48)));
}
