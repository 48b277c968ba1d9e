/*
 * Turns device events into edits, focus moves and submits for a text field. Handle sends typed
 * text to Type and pressed keys to Press, and a paste joins the typing path. Text changes run
 * through Edit, which raises Changed before it returns, so a listener may already have moved the
 * focus when Type goes on.
 */
namespace Quarlton.Engine.Widgets;

// What the keyboard does to the focused field.
public sealed partial class TextField
{
    internal void Handle(DeviceEvent deviceEvent, bool control, bool shift)
    {
        // A field that is no longer interactable gives up the focus, and the event is dropped.
        if (!Interactable)
            Overlay.ClearFocus();
        else if (deviceEvent is TextTyped typed)
            Type(typed.Text);
        else if (deviceEvent is KeyChanged { Down: true } press)
            Press(press, control, shift);
    }

    /// <summary>One-character boxes hand the focus on as they fill, so a pasted code spreads over them.</summary>
    private void Type(string text)
    {
        if (MaxLength > 1)
        {
            Edit(() => editor.Insert(text, MaxLength));
            return;
        }

        text = text.TrimStart();
        Edit(() => editor.Insert(text, MaxLength));
        // With 123 pasted, the newly focused field receives 23 and may pass on 3 in the same way.
        // If the focus stayed here or was cleared, the rest is dropped.
        if (text.Length > 1 && !IsFocused)
            Overlay.Focused?.Type(text[1..]);
    }

    private void Press(KeyChanged press, bool control, bool shift)
    {
        switch (press.Key)
        {
            case Key.Left or Key.Right:
                // In a line that reads from the right, the key towards the left goes on through the text.
                Edit(() => editor.Step(forward: (press.Key == Key.Right) != Shaped.RightToLeft, byWord: control, selecting: shift));
                break;
            case Key.Home or Key.End:
                Edit(() => editor.MoveTo(press.Key == Key.Home ? 0 : Text.Length, selecting: shift));
                break;
            case Key.Backspace or Key.Delete:
                Edit(() => editor.Erase(forward: press.Key == Key.Delete, byWord: control));
                break;
            case Key.A when control:
                editor.SelectAll();
                break;
            case Key.V when control:
                Type(Host.Current.Device.Clipboard);
                break;
            case Key.C or Key.X when control && !IsPassword && editor.Start != editor.End:
                // Copying comes first, because a cut then erases the selection read here.
                Host.Current.Device.Clipboard = editor.Selected;
                if (press.Key == Key.X)
                    Edit(() => editor.Erase(forward: false, byWord: false));
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Enter when !press.Repeat:
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Overlay.ClearFocus();
                break;
        }
    }

    private void FocusNeighbour(int step)
    {
        List<TextField> fields = Overlay.Showing<TextField>()
            .FindAll(other => other == this || other is { Interactable: true, IsReachable: true });
        // Adding Count keeps the remainder from going negative: with 3 fields, a step back from
        // index 0 gives (0 - 1 + 3) % 3 = 2, the last.
        if (fields.Count > 0)
            fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }
}
