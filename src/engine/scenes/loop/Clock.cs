namespace Quarlton.Engine;

/// <summary>Game time, which the game can slow or stop, and real time, in seconds since the run began.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    public static float Time => (float)State.Time;

    /// <summary>Game time since the last frame; inside a fixed step, the step's length.</summary>
    public static float DeltaTime => State.DeltaTime;

    public static float RealTime => (float)State.RealTime;
    public static float RealDeltaTime => State.RealDeltaTime;
    public static long FrameNumber => State.FrameNumber;

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => State.StepFraction;

    /// <summary>Seconds of game time for each real one.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The host's calendar clock, for dates and for delays in asynchronous code.</summary>
    public static TimeProvider Calendar => Runtime.Current.Host.Calendar;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => UtcNow.ToLocalTime();

    private static FrameClock State => Runtime.Current.Clock;
}

/// <summary>The clock's state for one run.</summary>
internal sealed class FrameClock
{
    // After a stall the game slows down instead of spending ever longer catching up.
    private const double LongestFrame = 0.1;
    private const double Step = 0.02, Rounding = 1e-7;

    private double unstepped;
    private float frameDelta;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public long FrameNumber { get; private set; }
    public float Scale { get; set; } = 1;
    public float StepFraction => Maths.Clamp01((float)(unstepped / Step));

    public void BeginFrame(double realSeconds)
    {
        double delta = Math.Min(realSeconds, LongestFrame) * Scale;
        FrameNumber++;
        RealTime += realSeconds;
        RealDeltaTime = (float)realSeconds;
        Time += delta;
        unstepped += delta;
        DeltaTime = frameDelta = (float)delta;
    }

    public bool TryBeginFixedStep()
    {
        bool due = unstepped >= Step - Rounding;
        if (due)
            unstepped -= Step;
        DeltaTime = due ? Clock.FixedStep : frameDelta;
        return due;
    }
}
