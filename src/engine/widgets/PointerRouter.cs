/*
 * Keeps the one control that a left press landed on and sends it the later drags and the release.
 * Handle takes the events in the order they arrive, while Settle runs after them and refreshes
 * Hovered against the last layout. The router ends a press through Release, which tells the
 * control whether it counts as a click.
 */
namespace Quarlton.Engine.Widgets;

/// <summary>Turns the pointer's events into hovering, presses, drags and scrolling.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander, in canvas units, before the list under it starts to scroll instead.</summary>
    private const float DragThreshold = 10;

    private Vector2 position = Input.PointerPosition, pressedAt;
    private Control? pressed;

    public Control? Hovered { get; private set; }

    public void Handle(DeviceEvent deviceEvent)
    {
        // Recorded even while the pointer is captured, so that hit tests after the capture use the
        // latest position.
        if (deviceEvent is PointerMoved move)
            position = move.Position;
        if (Input.PointerCaptured)
            return;

        switch (deviceEvent)
        {
            case PointerMoved moved:
                Drag(moved.Delta);
                break;
            case KeyChanged { Key: Key.MouseLeft, Down: true }:
                Press();
                break;
            case KeyChanged { Key: Key.MouseLeft, Down: false }:
                // A click needs focus and the pointer coming up over the control it went down on.
                Release(click: Input.HasFocus && Overlay.ControlAt(position) == pressed);
                break;
            case WheelTurned wheel:
                Overlay.HitTest(position)?.Object.FindAbove<ScrollView>()?.Roll(wheel.Notches);
                break;
        }
    }

    /// <summary>Widgets move under a resting pointer too, so this runs every frame.</summary>
    public void Settle()
    {
        if (Input.PointerCaptured)
            Release(click: false);
        Hovered = Input.PointerCaptured ? null : Overlay.ControlAt(position);
    }

    private void Press()
    {
        Release(click: false);
        (pressed, pressedAt) = (Overlay.ControlAt(position), position);
        if (pressed != Overlay.Focused)
            Overlay.ClearFocus();
        if (pressed is { Interactable: true })
            pressed.PointerDown(position);
    }

    private void Drag(Vector2 delta)
    {
        if (pressed is not { IsRunning: true })
            return;

        bool hasWandered = Vector2.Distance(position, pressedAt) > DragThreshold * Canvas.ScaleFactor;
        if (hasWandered && pressed is Button && pressed.Object.FindAbove<ScrollView>() is { CanScroll: true } list)
        {
            // The button lets go without a click, and the list is grabbed where the press began,
            // so the distance already wandered scrolls it too.
            Release(click: false);
            pressed = list;
            list.PointerDown(pressedAt);
        }

        if (pressed.IsPressed)
            pressed.PointerDrag(new PointerDrag(position, delta));
    }

    /// <summary>
    /// Clears the field first, so handlers that the control runs find no press in progress here.
    /// </summary>
    private void Release(bool click)
    {
        (Control? control, pressed) = (pressed, null);
        control?.Release(click);
    }
}
