namespace Quarlton.Engine.Widgets;

/// <summary>A button that shows one of several options and unfolds the list of them.</summary>
public sealed class Dropdown : Button
{
    private const float ListGap = 4;

    public required IReadOnlyList<string> Options;
    public Label Shown = null!;

    /// <summary>A canvas above all else that holds the unfolded <see cref="List"/>.</summary>
    public Canvas Sheet = null!;

    public Widget List = null!;

    public event Action<int>? Changed;

    public int Value { get; private set; }

    public override bool IsBound => Changed is not null;

    public void SetSilently(int index)
    {
        Value = Math.Clamp(index, 0, Options.Count - 1);
        Shown.Text = Options[Value];
    }

    /// <summary>Folds the list and takes an option, raising <see cref="Changed"/> if it is another one.</summary>
    public void Choose(int index)
    {
        Fold();
        int before = Value;
        SetSilently(index);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    public void Fold() => Sheet.Visible = false;

    protected override void OnCreate() => SetSilently(Value);

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    protected override void OnPlaced()
    {
        if (!Sheet.Visible)
            return;

        // The list hangs under the button, or stands on it where the window ends too soon.
        Vector2 centre = ScreenRect.Centre / Canvas.ScaleFactor;
        float reach = ActualSize.Y / 2 + ListGap;
        bool fitsBelow = centre.Y + reach + List.PreferredHeight(ActualSize.X) <= Display.Height / Canvas.ScaleFactor;
        List.AnchorMin = List.AnchorMax = Anchor.TopLeft;
        List.Pivot = fitsBelow ? Anchor.Top : Anchor.Bottom;
        List.Position = centre + new Vector2(0, fitsBelow ? reach : -reach);
        List.Size = new Vector2(ActualSize.X, 0);
    }

    private protected override void OnClicked() => Sheet.Visible = true;
}
