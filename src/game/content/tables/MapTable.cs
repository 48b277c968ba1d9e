namespace Quarlton.Content;

/// <summary>Each map's default room settings.</summary>
internal static class MapTable
{
    public static MapPreferencesData Build() => new(new()
    {
        // No mode, so that a random room never picks the menu.
        [0] = new() { GameMode = GameModeType.NONE },
        [GameSceneType.Menu] = new() { GameMode = GameModeType.NONE },
        [GameSceneType.BarAttack] = new() { MaxPlayersOnMap = 4 },
        [GameSceneType.GymAttack] = new() { MaxPlayersOnMap = 4 },
        [GameSceneType.DungeonAttack] = new() { MaxPlayersOnMap = 4 },
        [GameSceneType.DungeonSecondAttack] = new() { MaxPlayersOnMap = 4 },
    });
}
