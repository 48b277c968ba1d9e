/*
 * Furnishes the two low rooms beside the hall. Build calls Prison and Hoard once the rooms exist,
 * and both place their props through the MapKit it hands them, using the torch, ceiling height and
 * bar line declared in the other half of the class. Coordinates are in world space, so they depend
 * on the outlines of Cells and Treasury.
 */
using static Quarlton.Audio.QevSoundManager;
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

// The cells and the treasury.
internal static partial class DungeonScenery
{
    private static void Prison(MapKit kit)
    {
        // The wide grille fronts a cell and the narrow one parts two cells, reaching from the back
        // wall at -15 to BarsX at -12.6.
        Prop bars = Ironwork.Bars(3, LowHeight), partition = Ironwork.Bars(2.4f, LowHeight);
        foreach (float z in (float[])[0, 3, 6])
        {
            kit.Put(Ironwork.BarredWindow, new Vector3(-15, 2.8f, z), East);
            // The angle comes from z, giving 0, 120 and 240 degrees, so the three heaps don't look
            // alike.
            kit.Put(DungeonProps.Straw, -14, z + 0.5f, yaw: z * 40);
            kit.Put(Ironwork.Shackles, new Vector3(-15, 2, z), East);
        }

        // Only the end cells are closed. Bars 3 wide centred on z 0 and 6 cover -1.5 to 1.5 and
        // 4.5 to 7.5, which leaves the middle cell open for the skull here and the bone that
        // DungeonScene lays there.
        foreach (float z in (float[])[0, 6])
        {
            kit.Put(bars, BarsX, z, East);
            // Half of z turns 0 and 6 into 1.5 and 4.5, the inner edges of the two closed cells.
            kit.Put(partition, BarsX - 1.2f, 1.5f + z / 2);
            kit.Put(Relics.Skeleton, -15, z, East);
            kit.Torch(Torch, -8.4f, z, West);
        }

        // One vector serves both ends of a leak: the drip starts at the ceiling and the puddle
        // takes only X and Z.
        foreach (Vector3 leak in (Vector3[])[new(-10.8f, LowHeight, 5.4f), new(-11.4f, LowHeight, 0.2f)])
        {
            kit.Put(Relics.Puddle, leak.X, leak.Z, yaw: leak.Z * 50);
            kit.Drip(leak);
        }

        kit.Put(Ironwork.IronMaiden, -10.5f, 7.5f, South);
        kit.Put(Relics.Bones, -9.3f, 6.7f);
        kit.Put(Fires.Candles, -11.6f, 7.1f);
        kit.Put(Ironwork.Shackles, new Vector3(-9.3f, 2.4f, 7.5f), South);
        kit.Put(Furniture.Barrel, -8.9f, -1);
        kit.Put(Furniture.Crate, -9.85f, -1.05f);
        kit.Put(Ironwork.Shackles, new Vector3(-11.4f, 2.4f, -1.5f));
        kit.Put(Relics.Cobweb, new Vector3(-12.5f, LowHeight, 7.2f));
        kit.PutLoose(Relics.Skull, new(-13.6f, 0, 2.4f), mass: 0.8f, SurfaceType.Rock, yaw: 80);
        // It starts at CrateSize above the floor, on top of the crate placed above.
        kit.PutMoving(PhoneTemplate.Build(), new(-9.85f, Furniture.CrateSize, -0.9f), yaw: 160);
    }

    private static void Hoard(MapKit kit)
    {
        kit.Put(DungeonProps.Gold, 14.2f, 3);
        kit.Put(DungeonProps.Gold, 14.4f, 6.1f, yaw: 130);
        kit.Put(DungeonProps.Chest, 14.3f, 0.3f, West);
        kit.Put(DungeonProps.Chest, 11.8f, 6.15f, South);
        kit.Put(Relics.Banner(Color.Hex(0x7838b0), DungeonProps.PaintCrown), new Vector3(14.8f, 3.8f, 3), West);
        kit.Put(Ironwork.WeaponRack, 11.4f, -0.6f);
        kit.Put(Ironwork.Armour, 9.2f, 6.2f, South);
        kit.Put(Ironwork.Armour, 9.2f, -0.2f);
        // At 2.1 either side of z 3, the torches clear the doorway in one wall and the banner on
        // the other.
        foreach (float z in (float[])[0.9f, 5.1f])
        {
            kit.Torch(Torch, 14.8f, z, West);
            kit.Torch(Torch, 8.4f, z, East);
        }

        kit.Light(new(11.4f, 2.8f, 3), Palette.Lamplight, 1, 6);
        foreach (float x in (float[])[11, 12.6f])
            kit.PutFalling(Ironwork.Shield, new(x, 2.2f, 6.6f), South, SurfaceType.MetalHard);
    }
}
