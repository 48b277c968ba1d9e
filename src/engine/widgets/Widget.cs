namespace Quarlton.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, anchored in its parent's or placed by its parent's layout. An object carries one widget.
/// Lengths are in canvas units, from the top left, with Y running down.
/// </summary>
public partial class Widget : Component
{
    /// <summary>Where the corners hold on to the parent, from 0 to 1. Anchors that lie apart stretch the widget.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the widget that <see cref="Position"/> places and that it scales and turns about, from 0 to 1.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors. Under a layout it is the layout's to write.</summary>
    public Vector2 Position { get; set; }

    /// <summary>On a stretched axis, what is added to the stretch. On any other the length itself, where 0 fits the content.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of this widget and all below it. At 0 they let the pointer through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Places the children; without one they keep to their own anchors.</summary>
    public Layout? Layout { get; set; }

    /// <summary>This widget's share of the room that is left in its parent's row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its own anchors although its parent has a layout.</summary>
    public bool Floats { get; set; }

    /// <summary>Hidden, it still holds its room in its parent's row or column, so that its neighbours stay where they were.</summary>
    public bool KeepsRoom { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Visible
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    public Widget? Parent => Object.Parent?.Find<Widget>();

    public Canvas? Canvas => Object.FindAbove<Canvas>();

    /// <summary>Puts a new widget on a child object, in front of the earlier children.</summary>
    public T Child<T>(string name, T widget) where T : Widget
    {
        Object.Child(new SceneObject(name).With(widget));
        return widget;
    }

    /// <summary>Adds a behaviour to this widget's object.</summary>
    public T Add<T>(T component) where T : Component => Object.Add(component);

    public void BringToFront() => Object.SiblingIndex = int.MaxValue;
}
