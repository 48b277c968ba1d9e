namespace Quarlton.Engine.Widgets;

/// <summary>A value from 0 to 1 along a bar. One that is not interactable serves as a gauge.</summary>
public sealed class Slider : Control
{
    /// <summary>The picture that fills up; the pointer's place along it is the value.</summary>
    public Picture Bar = null!;

    /// <summary>A child of the bar that rides on the end of the fill.</summary>
    public Widget? Handle;

    private float value;

    public event Action<float>? Changed;

    /// <summary>Setting it to another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetSilently(float newValue) => value = float.IsNaN(newValue) ? 0 : Maths.Clamp01(newValue);

    internal override void PointerDown(Vector2 pixel)
    {
        base.PointerDown(pixel);
        Follow(pixel);
    }

    internal override void PointerDrag(PointerDrag drag) => Follow(drag.Position);

    protected override void OnPlaced()
    {
        Bar.Fill = value;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(value, 0.5f);
    }

    private void Follow(Vector2 pixel) => Value = Bar.FromScreen(pixel).X / Bar.ActualSize.X;
}
