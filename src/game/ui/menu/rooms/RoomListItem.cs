namespace Quarlton.UI;

/// <summary>A row of the room list, which the launcher fills.</summary>
public sealed class RoomListItem : Component
{
    public OnlineLauncer? onlineLauncer;
    public string roomNameString = "";
    public required Label roomName, roomLevel, roomCount;
    public required Picture privateIco;

    /// <summary>What <see cref="roomLevel"/> calls each map.</summary>
    public required IReadOnlyDictionary<GameSceneType, Phrase> mapNames;

    public void ShowMap(GameSceneType map) => roomLevel.Phrase = mapNames.GetValueOrDefault(map);

    public void JoinRoom() => onlineLauncer?.JoinRoom(roomNameString);
}
