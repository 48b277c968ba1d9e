namespace Quarlton.Engine.Widgets;

/// <summary>One line that the player types into. While it has the focus the game's keys are its own.</summary>
public sealed partial class TextField : Control
{
    private const float BlinkSeconds = 1, CaretRoom = 3;
    private const char Mask = '•';

    /// <summary>These four lie in one clipping parent, anchored at its left.</summary>
    public Label Shown = null!, Placeholder = null!;

    /// <inheritdoc cref="Shown"/>
    public Picture Caret = null!;

    /// <inheritdoc cref="Shown"/>
    public Highlight Selection = null!;

    /// <summary>Shown while the field has the focus.</summary>
    public Widget? FocusMark;

    private readonly TextEditor editor;
    private readonly List<(float Left, float Right)> selected = [];
    private float scrolled, touchedAt;

    public TextField() => editor = new TextEditor { StopsOf = text => IsPassword ? TextEditor.CharacterStops(text) : Shown.Face.Shape(text).Stops };

    /// <summary>The text changed, whether typed or set.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value));
    }

    /// <summary>The most that can be typed or pasted, in code points.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Shows dots, and never hands its text to the clipboard.</summary>
    public bool IsPassword { get; set; }

    public bool IsFocused => Overlay.Focused == this;

    public override string Caption => Placeholder.Text;

    /// <summary>Takes the keys, with all of the text selected.</summary>
    public void Focus()
    {
        if (!IsRunning || !Interactable)
            return;

        Runtime.System<WidgetSystem>().Focused = this;
        Edit(editor.SelectAll);
    }

    internal override void PointerDown(Vector2 pixel)
    {
        base.PointerDown(pixel);
        Focus();

        // A one-character box keeps its character selected, so that typing replaces it.
        if (MaxLength > 1)
            editor.MoveTo(IndexAt(pixel), selecting: false);
    }

    internal override void PointerDrag(PointerDrag drag) => editor.MoveTo(IndexAt(drag.Position), selecting: true);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            Overlay.ClearFocus();
    }

    protected override void OnPlaced()
    {
        float room = Shown.Parent!.ActualSize.X - CaretRoom, width = Shaped.Width * ShapedScale, caret = XOf(editor.Caret);
        scrolled = width <= room || room <= 0
            ? (width - MathF.Max(width, room)) * Shown.Alignment.X
            : Math.Clamp(IsFocused ? Math.Clamp(scrolled, caret - room, caret) : 0, 0, width - room);
        Shown.Position = new Vector2(-scrolled, 0);
        Caret.Position = new Vector2(caret - scrolled, 0);
        Caret.Alpha = IsFocused && (Clock.RealTime - touchedAt) % BlinkSeconds < BlinkSeconds * 0.6f ? 1 : 0;
        // What is highlighted is what a key would delete or copy, wherever its letters stand.
        Shaped.Cover(editor.Start, IsFocused ? editor.End : editor.Start, selected);
        Selection.Cover(selected, ShapedScale, -scrolled);
        Placeholder.Alpha = Text.Length == 0 ? 1 : 0;
        FocusMark?.Alpha = IsFocused ? 1 : 0;
    }

    private void Edit(Action change)
    {
        string before = Text;
        change();
        touchedAt = Clock.RealTime;
        if (Text == before)
            return;

        Shown.Text = IsPassword ? new string(Mask, Text.Length) : Text;
        Changed?.Invoke(Text);
    }

    // What the field shows, shaped: where a caret stands follows the letters as they are seen, right to left included.
    private ShapedLine Shaped => Shown.Face.Shape(Shown.Text);

    private float ShapedScale => Shown.FontSize / Typeface.MeasuringSize;

    private float XOf(int index) => Shaped.CaretX(index) * ShapedScale;

    private int IndexAt(Vector2 pixel)
    {
        float x = Shown.FromScreen(pixel).X;
        return editor.Stops().MinBy(stop => MathF.Abs(XOf(stop) - x));
    }
}
