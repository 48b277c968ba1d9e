/*
 * Lays out the bar: three room plans, two doorways, the table positions and the evening light, and
 * the steps that furnish them. Build makes a MapKit, raises the rooms and passes the kit through
 * one method for each group of furnishings, then returns it so that the caller can add sounds and
 * bake the acoustics. X grows to the east and Z to the north. The plans and Tables are also read
 * by the side rooms and by BarScene, so moving one shifts whatever is derived from it, but not the
 * positions written as plain numbers.
 */
using static Quarlton.Audio.QevSoundManager;
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The bar as a place: a saloon with its counter to the north, a pool room to the west and the porch to the east.</summary>
internal static partial class BarScenery
{
    private const float Height = 3.9f, BackHeight = 3.4f;

    /// <summary>
    /// Between takes the smallest X and Z, then the largest. The rugs are laid out the same way:
    /// the blue one lies before the fireplace, the green one inside the front door.
    /// </summary>
    public static readonly RoomPlan Saloon = new("Saloon", RoomPlan.Between(-8.8f, -6.8f, 8.8f, 6.8f), Height, new RoomStyle(
        Finishes.Boards(Color.Hex(0xb47c4e))
            .WithRug(RoomPlan.Between(-7.8f, -4.1f, -5.1f, -0.9f), Color.Hex(0x34588c), Palette.Brass)
            .WithRug(RoomPlan.Between(6.8f, 0, 8.6f, 2), Palette.Green, Palette.Cream),
        Finishes.Wallpaper(Color.Hex(0x3f8f84), Color.Hex(0x4ea393), Palette.Mahogany),
        Finishes.Boards(Color.Hex(0x9c7054), width: 0.8f),
        Palette.Oak));

    /// <summary>
    /// Its east edge is at -9.2 and the saloon's west edge at -8.8, which leaves 0.4 for the wall.
    /// BackDoor's X of -9 is the middle of that wall; the porch and FrontDoor mirror this at 9.
    /// </summary>
    public static readonly RoomPlan BackRoom = new("Back room", RoomPlan.Between(-16.4f, -3.2f, -9.2f, 5.2f), BackHeight, new RoomStyle(
        Finishes.Chequer(Color.Hex(0xd8c8a8), Color.Hex(0x54484c), 0.8f),
        Finishes.Wallpaper(Color.Hex(0xa83c40), Color.Hex(0xbc5048), Palette.Walnut),
        Finishes.Boards(Color.Hex(0xb08864), width: 0.6f),
        Palette.Oak));

    public static readonly RoomPlan Porch = new("Porch", RoomPlan.Between(9.2f, -0.8f, 12.4f, 2.8f), BackHeight, new RoomStyle(
        Finishes.Bricks(Palette.Stone, Palette.Iron, 0.8f, 0.6f),
        Finishes.Bricks(Palette.Brick, Color.Hex(0x6c5c58)),
        Finishes.Plain(Palette.Stone),
        Palette.Oak));

    public static readonly Doorway BackDoor = new(-9, 1, Width: 2.4f), FrontDoor = new(9, 1);

    /// <summary>Where the round tables stand, as X and Z.</summary>
    public static readonly Vector2[] Tables =
        [new(-2.7f, -2.6f), new(2.9f, -2.2f), new(-5.6f, 1.9f), new(5.4f, 2.1f), new(-6.4f, -4.2f), new(6.5f, -4f)];

    private static readonly Atmosphere Evening = new()
    {
        Sky = Color.Hex(0x746a70),
        Ground = Color.Hex(0x745848),
        Fill = Color.Hex(0x8c8078),
        Rim = Color.Hex(0xa08058),
        Fog = Color.Hex(0x603820),
        FogDensity = 0.012f,
        Vignette = 0.45f,
    };

    public static MapKit Build(Scene scene, bool solid)
    {
        var kit = new MapKit(scene, "Bar", Evening, solid);
        kit.Rooms([Saloon, BackRoom, Porch], BackDoor, FrontDoor);
        Timbers(kit);
        Counter(kit);
        Seating(kit);
        SaloonWalls(kit);
        PoolRoom(kit);
        Entrance(kit);
        return kit;
    }

    private static void Timbers(MapKit kit)
    {
        // One beam, post and garland are built here and put several times over, so a change to any
        // of them shows at each place.
        Prop beam = Furniture.Beam(Saloon.Area.Width, Palette.Mahogany), post = Furniture.Post(Height, Palette.Mahogany);
        Prop garland = Lamps.Garland(4.2f);
        foreach (float z in (float[])[-6.7f, -3.9f, -0.6f, 2.7f])
            kit.Put(beam, new Vector3(0, Height, z));
        foreach (float side in (float[])[-1, 1])
        {
            kit.Put(post, side * 4.4f, -0.6f);
            // Hung 1 cm lower than the cross beams, so that their faces do not share a plane where
            // they meet. Area.Height is the saloon's depth in Z.
            kit.Put(Furniture.Beam(Saloon.Area.Height, Palette.Mahogany), new Vector3(side * 8.7f, Height - 0.01f, 0), East);
            kit.Put(garland, new Vector3(side * 2.1f, Height - 0.28f, 2.7f));
            kit.Put(garland, new Vector3(side * 6.4f, Height - 0.28f, 2.7f));
        }

        kit.PutMoving(Fittings.CeilingFan(), new(0, Height, 0.9f));
    }

    private static void Counter(MapKit kit)
    {
        Prop lamp = Lamps.Pendant(Palette.Green, drop: 1.15f, intensity: 2);
        // Stands 2.5 in front of the shelves, which leaves the barman, first in Regulars at Z =
        // 5.5, room between the two.
        kit.Put(BarProps.Counter, 0, 4.3f, South);
        kit.Put(BarProps.Shelves, 0, 6.8f, South);
        kit.Put(BarPictures.Name, new Vector3(0, 3.32f, 6.8f), South);
        foreach (float x in (float[])[-3.2f, 3.2f])
            kit.Put(lamp, new Vector3(x, Height, 4.1f));
        kit.Light(new(0, 2.7f, 3.4f), Palette.Lamplight, 1.4f, 6);
        foreach (float x in (float[])[-3.7f, -2.1f, 2.1f, 3.7f])
            kit.Put(BarProps.HighStool, x, 3.55f);
        kit.PutMoving(PhoneTemplate.Build(), new(-0.5f, BarProps.CounterHeight, 4.1f), yaw: 15);
        // The counter top is shared: the phone is at X = -0.5, and BarScene sets weapons at -1.6,
        // 1.7 and 3.9. Keep new pieces clear of these.
        foreach (float x in (float[])[-2.5f, 0.5f, 3.1f])
            kit.PutLoose(BarProps.Pint, new(x, BarProps.CounterHeight, 4.1f), mass: 0.5f, SurfaceType.Glass);
    }

    private static void Seating(MapKit kit)
    {
        Prop lamp = Lamps.Pendant(Palette.Green, drop: 1.1f);
        foreach ((int index, Vector2 table) in Tables.Index())
        {
            Vector3 foot = new(table.X, 0, table.Y), top = foot with { Y = Furniture.TableHeight };
            kit.Put(Furniture.RoundTable, foot);
            kit.Put(lamp, foot with { Y = Height });
            // Bearings advance by 70 degrees a table, so that the tables are not laid alike. Table
            // 2 has its pint at 140 and, 60 further on, a plate at 200.
            kit.PutLoose(BarProps.Pint, top + Around(index * 70, 0.45f), mass: 0.5f, SurfaceType.Glass);
            kit.PutLoose(
                index % 2 == 0 ? BarProps.Plate : BarProps.Pint, top + Around(index * 70 + 60, 0.48f), mass: 0.5f, SurfaceType.China);
            // The two stools stand 125 degrees apart and move on by 25 with each table. Table 5
            // reaches 400, which the rotation treats as 40, so no wrapping is needed.
            foreach (float bearing in (float[])[150 + index * 25, 275 + index * 25])
                kit.PutLoose(Furniture.Stool, foot + Around(bearing, 1.08f), mass: 4, SurfaceType.Wood, yaw: bearing)
                    .Add(new BlobShadow { Radius = 0.42f });
        }

        kit.Light(new(0, 2.8f, -4.6f), Palette.Lamplight, 0.9f, 6);
        kit.Light(new(0, 2.6f, 0), Palette.Lamplight, 0.9f, 6);

        // Turns a step along +Z by the bearing, so 0 points north. The result has no height of its
        // own; callers add it to the table's foot or top.
        static Vector3 Around(float bearing, float distance) => Turn.Yaw(bearing).Apply(Vector3.UnitZ * distance);
    }

    private static void SaloonWalls(MapKit kit)
    {
        kit.Put(BarProps.Jukebox, 6.6f, 6.8f, South);
        kit.Put(BarPictures.Ale, new Vector3(6.6f, 2.65f, 6.8f), South);
        kit.Put(Lamps.Sconce, new Vector3(7.8f, 2.4f, 6.8f), South);
        kit.Put(Furniture.PottedPlant, 8.3f, 6.3f);
        kit.Put(BarProps.Piano, -7.1f, 6.8f, South);
        kit.Light(new(-6.8f, 1.9f, 5.2f), Palette.Lamplight, 0.9f, 4);
        kit.Put(BarPictures.HouseRule, new Vector3(-7.1f, 2.4f, 6.8f), South);
        kit.Put(Lamps.Sconce, new Vector3(-5.6f, 2.4f, 6.8f), South);

        kit.Put(BarProps.Fireplace, -8.8f, -2.9f, East);
        // Hangs on the chimney breast and not on the wall: the upper stonework is 0.48 deep, and
        // -8.8 + 0.48 = -8.32. A change of that depth must be repeated here.
        kit.Put(BarProps.Trophy, new Vector3(-8.32f, 2.5f, -2.9f), East);
        kit.Put(BarPictures.Pool, new Vector3(-8.8f, 3.26f, BackDoor.Z), East);
        kit.Put(BarPictures.FightNight, new Vector3(-8.8f, 2.2f, 3.6f), East);
        kit.Put(Lamps.Sconce, new Vector3(-8.8f, 2.4f, 5), East);
        kit.Put(Furniture.Barrel, -8.3f, -6.3f);

        kit.Put(BarPictures.MoonlitWindow, new Vector3(8.8f, 2.25f, 4.5f), West);
        kit.Put(BarPictures.Window, new Vector3(8.8f, 2.25f, -3.2f), West);
        kit.Put(BarProps.Settle, 8.8f, -3.2f, West);
        kit.Put(Lamps.Sconce, new Vector3(8.8f, 2.4f, -1.1f), West);
        kit.Put(Furniture.PottedPlant, 8.3f, -6.3f);
        kit.PutMoving(Fittings.NeonSign(), new(8.8f, 2.2f, -5.5f), West);

        // Three plates on either side, centred on X = -3.5 and 3.5, where the rails below are put.
        // They hang at 1.85, just above the rails at 1.67.
        foreach (float x in (float[])[-4, -3.5f, -3, 3, 3.5f, 4])
            kit.PutMoving(Fittings.WallPlate(), new(x, 1.85f, -6.8f));
        kit.Put(BarPictures.Ship, new Vector3(-6.4f, 2.3f, -6.8f));
        kit.Put(BarPictures.MoonlitWindow, new Vector3(6.4f, 2.25f, -6.8f));
        kit.Put(BarPictures.Founder, new Vector3(0, 2.65f, -6.8f));
        kit.Put(BarProps.HatRack, new Vector3(0, 1.68f, -6.8f));
        foreach (float side in (float[])[-1, 1])
        {
            kit.Put(Lamps.Sconce, new Vector3(side * 1.6f, 2.4f, -6.8f));
            kit.Put(BarProps.PlateRail, new Vector3(side * 3.5f, 1.67f, -6.8f));
            kit.Put(side < 0 ? BarPictures.FightNight : BarPictures.Ale, new Vector3(side * 3.5f, 2.8f, -6.8f));
        }
    }
}
