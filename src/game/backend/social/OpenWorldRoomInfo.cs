namespace Quarlton.Backend;

/// <summary>One map room of the open world and the number of players in it.</summary>
public readonly record struct OpenWorldRoomInfo(string Name, int PlayersCount);
