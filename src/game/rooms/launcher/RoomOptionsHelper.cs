using Quarlton.Protocol;

namespace Quarlton.Rooms;

/// <summary>The names and options of the rooms that the game creates, and what a room's properties say.</summary>
public static class RoomOptionsHelper
{
    private const int RoomNameLength = 8;
    private const int DeathMatchPlayers = 32, FewestSeats = 2;
    private const int RejoinMilliseconds = 10_000;

    /// <summary>A map is a hub when its room lies in a lobby of the open world.</summary>
    public static bool IsInHub => GetWorldIndex(Multiplayer.Room?.Lobby) >= 0;

    public static string GenerateRoomName() => string.Concat(Enumerable.Range(0, RoomNameLength)
        .Select(_ => (char)(Dice.Value > 0.5f ? Dice.Range('a', 'z' + 1) : Dice.Range('0', '9' + 1))));

    public static RoomOptions GetRoomOptions(GameSceneType map, MapPreferences prefs)
    {
        bool deathMatch = prefs.GameMode == GameModeType.ClassicDeathMatch;
        return new RoomOptions
        {
            MaxPlayers = deathMatch ? DeathMatchPlayers : prefs.MaxPlayersOnMap,
            IsVisible = deathMatch || prefs.IsPublicRoom,
            PublishUserIds = true,
            RejoinMilliseconds = RejoinMilliseconds,
            ListedProperties = [Constants.MapPropRoomKey, Constants.GameModePropRoomKey],
            Properties = { [Constants.MapPropRoomKey] = (byte)map, [Constants.GameModePropRoomKey] = (byte)prefs.GameMode },
        };
    }

    /// <summary>A map's room in a world, which holds as many as any of the world's map rooms.</summary>
    public static MapPreferences GetHubPreferences(GameModeType mode) =>
        new() { GameMode = mode, MaxPlayersOnMap = Constants.MaxPlayersInOpenWorldMap };

    /// <summary>A private room with a seat for each member.</summary>
    public static MapPreferences GetPartyPreferences(GameSceneType map, int members) =>
        Game.Instance.MapSetup.GetDefaultSetup(map) with { MaxPlayersOnMap = Math.Max(FewestSeats, members), IsPublicRoom = false };

    /// <summary>The world that the client's lobby stands for; -1 outside the open world.</summary>
    public static int GetCurrentWorldIndex() => GetWorldIndex(Multiplayer.Client.Lobby);

    public static int GetWorldIndex(string? lobby) =>
        lobby?.Split('_', 2) is [_, var number] && int.TryParse(number, out int index) ? index : -1;

    /// <summary>The name of a map's room in an open-world lobby.</summary>
    public static string GetMapRoomName(GameSceneType map) => ((int)map).ToString();

    public static GameSceneType GetMap(this Room room) =>
        (GameSceneType)room.Options.Properties.GetValueOrDefault(Constants.MapPropRoomKey);

    /// <summary>Loads the map of a room that was just joined.</summary>
    public static void LoadMap(this Room room, Action? onLoaded, MapPreferences? preferences)
        => Game.Instance.LoadScene(room.GetMap(), isGameScene: true, isOnline: true, onLoaded, preferences);

    /// <summary>The mode as it travels, in one byte: <see cref="GameModeType.NONE"/> reads as 255.</summary>
    public static GameModeType GetGameMode(this Room room) =>
        (GameModeType)room.Options.Properties.GetValueOrDefault(Constants.GameModePropRoomKey);
}
