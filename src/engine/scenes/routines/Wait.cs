namespace Quarlton.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next resuming point.</summary>
public readonly struct Wait
{
    private Wait(double time = 0, double realTime = 0, Func<bool>? condition = null, bool atEndOfFrame = false)
    {
        DueTime = time;
        DueRealTime = realTime;
        Condition = condition;
        AtEndOfFrame = atEndOfFrame;
    }

    public static Wait Frame => default;

    /// <summary>Until this frame's late updates have run.</summary>
    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }
    internal bool IsOver => Now.Time >= DueTime && Now.RealTime >= DueRealTime && (Condition?.Invoke() ?? true);

    private static FrameClock Now => Runtime.Current.Clock;
    private double DueTime { get; }
    private double DueRealTime { get; }
    private Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(time: Now.Time + seconds - Maths.Tiny);

    public static Wait RealSeconds(float seconds) => new(realTime: Now.RealTime + seconds - Maths.Tiny);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
