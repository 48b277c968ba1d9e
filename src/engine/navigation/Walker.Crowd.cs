namespace Quarlton.Engine.Navigation;

// Moving among the other walkers.
public sealed partial class Walker
{
    private const float Courtesy = 0.15f, FastestShove = 4, ClimbSpeed = 3, VelocitySmoothing = 12;

    // Hemmed in below this share of its speed, a walker looks for a way round; after some seconds with no gain, it waits.
    private const float LeastProgress = 0.4f, Patience = 3, Gain = 0.25f, Setback = 1.5f, DetourPace = 0.7f;

    private static readonly float[] Detours = [45, 70, 95, 115];

    private readonly List<(Vector3 Toward, float Speed)> blockers = [];
    private Vector3 pace;
    private float nearestYet, patience, side = 1;

    /// <summary>False until it has stepped from where it was put on to the baked floor.</summary>
    private bool IsOnFloor { get; set; }

    internal void Walk(NavigationSystem navigation)
    {
        if (grid is null || spot == WalkGrid.Nowhere)
            return;

        float seconds = Clock.DeltaTime;
        Vector3 before = position;
        if (IsOnFloor)
        {
            Vector3 shove = MeetNeighbours(navigation);
            float speed = MathF.Min(Speed, MathF.Sqrt(Acceleration * MathF.Max(remaining - StoppingDistance, 0)));
            pace = Unblocked(Maths.Approach(pace, Avoiding(heading * speed), Acceleration * seconds));
            grid.Slide(ref spot, ref position, pace * seconds + Maths.Approach(default, shove, FastestShove * seconds));
        }
        else
        {
            Vector3 nearest = grid.PositionOf(spot) with { Y = position.Y };
            IsOnFloor = Vector3.Distance(position, nearest) < WalkGrid.CellSize / 2;
            position = Maths.Approach(position, nearest, IsOnFloor ? 0 : Speed * seconds);
        }

        position.Y = Maths.Approach(position.Y, grid.PositionOf(spot).Y, ClimbSpeed * seconds);
        Velocity = Maths.Blend(Velocity, (position - before).Flat() / seconds, VelocitySmoothing * seconds);
        if (position != Transform.Position)
            Transform.Position = position;
        if (heading != default)
            Transform.Rotation = Turn.Approach(Transform.Rotation, Turn.Look(heading), TurnSpeed * seconds);
    }

    /// <summary>Lists who is in the way, and returns the move that would take it out of those it overlaps.</summary>
    private Vector3 MeetNeighbours(NavigationSystem navigation)
    {
        blockers.Clear();
        Vector3 shove = default;
        foreach (Walker other in navigation.Walkers)
        {
            // Whoever is nearer their goal has the right of way, so a crowd never locks in a doorway.
            if (other != this)
                shove += Meet(other.position, other.Radius, other.pace, other.remaining <= remaining) * (other.IsOnFloor ? 0.5f : 1);
        }

        foreach (WalkerObstacle obstacle in navigation.Obstacles)
            shove += Meet(obstacle.Transform.Position, obstacle.Radius, default, givesWay: true);
        return shove;
    }

    private Vector3 Meet(Vector3 centre, float radius, Vector3 velocity, bool givesWay)
    {
        Vector3 offset = centre - position;
        float room = Radius + radius, squared = offset.Flat().LengthSquared();
        if (squared > (room + Courtesy) * (room + Courtesy) || MathF.Abs(offset.Y) > WalkGrid.Headroom)
            return default;

        float distance = MathF.Sqrt(squared);
        Vector3 toward = distance > Maths.Tiny ? offset.Flat() / distance : Transform.Right;
        if (givesWay)
            blockers.Add((toward, MathF.Max(0, Vector3.Dot(velocity, toward))));
        return toward * MathF.Min(0, distance - room);
    }

    /// <summary>Turns the wanted velocity aside, round those in the way.</summary>
    private Vector3 Avoiding(Vector3 wanted)
    {
        if (remaining < nearestYet - Gain || remaining > nearestYet + Setback)
            (nearestYet, patience) = (remaining, Patience);

        Vector3 free = Unblocked(wanted);
        if (free.Length() >= wanted.Length() * LeastProgress)
            return free;

        patience -= Clock.DeltaTime;
        for (int tries = 0; tries < 2 && patience > 0; tries++, side = -side)
        {
            foreach (float degrees in Detours)
            {
                Vector3 detour = Turn.Yaw(side * degrees).Apply(wanted);
                if (Unblocked(detour) == detour)
                    return detour * DetourPace;
            }
        }

        return default;
    }

    private Vector3 Unblocked(Vector3 velocity)
    {
        foreach (var (toward, speed) in blockers)
            velocity -= toward * MathF.Max(0, Vector3.Dot(velocity, toward) - speed);
        foreach (var (toward, speed) in blockers)
        {
            if (Vector3.Dot(velocity, toward) > speed + 0.01f)
                return default;
        }

        return velocity;
    }
}
