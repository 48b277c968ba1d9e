namespace Quarlton.Engine.Widgets;

/// <summary>An on-screen stick: the pointer drags its knob, or keys push it.</summary>
public sealed class Joystick : Control
{
    public Widget Knob = null!;

    private Vector2 dragged, pushed;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Horizontal => Value.X;

    /// <summary>From -1 (back) to 1 (forward).</summary>
    public float Vertical => Value.Y;

    private Vector2 Value => IsPressed ? dragged : pushed;

    /// <summary>Holds the stick at a tilt, with Y forward, whenever the pointer does not.</summary>
    public void Push(Vector2 tilt) => pushed = Vector2.Clamp(tilt, -Vector2.One, Vector2.One);

    internal override void PointerDown(Vector2 pixel)
    {
        base.PointerDown(pixel);
        Follow(pixel);
    }

    internal override void PointerDrag(PointerDrag drag) => Follow(drag.Position);

    protected override void OnPlaced() => Knob.Position = WithinCircle(new Vector2(Horizontal, -Vertical)) * (ActualSize - Knob.Size) / 2;

    private static Vector2 WithinCircle(Vector2 tilt) => tilt / MathF.Max(1, tilt.Length());

    private void Follow(Vector2 pixel) => dragged = WithinCircle((FromScreen(pixel) / ActualSize * 2 - Vector2.One) * new Vector2(1, -1));
}
