using UIPopups.EasingFunctions;

namespace Quarlton.Engine.Widgets;

/// <summary>Moves one value of a widget to a target over time. It runs on an inactive widget too, and ends with a destroyed one.</summary>
public sealed class Tween
{
    private readonly Func<Widget, Vector2> read;
    private readonly Action<Widget, Vector2> write;
    private readonly Func<float, float> curve;
    private readonly Vector2 target;
    private readonly float seconds;
    private Vector2? start;
    private float elapsed;
    private int passesLeft = 1;
    private bool usesRealTime;
    private Action? afterPass, afterAll;

    internal Tween(Widget widget, Func<Widget, Vector2> read, Action<Widget, Vector2> write, Vector2 target, float seconds, Ease ease)
    {
        (Widget, this.read, this.write, this.target, this.seconds) = (widget, read, write, target, seconds);
        curve = Easing.GetEaseFunction(ease);
        Runtime.System<TweenSystem>().Running.Add(this);
    }

    public bool IsRunning => passesLeft > 0 && !Widget.IsDestroyed;

    internal Widget Widget { get; }

    /// <summary>Waits first; the tween then starts from wherever the value is.</summary>
    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Runs so many times, each from the same start, and calls back at the end of each.</summary>
    public Tween Repeat(int passes, Action? afterEach = null)
    {
        (passesLeft, afterPass) = (passes, afterEach);
        return this;
    }

    /// <summary>Ignores slow motion and pause.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Calls back when the tween has run out or is finished early, but not when it is stopped.</summary>
    public Tween Then(Action callback)
    {
        afterAll += callback;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => passesLeft = 0;

    /// <summary>Jumps to the end.</summary>
    public void Finish()
    {
        if (!IsRunning)
            return;

        Stop();
        write(Widget, target);
        Log.Guard(afterAll, Widget);
    }

    internal void Advance()
    {
        elapsed += usesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (!IsRunning || elapsed < 0)
            return;

        start ??= read(Widget);
        if (elapsed < seconds)
        {
            write(Widget, Vector2.Lerp(start.Value, target, curve(elapsed / seconds)));
            return;
        }

        elapsed -= seconds;
        write(Widget, target);
        Log.Guard(afterPass, Widget);
        if (passesLeft == 1)
            Finish();
        else
            passesLeft--;
    }
}

/// <summary>Advances the tweens of a run, oldest first.</summary>
internal sealed class TweenSystem : EngineSystem
{
    public List<Tween> Running { get; } = [];

    protected internal override void Animate()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => !tween.IsRunning);
    }
}
