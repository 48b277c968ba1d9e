/*
 * Checks how posted pointer events reach buttons, lists, sliders and sticks. The tests place
 * widgets at known pixels on the inherited Screen, post moves, presses and wheel turns through
 * Send, and then read either the widget's own value or the list of button events that Listen
 * records in the order they arrive.
 */
using Quarlton.Engine.Widgets;

namespace Quarlton.Engine.Tests.Widgets;

public class PointerTests : WidgetTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty each time.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData("nothing", "press release click")]
    [InlineData("dragged off", "press release")]
    [InlineData("window left", "press release")]
    [InlineData("hidden while held", "press release")]
    [InlineData("disabled", "")]
    [InlineData("covered", "")]
    [InlineData("covered by a faded panel", "press release click")]
    [InlineData("captured", "")]
    public void A_click_needs_a_free_pointer_on_a_usable_button_from_press_to_release(string twist, string expected)
    {
        Button button = Listen(Box(Screen, new Button { Interactable = twist != "disabled" }, 0, 0, 100, 100));
        // Added after the button, the panel lies over it; at alpha 0 it lets the pointer through
        // even though it blocks the pointer.
        if (twist.StartsWith("covered"))
            Box(Screen, new Widget { BlocksPointer = true, Alpha = twist == "covered" ? 1 : 0 }, 0, 0, 200, 200);
        Input.PointerCaptured = twist == "captured";

        Send(To(50, 50), Down());
        button.Visible = twist != "hidden while held";
        // Comes between press and release; outside the two twists it only reports that the window
        // has focus, which must not disturb the click.
        Send(twist == "dragged off" ? To(300, 50) : new FocusChanged(twist != "window left"), Up());

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_on_a_row_does_not_click_it()
    {
        ScrollView list = Box(Screen, new ScrollView(), 0, 0, 200, 100);
        list.Content = Box(list, new Widget { Layout = new ColumnLayout() }, 0, 0, 200, 0);
        Button[] rows = [.. Enumerable.Range(0, 5).Select(_ => Listen(list.Content.Child("Row", new Button { Size = new(0, 60) })))];
        Frames();
        // The rows reach down to 300 but the list shows only 100, so a row outside the view must
        // not be hit.
        Assert.Null(Overlay.HitTest(new Vector2(50, 150)));

        Send(To(50, 90), Down(), To(50, 10), Up());
        // Dragging up from 90 to 10 scrolls by 80.
        Assert.Equal(80, list.Offset);
        Assert.DoesNotContain("click", heard);

        Send(new WheelTurned(-50));
        // The wheel turn is stopped at the end, 300 - 100 = 200, where the last row covers 40 to
        // 100 of the view.
        Assert.Same(rows[4], Overlay.ControlAt(new Vector2(50, 99)));

        list.FollowsEnd = true;
        list.Content.Child("Late row", new Widget { Size = new(0, 60) });
        Frames();
        // With the late row the content is 360 high, so its end is at 360 - 100.
        Assert.Equal(260, list.Offset);
    }

    [Fact]
    public void A_slider_and_a_stick_follow_a_drag_beyond_their_edges()
    {
        var slider = new Slider();
        slider.Bar = Box(Box(Screen, slider, 100, 0, 200, 40), new Picture(), 0, 0, 200, 40);
        var stick = new Joystick();
        stick.Knob = Box(Screen, stick, 0, 100, 100, 100).Child("Knob", new Widget());

        Send(To(150, 20), Down());
        // The bar starts at 100 and is 200 wide, so x = 150 is (150 - 100) / 200 of the way.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Send(To(900, 500), Up());
        Assert.Equal(1, slider.Value);

        Send(To(50, 150), Down(), To(50, 0));
        // The stick's centre is (50, 150); the pull goes 150 up, far past its edge, and is held to
        // 1, with up counted as positive.
        Assert.Equal((0, 1), (stick.Horizontal, stick.Vertical));
        Send(Up());
        Assert.Equal(0, stick.Vertical);
    }

    private Button Listen(Button button)
    {
        button.Pressed += () => heard.Add("press");
        button.Released += () => heard.Add("release");
        button.Clicked += () => heard.Add("click");
        return button;
    }
}
