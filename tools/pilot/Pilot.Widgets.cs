namespace Quarlton.Piloting;

// Finding controls by what they say or are called, and working them with the pointer.
public sealed partial class Pilot
{
    private const int StillFrames = 2;

    /// <summary>Every text on the screen, covered or not.</summary>
    public static IEnumerable<string> Texts => Overlay.Showing<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>Every control that a click could work right now.</summary>
    public static IEnumerable<Control> Controls => Overlay.Showing<Control>().Where(control => control.IsReachable && control.Interactable);

    /// <summary>Whether some text on the screen contains this, in either case.</summary>
    public static bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The frontmost usable control with that caption, or else with that name or that end of a path, as "Friends/Close".</summary>
    public static T? Find<T>(string label) where T : Control
    {
        List<T> usable = [.. Controls.OfType<T>()];
        return usable.FindLast(control => control.Caption.Equals(label, StringComparison.OrdinalIgnoreCase))
            ?? usable.FindLast(control => IsCalled(control.Object, label.Split('/')));
    }

    public void AwaitText(string text) => Await(() => Sees(text), $"the text '{text}'");

    /// <summary>Waits until the control can be used and has stopped moving.</summary>
    public T AwaitControl<T>(string label) where T : Control
    {
        T? control = null;
        Rect? before = null;
        int still = 0;
        Await(() =>
        {
            control = Find<T>(label);
            still = control is not null && before is { } was && Vector2.Distance(was.Centre, control.ScreenRect.Centre) < 1 ? still + 1 : 0;
            before = control?.ScreenRect;
            return still >= StillFrames && !IsFadingIn(control!.Object);
        }, $"the control '{label}'");
        return control!;
    }

    public void Click(string label) => Click(AwaitControl<Control>(label));

    public void Click(Control control)
    {
        if (Input.PointerCaptured)
            throw Failure($"'{control.Object.Name}' cannot be clicked while the pointer is captured.");
        ClickAt(control.ScreenRect.Centre);
    }

    /// <summary>Clicks into a text field and types over what it holds.</summary>
    public void Fill(string field, string text)
    {
        Click(AwaitControl<TextField>(field));
        Down(Key.LeftControl);
        Press(Key.A);
        Up(Key.LeftControl);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Clicks a slider at a fraction of its length.</summary>
    public void Slide(string slider, float fraction)
    {
        Rect track = AwaitControl<Slider>(slider).ScreenRect;
        ClickAt(new Vector2(track.X + Math.Clamp(track.Width * fraction, 1, track.Width - 1), track.Centre.Y));
    }

    /// <summary>A popup that has not finished opening ignores the order to close.</summary>
    private static bool IsFadingIn(SceneObject? candidate) => candidate is not null
        && (candidate.Find<BasePopupUI>() is { IsShowing: false, disableOnHide: true } || IsFadingIn(candidate.Parent));

    /// <summary>The last name is the object's own; the ones before it name any of its ancestors, in order.</summary>
    private static bool IsCalled(SceneObject candidate, string[] names)
    {
        int unmatched = names.Length;
        for (SceneObject? each = candidate; each is not null && unmatched > 0; each = each.Parent)
        {
            if (each.Name.Equals(names[unmatched - 1], StringComparison.OrdinalIgnoreCase))
                unmatched--;
            else if (each == candidate)
                return false;
        }

        return unmatched == 0;
    }
}
