namespace Quarlton.Engine.Navigation;

/// <summary>
/// Where a walker can stand: square cells seen from above, each with a spot for every floor that crosses it. Spots are numbered,
/// and those within a step of each other in neighbouring cells are joined.
/// </summary>
internal sealed partial class WalkGrid
{
    public const int Nowhere = -1;
    public const float CellSize = 0.2f, StepHeight = 0.35f, Headroom = 1.7f;

    private readonly Vector2 corner;
    private readonly int columns, rows;

    // The spots of a cell are firstInCell[cell] up to firstInCell[cell + 1], lowest first.
    private int[] firstInCell = [];
    private (int Cell, float Height)[] spots = [];
    private int[] regions = [];

    public int Count => spots.Length;

    /// <summary>Spots with the same number can be walked between.</summary>
    public int RegionOf(int spot) => regions[spot];

    public Vector3 PositionOf(int spot) => CentreOf(spots[spot].Cell) with { Y = spots[spot].Height };

    /// <summary>The spot that is one cell along each axis from another, if it can be stepped to.</summary>
    public int Next(int spot, int stepX, int stepZ)
    {
        var (from, height) = spots[spot];
        int cell = from + stepZ * columns + stepX;

        // The outermost cells are always empty, so a step never leaves the grid.
        for (int next = firstInCell[cell]; next < firstInCell[cell + 1]; next++)
        {
            if (MathF.Abs(spots[next].Height - height) <= StepHeight)
                return next;
        }

        return Nowhere;
    }

    /// <summary>The spot nearest to a point, which may be at a figure's feet or its middle; optionally only in one region.</summary>
    public int Nearest(Vector3 point, int region = Nowhere)
    {
        var (centreX, centreZ) = CellAt(point);
        (centreX, centreZ) = (Math.Clamp(centreX, 0, columns - 1), Math.Clamp(centreZ, 0, rows - 1));
        var (best, bestDistance) = (Nowhere, float.MaxValue);
        for (int ring = 0; ring < Math.Max(columns, rows) && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (int z = Math.Max(centreZ - ring, 0); z <= Math.Min(centreZ + ring, rows - 1); z++)
            {
                int stride = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
                for (int x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    if (x >= 0 && x < columns)
                        Consider(z * columns + x);
                }
            }
        }

        return best;

        void Consider(int cell)
        {
            for (int spot = firstInCell[cell]; spot < firstInCell[cell + 1]; spot++)
            {
                float distance = Gap(spot, point);
                if (distance < bestDistance && (region == Nowhere || regions[spot] == region))
                    (best, bestDistance) = (spot, distance);
            }
        }
    }

    /// <summary>How far a point is from someone standing on the spot.</summary>
    public float Gap(int spot, Vector3 point)
    {
        Vector3 offset = point - PositionOf(spot);
        return (offset with { Y = offset.Y - Math.Clamp(offset.Y, 0, Headroom) }).Length();
    }

    /// <summary>Whether a straight walk from a point on one spot reaches the middle of another.</summary>
    public bool Sees(int spot, Vector3 from, int target)
    {
        Vector3 path = PositionOf(target) - from, offset = PositionOf(spot) - from;
        int leftX = Math.Abs(spots[target].Cell % columns - spots[spot].Cell % columns);
        int leftZ = Math.Abs(spots[target].Cell / columns - spots[spot].Cell / columns);
        int stepX = path.X < 0 ? -1 : 1, stepZ = path.Z < 0 ? -1 : 1;

        // The distances along each axis to the next cell border; whichever the line reaches first is crossed.
        float borderX = offset.X * stepX + CellSize / 2, borderZ = offset.Z * stepZ + CellSize / 2;
        while (leftX + leftZ > 0 && spot != Nowhere)
        {
            if (leftZ == 0 || (leftX > 0 && borderX * MathF.Abs(path.Z) < borderZ * MathF.Abs(path.X)))
                (spot, leftX, borderX) = (Next(spot, stepX, 0), leftX - 1, borderX + CellSize);
            else
                (spot, leftZ, borderZ) = (Next(spot, 0, stepZ), leftZ - 1, borderZ + CellSize);
        }

        return spot == target;
    }

    /// <summary>Moves a point that is on a spot across the floor, sliding along whatever is in the way. Its height is left alone.</summary>
    public void Slide(ref int spot, ref Vector3 position, Vector3 move)
    {
        int strides = (int)MathF.Ceiling(move.Length() / (CellSize / 2));
        for (int i = 0; i < strides; i++)
        {
            position.X = SlideAlong(ref spot, position.X + move.X / strides, alongX: true);
            position.Z = SlideAlong(ref spot, position.Z + move.Z / strides, alongX: false);
        }
    }

    private float SlideAlong(ref int spot, float wanted, bool alongX)
    {
        float middle = PositionOf(spot)[alongX ? 0 : 2];
        if (MathF.Abs(wanted - middle) <= CellSize / 2)
            return wanted;

        int step = wanted < middle ? -1 : 1, next = alongX ? Next(spot, step, 0) : Next(spot, 0, step);
        if (next == Nowhere)
            return middle + step * CellSize / 2;

        spot = next;
        return wanted;
    }

    private (int X, int Z) CellAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - corner.X) / CellSize), (int)MathF.Floor((point.Z - corner.Y) / CellSize));

    private Vector3 CentreOf(int cell) =>
        new(corner.X + (cell % columns + 0.5f) * CellSize, 0, corner.Y + (cell / columns + 0.5f) * CellSize);
}
