namespace Quarlton.Engine.Widgets;

/// <summary>What the interface shows as of the last frame, for the game and for whatever plays it from a script.</summary>
public static class Overlay
{
    /// <summary>The text field that receives the keys.</summary>
    public static TextField? Focused => State.Focused;

    private static WidgetSystem State => Runtime.System<WidgetSystem>();

    public static void ClearFocus() => State.Focused = null;

    /// <summary>The widgets of a kind that are on the screen, covered or not, back to front.</summary>
    public static List<T> Showing<T>() where T : Widget => [.. State.Placed.OfType<T>().Where(widget => widget.IsOnScreen)];

    /// <summary>The frontmost widget that stops the pointer at a pixel.</summary>
    public static Widget? HitTest(Vector2 pixel)
    {
        List<Widget> placed = State.Placed;
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i] is { BlocksPointer: true, IsRunning: true, IsOpaqueEnough: true } widget && widget.Covers(pixel))
                return widget;
        }

        return null;
    }

    /// <summary>The control that a click at a pixel would go to.</summary>
    public static Control? ControlAt(Vector2 pixel) => HitTest(pixel) as Control;
}
