using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The crypt fight: the dead stand about their well, and more of them come in from the graveyard.</summary>
public static class CryptScene
{
    private static readonly (Vector3 Feet, float Yaw, Template<Weapon>? Holding)[] Mourners =
    [
        (new(-1.3f, 0, -1.4f), 155, null), (new(1.6f, 0, -0.6f), 205, Weapons.Bone), (new(-2.6f, 0, 2.6f), 150, null),
        (new(0.3f, 0, 7.4f), South, null), (new(2.6f, 0, 3.4f), 210, Weapons.Bottle), (new(5, 0, -1.6f), 240, null),
        (new(-9.2f, 0, 2.4f), 100, null), (new(9.6f, 0, 3.2f), 250, Weapons.Bone),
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
            SpawnPoints = [new(0.45f, 0, -4.6f), new(-0.45f, 0, -4.6f), new(1.1f, 0, -5.4f), new(-1.1f, 0, -5.4f)],
            Door = (new Vector3(14.2f, 0, 1), West),
            Newcomers = CryptCrowd.Restless.Patron,
            Portals = [(new(0, 0, -8), North), (new(-6.5f, 0, -5.8f), East), (new(6.5f, 0, -5.8f), West)],
        });
    }

    private static void PlaceWeapons(SceneObject weapons)
    {
        WeaponKit.Lay(weapons, Weapons.Bone, new(2, 0, -2), yaw: 60);
        WeaponKit.Lay(weapons, Weapons.Axe, new(-2, 0, -2), yaw: 60);
    }
}
