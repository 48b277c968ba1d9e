/*
 * Bakes the walkable spots out of collider shapes: rays cast down on each shape find floors, an
 * upright cylinder and a headroom test throw out those nobody could stand on, and a flood fill
 * drops small islands. Keep replaces spots and firstInCell after each filter, which renumbers the
 * spots, so arrays indexed by spot, such as blocked and regions, hold only until the next Keep.
 * The constructor's order of steps therefore matters.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Navigation;

// Working out the spots from the scenery's colliders.
internal sealed partial class WalkGrid
{
    private const float Clearance = 0.35f, SteepestFloor = 0.7f, FurthestFromOrigin = 60;

    // Table tops and counters are floors too, but nobody should be sent up there.
    private const float SmallestRegionArea = 10;

    public WalkGrid(List<ColliderShape> scenery)
    {
        Vector3 min = Vector3.Zero, max = Vector3.Zero, limit = new(FurthestFromOrigin);
        foreach (ColliderShape shape in scenery)
            (min, max) = (Vector3.Min(min, shape.WorldBoundingBox.Min), Vector3.Max(max, shape.WorldBoundingBox.Max));
        (min, max) = (Vector3.Max(min, -limit), Vector3.Min(max, limit));
        // A margin keeps scenery off the outermost cells: with x from 0 to 10.1 there are 50 + 3 =
        // 53 columns, and the far edge falls in column 51.
        corner = new Vector2(min.X - CellSize, min.Z - CellSize);
        (columns, rows) = ((int)((max.X - min.X) / CellSize) + 3, (int)((max.Z - min.Z) / CellSize) + 3);

        // Sorting by cell, then height, is what lets firstInCell mark ranges and IsCovered look
        // only at the following spot.
        Keep(scenery.SelectMany(FloorsOf).Order());
        bool[] blocked = new bool[Count];
        foreach (ColliderShape shape in scenery)
            Block(shape, blocked);
        Keep(spots.Where((_, spot) => !blocked[spot] && !IsCovered(spot)));
        List<int> sizes = NumberRegions();
        // 10 / 0.04 is 250 spots; a scene whose largest region is smaller keeps that one instead
        // of losing its whole floor.
        float smallest = MathF.Min(SmallestRegionArea / (CellSize * CellSize), sizes.DefaultIfEmpty().Max());
        Keep(spots.Where((_, spot) => sizes[regions[spot]] >= smallest));
        NumberRegions();
    }

    private void Keep(IEnumerable<(int Cell, float Height)> kept)
    {
        // Read out in full before spots changes, as the filters passed in index the old array.
        spots = [.. kept];
        firstInCell = new int[columns * rows + 1];
        foreach (var (cell, _) in spots)
            firstInCell[cell + 1]++;
        // Running totals turn counts into starts: cells holding 2, 0 and 1 spots give 0, 2, 2, 3.
        for (int cell = 1; cell < firstInCell.Length; cell++)
            firstInCell[cell] += firstInCell[cell - 1];
    }

    private IEnumerable<int> CellsUnder(JBoundingBox box, float margin)
    {
        var (minX, minZ) = CellAt((Vector3)box.Min - new Vector3(margin));
        var (maxX, maxZ) = CellAt((Vector3)box.Max + new Vector3(margin));
        // Leaving out the border cells upholds what Next relies on to stay in bounds.
        for (int z = Math.Max(minZ, 1); z <= Math.Min(maxZ, rows - 2); z++)
        {
            for (int x = Math.Max(minX, 1); x <= Math.Min(maxX, columns - 2); x++)
                yield return z * columns + x;
        }
    }

    private IEnumerable<(int Cell, float Height)> FloorsOf(ColliderShape shape)
    {
        // Off the middle by a hair, so that a ray never falls exactly between two slabs.
        Vector3 above = new(0.001f, shape.WorldBoundingBox.Max.Y + 1, 0.001f);
        foreach (int cell in CellsUnder(shape.WorldBoundingBox, 0))
        {
            if (shape.Cast(CentreOf(cell) + above, -Vector3.UnitY, float.MaxValue, out RayHit hit) && hit.Normal.Y >= SteepestFloor)
                yield return (cell, hit.Point.Y);
        }
    }

    // A walker is a cylinder that starts a step above the floor.
    private void Block(ColliderShape shape, bool[] blocked)
    {
        // Half of 1.7 - 0.35 is 0.675; centred 1.025 above the floor, the cylinder spans 0.35 to
        // 1.7, so low steps don't block.
        var walker = SupportPrimitives.CreateCylinder(Clearance, (Headroom - StepHeight) / 2);
        JBoundingBox box = shape.WorldBoundingBox;
        foreach (int cell in CellsUnder(box, Clearance))
        {
            for (int spot = firstInCell[cell]; spot < firstInCell[cell + 1]; spot++)
            {
                float floor = spots[spot].Height;
                if (blocked[spot] || box.Max.Y <= floor + StepHeight || box.Min.Y >= floor + Headroom)
                    continue;

                Vector3 middle = PositionOf(spot) + Vector3.UnitY * (StepHeight + Headroom) / 2;
                blocked[spot] = NarrowPhase.Overlap(
                    walker, shape, JQuaternion.Identity, shape.RigidBody!.Orientation, middle, shape.RigidBody.Position);
            }
        }
    }

    // The floor under a rug or a low platform.
    private bool IsCovered(int spot) =>
        spot + 1 < Count && spots[spot + 1].Cell == spots[spot].Cell && spots[spot + 1].Height - spots[spot].Height < Headroom;

    /// <summary>Returns the number of spots in each region.</summary>
    private List<int> NumberRegions()
    {
        regions = new int[Count];
        Array.Fill(regions, Nowhere);
        List<int> sizes = [];
        Stack<int> open = [];
        for (int seed = 0; seed < Count; seed++)
        {
            int size = 0;
            for (Reach(seed); open.TryPop(out int spot); size++)
            {
                Reach(Next(spot, 1, 0));
                Reach(Next(spot, -1, 0));
                Reach(Next(spot, 0, 1));
                Reach(Next(spot, 0, -1));
            }

            if (size > 0)
                sizes.Add(size);
        }

        return sizes;

        void Reach(int spot)
        {
            if (spot == Nowhere || regions[spot] != Nowhere)
                return;

            // Numbered before being pushed, so no spot is counted twice; sizes.Count is the index
            // this region's size will get.
            regions[spot] = sizes.Count;
            open.Push(spot);
        }
    }
}
