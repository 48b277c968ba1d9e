/*
 * Places children row by row in cells of a fixed height, whose width Arrange derives from the
 * owner's actual width; the preferred Width assumes square cells instead.
 */
namespace Quarlton.Engine.Widgets;

/// <summary>Children in equal cells, so many to a row that together they span the width.</summary>
public sealed class GridLayout(int columns, float cellHeight) : Layout
{
    internal override float Width(Widget owner) => columns * (cellHeight + Gap) - Gap + 2 * Padding.X;

    internal override float Height(Widget owner, float width)
    {
        int count = 0;
        foreach (Widget _ in MembersOf(owner))
            count++;
        // Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3.
        return MathF.Max(0, (count + columns - 1) / columns * (cellHeight + Gap) - Gap) + 2 * Padding.Y;
    }

    internal override void Arrange(Widget owner)
    {
        // Without padding, width 320, gap 10 and 3 columns give 330 / 3 - 10 = 100.
        var cell = new Vector2((owner.ActualSize.X - 2 * Padding.X + Gap) / columns - Gap, cellHeight);
        int index = 0;
        foreach (Widget child in MembersOf(owner))
        {
            child.LayAt(Padding + new Vector2(index % columns, index / columns) * (cell + new Vector2(Gap)), cell);
            index++;
        }
    }
}
