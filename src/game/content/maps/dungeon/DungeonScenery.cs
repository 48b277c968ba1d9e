/*
 * Lays out the dungeon's four rooms and dresses them. Build makes a MapKit, cuts the rooms and
 * doorways first, and then passes the kit to one method per theme, each of which only adds to it.
 * The finished kit goes back to the caller, which still needs its acoustics. Rooms, finishes and
 * shared props are static fields, while the placing methods work in world coordinates, with north
 * towards positive z.
 */
using static Quarlton.Audio.QevSoundManager;
using static Quarlton.Content.Finishes;
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>
/// The dungeon as a place: a hall with a lava pit and the gate to the north, cells to the west and the treasury to the east.
/// </summary>
internal static partial class DungeonScenery
{
    /// <summary>
    /// DungeonScene reads these to set weapons on the table, so the table, its food and its weapons
    /// move together.
    /// </summary>
    public const float TableX = -4.3f, TableZ = -0.9f;

    /// <summary>
    /// Height is the hall's ceiling and LowHeight that of the other three rooms.
    /// </summary>
    private const float Height = 5.6f, LowHeight = 4, BarsX = -12.6f;

    public static readonly Doorway Gate = Masonry.Archway(5.5f, 7.6f);

    /// <summary>
    /// Each doorway lies midway in the 0.4 gap between two rooms: the hall ends at x -8 and the
    /// cells begin at -8.4, hence -8.2.
    /// </summary>
    private static readonly Doorway CellsDoor = Masonry.Archway(-8.2f, 3), TreasuryDoor = Masonry.Archway(8.2f, 3);
    /// <summary>
    /// Static fields are set from top to bottom, so colours must stay above the finishes and props
    /// that use them, and those above the rooms. A field read too early would still hold its
    /// default value.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0x7c90b8), Sand = Color.Hex(0xd8bc90), Moss = Color.Hex(0x6c9c70);
    private static readonly Color Crimson = Color.Hex(0xc02838);
    private static readonly Finish Flagstones = Ashlar(Color.Hex(0xc4a488), Color.Hex(0xa89490), 1.2f, 0.9f);
    private static readonly Finish Roof = Boards(Color.Hex(0xa87858), width: 0.7f);
    private static readonly Prop Torch = Fires.Torch(Flame.Wood), Brazier = Fires.Brazier(Flame.Wood), Arch = Masonry.Arch(Sand);

    private static readonly RoomPlan Hall = new("Hall", RoomPlan.Between(-8, -6.6f, 8, 7.4f), Height, new RoomStyle(
        Flagstones.With(RoomPlan.Between(-1.2f, -6.8f, 1.2f, 1.8f), DungeonProps.Carpet(Crimson)),
        Walls(Slate, Color.Hex(0x9c94a0)), Roof, null))
    {
        // Leaves a ledge of 0.3 before the north wall at z 7.4, where the lava spout hangs.
        Pit = RoomPlan.Between(-2.4f, 3, 2.4f, 7.1f),
    };

    private static readonly RoomPlan Cells = new("Cells", RoomPlan.Between(-15, -1.5f, -8.4f, 7.5f), LowHeight, new RoomStyle(
        Ashlar(Color.Hex(0x8c9c98), Moss, 0.9f, 0.7f), Walls(Color.Hex(0x7c9ca4), Moss), Roof, null));

    private static readonly RoomPlan Treasury = new("Treasury", RoomPlan.Between(8.4f, -0.6f, 14.8f, 6.6f), LowHeight, new RoomStyle(
        Chequer(Sand, Color.Hex(0x9c3c40), 0.8f), Walls(Color.Hex(0xc89878), Color.Hex(0xb87860)), Roof, null));

    private static readonly RoomPlan Gatehouse = new("Gatehouse", RoomPlan.Between(3.6f, 7.8f, 7.4f, 11.4f), LowHeight, new RoomStyle(
        Flagstones, Walls(Slate, Moss), Roof, null));

    private static readonly Atmosphere Embers = new()
    {
        Sky = Color.Hex(0x7c84a4),
        Ground = Color.Hex(0x7c6c78),
        Fill = Color.Hex(0x908884),
        Rim = Color.Hex(0xb87848),
        Fog = Color.Hex(0x583048),
        FogDensity = 0.01f,
        Vignette = 0.42f,
    };

    public static MapKit Build(Scene scene)
    {
        var kit = new MapKit(scene, "Dungeon", Embers);
        // The rooms come first because the rest is placed against their walls, floors and
        // ceilings.
        kit.Rooms([Hall, Cells, Treasury, Gatehouse], Gate, CellsDoor, TreasuryDoor);
        Vaults(kit);
        Lava(kit);
        Feast(kit);
        HallWalls(kit);
        Prison(kit);
        Hoard(kit);
        kit.Put(Ironwork.Portcullis, Gate.X, 11.4f, South);
        kit.Light(new(Gate.X, 2.4f, 10), Palette.Moonlight, 2, 7);
        kit.Torch(Torch, 3.6f, 9.8f, East);
        return kit;
    }

    private static Finish Walls(Color stone, Color odd) =>
        Courses((0.5f, Ledge(stone.Shade(0.8f))), (Height, Ashlar(stone, odd, 1.1f, 0.5f)));

    private static void Vaults(MapKit kit)
    {
        // The rib takes its span from the hall's outline, so widening the room widens the vault
        // too.
        Prop rib = Masonry.Rib(Hall.Area.Width, spring: 3.1f, Height, Sand), wheel = Fires.Chandelier(1.9f, Palette.Oak, intensity: 2.2f);
        foreach (float z in (float[])[-4.2f, 0.4f, 5.6f])
            kit.Put(rib, 0, z);
        foreach (float x in (float[])[-3.9f, 3.9f])
            kit.Put(wheel, new Vector3(x, Height, -1));
        kit.Light(new(0, 3, -3.6f), Palette.Lamplight, 1, 7);
        kit.Put(Arch, Gate.X, Gate.Z);
        // The side doorways are in walls that run along z, so their arches are turned; the gate's
        // is not.
        kit.Put(Arch, CellsDoor.X, CellsDoor.Z, East);
        kit.Put(Arch, TreasuryDoor.X, TreasuryDoor.Z, East);
    }

    private static void Lava(MapKit kit)
    {
        // Hall must keep its Pit, since Value throws when there is none.
        kit.Pit(Hall.Pit!.Value, kerb: Color.Hex(0x6c5c64), brew: Color.Hex(0xf04810), veins: Color.Hex(0xffd840));
        kit.Put(LavaSpout.Face, 0, 7.4f, South);
        kit.Light(new(0, 0.9f, 4.6f), Color.Hex(0xff8030), 3.6f, 8);
        kit.Acoustics.Ambience(GameSounds.Torch, new(0, 0.3f, 5), volume: 0.7f, maxDistance: 16);
        // The cage hangs from its origin, so it is placed at ceiling height; its foot ends about 3
        // lower, at 2.55 above the floor.
        kit.PutTurning(Ironwork.Gibbet, new(-5.4f, Height, 2.2f), speed: 14);
        // Just outside the pit's corner at x 2.4, z 3.
        kit.Put(DungeonProps.Warning, 2.55f, 2.85f, yaw: 200);
        foreach (float x in (float[])[-3.3f, 3.3f])
            kit.Put(Brazier, x, 6.9f);
    }

    private static void Feast(MapKit kit)
    {
        kit.Put(DungeonProps.FeastTable, TableX, TableZ, East);
        kit.Put(Fires.Candles, new Vector3(TableX, Furniture.TableHeight, TableZ - 1.3f));
        kit.PutLoose(DungeonProps.Roast, new(TableX, Furniture.TableHeight, TableZ), mass: 2, SurfaceType.Flesh, yaw: 30);
        // Each step seats one guest on the table's west side: a stool at TableZ + along and a
        // goblet 0.3 further on. For -1 that gives stool z -1.9 and goblet z -1.6.
        foreach (float along in (float[])[-1, 0.2f, 1.2f])
        {
            kit.PutLoose(DungeonProps.Goblet, new(TableX - 0.38f, Furniture.TableHeight, TableZ + along + 0.3f), mass: 0.5f,
                SurfaceType.MetalSoft);
            kit.PutLoose(Furniture.Stool, new(TableX - 1.05f, 0, TableZ + along), mass: 4, SurfaceType.Wood)
                .Add(new BlobShadow { Radius = 0.42f });
        }

        kit.Put(DungeonProps.Throne, -5.6f, 7.4f, South);
        kit.Put(DungeonProps.Anvil, 3.1f, -1.3f, yaw: 25);
        kit.Put(DungeonProps.Stocks, 5.6f, 0.2f, yaw: 235);
        kit.Put(Furniture.Barrel, 4.3f, -2.1f);
        kit.Put(Relics.Bones, -2.9f, 3.9f);
        kit.PutLoose(Relics.Skull, new(-1.9f, 0, 2.2f), mass: 0.8f, SurfaceType.Rock, yaw: 160);
    }

    private static void HallWalls(MapKit kit)
    {
        Prop red = Relics.Banner(Crimson, DungeonProps.PaintCrown), blue = Relics.Banner(Color.Hex(0x2860d0), DungeonProps.PaintCrown);
        // Runs once for each side wall. Multiplying x by a fraction mirrors a place about the
        // middle of the hall: 0.4 gives -3.2 and 3.2, and 0.96 gives 7.68, a little in from the
        // wall.
        foreach ((float x, float yaw) in (ReadOnlySpan<(float, float)>)[(-8, East), (8, West)])
        {
            // The three torches share their z values with the ribs in Vaults, so each hangs in
            // line with one.
            kit.Torch(Torch, x * 0.96f, 0.4f, yaw);
            kit.Torch(Torch, x * 0.96f, -4.2f, yaw);
            kit.Torch(Torch, x * 0.96f, 5.6f, yaw);
            kit.Put(blue, new Vector3(x, 4.6f, -1.9f), yaw);
            kit.Put(red, new Vector3(x * 0.4f, 4.9f, 7.4f), South);
            kit.Put(red, new Vector3(x * 0.3f, 4.2f, -6.6f));
            kit.Put(Ironwork.Armour, x * 0.25f, -6.2f);
            kit.Torch(Torch, x * 0.45f, -6.6f, North);
            kit.PutFalling(Ironwork.Shield, new(x * 0.62f, 2.2f, -6.6f), North, SurfaceType.MetalHard);
            kit.Put(Furniture.Barrel, x * 0.93f, -6.1f);
            // Same x and z as the barrel above, raised by its height, so the two have to be moved
            // together.
            kit.PutFragile(Relics.Urn, new(x * 0.93f, Furniture.BarrelHeight, -6.1f), Relics.Clay);
        }

        kit.Put(Ironwork.StuddedDoor, 0, -6.6f);
        kit.Put(Ironwork.WeaponRack, 8, -1.9f, West);
        kit.Put(Ironwork.Shackles, new Vector3(-8, 2.2f, -1.9f), East);
        kit.Put(Furniture.Crate, -7.5f, 6.9f);
        kit.Put(Furniture.Crate, new Vector3(-7.5f, Furniture.CrateSize, 6.9f), yaw: -9);
    }
}
