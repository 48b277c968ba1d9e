/*
 * Strings together one 16-second act for the menu: a wave, shadow boxing, flexing and a stand with
 * CalmClips' Akimbo pose. The boxing and flexing poses are offshoots of Ready and Flexing, and the
 * resting ones come from CalmClips. The last key is at 15 s, which leaves one second to blend back
 * to Standing at 0.
 */
using static Quarlton.Content.CalmClips;

namespace Quarlton.Content;

/// <summary>The act that a character puts on in the menu.</summary>
internal static class ShowcaseClips
{
    /// <summary>
    /// The wave is all in the elbow: ShowOff alternates this bend of 44 with 84 every 0.3 s.
    /// </summary>
    private static readonly Pose Hello = OnRightFoot.Head(-3, 0, 6).RightArm(98, 0, 44, -76);

    private static readonly Pose Ready = Standing.Shift(up: -0.03f).Hips(0, 14).Chest(7, 10).Head(2, -20)
        .RightArm(30, 26, 112, 10).LeftArm(48, 20, 96, 10).LeftLeg(26, 28, 8).RightLeg(4, 28, 8);

    /// <summary>
    /// Sinks 3.5 cm below Ready while both knees go from 28 to 50 degrees, so that the feet keep
    /// their place.
    /// </summary>
    private static readonly Pose Dipped = Ready.Shift(up: -0.065f).LeftLeg(36, 50, 8).RightLeg(14, 50, 8);
    /// <summary>
    /// The chest turns right to push the left shoulder forward, and Cross turns it left for the
    /// right fist. The head turns the other way each time to face front.
    /// </summary>
    private static readonly Pose Jab = Ready.Shift(up: -0.03f, forward: 0.06f).Chest(8, 34).Head(2, -30).LeftArm(96, 0, 4, -4);

    private static readonly Pose Cross =
        Ready.Shift(up: -0.04f, forward: 0.1f).Hips(0, 0).Chest(12, -12).Head(0, 22).RightArm(104, 0, 4, -34);

    /// <summary>
    /// Follows a dip with the chest turned to 26, so the body unwinds through 42 degrees, to -16,
    /// as the fist rises.
    /// </summary>
    private static readonly Pose Uppercut =
        Ready.Shift(up: 0.02f).Hips(0, -6).Chest(-9, -16, 6).Head(-14, 10).RightArm(138, 10, 42, -24).Legs(4, 6, 8);

    private static readonly Pose Flexing = Standing.Shift(up: -0.02f).Legs(10, 20, 9).Chest(-6).Head(-4, 24, -4).Arms(92, 0, 84, -84);

    /// <summary>Waves to whoever is choosing clothes, boxes a shadow and shows off the muscles.</summary>
    public static readonly Clip ShowOff = Clip.Loop(16,
        (0, Standing),
        (0.5f, Hello),
        (0.8f, Hello.RightArm(104, 0, 84, -76)),
        (1.1f, Hello),
        (1.4f, Hello.RightArm(104, 0, 84, -76)),
        (1.7f, Hello),
        (2.4f, OnRightFoot),
        (3.2f, OnRightFoot.Chest(1, 2, -3)),
        (3.6f, Ready), (3.8f, Dipped), (4, Ready), (4.2f, Dipped), (4.4f, Ready),
        (4.5f, Jab), (4.7f, Ready), (4.8f, Jab), (5, Dipped), (5.12f, Cross), (5.3f, Cross),
        (5.6f, Ready), (5.8f, Dipped), (6, Ready), (6.25f, Dipped.Chest(18, 26)), (6.42f, Uppercut), (6.8f, Uppercut),
        (7.2f, Ready), (7.4f, Dipped),
        (8, Standing),
        (9, OnRightFoot.Mirrored().Head(0, -10)),
        (9.6f, Flexing),
        (10.2f, Flexing.Arms(96, 0, 98, -84)),
        (10.6f, Flexing.Head(-4, -24, 4)),
        (11.2f, Flexing.Head(-4, -24, 4).Arms(96, 0, 98, -84)),
        (12, Akimbo),
        (15, Akimbo.Chest(-2, 7).Head(0, 6)));
}
