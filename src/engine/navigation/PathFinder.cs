namespace Quarlton.Engine.Navigation;

/// <summary>Finds short ways across a <see cref="WalkGrid"/> by A*, and pulls them straight.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    // Overrating the distance left gives paths a few percent longer for a fraction of the search.
    private const float Eagerness = 1.3f, Diagonal = 1.4142f;

    private readonly (int Search, int From, float Cost, bool Closed)[] visits = new (int, int, float, bool)[grid.Count];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> trail = [];
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the spots to head for, the goal first. Both ends must be in one region.</summary>
    public void Find(int start, Vector3 from, int goal, List<int> corners)
    {
        corners.Clear();
        corners.Add(goal);
        if (grid.Sees(start, from, goal))
            return;

        Search(start, goal);
        trail.Clear();
        for (int spot = goal; spot != WalkGrid.Nowhere; spot = visits[spot].From)
            trail.Add(spot);
        for (int i = 2; i < trail.Count; i++)
        {
            if (!grid.Sees(trail[i], grid.PositionOf(trail[i]), corners[^1]))
                corners.Add(trail[i - 1]);
        }

        if (trail.Count > 2 && !grid.Sees(start, from, corners[^1]))
            corners.Add(trail[^2]);
    }

    private void Search(int start, int goal)
    {
        Vector3 target = grid.PositionOf(goal);
        search++;
        open.Clear();
        visits[start] = (search, WalkGrid.Nowhere, 0, false);
        visits[goal] = goal == start ? visits[start] : (0, WalkGrid.Nowhere, 0, false);
        open.Enqueue(start, 0);
        while (open.TryDequeue(out int spot, out _) && spot != goal)
        {
            if (visits[spot].Closed)
                continue;

            visits[spot].Closed = true;
            int north = grid.Next(spot, 0, 1), south = grid.Next(spot, 0, -1);
            Visit(spot, north, 1, target);
            Visit(spot, south, 1, target);
            for (int stepX = -1; stepX <= 1; stepX += 2)
            {
                // A diagonal step needs both of the cells beside it, so that no corner is cut.
                int side = grid.Next(spot, stepX, 0);
                Visit(spot, side, 1, target);
                if (side != WalkGrid.Nowhere && north != WalkGrid.Nowhere)
                    Visit(spot, grid.Next(side, 0, 1), Diagonal, target);
                if (side != WalkGrid.Nowhere && south != WalkGrid.Nowhere)
                    Visit(spot, grid.Next(side, 0, -1), Diagonal, target);
            }
        }
    }

    private void Visit(int from, int spot, float cells, Vector3 target)
    {
        float cost = visits[from].Cost + cells * WalkGrid.CellSize;
        if (spot == WalkGrid.Nowhere || (visits[spot].Search == search && (visits[spot].Closed || visits[spot].Cost <= cost)))
            return;

        visits[spot] = (search, from, cost, false);
        open.Enqueue(spot, cost + Eagerness * Vector3.Distance(grid.PositionOf(spot), target));
    }
}
