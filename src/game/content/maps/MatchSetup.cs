namespace Quarlton.Content;

/// <summary>Where things happen on a map. Every point is on the floor.</summary>
internal sealed record MatchLayout
{
    /// <summary>Where players appear, looking north.</summary>
    public required Vector3[] SpawnPoints { get; init; }

    /// <summary>Where the waves appear, and the way that they face.</summary>
    public required (Vector3 Position, float Yaw) Door { get; init; }
}

/// <summary>Turns a furnished map into a match. Every map calls it last, once its patrons and weapons are placed.</summary>
internal static class MatchSetup
{
    private const float AvatarMiddle = 1;

    public static void Add(Scene scene, MatchLayout layout)
    {
        SoundKit.AddManager(scene.Add("Sound"));
        RoomKit.Add(scene, [.. layout.SpawnPoints.Select(point => point + Vector3.UnitY * AvatarMiddle)]);
    }
}
