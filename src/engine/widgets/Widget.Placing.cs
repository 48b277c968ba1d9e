using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Widgets;

// Working out where a widget lies on the screen, which happens at the end of every frame, and drawing it there.
public partial class Widget
{
    private const float LeastVisibleAlpha = 0.004f;

    /// <summary>The size that the last layout gave it, before scaling.</summary>
    public Vector2 ActualSize { get; private set; }

    /// <summary>Carries points of the widget, counted from its top left, to pixels.</summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The pixels that it covers, unclipped.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 reach = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12)) * ActualSize.X
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22)) * ActualSize.Y;
            return new Rect(Vector2.Transform(ActualSize / 2, ToScreen) - reach / 2, reach);
        }
    }

    /// <summary>Active, not faded out, and at least partly inside the window and whatever clips it.</summary>
    public bool IsOnScreen => IsRunning && IsOpaqueEnough && !ScreenRect.Intersect(Clip).IsEmpty;

    /// <summary>Its place among all the widgets of the last layout, back to front.</summary>
    public int Depth { get; private set; }

    internal Rect Clip { get; private set; }
    internal bool IsOpaqueEnough => Opacity > LeastVisibleAlpha;

    /// <summary>Its own alpha times that of all above it.</summary>
    protected float Opacity { get; private set; }

    // What a control's state does to its looks, on top of the values that the game sets.
    private protected virtual float LookScale => 1;
    private protected virtual float LookAlpha => 1;

    /// <summary>Lays the interface out now instead of at the end of the frame, so that sizes and positions can be read.</summary>
    public static void RebuildLayout() => Runtime.System<WidgetSystem>().Arrange();

    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : -Vector2.One;

    /// <summary>The widget of an active child, unless it is a canvas, which is placed on its own.</summary>
    internal Widget? ChildAt(int index) =>
        Object.Children[index] is { Active: true } child && child.Find<Widget>() is { } widget and not Widgets.Canvas ? widget : null;

    /// <summary>The widget of a child that a layout places: an active one, or a hidden one that keeps its room.</summary>
    internal Widget? LaidChildAt(int index) => ChildAt(index)
        ?? (Object.Children[index].Find<Widget>() is { KeepsRoom: true } kept and not Widgets.Canvas ? kept : null);

    internal float PreferredWidth() => Size.X > 0 ? Size.X : ContentWidth();

    internal float PreferredHeight(float width) => Size.Y > 0 ? Size.Y : ContentHeight(width);

    /// <summary>Takes the place that the parent's layout has chosen.</summary>
    internal void LayAt(Vector2 topLeft, Vector2 size)
    {
        AnchorMin = AnchorMax = Anchor.TopLeft;
        Position = topLeft + Pivot * size;
        ActualSize = size;
    }

    internal void Place(Vector2 parentSize, bool isLaid, in Matrix3x2 parentToScreen, Rect clip, float opacity, List<Widget> placed)
    {
        Vector2 stretch = (AnchorMax - AnchorMin) * parentSize;
        if (!isLaid)
        {
            float width = AnchorMin.X == AnchorMax.X ? PreferredWidth() : stretch.X + Size.X;
            float height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : stretch.Y + Size.Y;
            ActualSize = Vector2.Max(Vector2.Zero, new Vector2(width, height));
        }

        Matrix3x2 look = Matrix3x2.CreateScale(LookScale, ActualSize / 2) * Matrix3x2.CreateTranslation(-Pivot * ActualSize);
        Matrix3x2 pose = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        pose.Translation = AnchorMin * parentSize + stretch * Pivot + Position;
        ToScreen = look * pose * parentToScreen;
        (Clip, Opacity, Depth) = (clip, opacity * Maths.Clamp01(Alpha) * LookAlpha, placed.Count);
        placed.Add(this);
        OnPlaced();
        PlaceChildren(placed);
    }

    internal virtual bool Covers(Vector2 pixel) => Clip.Contains(pixel) && new Rect(Vector2.Zero, ActualSize).Contains(FromScreen(pixel));

    internal virtual void Draw(List<ScreenQuad> quads) { }

    /// <summary>The widget knows its size, and its children are about to be placed.</summary>
    protected virtual void OnPlaced() { }

    private protected virtual float ContentWidth() => Layout?.Width(this) ?? 0;

    private protected virtual float ContentHeight(float width) => Layout?.Height(this, width) ?? 0;

    /// <summary>Draws over an area of the widget.</summary>
    private protected void Emit(List<ScreenQuad> quads, Texture? texture, Rect area, Rect uv, Color color)
    {
        if (area.IsEmpty)
            return;

        quads.Add(new ScreenQuad(
            texture, uv, color.WithAlpha(color.A * Opacity),
            Vector2.Transform(area.Min, ToScreen), Vector2.Transform(new Vector2(area.Right, area.Y), ToScreen),
            Vector2.Transform(area.Max, ToScreen), Vector2.Transform(new Vector2(area.X, area.Bottom), ToScreen), Clip));
    }

    private void PlaceChildren(List<Widget> placed)
    {
        bool lays = Layout is { Enabled: true };
        if (lays)
            Layout!.Arrange(this);

        Rect clip = ClipsChildren ? Clip.Intersect(ScreenRect) : Clip;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (ChildAt(i) is { } child)
                child.Place(ActualSize, lays && !child.Floats, ToScreen, clip, Opacity, placed);
        }
    }
}
