/*
 * Builds the crypt on a MapKit: rooms and doorways go in first, then each step sets out props,
 * lights and loose things at fixed world positions. Build is the way in; it makes a new kit and
 * hands it through the private steps in turn, while room plans, finishes and shared props are
 * static. Many pieces stand in mirrored pairs, placed by a side of -1 or 1. Numbers in one step
 * often rest on those in another, so a wall, column or pit can't be moved alone.
 */
using static Quarlton.Audio.QevSoundManager;
using static Quarlton.Content.Finishes;
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The crypt as a place: a pillared nave round a well of slime, an ossuary to the west and the graveyard to the east.</summary>
internal static partial class CryptScenery
{
    /// <summary>
    /// The paved path in Yard spans Z 1 to 3, so its middle is this value; keep the two together.
    /// </summary>
    public const float MausoleumZ = 2;

    /// <summary>
    /// Columns stand at X -3.7 and 3.7 and at Z -2.8, 2 and 6.8, one Bay apart. Arcades and Aisles
    /// write those Z values out, so a change to Bay alone would leave them behind.
    /// </summary>
    private const float Height = 6.2f, LowHeight = 3.9f, ColumnHeight = 3.5f, ColumnX = 3.7f, Bay = 4.8f;

    /// <summary>Where the stone coffins lie, as X and Z.</summary>
    public static readonly Vector2[] Tombs = [new(-5.85f, 4.4f), new(-5.85f, 8.9f), new(5.85f, 8.9f), new(-10.2f, -0.4f)];

    /// <summary>
    /// Rooms are 0.4 apart, and a doorway's X is the middle of that gap: the nave ends at -6.5 and
    /// the ossuary starts at -6.9, which gives -6.7.
    /// </summary>
    private static readonly Doorway OssuaryDoor = Masonry.Archway(-6.7f, -0.4f);
    private static readonly Doorway[] YardDoors = [Masonry.Archway(6.7f, -0.4f), Masonry.Archway(6.7f, 4.4f)];
    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above the finishes,
    /// props and rooms that read them.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0x8c74c0), Lilac = Color.Hex(0xc0b4dc), Verdigris = Color.Hex(0x38b8a0);
    private static readonly Finish Stonework = Courses((0.5f, Ledge(Violet.Shade(0.7f))),
        (20, Ashlar(Violet, Color.Hex(0x7480c0), 1.3f, 0.62f)));
    private static readonly Prop Torch = Fires.Torch(Flame.Ghostly), Arch = Masonry.Arch(Lilac);

    private static readonly RoomPlan Nave = new("Nave", RoomPlan.Between(-6.5f, -8, 6.5f, 11), Height, new RoomStyle(
        Chequer(Color.Hex(0xb8b0d0), Color.Hex(0x5c5088), 1), Stonework, NightSky.Painted(Color.Hex(0x4840a0)), null))
    {
        // A square of 3.2 round X 0, Z 3.6. Well repeats that centre for its light, halo and
        // ghosts, so move them with it.
        Pit = RoomPlan.Between(-1.6f, 2, 1.6f, 5.2f),
    };

    private static readonly RoomPlan Ossuary = new("Ossuary", RoomPlan.Between(-13.6f, -4, -6.9f, 3.2f), LowHeight, new RoomStyle(
        Ashlar(Color.Hex(0xa8846c), Color.Hex(0x987878), 0.9f, 0.9f),
        Ashlar(Color.Hex(0xb06870), Color.Hex(0x985c80), 1.3f, 0.62f),
        Ashlar(Color.Hex(0xa87080), Color.Hex(0x986c90), 1.7f, 1.2f),
        null));

    /// <summary>
    /// The 1.7 where the horizon begins is also Skyline in NightSky, from which the dusk and the
    /// trees are measured. Paving starts at X 6.7, the middle of the doorways, so that it reaches
    /// into the gap between the rooms.
    /// </summary>
    private static readonly RoomPlan Yard = new("Graveyard", RoomPlan.Between(6.9f, -4.4f, 17.4f, 8.4f), NightSky.Height, new RoomStyle(
        Graveyard.Turf.With(RoomPlan.Between(6.7f, -1.6f, 9, 5.6f), Graveyard.Paving).With(RoomPlan.Between(9, 1, 16, 3), Graveyard.Paving),
        Courses((1.5f, Ashlar(Color.Hex(0x8890b8), Color.Hex(0x68a090), 1, 0.5f)), (1.7f, Ledge(Lilac, jut: 0.14f)),
            (20, NightSky.Horizon)),
        NightSky.Zenith,
        null))
    {
        OddWall = (West, Stonework),
    };

    private static readonly Atmosphere Midnight = new()
    {
        Sky = Color.Hex(0x8480b0),
        Ground = Color.Hex(0x687c90),
        Fill = Color.Hex(0x948c90),
        Rim = Color.Hex(0x58b898),
        Fog = Color.Hex(0x402c78),
        FogDensity = 0.012f,
        Vignette = 0.42f,
    };

    public static MapKit Build(Scene scene)
    {
        var kit = new MapKit(scene, "Crypt", Midnight);
        kit.Rooms([Nave, Ossuary, Yard], [OssuaryDoor, .. YardDoors]);
        Arcades(kit);
        Well(kit);
        Chancel(kit);
        Aisles(kit);
        BoneHouse(kit);
        Graves(kit);
        return kit;
    }

    private static void Arcades(MapKit kit)
    {
        Prop column = Masonry.Column(ColumnHeight, Lilac, Verdigris);
        // The cross vault rises 6.2 - 3.5 - 0.2 = 2.5 from the column tops, which stops it 0.2
        // short of the ceiling.
        Prop across = Masonry.Vault(2 * ColumnX, Height - ColumnHeight - 0.2f, Lilac), along = Masonry.Vault(Bay, 2.3f, Lilac);
        foreach (float z in (float[])[-2.8f, 2, 6.8f])
        {
            kit.Put(across, new Vector3(0, ColumnHeight, z));
            foreach (float x in (float[])[-ColumnX, ColumnX])
            {
                kit.Put(column, x, z);
                // A vault along the nave joins a column to the next and is centred half a Bay on:
                // from -2.8 at -0.4, from 2 at 4.4, level with the doorways. The column at 6.8 has
                // no next.
                if (z < Bay)
                    kit.Put(along, new Vector3(x, ColumnHeight, z + Bay / 2), East);
            }
        }

        foreach (Doorway door in YardDoors.Append(OssuaryDoor))
            kit.Put(Arch, door.X, door.Z, East);
        kit.Put(Fires.Chandelier(2.1f, Verdigris, intensity: 2.4f), new Vector3(0, Height, -0.6f));
        kit.Put(Fires.Chandelier(2.1f, Verdigris, intensity: 2.6f), new Vector3(0, Height, -5.4f));
    }

    private static void Well(MapKit kit)
    {
        kit.Pit(Nave.Pit!.Value, kerb: Verdigris, brew: Color.Hex(0x20b848), veins: Color.Hex(0xc8ff60));
        kit.Light(new(0, 0.9f, 3.6f), Color.Hex(0x70ff80), 2.4f, 6.5f);
        Lamps.AddHalo(kit.Moving, new(0, 0.2f, 3.6f), Color.Hex(0x30d860), 1.9f).Flicker = 0.2f;
        kit.PutTurning(Haunts.Ghosts, new(0, 2.9f, 3.6f), speed: 32);
        kit.Drip(new(0.6f, Height, 3.2f));
    }

    private static void Chancel(MapKit kit)
    {
        kit.Put(CryptWindows.Rose, new Vector3(0, 3.9f, 11), South);
        kit.Put(CryptProps.Altar, 0, 11, South);
        foreach (float side in (float[])[-1, 1])
        {
            kit.Put(CryptProps.OrganPipes(side), side * 3.1f, 11, South);
            kit.Put(Fires.Candles, new Vector3(side * 1.05f, CryptProps.AltarHeight, 10.5f));
            kit.Put(Fires.Brazier(Flame.Ghostly), side * 2.4f, 8.8f);
            kit.Put(CryptWindows.Lancet, new Vector3(side * 6.5f, 3.3f, 8.9f), side * West);
        }
    }

    private static void Aisles(MapKit kit)
    {
        Prop banner = Relics.Banner(Color.Hex(0x189888), Haunts.PaintBat);
        foreach (Vector2 tomb in Tombs)
            kit.Put(CryptProps.Sarcophagus, tomb.X, tomb.Y, South);
        // Over the tomb at Z 4.4. It has no twin, because the east wall has a doorway at that Z.
        kit.Put(CryptWindows.Lancet, new Vector3(-6.5f, 3.3f, 4.4f), East);
        foreach (float side in (float[])[-1, 1])
        {
            // Torches share the columns' Z values, away from the doorways at -0.4 and 4.4. West
            // times -1 is the yaw for East, so each one faces into the nave.
            foreach (float z in (float[])[-2.8f, 2, 6.8f])
                kit.Torch(Torch, side * 6.5f, z, side * West);
            kit.Put(CryptProps.Pew, side * 2.7f, -3.9f, yaw: side * 6);
            kit.Put(CryptProps.Coffin, side * 3.4f, -8);
            kit.Put(CryptWindows.Lancet, new Vector3(side * 6.5f, 3.6f, -5.6f), side * West);
            kit.Put(banner, new Vector3(side * 1.9f, 4.6f, -8));
            kit.Put(CryptProps.Plinth, side * 5.9f, -7.4f);
            kit.PutFragile(Relics.Urn, new(side * 5.9f, CryptProps.PlinthHeight, -7.4f), Relics.Clay);
            kit.Put(Fires.Candles, side * 4.5f, -7.6f);
            kit.Put(Fires.Candles, side * 2.3f, -7.6f);
            kit.Put(Relics.Bones, side * 5.3f, -3.6f, yaw: side * 70);
            kit.Put(Fires.Candles, side * 3.1f, 1.5f);
            kit.Put(Relics.Cobweb, new Vector3(side * 6.5f, Height, 10.6f), side > 0 ? South : North);
            kit.PutLoose(Relics.Skull, new(side * 2.2f, 0, 0.9f + side * 0.5f), mass: 0.8f, SurfaceType.Rock, yaw: 180 + side * 25);
        }

        kit.Put(CryptWindows.Lancet, new Vector3(0, 3.4f, -8));
        kit.Put(Relics.Bones, -4.6f, 1.2f);
    }
}
