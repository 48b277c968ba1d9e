/*
 * Holds the key poses and clips of the fists, the foot and the finger gun, and lists them as
 * motions for the two animators of the first-person rig. A pose states offsets and turns from rest
 * for limbs addressed by name. Most two-handed poses are written for the right fist and completed
 * by BothFists. Which clip plays is decided by the number, flag or trigger named in each motion.
 */
namespace Quarlton.Content;

/// <summary>How the first-person limbs move. A blow is at full stretch within the tenth of a second in which it counts.</summary>
internal static class HandMotions
{
    /// <summary>
    /// The rig names its objects with these same constants.
    /// </summary>
    public const string RightFist = "RightFist", LeftFist = "LeftFist", Foot = "Foot", Finger = "Finger";

    private static readonly Clip Guard = Clip.Loop(
        1.6f,
        (0, Pose.Rest.Moved(RightFist, 0, 0.006f, 0).Moved(LeftFist, 0, -0.006f, 0.01f)),
        (0.8f, Pose.Rest.Moved(RightFist, 0.004f, -0.008f, 0.01f).Moved(LeftFist, -0.004f, 0.008f, 0)));

    private static readonly Pose Cover = BothFists(Pose.Rest.Moved(RightFist, -0.14f, 0.15f, -0.12f).Turned(RightFist, 0, -45, -30));

    private static readonly Pose Extended = Pose.Rest
        .Moved(RightFist, -0.27f, 0.19f, 0.22f).Turned(RightFist, 0, 0, 62).Moved(LeftFist, -0.03f, -0.05f, -0.09f);

    /// <summary>
    /// The fist is out by 0.06 s, stays near there until 0.12 s, and takes the remaining 0.22 s to
    /// come back.
    /// </summary>
    private static readonly Clip Jab = Clip.Once(
        (0, Pose.Rest), (0.06f, Extended), (0.12f, Extended.Moved(RightFist, -0.275f, 0.185f, 0.19f)), (0.34f, Pose.Rest));

    /// <summary>
    /// It first swings 0.14 outwards, then sweeps to 0.38 past its rest on the other side within
    /// 0.06 s.
    /// </summary>
    private static readonly Clip Hook = Clip.Once(
        (0, Pose.Rest),
        (0.05f, Pose.Rest.Moved(RightFist, 0.14f, 0.16f, 0.16f).Turned(RightFist, 0, -20, 62)),
        (0.11f, Pose.Rest.Moved(RightFist, -0.38f, 0.19f, 0.2f).Turned(RightFist, 0, -55, 62)),
        (0.4f, Pose.Rest));

    /// <summary>
    /// The foot is added after BothFists, so that only the fists are mirrored.
    /// </summary>
    private static readonly Pose Booted = BothFists(Pose.Rest.Moved(RightFist, 0.13f, -0.07f, -0.05f))
        .Moved(Foot, -0.06f, 0.74f, 0.5f).Turned(Foot, -58, -14, 26);

    private static readonly Clip Kick = Clip.Once(
        (0, Pose.Rest), (0.08f, Booted), (0.19f, Booted.Moved(Foot, -0.06f, 0.72f, 0.46f)), (0.48f, Pose.Rest));

    private static readonly Pose Lowered = BothFists(Pose.Rest.Moved(RightFist, 0.05f, -0.3f, -0.1f));
    private static readonly Clip Raise = Clip.Once((0, Lowered), (0.25f, Pose.Rest));

    // The weapon is gone at once, so all that there is to show is the follow-through.
    private static readonly Clip Throw = Clip.Once(
        (0, Lowered.Moved(RightFist, -0.02f, 0.3f, -0.08f).Turned(RightFist, 0, -20, 30)),
        (0.07f, Lowered.Moved(RightFist, -0.2f, 0.17f, 0.28f).Turned(RightFist, 0, 15, 62)),
        (0.24f, Lowered.Moved(RightFist, -0.36f, -0.1f, 0.16f).Turned(RightFist, 0, 30, 62)),
        (0.55f, Pose.Rest));

    private static readonly Clip Poke = Clip.Once(
        (0, Pose.Rest),
        (0.02f, Pose.Rest.Moved(Finger, -0.16f, 0.1f, 0.45f)),
        (0.05f, Pose.Rest.Moved(Finger, -0.08f, 0.1f, 0.2f).Turned(Finger, -30)),
        (0.1f, Pose.Rest));

    /// <summary>
    /// The lowered pose has no condition, so the fists have a place to be even when IdleCombat is
    /// 0. Raise and Throw fade in over 0 s because their first frame is already away from rest. Jab
    /// lists a mirrored clip too, which gives the left fist its blow.
    /// </summary>
    public static Motion[] Hands { get; } =
    [
        Motion.Always(Clip.Still(Lowered)),
        Motion.Weighted(animator => animator.Number("IdleCombat"), Guard),
        Motion.On(WeaponAttack.RaiseName, Raise) with { FadeIn = 0, FadeOut = 0.05f },
        Motion.On(WeaponAttack.ThrowName, Throw) with { FadeIn = 0, FadeOut = 0.08f },
        Motion.While("Block", Clip.Still(Cover)) with { FadeIn = 0.09f },
        Motion.On("Jab", Jab, Jab.Mirrored()) with { FadeIn = 0.01f, FadeOut = 0.08f },
        Motion.On(WeaponAttack.HookName, Hook) with { FadeIn = 0.01f, FadeOut = 0.08f },
        Motion.On("Kick", Kick) with { FadeIn = 0.01f, FadeOut = 0.08f },
    ];

    /// <summary>Only ever seen in slow motion, hence the short times.</summary>
    public static Motion[] FingerGun { get; } = [Motion.On("Shoot", Poke) with { FadeIn = 0.002f, FadeOut = 0.01f }];

    /// <summary>
    /// Merges a pose with its mirror image: a right fist moved by -0.14 along X gets a left one
    /// moved by 0.14.
    /// </summary>
    private static Pose BothFists(Pose right) => right.With(right.Mirrored());
}
