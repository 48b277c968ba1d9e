namespace Quarlton.UI;

/// <summary>Helpers for a widget's rectangle.</summary>
public static class TransformExtensions
{
    /// <summary>Changes the pivot without moving the rectangle.</summary>
    public static void SetPivot(this Widget? rect, float pivot_x, float pivot_y)
    {
        if (!rect.Exists())
            return;

        var pivot = new Vector2(pivot_x, pivot_y);
        Vector2 stretch = (rect.AnchorMax - rect.AnchorMin) * (rect.Parent?.ActualSize ?? default);
        rect.Position += (rect.Scale * rect.ActualSize - stretch) * (pivot - rect.Pivot);
        rect.Pivot = pivot;
    }
}
