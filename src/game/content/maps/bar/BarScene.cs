/*
 * Turns an empty scene into the bar fight. Build raises the scenery first, adds the fire's sound
 * at the hearth and bakes the acoustics, then places the regulars and the weapons under objects of
 * their own and hands the spawn points, door and portals to MatchSetup. Positions are world
 * coordinates that rely on where BarScenery puts its furniture, so the two must be changed
 * together.
 */
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The bar fight: the regulars at their places, and everything lying about that one could hit them with.</summary>
public static class BarScene
{
    /// <summary>Where the regulars stand, the barman first, and the way that they face.</summary>
    internal static readonly (Vector3 Feet, float Yaw)[] Regulars =
    [
        (new(-0.9f, 0, 5.5f), South), (new(0.9f, 0, 3.2f), 215), (new(-1.2f, 0, -1.5f), 150), (new(1.4f, 0, -0.7f), 205),
        (new(-4.2f, 0, 1.6f), 140), (new(4, 0, 1.3f), 230), (new(-7.1f, 0, -1.9f), 115), (new(-11.4f, 0, 1.6f), 110),
    ];

    public static void Build(Scene scene)
    {
        MapKit kit = BarScenery.Build(scene, solid: true);
        kit.Acoustics.Ambience(GameSounds.Torch, new(-8.2f, 0.4f, -2.9f), volume: 0.5f, maxDistance: 9).Bake();
        PlacePatrons(scene.Add("Patrons"));
        PlaceWeapons(scene.Add("Weapons"));
        MatchSetup.Add(scene, new MatchLayout
        {
            SpawnPoints = [new(0.45f, 0, -4.6f), new(-0.45f, 0, -4.6f), new(0.9f, 0, -5.5f), new(-0.9f, 0, -5.5f)],
            Door = (new Vector3(11.4f, 0, BarScenery.FrontDoor.Z), West),
            Portals = [(new(-6.6f, 0, 4.7f), 145), (new(-2.7f, 0, 2.3f), 165), (new(2.7f, 0, 2.3f), 195)],
        });
    }

    private static void PlacePatrons(SceneObject crowd)
    {
        // Matched to Regulars by position: the second regular gets the mug, the fifth a bottle and
        // the last, in the pool room, the cue. Zip stops at the shorter list, so a regular added
        // without an entry here would not be placed.
        Template<Weapon>?[] holding = [null, Weapons.Mug, null, null, Weapons.Bottle, null, null, Weapons.PoolCue];
        foreach (((Vector3 feet, float yaw), Template<Weapon>? weapon) in Regulars.Zip(holding))
            PatronTemplate.Place(crowd, feet, yaw, weapon);
    }

    private static void PlaceWeapons(SceneObject weapons)
    {
        const float Counter = BarProps.CounterHeight;
        WeaponKit.Stand(weapons, Weapons.Bottle, OnTable(0, 0.3f, -0.3f));
        WeaponKit.Stand(weapons, Weapons.Mug, OnTable(1, -0.4f, 0.05f), yaw: 70);
        WeaponKit.Stand(weapons, Weapons.Bottle, OnTable(1, -0.15f, -0.35f));
        WeaponKit.Lay(weapons, Weapons.Knife, OnTable(2, 0.05f, 0.2f), yaw: 80);
        WeaponKit.Lay(weapons, Weapons.FryingPan, OnTable(3, 0.1f, 0.2f), yaw: 100);
        WeaponKit.Stand(weapons, Weapons.Bottle, OnTable(4, 0.2f, 0));
        WeaponKit.Lay(weapons, Weapons.ChairLeg, OnTable(5, -0.1f, -0.2f), yaw: 110);
        WeaponKit.Stand(weapons, Weapons.Bottle, new(-1.6f, Counter, 4.1f));
        WeaponKit.Lay(weapons, Weapons.Cleaver, new(3.9f, Counter, 4.3f), yaw: -60);
        WeaponKit.Lay(weapons, Weapons.Bat, new(1.7f, Counter, 4.45f), yaw: 85);
        // Lies on the seat of the settle by the east wall, whose solid ends at 0.52. The cue and
        // the axe below likewise depend on the pool table and a barrel in PoolRoom.
        WeaponKit.Lay(weapons, Weapons.Guitar, new(8.35f, 0.52f, -3.3f), yaw: North);
        WeaponKit.Lay(weapons, Weapons.PoolCue, new(-12.5f, BarProps.PoolTableHeight, 0.9f), yaw: 8);
        WeaponKit.Lay(weapons, Weapons.Axe, new(-9.7f, Furniture.BarrelHeight, -2.7f), yaw: 40);
    }

    /// <summary>
    /// Tables holds X and Z in a Vector2, so its Y is the world's Z. Table 0 at (-2.7, -2.6) with
    /// offsets 0.3 and -0.3 gives X = -2.4 and Z = -2.9. An index outside the array throws.
    /// </summary>
    private static Vector3 OnTable(int table, float east, float north) =>
        new(BarScenery.Tables[table].X + east, Furniture.TableHeight, BarScenery.Tables[table].Y + north);
}
