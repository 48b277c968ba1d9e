namespace Quarlton.Core;

/// <summary>The scenes that the game changes between. Rooms name their map by these numbers.</summary>
public enum GameSceneType { Menu = 1, BarAttack, GymAttack, DungeonAttack, DungeonSecondAttack, COUNT }

/// <summary>Travels as one byte, so that <see cref="NONE"/> arrives as 255.</summary>
public enum GameModeType { NONE = -1, Standart, Survive, ClassicDeathMatch }

/// <summary>The settings of a room on one map.</summary>
public sealed record MapPreferences
{
    public uint WaitDurationInSeconds = 30;
    public uint GameDurationInSeconds = 180;
    public int MaxPlayersOnMap = 2;
    public GameModeType GameMode = GameModeType.Standart;
    public bool IsPublicRoom = true;
}

/// <summary>Each map's default room settings.</summary>
public sealed class MapPreferencesData(Dictionary<GameSceneType, MapPreferences> mapPreferences)
{
    public bool IsRightCount => mapPreferences.Count == (int)GameSceneType.COUNT;

    public MapPreferences GetPreferences(GameSceneType map) => mapPreferences.GetValueOrDefault(map) ?? new MapPreferences();
}

/// <summary>The default settings of every map, and the settings of the game scene loaded last.</summary>
public sealed class MapPrefsSetup(MapPreferencesData defaultMapPrefs)
{
    public MapPreferences? CurrentSetup { get; private set; }

    public MapPreferences GetDefaultSetup(GameSceneType map) => defaultMapPrefs.GetPreferences(map);

    public void SetCurrentSetup(MapPreferences preferences) => CurrentSetup = preferences;
}
