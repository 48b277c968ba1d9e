namespace Quarlton.Engine.Widgets;

/// <summary>One step of a drag, in pixels, with Y running down.</summary>
public readonly record struct PointerDrag(Vector2 Position, Vector2 Delta);

/// <summary>A picture that the pointer can work. On its own it is a surface that reports presses and drags.</summary>
public class Control : Picture
{
    public Control() => BlocksPointer = true;

    public event Action? Pressed, Released;
    public event Action<PointerDrag>? Dragged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                Release(click: false);
        }
    } = true;

    public bool IsPressed { get; private set; }
    public bool IsHovered => Runtime.System<WidgetSystem>().Pointer.Hovered == this;

    /// <summary>The words that a player sees on it.</summary>
    public virtual string Caption =>
        Object.FindAllBelow<Label>().FirstOrDefault(label => label.IsRunning && label.Text.Length > 0)?.Text ?? "";

    /// <summary>On the screen with nothing in front of its middle.</summary>
    public bool IsReachable => IsOnScreen && Overlay.ControlAt(ScreenRect.Centre) == this;

    private protected bool HasPressHandler => Pressed is not null || Released is not null;

    /// <summary>Presses the control as the pointer would; for a key that is bound to it.</summary>
    public void Press()
    {
        if (IsPressed || !Interactable || !IsRunning)
            return;

        IsPressed = true;
        Log.Guard(Pressed, this);
    }

    /// <summary>Lets go of the control. With <paramref name="click"/> the press counts.</summary>
    public void Release(bool click = true)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        Log.Guard(Released, this);
        OnReleased(click);
    }

    /// <summary>Reports a drag as the pointer would; for a captured mouse that stands in for a finger.</summary>
    public void Drag(PointerDrag drag) => Dragged?.Invoke(drag);

    internal virtual void PointerDown(Vector2 pixel) => Press();

    internal virtual void PointerDrag(PointerDrag drag) => Drag(drag);

    protected override void OnDisable() => Release(click: false);

    private protected virtual void OnReleased(bool click) { }
}
