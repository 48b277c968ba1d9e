namespace Quarlton.Content;

/// <summary>Chains onto any new widget to say where it goes. Offsets are in canvas units, with Y running down.</summary>
public static class Placement
{
    /// <summary>Pins a point of the widget to the same point of its parent, even if the parent has a layout.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        (widget.Position, widget.Floats) = (new Vector2(x, y), true);
        return widget;
    }

    /// <summary>A length of 0 fits the content, or spans the row or column that the widget is in.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget =>
        widget.Set(w => w.Size = new Vector2(width, height));

    public static T Wide<T>(this T widget, float width) where T : Widget => widget.Sized(width, widget.Size.Y);

    public static T High<T>(this T widget, float height) where T : Widget => widget.Sized(widget.Size.X, height);

    /// <summary>Covers the parent, less an inset all round.</summary>
    public static T Fill<T>(this T widget, float inset = 0) where T : Widget => widget.Fill(inset, inset, inset, inset);

    public static T Fill<T>(this T widget, float left, float top, float right, float bottom) where T : Widget
    {
        widget.At(Anchor.Centre, (left - right) / 2, (top - bottom) / 2).Sized(-left - right, -top - bottom);
        (widget.AnchorMin, widget.AnchorMax) = (Anchor.TopLeft, Anchor.BottomRight);
        return widget;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Grows<T>(this T widget, float share = 1) where T : Widget => widget.Set(w => w.Grow = share);

    /// <summary>Lays the widget's children side by side.</summary>
    public static T AsRow<T>(this T widget, float gap = Theme.Gap, float padX = 0, float padY = 0) where T : Widget =>
        widget.Set(w => w.Layout = new RowLayout { Gap = gap, Padding = new Vector2(padX, padY) });

    /// <summary>Lays the widget's children one under another.</summary>
    public static T AsColumn<T>(this T widget, float gap = Theme.Gap, float padX = 0, float padY = 0) where T : Widget =>
        widget.Set(w => w.Layout = new ColumnLayout { Gap = gap, Padding = new Vector2(padX, padY) });

    public static T AsGrid<T>(this T widget, int columns, float cellHeight, float gap = Theme.Gap, float pad = 0) where T : Widget =>
        widget.Set(w => w.Layout = new GridLayout(columns, cellHeight) { Gap = gap, Padding = new Vector2(pad) });

    /// <summary>Where a label's text, or a row's or column's children, go when there is room over.</summary>
    public static T Align<T>(this T widget, Vector2 alignment) where T : Widget
    {
        (widget as Label)?.Alignment = alignment;
        widget.Layout?.Alignment = alignment;
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Widget => widget.Set(w => w.Object.Name = name);

    public static T Hidden<T>(this T widget) where T : Widget => widget.Set(w => w.Visible = false);

    /// <summary>For a button that hides by itself: the buttons beside it must not slide under the pointer.</summary>
    public static T KeepingRoom<T>(this T widget) where T : Widget => widget.Set(w => w.KeepsRoom = true);

    /// <summary>Runs any other step of the building, such as adding children, without breaking the chain.</summary>
    public static T Set<T>(this T widget, Action<T> change) where T : Widget
    {
        change(widget);
        return widget;
    }
}
