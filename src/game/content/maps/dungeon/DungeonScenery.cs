namespace Quarlton.Content;

/// <summary>The dungeon as a place.</summary>
internal static class DungeonScenery
{
    public static readonly Doorway Gate = new(5.7f, 7.6f);

    private static readonly RoomStyle Style = new(Finishes.Boards(Palette.Stone), Finishes.Bricks(Palette.Brick, Palette.Iron), Finishes.Plain(Palette.Stone), Palette.Oak);

    public static MapKit Build(Scene scene)
    {
        var kit = new MapKit(scene, "Dungeon", Atmosphere.Studio);
        kit.Rooms([new("Hall", RoomPlan.Between(-12, -6.6f, 12, 7.4f), 5, Style), new("Gate", RoomPlan.Between(3.8f, 7.8f, 7.8f, 11.4f), 4, Style)], Gate);
        kit.Light(new(0, 3, 0), Palette.Lamplight, 2, 12);
        return kit;
    }
}
