namespace UIPopups;

/// <summary>A popup that grows and shrinks.</summary>
public class ScalePopupUI : BasePopupUI
{
    /// <summary>The widget that is scaled; when unset, the one on this object.</summary>
    public Widget? targetTransform;

    public float scaleHided, scaleShowed = 1;

    private Widget Target => targetTransform ?? Object.Get<Widget>();

    public override void ShowInstant(bool show)
    {
        Target.Scale = new Vector2(show ? scaleShowed : scaleHided);
        ChangeStateTo(show);
    }

    protected override IEnumerator<Wait> ShowAnimation(bool show)
    {
        Widget target = Target;
        return Animate(target.Scale, new Vector2(show ? scaleShowed : scaleHided), scale => target.Scale = scale, show);
    }
}
