/*
 * Furnishes the ossuary to the west and the graveyard to the east. Both methods take the kit and
 * put props, lights and loose things at world coordinates, with LowHeight, MausoleumZ and
 * TombHeight tying some of them to the rest of the crypt.
 */
using static Quarlton.Audio.QevSoundManager;
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

// The ossuary and the graveyard.
internal static partial class CryptScenery
{
    private static void BoneHouse(MapKit kit)
    {
        kit.Put(CryptProps.SkullShelves, -13.6f, -1.9f, East);
        kit.Put(CryptProps.SkullShelves, -13.6f, 1.1f, East);
        kit.Put(CryptProps.SkullShelves, -10.2f, 3.2f, South);
        kit.Put(CryptProps.Coffin, -11.4f, -4);
        kit.Put(CryptProps.Coffin, -10.2f, -4);
        kit.Put(Relics.Skeleton, -8.4f, -4);
        foreach (float z in (float[])[-2.8f, 2.1f])
            kit.Torch(Fires.Torch(Flame.Wood), -6.9f, z, West);
        kit.Put(Relics.Puddle, -8.2f, 2);
        // Shares its X and Z with the puddle above, so the two must be moved together.
        kit.Drip(new(-8.2f, LowHeight, 2));
        kit.Put(Fires.Chandelier(1, Relics.Bone, intensity: 1.7f), new Vector3(-10.2f, LowHeight, -0.4f));
        kit.Put(Relics.Cobweb, new Vector3(-13.6f, LowHeight, -3.4f), yaw: 20);
        foreach (Vector3 spot in (Vector3[])[new(-12.9f, 0, -3.6f), new(-12.4f, 0, 2.7f), new(-7.4f, 0, -3.4f)])
            kit.Put(Fires.Candles, spot);
        kit.PutMoving(PhoneTemplate.Build(), new(-10.2f, CryptProps.TombHeight, -1.3f), yaw: 80);
    }

    private static void Graves(MapKit kit)
    {
        // CryptScene sets the match's door at the same MausoleumZ, but both X values are plain
        // numbers, 17.4 here and 15 there.
        kit.Put(Graveyard.Mausoleum, 17.4f, MausoleumZ, West);
        kit.Put(NightSky.Moon, new Vector3(17.3f, 6, -1.2f), West);
        kit.Put(Graveyard.DeadTree, 15.6f, 6.8f);
        kit.Put(Graveyard.DeadTree, 10.2f, -3.6f, yaw: 140);
        kit.PutTurning(Haunts.Bats, new(12.6f, 4.4f, 2), speed: 70);
        foreach (float z in (float[])[-0.6f, 4.6f])
            kit.Light(new(12.6f, 4.6f, z), Color.Hex(0xb8d0ff), 2.8f, 11);
        kit.Torch(Torch, 6.9f, 2, East);
        kit.Put(CryptWindows.Rose, new Vector3(6.9f, 6, 2), East);
        foreach ((int index, Vector2 grave) in ((Vector2[])[new(9.6f, 7.6f), new(11.5f, 7.5f), new(13.4f, 7.6f)]).Index())
        {
            // The north row uses stones 0, 1, 0 and the south row 1, 0, 1, so facing graves
            // differ. Yaws of -5, 0 and 5 degrees about South keep the row from looking ruled. The
            // south row is moved 2.8 east, to 12.4, 14.3 and 16.2, past the tree at 10.2.
            kit.Put(Graveyard.Graves[index % 2], grave.X, grave.Y, South + index * 5 - 5);
            kit.Put(Graveyard.Graves[1 - index % 2], grave.X + 2.8f, -3.6f, North + index * 6 - 6);
            kit.Put(Fires.Candles, grave.X + 0.85f, grave.Y - 0.8f);
            kit.Put(Fires.Candles, grave.X + 2, -2.9f);
        }

        foreach ((float x, float z, float yaw) in
            (ReadOnlySpan<(float, float, float)>)[(15.6f, -0.4f, -80), (15.5f, 4.4f, -110), (10.6f, 4.2f, -120), (11.4f, -0.6f, -70)])
        {
            // The yaws turn the pumpkins roughly west, and each light hangs 0.3 to that side, in
            // front of the face.
            kit.PutLoose(Graveyard.Pumpkin, new(x, 0, z), mass: 2, SurfaceType.Flesh, yaw);
            kit.Light(new(x - 0.3f, 0.7f, z), Flame.Wood.Light, 1.1f, 3);
        }
    }
}
