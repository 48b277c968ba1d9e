namespace Quarlton.Content;

/// <summary>The crypt as a place.</summary>
internal static class CryptScenery
{
    private static readonly Rect Nave = RoomPlan.Between(-11, -8, 15, 11);

    private static readonly RoomStyle Style = new(Finishes.Boards(Palette.Stone), Finishes.Bricks(Palette.Blue, Palette.Iron), Finishes.Plain(Palette.Stone), Palette.Oak);

    public static MapKit Build(Scene scene)
    {
        var kit = new MapKit(scene, "Crypt", Atmosphere.Studio);
        kit.Rooms([new("Nave", Nave, 5, Style)]);
        kit.Light(new(0, 3, 0), Palette.Lamplight, 2, 12);
        return kit;
    }
}
