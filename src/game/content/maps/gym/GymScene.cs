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
            Portals = [(new(-6.6f, 0, 7.75f), South), (new(6.6f, 0, 7.75f), South), (new(8.75f, 0, -5), West)],
        });
    }

    private static void PlacePatrons(SceneObject machines, SceneObject crowd)
    {
        foreach (float z in (float[])[-0.9f, 0.9f, 2.7f])
            Gym.AddTreadmill(machines, crowd, new(-5.2f, 0, z), East);
        foreach (float z in (float[])[-0.9f, 2.1f])
            Gym.AddBench(machines, crowd, new(3.9f, 0, z), West);
        PatronTemplate.Place(crowd, new(-1, BoxingProps.RingHeight, 4.6f), 130, crowd: GymCrowd.Members);
        PatronTemplate.Place(crowd, new(0.9f, BoxingProps.RingHeight, 4.9f), 205, crowd: GymCrowd.Members);
        PatronTemplate.Place(crowd, new(-1.1f, 0, -0.3f), 155, Weapons.Dumbbell, GymCrowd.Members);
    }

    private static void PlaceWeapons(SceneObject weapons)
    {
        const float Bench = GymFixtures.BenchHeight;
        WeaponKit.Lay(weapons, Weapons.Dumbbell, new(2.2f, GymEquipment.JumpBoxHeight, -2.1f), yaw: 60);
        WeaponKit.Lay(weapons, Weapons.Racket, new(-2.65f, Bench, -2.3f), yaw: -25);
        WeaponKit.Stand(weapons, Weapons.Bottle, new(-2.9f, Bench, -1.75f));
        WeaponKit.Lay(weapons, Weapons.Kettlebell, new(3.4f, 0, 0.6f), yaw: 200);
        WeaponKit.Lay(weapons, Weapons.Dumbbell, new(7.6f, 0, -0.4f), yaw: 20);
        WeaponKit.Lay(weapons, Weapons.Kettlebell, new(7.4f, 0, 1.6f), yaw: 110);
        WeaponKit.Lay(weapons, Weapons.Bat, new(-6, GymEquipment.HorseHeight, -4.4f), yaw: 105);
        WeaponKit.Lay(weapons, Weapons.Racket, new(4.2f, GymEquipment.MatsHeight, 7.2f), yaw: 70);
        WeaponKit.Lay(weapons, Weapons.Dumbbell, new(-2.8f, Bench, -6.65f), yaw: 80);
        WeaponKit.Lay(weapons, Weapons.Bat, new(12.8f, Bench, 5.2f), yaw: 5);
        WeaponKit.Stand(weapons, Weapons.Bottle, new(-12, GymFixtures.DeskHeight, 2.2f));
    }
}
