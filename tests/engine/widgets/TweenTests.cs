/*
 * Checks easing curves at single points and tweens over simulated time. The tween tests start an
 * animation on a widget, advance the clock with Seconds, and read the widget's position or alpha
 * along with the callbacks that ran.
 */
using Quarlton.Engine.Widgets;
using UIPopups.EasingFunctions;

namespace Quarlton.Engine.Tests.Widgets;

public class TweenTests : WidgetTest
{
    /// <summary>
    /// InOutQuad at 0.75 is 1 - (2 - 1.5)² / 2 = 0.875. InExpo at 0 is 2^-10 and not zero, and the
    /// Back and Elastic curves leave the range 0 to 1 on the way.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InExpo, 0, 0.0009765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3535534f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.85f, 0.94515625f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    [InlineData((Ease)19, 0.3f, 0.3f)]
    public void Curves_pass_through_known_points(Ease ease, float time, float progress) =>
        Assert.Equal(progress, Easing.GetEaseFunction(ease)(time), 1e-5f);

    [Fact]
    public void A_tween_waits_repeats_from_its_start_and_runs_on_the_time_that_it_was_given()
    {
        Widget widget = Box(Screen, new Widget(), 0, 0, 10, 10);
        List<string> heard = [];
        widget.MoveXTo(100, 1, Ease.Linear).After(0.5f).InRealTime().Repeat(2, () => heard.Add("pass")).Then(() => heard.Add("done"));
        widget.FadeTo(0, 1);
        // Stops scaled time: the fade, which did not ask for real time, must stay at alpha 1 while
        // the move runs on.
        Clock.Scale = 0;

        Seconds(1.8);
        // The wait of 0.5 happens once and the first pass ends at 1.5, so at 1.8 the second pass
        // is 0.3 in, counted again from 0.
        Assert.Equal(30, widget.Position.X, 0.1f);
        Seconds(1);
        Assert.Equal(["pass", "pass", "done"], heard);
        Assert.Equal((100, 1), (widget.Position.X, widget.Alpha));
    }

    [Theory]
    [InlineData("finish", 0, true)]
    [InlineData("stop", 0.5, false)]
    [InlineData("destroy", 0.5, false)]
    public void Only_a_finished_tween_reaches_its_end_and_calls_back(string ending, float alpha, bool callsBack)
    {
        Widget widget = Box(Screen, new Widget(), 0, 0, 10, 10);
        bool calledBack = false;
        widget.FadeTo(0, 1, Ease.Linear).Then(() => calledBack = true);
        Seconds(0.5);

        Action end = ending switch { "finish" => widget.FinishTweens, "stop" => widget.StopTweens, _ => widget.Object.DestroyNow };
        end();
        // Enough time for the fade to have ended, so a tween that was still running would show in
        // the alpha or the callback.
        Seconds(1);

        Assert.Equal(alpha, widget.Alpha, 0.001f);
        Assert.Equal(callsBack, calledBack);
    }
}
