namespace Quarlton.Engine.Navigation;

/// <summary>The way round the furniture, for whoever does their own walking.</summary>
public static class Routes
{
    /// <summary>The corners of the way, first to last; it ends as near the goal as the floor allows.</summary>
    public static List<Vector3> Find(Vector3 from, Vector3 to)
    {
        NavigationSystem navigation = NavigationSystem.Current;
        navigation.EnsureBaked();
        WalkGrid grid = navigation.Grid;
        int start = grid.Nearest(from);
        List<int> corners = [];
        if (start != WalkGrid.Nowhere)
            navigation.Paths.Find(start, grid.PositionOf(start), grid.Nearest(to, grid.RegionOf(start)), corners);
        return [.. Enumerable.Reverse(corners).Select(grid.PositionOf)];
    }
}
