/*
 * Turns room plans into floors, ceilings and walls under Fixed, and tells Acoustics of each room
 * and doorway. Rooms hands every flat rectangle to Face, directly or through Wall, which first
 * cuts the wall around its doorways. A wall finds its doorways by their position, so one doorway
 * in the gap between two rooms opens the walls on both sides. The faces look towards their own -Z,
 * into the room, and any solid lies behind them.
 */
namespace Quarlton.Content;

// Floors, ceilings, and walls with doorways.
internal sealed partial class MapKit
{
    /// <summary>The distance between the insides of neighbouring rooms: each has half of the wall.</summary>
    public const float WallGap = 0.4f;

    /// <summary>
    /// Two rooms back to back fill the gap between them with 0.2 of wall each.
    /// </summary>
    private const float WallDepth = WallGap / 2, SlabDepth = 1, FrameWidth = 0.22f;

    /// <summary>Builds the rooms, opening each wall wherever a doorway lies on it.</summary>
    public void Rooms(RoomPlan[] rooms, params Doorway[] doorways)
    {
        foreach (RoomPlan plan in rooms)
        {
            SceneObject room = Fixed.Child(plan.Name);
            var slab = new Rect(plan.Area.Min - new Vector2(WallDepth), plan.Area.Size + new Vector2(WallGap));
            foreach (Rect floor in plan.Pit is { } pit ? RoomPlan.Around(slab, pit) : [slab])
                Face(room.Child("Floor", default, Turn.Euler(90, 0, 0)), floor, plan.Style.Floor, SlabDepth);

            // Seen from below, the plan is upside down.
            SceneObject ceiling = room.Child("Ceiling", Vector3.UnitY * plan.Height, Turn.Euler(-90, 0, 0));
            // The ceiling's Y runs towards -Z, so the far edge of the slab becomes the near one: a
            // slab from z 2 to 8 covers Y -8 to -2.
            Face(ceiling, slab with { Y = -slab.Bottom }, plan.Style.Ceiling, SlabDepth);
            (Vector2 centre, Vector2 size) = (plan.Area.Centre, plan.Area.Size);
            // Y of the plan is Z of the world, so Bottom, its greater edge, is the north side.
            Wall(room, plan, new(centre.X, 0, plan.Area.Bottom), North, size.X, doorways);
            Wall(room, plan, new(plan.Area.Right, 0, centre.Y), East, size.Y, doorways);
            Wall(room, plan, new(centre.X, 0, plan.Area.Y), South, size.X, doorways);
            Wall(room, plan, new(plan.Area.X, 0, centre.Y), West, size.Y, doorways);
            // The bounds take in the floor slab and half of each wall, so those of neighbouring
            // rooms meet inside the wall.
            Acoustics.Room(plan.Name, new(slab.X, -SlabDepth, slab.Y), new(slab.Right, plan.Height, slab.Bottom));
        }

        foreach (Doorway door in doorways)
            Acoustics.Doorway(new(door.X, door.Height / 2, door.Z));
    }

    /// <summary>Covers an area of an object's XY plane, with a solid <paramref name="depth"/> thick behind it.</summary>
    public void Face(SceneObject holder, Rect area, Finish finish, float depth)
    {
        // The mesh is built for a backdrop too; only the collider depends on the kit being solid.
        // Its front lies in the plane of the finish.
        holder.Add(new MeshRenderer(new Mesh(mesh => finish(mesh, area))));
        if (solid)
            holder.Add(Collider.Box(new(area.Size, depth), new(area.Centre, depth / 2)));
    }

    private static Mesh Frame(float middle, Doorway door, Color trim) => new(mesh =>
    {
        const float Depth = WallDepth + 0.1f, Overlap = 0.02f;
        // The frame is 0.3 deep and centred on 0.05, so it stands 0.1 into the room and ends at
        // the back of the wall. Its posts reach 0.02 into the opening, which hides the cut edge.
        float ahead = WallDepth - Depth / 2, side = (door.Width + FrameWidth) / 2 - Overlap;
        mesh.Paint(trim);
        mesh.Box(new(middle - side, door.Height / 2, ahead), new(FrameWidth, door.Height, Depth), 0.03f);
        mesh.Box(new(middle + side, door.Height / 2, ahead), new(FrameWidth, door.Height, Depth), 0.03f);
        mesh.Paint(trim.Shade(1.12f))
            .Box(new(middle, door.Height + 0.11f, ahead - 0.02f), new(door.Width + 0.62f, 0.26f, Depth + 0.04f), 0.03f);
    });

    /// <param name="outward">The yaw of someone in the room who looks at the wall.</param>
    private void Wall(SceneObject room, RoomPlan plan, Vector3 foot, float outward, float length, Doorway[] doorways)
    {
        // In the wall's own space X runs along it and Z points out of the room. A doorway belongs
        // to the wall if its centre is less than WallGap from the plane and within the wall's
        // length.
        SceneObject wall = room.Child("Wall", foot, Turn.Yaw(outward));
        var openings = doorways
            .Select(door => (Door: door, At: wall.Transform.PointToLocal(new(door.X, 0, door.Z))))
            .Where(opening => MathF.Abs(opening.At.Z) < WallGap && MathF.Abs(opening.At.X) < length / 2)
            .OrderBy(opening => opening.At.X);
        // The left end of what is still to be built. It only moves right, which is why the
        // openings are sorted by X.
        float from = -length / 2;
        foreach ((Doorway door, Vector3 at) in openings)
        {
            float left = at.X - door.Width / 2;
            Piece(RoomPlan.Between(from, 0, left, plan.Height));
            // The piece over the door; its third argument also moves the start past the opening. A
            // wall of 6 with a door of 2 in its middle gives -3 to -1, the piece above -1 to 1,
            // then 1 to 3.
            Piece(RoomPlan.Between(left, door.Height, from = left + door.Width, plan.Height));
            if (plan.Style.Trim is { } trim)
                wall.Child("Door frame").Add(new MeshRenderer(Frame(at.X, door, trim)));
        }

        // The rest after the last door, or the whole wall if it has none.
        Piece(RoomPlan.Between(from, 0, length / 2, plan.Height));

        // Skips empty pieces, such as the one above a door as high as the room. The sides can be
        // compared exactly because outward is one of the compass constants.
        void Piece(Rect area)
        {
            if (!area.IsEmpty)
                Face(wall.Child("Piece"), area, plan.OddWall is { } odd && odd.Side == outward ? odd.Finish : plan.Style.Walls, WallDepth);
        }
    }
}
