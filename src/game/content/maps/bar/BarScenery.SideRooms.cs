/*
 * Furnishes the pool room and the porch, as the last two steps of Build. Both methods put props
 * through the kit at world coordinates and take ceiling heights, room edges and the door's Z from
 * the plans in the class's other half. Wall pieces sit on a room's edge and are turned to face
 * into the room.
 */
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

// The pool room and the porch.
internal static partial class BarScenery
{
    private static void PoolRoom(MapKit kit)
    {
        Prop lamp = Lamps.Pendant(Palette.Red, drop: 0.9f, intensity: 2);
        // The beams are turned to run along Z. Area is the room seen from above, so its Height is
        // the depth in Z, 5.2 + 3.2 = 8.4, and Z = 1 is the middle.
        foreach (float x in (float[])[-14.8f, -11.2f])
            kit.Put(Furniture.Beam(BackRoom.Area.Height, Palette.Mahogany), new Vector3(x, BackHeight, 1), East);
        kit.Put(BarProps.PoolTable, -13, 1);
        kit.Put(BarProps.CueRack, new Vector3(-9.2f, 1.24f, 3.4f), West);
        kit.Put(BarPictures.Ship, new Vector3(-9.2f, 2.1f, -1.7f), West);
        kit.Put(BarPictures.Ale, new Vector3(-16.4f, 2.1f, 3.9f), East);
        kit.Light(new(-10.8f, 2.3f, 1), Palette.Lamplight, 0.9f, 5);
        kit.Put(lamp, new Vector3(-13, BackHeight, 0.1f));
        kit.Put(lamp, new Vector3(-13, BackHeight, 1.9f));
        kit.PutMoving(Fittings.Dartboard(), new(-16.4f, 1.8f, 1), East);
        kit.PutMoving(Fittings.PrizeWheel(), new(-10.6f, 2.1f, -3.2f));
        kit.Put(Lamps.Sconce, new Vector3(-16.4f, 2.3f, 2.6f), East);
        kit.Put(Lamps.Sconce, new Vector3(-16.4f, 2.3f, -0.6f), East);
        kit.Put(BarPictures.Window, new Vector3(-12.4f, 2.15f, 5.2f), South);
        kit.Put(BarProps.Settle, -12.4f, 5.2f, South);
        kit.Put(BarPictures.FightNight, new Vector3(-12.2f, 2.1f, -3.2f));
        kit.Put(Lamps.Sconce, new Vector3(-13.6f, 2.3f, -3.2f));
        kit.Put(Furniture.Crate, -15.9f, -2.7f);
        kit.Put(Furniture.Crate, -15, -2.72f, yaw: 4);
        kit.Put(Furniture.Crate, new Vector3(-15.8f, Furniture.CrateSize, -2.7f), yaw: -8);
        kit.Put(Furniture.Barrel, -15.9f, 4.7f);
        kit.Put(Furniture.Barrel, -15, 4.75f);
        kit.Put(Furniture.Barrel, -9.7f, -2.7f);
        kit.Put(Furniture.PottedPlant, -9.7f, 4.7f);
    }

    private static void Entrance(MapKit kit)
    {
        kit.Put(BarPictures.Exit, new Vector3(8.8f, 3.26f, FrontDoor.Z), West);
        // A leaf reaches along X from its hinge, so opposite yaws of 32 degrees leave the pair
        // standing open into the porch.
        kit.Put(BarProps.SwingDoor, 9.3f, FrontDoor.Z + 1.12f, yaw: -32);
        kit.Put(BarProps.SwingDoor, 9.3f, FrontDoor.Z - 1.12f, yaw: 32);
        kit.Put(BarProps.StreetDoor, 12.4f, FrontDoor.Z, West);
        // Bottom is the rectangle's largest Z, which is the north wall, and Y its smallest, the
        // south wall.
        kit.Put(Lamps.Sconce, new Vector3(11, 2.3f, Porch.Area.Bottom), South);
        kit.Put(BarPictures.FightNight, new Vector3(11.2f, 1.9f, Porch.Area.Y));
        kit.Light(new(11.2f, 2.4f, FrontDoor.Z), Palette.Moonlight, 3, 7);
    }
}
