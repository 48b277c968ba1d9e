/*
 * Builds the keyframed clips for running and fighting, which FigureMotions plays by flag, trigger
 * or weight. Most poses are derived from an earlier one, so a change to Upright, WoundUp or Landed
 * reaches the clips built on them. Static fields are initialised in textual order, so a pose has
 * to stand above whatever uses it. One-sided blows are written right-handed, and FigureMotions
 * mirrors those that also need a left-handed form. The punches and the club swing set no leg
 * angles; Lunge or Run supplies them.
 */
namespace Quarlton.Content;

/// <summary>Running, squaring up and striking. A patron's blows land 0.3 s in, when their damage is dealt.</summary>
internal static class FightClips
{
    private static readonly Pose FistsUp = Pose.Rest.RightArm(38, 24, 108, 10).LeftArm(56, 18, 90, 12);
    /// <summary>
    /// Turns are balanced against each other to keep the face ahead: the chest's 8 and the head's
    /// -8 here, or 4 + 14 - 18 for hips, chest and head in WoundUp. Keep the sum near zero when
    /// changing one of them.
    /// </summary>
    private static readonly Pose Upright = FistsUp.Chest(6, 8).Head(-4, -8);
    private static readonly Pose Haughty = Pose.Rest.Chest(-7).Head(4);
    /// <summary>
    /// Unlike Upright, this plants the legs, with the left foot ahead. Lunge opens and closes on
    /// the same leg angles, so that the step leaves the guard and returns to it; change them
    /// together.
    /// </summary>
    private static readonly Pose Squared = Upright.Hips(0).Shift(up: -0.025f).LeftLeg(24, 22, 8).RightLeg(0, 22, 8);

    /// <summary>
    /// The arms swing against the legs: the right thigh is raised 42 and the left arm 40. Mirroring
    /// the whole pose therefore gives the other step.
    /// </summary>
    private static readonly Pose Stride = Pose.Rest.Shift(up: -0.035f).Hips(4, -7).Chest(6, 16).Head(-7, -9)
        .RightLeg(42, 16).LeftLeg(-26, 34).RightArm(-32, 22, 62).LeftArm(40, 18, 82, 10);

    private static readonly Pose Push = Pose.Rest.Shift(right: 0.025f, up: -0.02f).Hips(4, 0, 3).Chest(8, 0, -6).Head(-5, 0, 3)
        .RightLeg(16, 26).LeftLeg(22, 92).Arms(4, 22, 72);

    /// <summary>
    /// Built on the mirrored stride because the legs have already changed over: the left thigh is
    /// up at 52 and comes down to 42 in the mirrored Stride that follows at 0.5 s.
    /// </summary>
    private static readonly Pose Flight = Stride.Mirrored().Shift(up: 0.035f).LeftLeg(52, 58).RightLeg(-24, 16);

    // Posed for the victim's eyes: the fist rises beside the head, clear of the body, and then comes straight at the face.
    private static readonly Pose WoundUp = Upright.Shift(forward: -0.12f).Hips(0, 4, 4).Chest(-8, 14, 12).Head(4, -18, -10)
        .RightArm(122, 0, 46, -66).LeftArm(30, 16, 70, 10);

    /// <summary>
    /// Hips and chest turn left by 14 and 30 degrees to carry the right fist through, and the head
    /// turns back by 40, which leaves it only 4 degrees off straight.
    /// </summary>
    private static readonly Pose Landed = Upright.Shift(up: -0.02f, forward: 0.32f).Hips(3, -14).Chest(2, -30, 12).Head(-2, 40, -4)
        .RightArm(126, 0, 4, -26).LeftArm(-14, 26, 96);

    private static readonly Pose SwungOut = WoundUp.Chest(-4, 32, 6).Head(2, -34, -6).RightArm(96, 0, 44, -84);
    private static readonly Pose Overhead = WoundUp.RightArm(124, 0, 12, -44);
    private static readonly Pose Chopped = Landed.Chest(8, -26, 6).RightArm(92, 0, 0, -22);
    private static readonly Pose Covered = Pose.Rest.Chest(10).Head(10).Arms(74, 10, 84, 30);
    private static readonly Pose Chambered = Upright.Hips(-4).Chest(2).Shift().RightLeg(70, 100).LeftLeg(2, 12);

    /// <summary>
    /// One sway from right to left holds two dips. The hips sink to -0.05 at 0.225 and 0.675 s
    /// while the knees bend from 22 to 40, so that the feet stay near the floor. The right arm
    /// moves in the first dip, the left in the second.
    /// </summary>
    public static readonly Clip Guard = Clip.Loop(0.9f,
        (0, Squared.Shift(right: 0.02f, up: -0.02f)),
        (0.225f, Squared.Shift(up: -0.05f).LeftLeg(32, 40, 8).RightLeg(8, 40, 8).Chest(9, 8).RightArm(46, 24, 100, 10)),
        (0.45f, Squared.Shift(right: -0.02f, up: -0.02f).Chest(6, 12, 3)),
        (0.675f, Squared.Shift(up: -0.05f).LeftLeg(32, 40, 8).RightLeg(8, 40, 8).Chest(9, 8).LeftArm(64, 18, 80, 12)));

    /// <summary>Two steps in one second.</summary>
    public static readonly Clip Run = Clip.Loop(1,
        (0, Stride), (0.17f, Push), (0.36f, Flight), (0.5f, Stride.Mirrored()), (0.67f, Push.Mirrored()), (0.86f, Flight.Mirrored()));

    public static readonly Clip RaisedFists = Clip.Still(FistsUp);

    /// <summary>A gentleman's guard: leaning back, with the fists rolling round each other.</summary>
    public static readonly Clip RollingFists = Clip.Loop(0.6f,
        (0, Haughty.RightArm(70, 10, 52, 12).LeftArm(30, 14, 104, 16)),
        (0.15f, Haughty.RightArm(62, 10, 88, 12).LeftArm(38, 14, 62, 16)),
        (0.3f, Haughty.RightArm(30, 14, 104, 16).LeftArm(70, 10, 52, 12)),
        (0.45f, Haughty.RightArm(38, 14, 62, 16).LeftArm(62, 10, 88, 12)));

    /// <summary>A bruiser's: hunched, with the arms held wide.</summary>
    public static readonly Clip Looming = Clip.Loop(1.3f,
        (0, Pose.Rest.Chest(13, 8, 4).Head(-13).Arms(26, 46, 84, 14)), (0.65f, Pose.Rest.Chest(13, -8, -4).Head(-13).Arms(34, 54, 70, 14)));

    public static readonly Clip Brandish = Clip.Loop(0.9f,
        (0, Pose.Rest.RightArm(34, 6, 64, -30)), (0.45f, Pose.Rest.RightArm(44, 4, 68, -34)));

    /// <summary>
    /// Landed has to stay at 0.3 s to meet the damage. The chest winds on from 14 to 20 degrees by
    /// 0.21 s and then swings to -30, so 50 degrees pass in 0.09 s.
    /// </summary>
    public static readonly Clip Punch = Clip.Once(
        (0, Upright), (0.13f, WoundUp), (0.21f, WoundUp.Chest(-12, 20, 15)), (0.3f, Landed), (0.44f, Landed.Chest(4, -34, 12)),
        (0.85f, Upright));

    /// <summary>Swung from far out to the side, with the same timing.</summary>
    public static readonly Clip Haymaker = Clip.Once(
        (0, Upright), (0.13f, SwungOut), (0.21f, SwungOut.Chest(-8, 44, 8)), (0.3f, Landed.RightArm(116, 0, 22, -12)),
        (0.42f, Landed.Chest(8, -52, 10).Head(-4, 52).RightArm(104, 0, 40, 16)), (0.85f, Upright));

    /// <summary>
    /// Chopped comes at 0.31 s, within a hundredth of a second of the patron's damage. Avatars use
    /// this clip too, so retiming it changes both.
    /// </summary>
    public static readonly Clip Club = Clip.Once(
        (0, Upright), (0.13f, Overhead), (0.2f, Overhead.RightArm(134, 0, 18, -46)), (0.31f, Chopped),
        (0.45f, Chopped.RightArm(60, 0, 4, -8)), (0.9f, Upright));

    /// <summary>The step that goes with a right-handed blow; kept apart so that a running figure keeps running.</summary>
    public static readonly Clip Lunge = Clip.Once(
        (0, Pose.Rest.LeftLeg(24, 22, 8).RightLeg(0, 22, 8)),
        (0.2f, Pose.Rest.LeftLeg(48, 46, 8).RightLeg(14, 30, 8)),
        (0.3f, Pose.Rest.LeftLeg(42, 40, 8).RightLeg(-24, 10, 8)),
        (0.44f, Pose.Rest.LeftLeg(42, 40, 8).RightLeg(-24, 10, 8)),
        (0.85f, Pose.Rest.LeftLeg(24, 22, 8).RightLeg(0, 22, 8)));

    /// <summary>A player's blow, which lands almost at once.</summary>
    public static readonly Clip Slap = Clip.Once(
        (0, Upright.Chest(0, 20)), (0.11f, Landed.Shift(forward: 0.14f)), (0.2f, Landed.Shift(forward: 0.16f)), (0.5f, Upright));

    /// <summary>
    /// The knee opens from 100 to 2 degrees in 0.12 s, while the head leans 18 forward against the
    /// hips' 18 back. The clip ends in Squared because Upright has no leg angles to say where the
    /// raised foot comes down.
    /// </summary>
    public static readonly Clip Kick = Clip.Once(
        (0, Chambered),
        (0.12f, Chambered.Shift(forward: 0.16f).Hips(-18).Chest(-4).Head(18).RightLeg(82, 2).LeftLeg(-26, 8).Arms(10, 56, 50)),
        (0.24f, Chambered.Shift(forward: 0.16f).Hips(-18).Chest(-4).Head(18).RightLeg(76, 10).LeftLeg(-26, 8).Arms(10, 56, 50)),
        (0.4f, Chambered),
        (0.6f, Squared));

    /// <summary>
    /// Both arms do the same, going from 110 degrees of bend to 6 by 0.14 s, so this clip needs no
    /// mirrored twin.
    /// </summary>
    public static readonly Clip Shove = Clip.Once(
        (0, Pose.Rest.Chest(-6).Arms(10, 24, 110)),
        (0.14f, Pose.Rest.Chest(16).Head(-12).Arms(100, 6, 6, 8)),
        (0.26f, Pose.Rest.Chest(17).Head(-12).Arms(96, 6, 10, 8)),
        (0.55f, Upright));

    public static readonly Clip Block = Clip.Still(Covered);
}
