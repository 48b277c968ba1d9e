/*
 * Keeps one table of maps and derives from it the cards of the chooser and the lookups of names
 * and posters. Build lays out the cards, joins them in a SelectablesGroup and returns the
 * GameSceneTypeChoosing that ties the group to the map types.
 */
namespace Quarlton.Content;

/// <summary>A row of cards, one for each map.</summary>
internal static class MapChooser
{
    /// <summary>
    /// Its order is the order of the cards. It must stay above Names and Posters, since static
    /// initializers run from top to bottom, and a map listed twice would make ToDictionary throw.
    /// </summary>
    private static readonly (GameSceneType Map, Phrase Name, Texture Poster)[] Maps =
    [
        (GameSceneType.BarAttack, RoomChoiceStrings.Bar, MapPosters.Bar),
        (GameSceneType.GymAttack, RoomChoiceStrings.Gym, MapPosters.Gym),
        (GameSceneType.DungeonAttack, RoomChoiceStrings.Dungeon, MapPosters.Dungeon),
        (GameSceneType.DungeonSecondAttack, RoomChoiceStrings.Crypt, MapPosters.Crypt),
    ];

    public static IReadOnlyDictionary<GameSceneType, Phrase> Names { get; } = Maps.ToDictionary(entry => entry.Map, entry => entry.Name);
    public static IReadOnlyDictionary<GameSceneType, Texture> Posters { get; } =
        Maps.ToDictionary(entry => entry.Map, entry => entry.Poster);

    public static GameSceneTypeChoosing Build(Widget parent, float height)
    {
        Widget cards = parent.Row().Named("Maps").High(height);
        foreach ((GameSceneType map, Phrase name, Texture poster) in Maps)
        {
            Button card = cards.Child(map.ToString(), new Button()).Slab(Theme.Wood).Grows().AsColumn(6, 10, 12);
            card.Picture(poster).Grows();
            card.Heading(name, 21);
            // The tick is a child of the rim, so switching the rim's object on or off takes both
            // together.
            Picture rim = card.Rim();
            rim.Icon(Icons.Check, 40, Theme.Green).At(Anchor.TopRight, 6, -6);
            card.Add(new SelectableButton { highlightedObject = rim.Object });
        }

        // The cards and sceneTypes both follow Maps, so the card at index 2 belongs to
        // sceneTypes[2]; reordering one alone would select the wrong map.
        return parent.Add(new GameSceneTypeChoosing
        {
            gameScenesGroup = cards.Add(new SelectablesGroup()),
            sceneTypes = [.. Maps.Select(entry => entry.Map)],
        });
    }
}
