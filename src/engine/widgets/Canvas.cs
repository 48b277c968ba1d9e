using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Widgets;

/// <summary>The root of a tree of widgets. It covers the window and scales so that at least 1280 by 720 units always show.</summary>
public class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float ScaleFactor => MathF.Max(0.01f, MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y));

    /// <summary>Canvases of a higher order lie in front; among equals, the one enabled last does.</summary>
    public int Order { get; init; }

    /// <summary>Adds the frame's interface, back to front.</summary>
    public static void CollectQuads(List<ScreenQuad> quads)
    {
        foreach (Widget widget in Runtime.System<WidgetSystem>().Placed)
        {
            if (widget.IsOnScreen)
                widget.Draw(quads);
        }
    }

    internal void PlaceTree(List<Widget> placed)
    {
        Size = Display.Size / ScaleFactor;
        Place(Size, isLaid: false, Matrix3x2.CreateScale(ScaleFactor), new Rect(Vector2.Zero, Display.Size), 1, placed);
    }

    protected override void OnEnable() => Runtime.System<WidgetSystem>().Add(this);

    protected override void OnDisable() => Runtime.System<WidgetSystem>().Remove(this);
}
