/*
 * Measures and places a widget's children as a column. Width takes the widest child, Height adds
 * up the children's heights, and Arrange divides the size the owner really got. Height and Arrange
 * both ask WidthOf for a child's width, so a height is measured at the width the child is laid out
 * with.
 */
namespace Quarlton.Engine.Widgets;

/// <summary>
/// Children one under another. Growing ones share the room that is left; those with no width of their own span the column.
/// </summary>
public sealed class ColumnLayout : Layout
{
    public ColumnLayout() => Alignment = Anchor.Top;

    internal override float Width(Widget owner)
    {
        float width = 0;
        foreach (Widget child in MembersOf(owner))
            width = MathF.Max(width, child.PreferredWidth());
        return width + 2 * Padding.X;
    }

    internal override float Height(Widget owner, float width)
    {
        // Starting at -Gap leaves one gap fewer than children; without children the result is
        // clamped to 0.
        float height = -Gap;
        foreach (Widget child in MembersOf(owner))
            height += child.PreferredHeight(WidthOf(child, width)) + Gap;
        return MathF.Max(0, height) + 2 * Padding.Y;
    }

    internal override void Arrange(Widget owner)
    {
        float width = owner.ActualSize.X, left = owner.ActualSize.Y - 2 * Padding.Y + Gap, growth = 0;
        foreach (Widget child in MembersOf(owner))
        {
            left -= Gap + (child.Grow > 0 ? 0 : child.PreferredHeight(WidthOf(child, width)));
            growth += child.Grow;
        }

        left = MathF.Max(0, left);
        float y = Padding.Y + (growth > 0 ? 0 : left * Alignment.Y);
        foreach (Widget child in MembersOf(owner))
        {
            float childWidth = WidthOf(child, width);
            // With 90 left, children growing by 1 and 2 get 30 and 60. When nothing is left they
            // get 0, and the others run past the bottom.
            float height = child.Grow > 0 ? left * child.Grow / growth : child.PreferredHeight(childWidth);
            child.LayAt(new Vector2(Padding.X + (width - 2 * Padding.X - childWidth) * Alignment.X, y), new Vector2(childWidth, height));
            y += height + Gap;
        }
    }

    private float WidthOf(Widget child, float width) => child.Size.X > 0 ? child.Size.X : MathF.Max(0, width - 2 * Padding.X);
}
