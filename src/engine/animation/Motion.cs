namespace Quarlton.Engine.Animation;

/// <summary>A clip and the rule for when it shows. It holds no state, so any number of animators can share one.</summary>
public sealed record Motion
{
    private Motion(Clip[] clips) => Clips = clips;

    /// <summary>Seconds to reach full strength.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>Seconds to let go. A triggered clip does so during its last moments.</summary>
    public float FadeOut { get; init; } = 0.15f;

    /// <summary>Adds to the motions before it instead of replacing them.</summary>
    public bool Additive { get; init; }

    /// <summary>A triggered clip stays on its last pose.</summary>
    public bool Holds { get; init; }

    /// <summary>The trigger, fired again, ends a clip that is playing or held.</summary>
    public bool Toggles { get; init; }

    /// <summary>How fast the clip plays; 1 when absent.</summary>
    public Func<Animator, float>? Pace { get; init; }

    /// <summary>The trigger is heard only while this holds.</summary>
    public Func<Animator, bool>? OnlyIf { get; init; }

    internal Clip[] Clips { get; }
    internal string? Trigger { get; private init; }
    internal Func<Animator, float>? Strength { get; private init; }

    public static Motion Always(Clip clip) => Weighted(_ => 1, clip) with { FadeIn = 0 };

    /// <summary>Shows while the boolean of that name is set.</summary>
    public static Motion While(string flag, Clip clip) => Weighted(animator => animator.Flag(flag) ? 1 : 0, clip);

    /// <summary>Shows as strongly as a function of the animator's values says, from 0 to 1.</summary>
    public static Motion Weighted(Func<Animator, float> strength, Clip clip) => new([clip]) { Strength = strength };

    /// <summary>Plays once when the trigger is fired. Several clips take turns.</summary>
    public static Motion On(string trigger, params Clip[] clips) => new(clips) { Trigger = trigger, FadeIn = 0.05f };
}
