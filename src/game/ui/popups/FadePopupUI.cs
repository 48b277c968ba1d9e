/*
 * Fades one widget between two opacities for BasePopupUI, at once in ShowInstant or over time
 * through Animate.
 */
namespace UIPopups;

/// <summary>A popup that fades.</summary>
public class FadePopupUI : BasePopupUI
{
    /// <summary>The widget that fades; when unset, the one on this object.</summary>
    public Widget? targetCanvasGroup;

    public float opacityHided, opacityShowed = 1;

    private Widget? Target => targetCanvasGroup ?? Object.Find<Widget>();

    public override void ShowInstant(bool show)
    {
        if (IsDestroyed || Target.OrNull() is not { } target)
            return;

        // A fade still running would overwrite the alpha set below and change the state again when
        // it ended.
        StopAnimation();
        Object.Active = true;
        target.Alpha = show ? opacityShowed : opacityHided;
        ChangeStateTo(show);
    }

    protected override IEnumerator<Wait> ShowAnimation(bool show)
    {
        Widget target = Target ?? Object.Get<Widget>();
        // Starting from the current alpha lets a repeated Show(true) at 0.4 continue from there.
        return Animate(new Vector2(target.Alpha), new Vector2(show ? opacityShowed : opacityHided), alpha => target.Alpha = alpha.X, show);
    }
}
