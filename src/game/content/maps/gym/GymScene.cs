using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The gym fight: runners, lifters and two in the ring, among plenty of iron to throw.</summary>
public static class GymScene
{
    public static void Build(Scene scene)
    {
        MapKit kit = GymScenery.Build(scene);
        kit.Acoustics.Bake();
        PlacePatrons(kit.Fixed, scene.Add("Patrons"));
        PlaceWeapons(scene.Add("Weapons"));
        MatchSetup.Add(scene, new MatchLayout
        {
            SpawnPoints = [new(0.45f, 0, -3.8f), new(-0.45f, 0, -3.8f), new(1.1f, 0, -4.6f), new(-1.1f, 0, -4.6f)],
            Door = (new Vector3(-12.4f, 0, GymScenery.FrontDoor.Z), East),
            Newcomers = GymCrowd.Members.Patron,
            Portals = [(new(-5.2f, 0, -7), North), (new(5.2f, 0, -7), North), (new(-9, 0, -4.2f), East)],
        });
    }

    private static void PlacePatrons(SceneObject machines, SceneObject crowd)
    {
        foreach (float z in (float[])[-0.9f, 0.9f, 2.7f])
            Gym.AddTreadmill(machines, crowd, new(-5.2f, 0, z), East);
        foreach (float z in (float[])[-0.9f, 2.1f])
            Gym.AddBench(machines, crowd, new(3.9f, 0, z), West);
        PatronTemplate.Place(crowd, new(-1, GymScenery.RingHeight, 4.6f), 130, crowd: GymCrowd.Members);
        PatronTemplate.Place(crowd, new(0.9f, GymScenery.RingHeight, 4.9f), 205, crowd: GymCrowd.Members);
        PatronTemplate.Place(crowd, new(-1.1f, 0, -0.3f), 155, Weapons.Dumbbell, GymCrowd.Members);
    }

    private static void PlaceWeapons(SceneObject weapons)
    {
        WeaponKit.Lay(weapons, Weapons.Dumbbell, new(2, 0, -2), yaw: 60);
        WeaponKit.Lay(weapons, Weapons.Racket, new(-2, 0, -2), yaw: 60);
    }
}
