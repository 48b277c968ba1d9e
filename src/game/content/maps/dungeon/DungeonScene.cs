/*
 * Builds the playable dungeon on top of the scenery. DungeonScenery makes the rooms and their
 * acoustics are baked; then the patrons, the weapons and the match layout go into the same scene.
 * Positions here are plain world coordinates that must agree with the furniture and walls set in
 * DungeonScenery, since nothing in this code ties most of them together.
 */
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The dungeon fight: the garrison at its feast beside the lava, with the armoury to hand.</summary>
public static class DungeonScene
{
    /// <summary>
    /// Six stand in the hall, one in the cells and one in the treasury. Feet are at floor level, so
    /// a new place must miss the lava pit, which spans x -2.4 to 2.4 and z 3 to 7.1.
    /// </summary>
    private static readonly (Vector3 Feet, float Yaw, Template<Weapon>? Holding)[] Garrison =
    [
        (new(2.3f, 0, -0.2f), 215, null), (new(-1.5f, 0, 0.2f), 160, Weapons.Mug), (new(4.3f, 0, 5.9f), 200, null),
        (new(-3.2f, 0, 2.2f), 150, null), (new(-5.5f, 0, 4.6f), 150, Weapons.Mug), (new(4.4f, 0, 1.8f), 225, Weapons.Bone),
        (new(-10.6f, 0, 1.6f), 100, null), (new(10.6f, 0, 2.2f), 260, null),
    ];

    public static void Build(Scene scene)
    {
        // Baking follows the whole of Build because Lava adds an ambience to these same Acoustics.
        DungeonScenery.Build(scene).Acoustics.Bake();
        SceneObject crowd = scene.Add("Patrons");
        foreach ((Vector3 feet, float yaw, Template<Weapon>? holding) in Garrison)
            PatronTemplate.Place(crowd, feet, yaw, holding, DungeonCrowd.Garrison);
        PlaceWeapons(scene.Add("Weapons"));
        // The portals stand 0.25 clear of the hall's walls, at z -6.6 and x -8, and face into the
        // room.
        MatchSetup.Add(scene, new MatchLayout
        {
            // Off to the east, where the first steps lead along the lava and not into it.
            SpawnPoints = [new(4.9f, 0, -3.6f), new(5.8f, 0, -3.6f), new(4.9f, 0, -4.5f), new(5.8f, 0, -4.5f)],
            Door = (new Vector3(DungeonScenery.Gate.X, 0, 10.2f), South),
            Newcomers = DungeonCrowd.Garrison.Patron,
            Portals = [(new(-5, 0, -6.35f), North), (new(5, 0, -6.35f), North), (new(-7.75f, 0, -1.9f), East)],
        });
    }

    private static void PlaceWeapons(SceneObject weapons)
    {
        // Offsets from here keep to the table's east half, x +0.1 to +0.4, because the goblets
        // stand at -0.38.
        Vector3 table = new(DungeonScenery.TableX, Furniture.TableHeight, DungeonScenery.TableZ);
        WeaponKit.Stand(weapons, Weapons.Mug, table + new Vector3(0.4f, 0, -0.9f), yaw: 70);
        WeaponKit.Lay(weapons, Weapons.Bone, table + new Vector3(0.3f, 0, 0.7f), yaw: 20);
        WeaponKit.Lay(weapons, Weapons.Cleaver, table + new Vector3(0.1f, 0, 1.45f), yaw: 100);
        // From here to the axe, each place repeats the coordinates of an anvil, barrel or throne
        // in DungeonScenery; move both together, or the weapon is left in mid-air.
        WeaponKit.Lay(weapons, Weapons.Sword, new(3.1f, DungeonProps.AnvilHeight, -1.3f), yaw: -65);
        WeaponKit.Stand(weapons, Weapons.Mug, new(4.3f, Furniture.BarrelHeight, -2.1f), yaw: 200);
        WeaponKit.Lay(weapons, Weapons.Mace, new(-5.6f, DungeonProps.SeatHeight, 6.7f), yaw: 80);
        WeaponKit.Lay(weapons, Weapons.Axe, new(-8.9f, Furniture.BarrelHeight, -1), yaw: 40);
        WeaponKit.Lay(weapons, Weapons.Bone, new(-13.4f, 0, 3.6f), yaw: 130);
        WeaponKit.Lay(weapons, Weapons.Sword, new(11.8f, 0, 4.4f), yaw: 50);
        WeaponKit.Lay(weapons, Weapons.Mace, new(12.2f, 0, 1.2f), yaw: -20);
        WeaponKit.Lay(weapons, Weapons.ChairLeg, new(-2.6f, 0, -4.8f), yaw: 110);
    }
}
