/*
 * Each starter builds a Tween from a getter and a setter, and the Tween's constructor adds it to
 * the running list of TweenSystem. Starting one does not end another on the same value; while both
 * write, the later one wins the frame.
 */
using UIPopups.EasingFunctions;

namespace Quarlton.Engine.Widgets;

/// <summary>Starts and ends the tweens of a widget. They run on game time unless told otherwise.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Widget widget, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        new(widget, static w => w.Position, static (w, value) => w.Position = value, position, seconds, ease);

    /// <summary>
    /// Y is read afresh at each write, so something else may move the widget vertically meanwhile.
    /// </summary>
    public static Tween MoveXTo(this Widget widget, float x, float seconds, Ease ease = Ease.OutQuad) =>
        new(widget, static w => w.Position, static (w, value) => w.Position = w.Position with { X = value.X }, new(x), seconds, ease);

    public static Tween ResizeTo(this Widget widget, Vector2 size, float seconds, Ease ease = Ease.OutQuad) =>
        new(widget, static w => w.Size, static (w, value) => w.Size = value, size, seconds, ease);

    public static Tween ScaleTo(this Widget widget, Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
        new(widget, static w => w.Scale, static (w, value) => w.Scale = value, scale, seconds, ease);

    public static Tween ScaleTo(this Widget widget, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        widget.ScaleTo(new Vector2(scale), seconds, ease);

    /// <summary>
    /// Alpha travels in both components of the vector, and X is read back.
    /// </summary>
    public static Tween FadeTo(this Widget widget, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        new(widget, static w => new(w.Alpha), static (w, value) => w.Alpha = value.X, new(alpha), seconds, ease);

    public static void StopTweens(this Widget widget) => TweensOf(widget).ForEach(tween => tween.Stop());

    /// <summary>
    /// Tweens still waiting out a delay jump to their targets too.
    /// </summary>
    public static void FinishTweens(this Widget widget) => TweensOf(widget).ForEach(tween => tween.Finish());

    /// <summary>
    /// FindAll returns a new list, so a callback run by Finish can start tweens without upsetting
    /// the loop.
    /// </summary>
    private static List<Tween> TweensOf(Widget widget) => Runtime.System<TweenSystem>().Running.FindAll(tween => tween.Widget == widget);
}
