namespace Quarlton.Engine.Widgets;

/// <summary>A control that is clicked. It swells under the pointer, sinks when pressed and pales when it cannot be used.</summary>
public class Button : Control
{
    private const float SwellUnits = 7, LiftPerSecond = 14, HoverLight = 0.16f, PressShade = 0.16f, DisabledAlpha = 0.6f;
    private static readonly Color DisabledGrey = Color.Hex(0x8A7D78);

    // From -1 (pressed) to 1 (hovered).
    private float lift;

    public event Action? Clicked;

    /// <summary>A handler that replaces the one set before, for rows that are reused. It runs before <see cref="Clicked"/>.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The sound or buzz of a click, which does not make the button count as bound.</summary>
    public Action? Feedback { get; set; }

    /// <summary>Whether working the button does anything.</summary>
    public virtual bool IsBound => Clicked is not null || OnClick is not null || HasPressHandler;

    private protected override float LookScale => 1 + lift * SwellUnits / MathF.Max(SwellUnits, MathF.Max(ActualSize.X, ActualSize.Y));
    private protected override float LookAlpha => Interactable ? 1 : DisabledAlpha;

    private protected override Color Tint =>
        !Interactable ? Color.Blend(Color, DisabledGrey.WithAlpha(Color.A), 0.6f)
        : lift >= 0 ? Color.Blend(Color, Color.White.WithAlpha(Color.A), lift * HoverLight)
        : Color.Shade(1 + lift * PressShade);

    /// <summary>Does what a click does, unless the button cannot be used.</summary>
    public void Click()
    {
        if (!Interactable || !IsRunning)
            return;

        Log.Guard(Feedback, this);
        OnClicked();
        Log.Guard(OnClick, this);
        Log.Guard(Clicked, this);
    }

    protected override void OnEnable() => lift = 0;

    protected override void OnUpdate() =>
        lift = Maths.Approach(lift, IsPressed ? -1 : IsHovered && Interactable ? 1 : 0, LiftPerSecond * Clock.RealDeltaTime);

    private protected virtual void OnClicked() { }

    private protected override void OnReleased(bool click)
    {
        if (click)
            Click();
    }
}
