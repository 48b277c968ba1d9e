using static Quarlton.Audio.QevSoundManager;
using static Quarlton.Content.Finishes;
using static Quarlton.Content.GymPaints;
using static Quarlton.Content.MapKit;

namespace Quarlton.Content;

/// <summary>The gym as a place: a sunny hall with a ring to the north, the lobby to the west and the changing room to the east.</summary>
internal static partial class GymScenery
{
    private const float Height = 5.2f, LowHeight = 3.5f;

    public static readonly Doorway FrontDoor = new(-9.2f, 5.2f), ChangingDoor = new(9.2f, 5.2f);

    private static readonly Finish Court = Boards(Color.Hex(0xf0c488), width: 0.4f)
        .With(RoomPlan.Between(-7.2f, -2, -3.6f, 3.6f), Chequer(Color.Hex(0x58c070), Color.Hex(0x48ac64), 0.8f))
        .With(RoomPlan.Between(2.8f, -2.4f, 9.2f, 3.6f), Chequer(Color.Hex(0x4888e0), Color.Hex(0x3c74cc), 0.8f));

    private static readonly Finish Striped = Courses(
        (0.16f, Ledge(Navy, jut: 0.03f, length: 6)), (1.2f, Plain(Sky)), (1.36f, Plain(White)), (1.6f, Plain(Orange)),
        (1.76f, Plain(Yellow)), (4.2f, Ashlar(Buff, Color.Hex(0xffe0b0), 1.2f, 0.6f, jointShade: 0.82f)),
        (Height, Plain(Sky)));

    private static readonly Finish CeilingTiles = Chequer(Buff, Color.Hex(0xb8e4f8), 0.8f);

    private static readonly RoomPlan Hall =
        new("Hall", RoomPlan.Between(-9, -7, 9, 8), Height,
            new RoomStyle(Court + Markings, Striped, Boards(Color.Hex(0xa8dcfc), width: 1), Orange));

    private static readonly RoomPlan Lobby = new("Lobby", RoomPlan.Between(-14.4f, 1.6f, -9.4f, 8), LowHeight, new RoomStyle(
        Chequer(White, Navy, 0.8f), Wallpaper(Yellow, Color.Hex(0xffdc68), Orange), CeilingTiles, Orange));

    private static readonly RoomPlan ChangingRoom = new("Changing room", RoomPlan.Between(9.4f, 0.4f, 15.8f, 8), LowHeight, new RoomStyle(
        Chequer(White, Color.Hex(0x80d0d0), 0.6f),
        Courses((2.4f, Chequer(Color.Hex(0x68d0c0), Color.Hex(0x88e0d0), 0.4f)), (2.55f, Plain(Pink)), (LowHeight, Plain(Buff))),
        CeilingTiles,
        Orange));

    private static readonly Atmosphere Morning = new()
    {
        Sky = Color.Hex(0xb0b4c4),
        Ground = Color.Hex(0xbcb0a4),
        Fill = Color.Hex(0x706c6c),
        Rim = Color.Hex(0x8090a8),
        Fog = Color.Hex(0xc8e0f8),
        FogDensity = 0.004f,
        Vignette = 0.3f,
    };

    public static MapKit Build(Scene scene)
    {
        var kit = new MapKit(scene, "Gym", Morning);
        kit.Rooms([Hall, Lobby, ChangingRoom], FrontDoor, ChangingDoor);
        Roof(kit);
        Boxing(kit);
        Training(kit);
        BallCourt(kit);
        Reception(kit);
        Lockers(kit);
        return kit;
    }

    private static void Markings(MeshBuilder mesh, Rect area)
    {
        Ring(mesh.Paint(Orange), new(0, -0.6f), 1.7f, 0.12f);
        Ring(mesh, new(0, -0.6f), 0.62f, 0.3f);
        Ring(mesh.Paint(White), new(0, -0.6f), 0.8f, 0.1f);
        foreach (float x in (float[])[-1.7f, 1.58f])
            Panel(mesh.Paint(Orange), RoomPlan.Between(x, -7, x + 0.12f, -0.6f), 0.003f);
        Panel(mesh.Paint(White), RoomPlan.Between(-9, -3.3f, 9, -3.2f), 0.002f);
    }

    private static void Roof(MapKit kit)
    {
        Prop truss = GymFixtures.Truss(Hall.Area.Width), bunting = GymFixtures.Bunting(9);
        foreach (float z in (float[])[-3.6f, 0.8f, 5.2f])
            kit.Put(truss, new Vector3(0, Height, z));
        foreach (float side in (float[])[-1, 1])
        {
            kit.Put(bunting, new Vector3(side * 4.5f, Height - 0.75f, 0.8f));
            kit.PutMoving(Fittings.CeilingFan(), new(side * 4.6f, Height - 0.7f, -3.6f));
            foreach (float z in (float[])[-5.3f, -1.4f, 3])
                kit.Put(GymFixtures.Skylight, new Vector3(side * 4.2f, Height, z));
        }

        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-3, -5.3f), (5.4f, -5.3f), (-2.6f, -1.4f), (5.8f, -1.4f)])
            kit.Put(GymDecor.Sunlight, x, z);
    }

    private static void Boxing(MapKit kit)
    {
        kit.Put(BoxingProps.Ring, 0, 8 - BoxingProps.RingSize / 2 - 0.2f, South);
        kit.Put(GymPictures.Name, new Vector3(0, 3.45f, 8), South);
        kit.Put(GymPictures.Scoreboard, new Vector3(0, 2.35f, 8), South);
        kit.Put(Lamps.Pendant(Palette.Red, drop: 0.9f, intensity: 1.8f), new Vector3(0, Height, 4.4f));
        foreach (float side in (float[])[-1, 1])
        {
            kit.Put(GymPictures.Window, new Vector3(side * 5.6f, 3.2f, 8), South);
            kit.PutSwinging(BoxingProps.HeavyBag, new(side * 4.5f, Height - 0.7f, 5.2f), mass: 14, SurfaceType.Flesh);
        }

        kit.PutLoose(Furniture.Stool, new(-2, BoxingProps.RingHeight, 7), mass: 4, SurfaceType.Wood);
        kit.Put(GymEquipment.Mats, 4.2f, 7.4f);
        kit.Put(GymEquipment.Tyres, -3.9f, 7.3f);
    }

    private static void Training(MapKit kit)
    {
        kit.Put(GymEquipment.DumbbellRack, 9, 0.6f, West);
        kit.Put(GymPictures.Mirror, new Vector3(9, 2.3f, 0.6f), West);
        kit.Put(GymEquipment.PlateTree, 8.3f, 3);
        kit.Put(GymPictures.NoPain, new Vector3(9, 2.7f, -2.5f), West);
        kit.Put(GymPictures.Showers, new Vector3(9, 3.4f, ChangingDoor.Z), West);
        kit.Put(GymPictures.Window, new Vector3(9, 3.2f, -5), West);
        kit.Put(GymEquipment.WallBars, -9, -0.2f, East);
        kit.Put(GymEquipment.WallBars, -9, 1.6f, East);
        kit.Put(GymPictures.Exit, new Vector3(-9, 3.4f, FrontDoor.Z), East);
        kit.Put(GymPictures.Window, new Vector3(-9, 3.2f, -4), East);
        kit.Put(GymFixtures.WaterCooler, -9, 3.3f, East);
        kit.Put(GymEquipment.VaultingHorse, -6, -4.4f, yaw: 20);
        kit.PutFalling(GymFixtures.Clock, new(-9, 3.6f, 0.7f), East, SurfaceType.MetalSoft);
        foreach ((Color color, float x, float z) in
            (ReadOnlySpan<(Color, float, float)>)[(Pink, -3.1f, 1.6f), (Yellow, 7.4f, -3.4f), (Violet, 6.6f, -4.1f)])
            PutBall(kit, GymEquipment.ExerciseBall(color), new(x, GymEquipment.ExerciseBallRadius, z), GymEquipment.ExerciseBallRadius);
    }

    private static void BallCourt(MapKit kit)
    {
        kit.Put(GymEquipment.Hoop, new Vector3(0, 3.1f, -7));
        kit.Put(GymFixtures.Bench, -2.6f, -2.4f, yaw: 65);
        kit.Put(GymFixtures.Bench, 3.6f, -6.65f);
        kit.Put(GymFixtures.Bench, -2.6f, -6.65f);
        kit.Put(GymDecor.ClimbingWall, -5.4f, -7);
        kit.Put(GymPictures.LegDay, new Vector3(2.4f, 2.9f, -7));
        kit.Put(GymPictures.Champion, new Vector3(-2.4f, 2.9f, -7));
        kit.Put(GymPictures.Window, new Vector3(5.8f, 3.2f, -7));
        kit.Put(GymFixtures.DrinksMachine, -7.9f, -7);
        kit.Put(Furniture.PottedPlant, 8.5f, -6.5f);
        kit.Put(GymEquipment.JumpBox, 2.2f, -2.1f, yaw: -20);
        kit.PutMoving(PhoneTemplate.Build(), new(3.1f, GymFixtures.BenchHeight, -6.65f), yaw: 170);
        foreach (Vector3 spot in (Vector3[])[new(1.1f, 0.16f, 0.6f), new(-0.9f, 0.16f, -6.2f)])
            PutBall(kit, GymEquipment.Basketball, spot, 0.16f);
        for (int i = 0; i < 3; i++)
            kit.PutLoose(GymEquipment.Cone, new(3.6f + i * 0.9f, 0, -3.9f), mass: 0.8f, SurfaceType.Flesh);
    }

    private static void PutBall(MapKit kit, Prop ball, Vector3 centre, float radius) =>
        kit.PutLoose(ball, centre, mass: 1, SurfaceType.Flesh).Add(new BlobShadow { Radius = radius * 1.2f });
}
