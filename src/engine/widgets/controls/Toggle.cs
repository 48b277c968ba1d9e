namespace Quarlton.Engine.Widgets;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown only while on, and only while off.</summary>
    public Widget? OnMark, OffMark;

    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it to the other value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public override bool IsBound => true;

    public void SetSilently(bool value)
    {
        isOn = value;
        OnMark?.Visible = value;
        OffMark?.Visible = !value;
    }

    protected override void OnCreate() => SetSilently(isOn);

    private protected override void OnClicked() => IsOn = !IsOn;
}
