namespace Quarlton.Content;

/// <summary>The gym as a place.</summary>
internal static class GymScenery
{
    public const float RingHeight = 0;

    public static readonly Doorway FrontDoor = new(-9.2f, 5.4f);

    private static readonly RoomStyle Style = new(Finishes.Boards(Palette.Pine), Finishes.Bricks(Palette.Cream, Palette.Stone), Finishes.Plain(Palette.Stone), Palette.Oak);

    public static MapKit Build(Scene scene)
    {
        var kit = new MapKit(scene, "Gym", Atmosphere.Studio);
        kit.Rooms([new("Hall", RoomPlan.Between(-9, -7, 9, 8), 5, Style), new("Lobby", RoomPlan.Between(-14, 3, -9.4f, 8), 4, Style)], FrontDoor);
        kit.Light(new(0, 3, 0), Palette.Lamplight, 2, 12);
        return kit;
    }
}
