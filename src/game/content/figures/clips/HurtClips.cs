/*
 * Holds the reactions to being hit, built from a few extreme poses. Flinch, Whiplash, Winded and
 * Stagger are offsets from whatever else is playing, so they begin and end at Pose.Rest, where
 * they add nothing. KnockedOut is a whole-body clip instead: it starts from CalmClips.Standing and
 * ends lying down, to be held there.
 */
namespace Quarlton.Content;

/// <summary>Taking a blow. The flinch and the stagger are added to whatever the figure is doing.</summary>
internal static class HurtClips
{
    /// <summary>
    /// The negative bend works because the pose is added to another: on a guard with the elbow at
    /// 108 degrees, -30 opens it to about 78.
    /// </summary>
    private static readonly Pose Jolted = Pose.Rest.Shift(forward: -0.13f).Hips(-4).Chest(-17, 14, 6).Head(-30, 26, 10).Arms(-14, 20, -30);
    private static readonly Pose Lifted = Pose.Rest.Shift(up: 0.06f, forward: -0.12f).Hips(-5).Chest(-16).Head(-42).Arms(16, 38, -56);
    private static readonly Pose Doubled =
        Pose.Rest.Shift(up: -0.05f, forward: -0.3f).Chest(24).Head(-16).Arms(-16, 4, -24).Legs(22, 24, 0);
    private static readonly Pose Reeling = Pose.Rest.Shift(up: -0.02f, forward: -0.42f).Hips(-8).Chest(-6, -8).Head(-4);
    /// <summary>
    /// Hips at -90 lay the whole body on its back, and the downward shift brings it to the floor.
    /// The two belong together.
    /// </summary>
    private static readonly Pose Flat = Pose.Rest.Shift(up: -0.42f, forward: -0.55f).Hips(-90).Chest(0).Head(-4, 24).Arms(-14, 72, 14);

    /// <summary>
    /// The jolt peaks at 0.06 s, and by 0.36 s the chest has swung past rest, from -17 to 6, before
    /// it settles. Whiplash and Winded also last 0.6 s, so any of the "Impact" clips takes the same
    /// time.
    /// </summary>
    public static readonly Clip Flinch = Clip.Once(
        (0, Pose.Rest),
        (0.06f, Jolted),
        (0.16f, Jolted.Head(-22, 30, 12)),
        (0.36f, Pose.Rest.Shift(forward: -0.03f).Chest(6, -4).Head(8, -6)),
        (0.6f, Pose.Rest));

    /// <summary>The chin flies up and the heels leave the floor.</summary>
    public static readonly Clip Whiplash = Clip.Once(
        (0, Pose.Rest),
        (0.06f, Lifted),
        (0.18f, Lifted.Shift(up: 0.02f, forward: -0.16f).Head(-30)),
        (0.38f, Pose.Rest.Shift(up: -0.03f, forward: -0.05f).Chest(9).Head(14).Legs(10, 20, 0)),
        (0.6f, Pose.Rest));

    /// <summary>Folds round the blow.</summary>
    public static readonly Clip Winded = Clip.Once(
        (0, Pose.Rest), (0.07f, Doubled), (0.24f, Doubled.Chest(20, 6).Head(-8, 0, 8)), (0.6f, Pose.Rest));

    /// <summary>Two steps back with arms wheeling, and a lurch forward again.</summary>
    public static readonly Clip Stagger = Clip.Once(
        (0, Pose.Rest),
        (0.16f, Reeling.Shift(forward: -0.22f).RightLeg(40, 24, 0).LeftLeg(-14, 0, 0).RightArm(50, 40, -50).LeftArm(-20, 50, -40)),
        (0.38f, Reeling.Hips(-12, 0, 7).Chest(-12, -8).LeftLeg(34, 26, 6).RightLeg(-20, 6, 0).RightArm(-30, 56, -56).LeftArm(60, 44, -44)),
        (0.62f, Reeling.Hips(-4, 0, -7).Chest(4, 8, -6).RightLeg(18, 24, 6).LeftLeg(-6, 4, 0).RightArm(30, 36, -40).LeftArm(-20, 40, -30)),
        (0.88f, Pose.Rest.Shift(up: -0.03f, forward: -0.18f).Chest(14).Head(6, 0, 10).LeftLeg(26, 30, 0)),
        (1.2f, Pose.Rest));

    /// <summary>Goes over backwards, bounces once and stays down.</summary>
    public static readonly Clip KnockedOut = Clip.Once(
        (0, CalmClips.Standing),
        (0.18f, CalmClips.Standing.Shift(up: 0.04f, forward: -0.2f).Hips(-28).Head(-22).Arms(70, 36, 30).Legs(14, 14)),
        (0.46f, Flat.Arms(60, 50, 20).Legs(48, 24, 10)),
        (0.6f, Flat.Shift(up: -0.35f, forward: -0.58f).Head(14, 10).Arms(20, 66, 24).Legs(56, 14, 12)),
        (0.9f, Flat.Legs(-14, 2, 14)));
}
