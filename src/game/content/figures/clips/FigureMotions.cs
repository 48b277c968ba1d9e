/*
 * Turns an animator's flags, triggers and numbers into clips, with one list of motions each for
 * patrons, avatars and the menu's showcase figure. A list starts with a motion that is always on,
 * and the others come in by flag, trigger or computed weight. The helpers at the end build the
 * entries whose weight or pace depends on the Animator, and TemperOf gives each patron one of
 * three tempers that choose its idling and its stance.
 */
namespace Quarlton.Content;

/// <summary>Which clips each kind of figure plays, and on which of its animator's names.</summary>
internal static class FigureMotions
{
    /// <summary>
    /// Run lasts one second, so its pace reads as strides per second. SlowestPace takes over below
    /// a "Velocity" of about 0.11 for patrons, which is (0.7 / 2.1) squared, and about 0.12 for
    /// avatars.
    /// </summary>
    private const float PatronStridesPerSecond = 2.1f, AvatarStridesPerSecond = 2, SlowestPace = 0.7f;

    /// <summary>The "Velocity" from which the legs are wholly given to running.</summary>
    private const float FullStride = 0.15f;

    private const float GettingUpSeconds = 0.6f;

    /// <summary>
    /// Right- and left-handed blows alternate in the same order as the two lunges: Punch and
    /// Haymaker stand at 0 and 2 with the plain Lunge at 0, their mirrored forms at 1 and 3 with
    /// the mirrored one at 1. Keep that parity when adding a blow, or arms and legs may step on
    /// different sides. The last two entries are additive, as their clips hold offsets and not
    /// whole poses.
    /// </summary>
    public static readonly Motion[] Patron =
    [
        Motion.Always(CalmClips.Idle),
        Motion.Weighted(patron => TemperOf(patron) == Temper.Stuffy ? 1 : 0, CalmClips.Listen) with { FadeIn = 0 },
        Motion.Weighted(patron => TemperOf(patron) == Temper.Surly ? 1 : 0, CalmClips.Tipsy) with { FadeIn = 0 },
        Motion.While("HasWeapon", CalmClips.Carry),
        Motion.While("HasDrink", CalmClips.Drink),
        Motion.While("Attack", FightClips.Guard) with { FadeIn = 0.3f },
        Motion.On("Attack", FightClips.Lunge, FightClips.Lunge.Mirrored()) with { OnlyIf = IsBareHanded },
        Motion.On("Attack", FightClips.Lunge) with { OnlyIf = IsArmed },
        Running(PatronStridesPerSecond),
        Stance(Temper.Lively, 0.55f, FightClips.RaisedFists),
        Stance(Temper.Stuffy, 0.85f, FightClips.RollingFists),
        Stance(Temper.Surly, 0.75f, FightClips.Looming),
        Motion.Weighted(patron => patron.Flag("Attack") && IsArmed(patron) ? 1 : 0, FightClips.Brandish),
        OnBench("NCBenchIdle", CalmClips.BenchRest),
        OnBench("NCBenchStart", CalmClips.BenchPress),
        Motion.On("Attack", FightClips.Punch, FightClips.Haymaker.Mirrored(), FightClips.Haymaker, FightClips.Punch.Mirrored())
            with { OnlyIf = IsBareHanded, FadeOut = 0.3f },
        Motion.On("Attack", FightClips.Club) with { OnlyIf = IsArmed, FadeOut = 0.3f },
        Motion.On("GetUpFromBack", HurtClips.Stagger, HurtClips.Stagger.Mirrored()) with { Additive = true },
        Motion.On("Impact", HurtClips.Flinch, HurtClips.Flinch.Mirrored(), HurtClips.Whiplash, HurtClips.Winded) with { Additive = true },
    ];

    /// <summary>
    /// "GetUpFromBack" makes an avatar fall and, through Holds, stay down, whereas the same trigger
    /// makes a patron stagger. The armed slap borrows Club at a pace of 0.7, which brings its 0.31
    /// s blow to about 0.44 s.
    /// </summary>
    public static readonly Motion[] Avatar =
    [
        Motion.Always(CalmClips.Breathe),
        Running(AvatarStridesPerSecond),
        Motion.While("HasWeapon", FightClips.Brandish),
        Motion.On("Block", FightClips.Block) with { Holds = true, Toggles = true, FadeIn = 0.12f },
        Motion.On("Slap", FightClips.Slap, FightClips.Slap.Mirrored()) with { OnlyIf = IsBareHanded },
        Motion.On("Slap", FightClips.Club) with { OnlyIf = IsArmed, Pace = _ => 0.7f },
        Motion.On("Kick", FightClips.Kick),
        Motion.On("Shove", FightClips.Shove),
        Motion.On("GetUpFromBack", HurtClips.KnockedOut) with { Holds = true },
    ];

    public static readonly Motion[] Showcase = [Motion.Always(ShowcaseClips.ShowOff)];

    /// <summary>
    /// TemperOf casts a remainder of 0 to 2 to this, so the number of members has to match its
    /// divisor. A phase of 0.375 gives 375 % 3 = 0, Lively; 0.25 gives 1, Stuffy; 0.5 gives 2,
    /// Surly.
    /// </summary>
    private enum Temper { Lively, Stuffy, Surly }

    // From the phase's low digits, or all patrons of one temper would move in step.
    private static Temper TemperOf(Animator patron) => (Temper)((int)(patron.Phase * 1000) % 3);

    /// <summary>
    /// A patron has one temper, so at most one of the three stances has a weight above zero, and
    /// only while "Attack" is set.
    /// </summary>
    private static Motion Stance(Temper temper, float strength, Clip clip) =>
        Motion.Weighted(patron => TemperOf(patron) == temper && patron.Flag("Attack") ? strength : 0, clip);

    private static bool IsArmed(Animator figure) => figure.Flag("HasWeapon");

    private static bool IsBareHanded(Animator figure) => !IsArmed(figure);

    // "Velocity" grows with the square of the speed, for patrons and avatars alike.
    private static Motion Running(float stridesPerSecond) =>
        Motion.Weighted(figure => figure.Number("Velocity") / FullStride, FightClips.Run) with
        {
            Pace = figure => MathF.Max(SlowestPace, stridesPerSecond * MathF.Sqrt(Maths.Clamp01(figure.Number("Velocity")))),
        };

    /// <summary>
    /// "NCBenchStop" wins over the flag, so the weight falls to zero even if the flag is still set,
    /// and the fade-out then covers the rise from the bench.
    /// </summary>
    private static Motion OnBench(string flag, Clip clip) =>
        Motion.Weighted(patron => patron.Flag(flag) && !patron.Flag("NCBenchStop") ? 1 : 0, clip) with
        {
            FadeIn = 0,
            FadeOut = GettingUpSeconds
        };
}
