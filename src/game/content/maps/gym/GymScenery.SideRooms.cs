using static Quarlton.Audio.QevSoundManager;
using static Quarlton.Content.GymPaints;
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

// The lobby and the changing room.
internal static partial class GymScenery
{
    private static void Reception(MapKit kit)
    {
        kit.Put(GymPictures.GlassDoors, new Vector3(-14.36f, 1.35f, FrontDoor.Z), East);
        kit.Put(GymDecor.DoorHandles, -14.36f, FrontDoor.Z, East);
        kit.Put(GymPictures.Open, new Vector3(-14.4f, 3.05f, FrontDoor.Z), East);
        kit.Put(GymFixtures.Desk, -12.2f, 1.6f);
        kit.Put(GymPictures.Scoreboard, new Vector3(-11.1f, 2.35f, 1.6f));
        kit.Put(GymPictures.NoPain, new Vector3(-13.2f, 2.35f, 1.6f));
        kit.Put(GymFixtures.DrinksMachine, -10.8f, 8, South);
        kit.Put(GymPictures.LegDay, new Vector3(-12.6f, 2.2f, 8), South);
        kit.Put(GymPictures.Champion, new Vector3(-9.4f, 2.2f, 2.8f), West);
        kit.Put(GymFixtures.Bench, -12.5f, 7.65f);
        kit.Put(Furniture.PottedPlant, -13.9f, 7.5f);
        kit.Put(GymFixtures.StripLight, new Vector3(-11.9f, LowHeight, 4.8f));
        foreach (float x in (float[])[-13.1f, -12.6f])
            kit.PutLoose(GymFixtures.Cup, new(x, GymFixtures.DeskHeight, 2.1f), mass: 1, SurfaceType.MetalSoft);
    }

    private static void Lockers(MapKit kit)
    {
        kit.Put(GymFixtures.Lockers(Orange), 11.4f, 8, South);
        kit.Put(GymFixtures.Lockers(Yellow), 14.3f, 8, South);
        kit.Put(GymFixtures.Lockers(Pink), 15.8f, 4.8f, West);
        kit.Put(GymFixtures.Bench, 12.8f, 5, East);
        kit.Put(GymPictures.LegDay, new Vector3(9.4f, 2.1f, 2.4f), East);
        foreach (float x in (float[])[11, 12.7f, 14.4f])
            kit.Put(GymFixtures.Shower, x, 0.4f);
        kit.Put(Relics.Puddle, 12.7f, 1.1f);
        kit.Drip(new(12.7f, 2.3f, 0.95f), dropsASecond: 40, spread: 25);
        foreach (float z in (float[])[2.4f, 5.8f])
            kit.Put(GymFixtures.StripLight, new Vector3(12.6f, LowHeight, z), East);
    }
}
