namespace Quarlton.UI;

/// <summary>A tab's label, which is larger and brighter while its tab is selected.</summary>
public sealed class ResizableTabLabel : Component
{
    public Vector2 selectedRectSize, unselectedRectSize;
    public float duration = 0.2f;
    public Ease ease = Ease.OutQuad;
    public required Widget canvasGroup;
    public float unselectedAlpha = 0.6f;

    public void SetSelection(bool select)
    {
        Widget rect = Object.Get<Widget>();
        rect.FinishTweens();
        rect.ResizeTo(select ? selectedRectSize : unselectedRectSize, duration, ease);
        canvasGroup.Alpha = select ? 1 : unselectedAlpha;
    }
}
