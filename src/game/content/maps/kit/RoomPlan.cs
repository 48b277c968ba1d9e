namespace Quarlton.Content;

/// <summary>What a room is made of. The trim, if any, frames its doorways.</summary>
internal sealed record RoomStyle(Finish Floor, Finish Walls, Finish Ceiling, Color? Trim);

/// <summary>An opening through the walls of the one or two rooms that meet at a point of the plan.</summary>
internal sealed record Doorway(float X, float Z, float Width = 2.2f, float Height = 2.7f);

/// <summary>A room's inside. In the plan a rectangle's Y is the world's Z; neighbours stand <see cref="MapKit.WallGap"/> apart.</summary>
internal sealed record RoomPlan(string Name, Rect Area, float Height, RoomStyle Style)
{
    /// <summary>A hole in the floor; what lies below is the map's to build.</summary>
    public Rect? Pit { get; init; }

    /// <summary>A wall that is unlike the other three, by the yaw of someone who looks at it.</summary>
    public (float Side, Finish Finish)? OddWall { get; init; }

    public static Rect Between(float west, float south, float east, float north) => new(west, south, east - west, north - south);

    /// <summary>What is left of an area when a hole is cut in it.</summary>
    public static IEnumerable<Rect> Around(Rect whole, Rect hole) => new[]
    {
        Between(whole.X, whole.Y, whole.Right, hole.Y),
        Between(whole.X, hole.Bottom, whole.Right, whole.Bottom),
        Between(whole.X, hole.Y, hole.X, hole.Bottom),
        Between(hole.Right, hole.Y, whole.Right, hole.Bottom),
    }.Select(part => part.Intersect(whole)).Where(part => !part.IsEmpty);
}
