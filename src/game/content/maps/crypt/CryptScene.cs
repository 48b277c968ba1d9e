/*
 * Sets up the crypt fight. Build raises the scenery and bakes its acoustics, places the mourners
 * from their table, lays out the weapons and then gives MatchSetup the spawn points, door, portals
 * and the crowd that newcomers come from. Weapon heights come from CryptProps, but most positions
 * are plain numbers that must follow the furniture.
 */
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The crypt fight: the dead stand about their well, and more of them come in from the graveyard.</summary>
public static class CryptScene
{
    /// <summary>
    /// The weapon is part of the entry, so a mourner can be added or moved without keeping a second
    /// list in step; null means empty hands.
    /// </summary>
    private static readonly (Vector3 Feet, float Yaw, Template<Weapon>? Holding)[] Mourners =
    [
        (new(-1.3f, 0, -1.4f), 155, null), (new(1.6f, 0, -0.6f), 205, Weapons.Bone), (new(-2.6f, 0, 2.6f), 150, null),
        (new(0.3f, 0, 7.4f), South, null), (new(2.6f, 0, 3.4f), 210, Weapons.Bottle), (new(5, 0, -1.6f), 240, null),
        (new(-8.6f, 0, 0.2f), 100, null), (new(9.6f, 0, 3.2f), 250, Weapons.Bone),
    ];

    public static void Build(Scene scene)
    {
        CryptScenery.Build(scene).Acoustics.Bake();
        SceneObject crowd = scene.Add("Patrons");
        foreach ((Vector3 feet, float yaw, Template<Weapon>? holding) in Mourners)
            PatronTemplate.Place(crowd, feet, yaw, holding, CryptCrowd.Restless);
        PlaceWeapons(scene.Add("Weapons"));
        MatchSetup.Add(scene, new MatchLayout
        {
            // In the east aisle, where the first steps lead past the well and not into it.
            SpawnPoints = [new(4.6f, 0, -3.3f), new(5.4f, 0, -3.3f), new(4.6f, 0, -4.1f), new(5.4f, 0, -4.1f)],
            Door = (new Vector3(15, 0, CryptScenery.MausoleumZ), West),
            Newcomers = CryptCrowd.Restless.Patron,
            Portals = [(new(0, 0, -7.75f), North), (new(-6.25f, 0, -5.6f), East), (new(6.25f, 0, -5.6f), West)],
        });
    }

    private static void PlaceWeapons(SceneObject weapons)
    {
        WeaponKit.Lay(weapons, Weapons.Bone, new(-2.5f, CryptProps.PewHeight, -3.85f), yaw: 80);
        WeaponKit.Stand(weapons, Weapons.Bottle, new(2.3f, CryptProps.PewHeight, -3.8f));
        WeaponKit.Lay(weapons, Weapons.Knife, new(0.55f, CryptProps.AltarHeight, 10.1f), yaw: 70);
        // Pairs tombs and weapons in order and ends with the shorter list, so a fifth tomb would
        // stay bare. The 0.3 to the east is within the lid, which reaches 0.625 from its middle.
        foreach ((Vector2 tomb, Template<Weapon> weapon) in
            CryptScenery.Tombs.Zip([Weapons.Mace, Weapons.Sword, Weapons.Cleaver, Weapons.Bone]))
            WeaponKit.Lay(weapons, weapon, new(tomb.X + 0.3f, CryptProps.TombHeight, tomb.Y), yaw: 8);
        WeaponKit.Lay(weapons, Weapons.Bone, new(2.3f, 0, -1.6f), yaw: 130);
        WeaponKit.Lay(weapons, Weapons.ChairLeg, new(-4.8f, 0, -4.4f), yaw: 40);
        WeaponKit.Lay(weapons, Weapons.Axe, new(14.4f, 0, 5.6f), yaw: -40);
    }
}
