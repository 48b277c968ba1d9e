/*
 * Gives widget tests a fresh canvas each, helpers that place widgets at plain top-left
 * coordinates, and makers of input events to post through Send.
 */
using Quarlton.Engine.Widgets;

namespace Quarlton.Engine.Tests.Widgets;

/// <summary>A live canvas, and a pointer and keyboard to work it with.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Screen = Place(new SceneObject("Screen")).Add(new Canvas());

    protected Canvas Screen { get; }

    protected static T Box<T>(Widget parent, T widget, float x, float y, float width, float height) where T : Widget
    {
        // Overwrites any anchors, pivot, position and size that the caller set in the initializer;
        // a test that needs others sets them afterwards.
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Anchor.TopLeft;
        (widget.Position, widget.Size) = (new Vector2(x, y), new Vector2(width, height));
        return parent.Child(typeof(T).Name, widget);
    }

    protected static void AssertRect(Rect expected, Widget widget)
    {
        Rect actual = widget.ScreenRect;
        // The two corner distances are added, so together they may be off by less than 0.1.
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
            $"{actual} is not {expected}");
    }

    protected void Send(params DeviceEvent[] events)
    {
        // Lets layout catch up with widgets just added or changed, so that the events meet them
        // where they now stand; the later frames let the events take effect.
        Frames();
        Array.ForEach(events, Input.Post);
        Frames();
    }

    protected static PointerMoved To(float x, float y) => new(new Vector2(x, y), default);

    protected static KeyChanged Down(Key key = Key.MouseLeft) => new(key, Down: true);

    protected static KeyChanged Up(Key key = Key.MouseLeft) => new(key, Down: false);

    protected void Click(float x, float y) => Send(To(x, y), Down(), Up());

    /// <summary>Holds the keys together, then lets them go, all within one frame.</summary>
    protected void Press(params Key[] keys) => Send([.. keys.Select(Down), .. keys.Select(Up)]);
}
