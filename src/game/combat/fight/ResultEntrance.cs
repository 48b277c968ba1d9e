namespace Quarlton.Combat;

/// <summary>Brings the results on: a beat to watch the last body fall, then the panel, then its pieces one by one.</summary>
public sealed class ResultEntrance : Component
{
    private const float Beat = 0.9f, FadeSeconds = 0.2f, PopSeconds = 0.3f, PieceGap = 0.09f, OpeningScale = 0.8f;

    public required Widget card;
    public required Widget[] pieces;
    public required Picture ribbon;
    public required SceneObject wonEmblem;
    public required Color wonColor, lostColor;

    // Unseen, it also lets through the clicks of a player who is still punching.
    protected override void OnEnable()
    {
        Widget panel = Object.Get<Widget>();
        panel.Alpha = 0;
        panel.FadeTo(1, FadeSeconds).After(Beat).InRealTime();
        Pop(card, OpeningScale, Beat);
        foreach ((int index, Widget piece) in pieces.Index())
            Pop(piece, 0, Beat + (index + 1) * PieceGap);
    }

    protected override void OnLateUpdate() => ribbon.Color = wonEmblem.Active ? wonColor : lostColor;

    private static void Pop(Widget widget, float from, float delay)
    {
        widget.StopTweens();
        widget.Scale = new Vector2(from);
        widget.ScaleTo(1, PopSeconds, Ease.OutBack).After(delay).InRealTime();
    }
}
