namespace Quarlton.Combat;

/// <summary>Lets keys or mouse buttons work the in-level control on its object as a finger would.</summary>
public sealed class KeyBinding(params Key[] keys) : Component
{
    /// <summary>While this holds, a press is let go at once, for an action that would otherwise wait for the release.</summary>
    public Func<bool>? tapsWhile;

    /// <summary>The shortest tap lasts until the next fixed step, for a control that is read only there.</summary>
    public bool outlastsAStep;

    private Control control = null!;
    private bool isDown, awaitsStep;

    protected override void OnCreate() => control = Object.Get<Control>();

    protected override void OnFixedStep() => awaitsStep = false;

    protected override void OnUpdate()
    {
        bool pressed = false, held = false;
        foreach (Key key in keys)
        {
            // A free pointer's buttons belong to whatever it points at.
            bool counts = DesktopControls.IsInPlay && (key < Key.MouseLeft || Input.PointerCaptured);
            pressed |= counts && Input.WasPressed(key);
            held |= counts && Input.IsHeld(key);
        }

        if (pressed)
        {
            LetGo();
            control.Press();
            (isDown, awaitsStep) = (true, outlastsAStep);
            held &= tapsWhile?.Invoke() != true;
        }

        if (!held && !awaitsStep)
            LetGo();
    }

    private void LetGo()
    {
        if (isDown)
            control.Release();
        isDown = false;
    }
}
