namespace Quarlton.Engine.Navigation;

/// <summary>Whether a walker's path reaches its destination, ends as near as it can, or could not be made for want of a floor.</summary>
public enum PathStatus { Complete, Partial, Invalid }

/// <summary>
/// Walks its object, whose origin is at the feet, round the scenery and the other walkers. Until it has had a destination it
/// stays exactly where it was put, on a bench or a stool if need be.
/// </summary>
public sealed partial class Walker : Component
{
    // Someone with their back to a wall is at most this far from the walkable floor.
    private const float CloseEnough = 0.55f;
    private const float CornerReached = 0.1f, CornerNear = 0.6f, LookInterval = 0.3f, LongestShove = 2;

    // The spots still to head for, the next one last.
    private readonly List<int> corners = [];
    private WalkGrid? grid;
    private int spot = WalkGrid.Nowhere;
    private Vector3 position, end, heading;
    private float remaining, nextLook;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 10;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>The room that it keeps from other walkers.</summary>
    public float Radius { get; set; } = 0.4f;

    public float StoppingDistance { get; set; } = 0.1f;
    public Vector3 Velocity { get; private set; }
    public PathStatus PathStatus { get; private set; }

    /// <summary>Setting it plans the way there at once.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            field = value;
            Plan();
        }
    }

    public void Stop()
    {
        Destination = null;
        Velocity = pace = default;
    }

    /// <summary>Takes over moves that the game made, and chooses the direction to go in.</summary>
    internal void Steer(NavigationSystem navigation)
    {
        if (grid is not null && (grid != navigation.Grid || Vector3.Distance(Transform.Position, position) > LongestShove))
        {
            grid = null;
            Plan();
        }

        if (IsOnFloor)
            grid!.Slide(ref spot, ref position, (Transform.Position - position).Flat());
        else
            position = Transform.Position;

        (heading, remaining) = (default, 0);
        if (corners.Count == 0)
            return;

        PassCorners();
        Vector3 from = position;
        for (int i = corners.Count - 1; i >= 0; i--)
        {
            remaining += (CornerAt(i) - from).Flat().Length();
            from = CornerAt(i);
        }

        if (remaining > StoppingDistance)
            heading = (CornerAt(corners.Count - 1) - position).Flat().Unit();
    }

    protected override void OnEnable() => NavigationSystem.Current.Walkers.Add(this);

    protected override void OnDisable()
    {
        NavigationSystem.Current.Walkers.Remove(this);
        Stop();
        (grid, IsOnFloor) = (null, false);
    }

    private Vector3 CornerAt(int index) => index == 0 ? end : grid!.PositionOf(corners[index]);

    private void Plan()
    {
        corners.Clear();
        PathStatus = PathStatus.Complete;
        if (Destination is not { } destination || !IsRunning)
            return;

        NavigationSystem navigation = NavigationSystem.Current;
        navigation.EnsureBaked();
        if (grid != navigation.Grid || !IsOnFloor)
            (grid, position, spot, IsOnFloor) = (navigation.Grid, Transform.Position, navigation.Grid.Nearest(Transform.Position), false);
        if (spot == WalkGrid.Nowhere)
        {
            PathStatus = PathStatus.Invalid;
            return;
        }

        int goal = grid.Nearest(destination, grid.RegionOf(spot));
        float gap = grid.Gap(goal, destination);
        PathStatus = gap <= CloseEnough ? PathStatus.Complete : PathStatus.Partial;
        end = gap <= WalkGrid.CellSize ? destination : grid.PositionOf(goal);
        navigation.Paths.Find(spot, IsOnFloor ? position : grid.PositionOf(spot), goal, corners);
        nextLook = Clock.Time + LookInterval;
    }

    private void PassCorners()
    {
        if (!IsOnFloor)
            return;

        float distance = (CornerAt(corners.Count - 1) - position).Flat().Length();
        bool looks = Clock.Time >= nextLook;
        if (looks)
            nextLook = Clock.Time + LookInterval;

        bool looksPast = looks || distance < CornerNear;
        if (corners.Count > 1 && (distance < CornerReached || (looksPast && grid!.Sees(spot, position, corners[^2]))))
            corners.RemoveAt(corners.Count - 1);
        else if (looks && !grid!.Sees(spot, position, corners[^1]))
            Plan();
    }
}
