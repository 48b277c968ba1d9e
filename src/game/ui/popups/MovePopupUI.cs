namespace UIPopups;

/// <summary>A popup that slides in from one place and out to another.</summary>
public class MovePopupUI : BasePopupUI
{
    /// <summary>The widget that slides; when unset, the one on this object.</summary>
    public Widget? targetTransform;

    public Vector2 anchoredPositionHided, anchoredPositionBeforeShowed, anchoredPositionShowed;

    private Widget Target => targetTransform ?? Object.Get<Widget>();

    public override void ShowInstant(bool show)
    {
        Target.Position = show ? anchoredPositionShowed : anchoredPositionHided;
        ChangeStateTo(show);
    }

    protected override IEnumerator<Wait> ShowAnimation(bool show)
    {
        Widget target = Target;
        (Vector2 start, Vector2 end) =
            show ? (anchoredPositionBeforeShowed, anchoredPositionShowed) : (anchoredPositionShowed, anchoredPositionHided);
        return Animate(start, end, position => target.Position = position, show);
    }
}
