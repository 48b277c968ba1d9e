/*
 * Measures and places a widget's children as a row. Height and Arrange both first call Divide,
 * which settles in one pass how the width is split, and then read each child's width from the
 * resulting Shares. Width needs no split, as it adds up what the children would like.
 */
namespace Quarlton.Engine.Widgets;

/// <summary>
/// Children side by side. Growing ones share the room that is left, those sized by their content give way when there is too
/// little, and those with no height of their own are as high as the row.
/// </summary>
public sealed class RowLayout : Layout
{
    public RowLayout() => Alignment = Anchor.Centre;

    internal override float Width(Widget owner)
    {
        float width = -Gap;
        foreach (Widget child in MembersOf(owner))
            width += child.PreferredWidth() + Gap;
        return MathF.Max(0, width) + 2 * Padding.X;
    }

    internal override float Height(Widget owner, float width)
    {
        Shares shares = Divide(owner, width);
        float height = 0;
        // Heights are taken at the divided width, since a squeezed child may wrap and grow taller.
        foreach (Widget child in MembersOf(owner))
            height = MathF.Max(height, child.PreferredHeight(shares.WidthOf(child)));
        return height + 2 * Padding.Y;
    }

    internal override void Arrange(Widget owner)
    {
        Shares shares = Divide(owner, owner.ActualSize.X);
        float x = Padding.X + shares.Unused * Alignment.X, room = owner.ActualSize.Y - 2 * Padding.Y;
        foreach (Widget child in MembersOf(owner))
        {
            var size = new Vector2(shares.WidthOf(child), child.Size.Y > 0 ? child.Size.Y : room);
            child.LayAt(new Vector2(x, Padding.Y + (room - size.Y) * Alignment.Y), size);
            x += size.X + Gap;
        }
    }

    private Shares Divide(Widget owner, float width)
    {
        float room = width - 2 * Padding.X + Gap, wanted = 0, growth = 0;
        foreach (Widget child in MembersOf(owner))
        {
            // Gaps and fixed widths come off first and are never squeezed; a growing child claims
            // nothing here, even if it has a width of its own.
            room -= Gap + (child.Grow > 0 ? 0 : child.Size.X);
            wanted += child.Grow > 0 || child.Size.X > 0 ? 0 : child.PreferredWidth();
            growth += child.Grow;
        }

        float left = MathF.Max(0, room - wanted);
        // With room 150 and 200 wanted, content-sized children shrink to 0.75 of their preferred
        // width. Unused is 0 as soon as one child grows, so Alignment.X then shifts nothing.
        return new Shares(wanted > 0 ? Maths.Clamp01(room / wanted) : 1, growth > 0 ? left / growth : 0, growth > 0 ? 0 : left);
    }

    private readonly record struct Shares(float Squeeze, float PerGrowth, float Unused)
    {
        /// <summary>
        /// Growth is tested before the fixed width, the same order as in Divide; otherwise the
        /// widths would not add up to the room.
        /// </summary>
        public float WidthOf(Widget child) =>
            child.Grow > 0 ? child.Grow * PerGrowth : child.Size.X > 0 ? child.Size.X : child.PreferredWidth() * Squeeze;
    }
}
