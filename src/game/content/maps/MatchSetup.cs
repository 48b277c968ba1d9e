namespace Quarlton.Content;

/// <summary>Where things happen on a map. Every point is on the floor.</summary>
internal sealed record MatchLayout
{
    /// <summary>Where players appear, looking north.</summary>
    public required Vector3[] SpawnPoints { get; init; }

    /// <summary>Where the waves appear, and the way that they face.</summary>
    public required (Vector3 Position, float Yaw) Door { get; init; }

    /// <summary>The foot of three clear stretches of wall for the open world's portals, and the way that they face.</summary>
    public required (Vector3 Position, float Yaw)[] Portals { get; init; }

    /// <summary>Who comes in the waves: the <see cref="Crowd.Patron"/> of the map's crowd.</summary>
    public Template<Enemy> Newcomers { get; init; } = PatronTemplate.Patron;
}

/// <summary>Turns a furnished map into a match. Every map calls it last, once its patrons and weapons are placed.</summary>
internal static class MatchSetup
{
    private const float AvatarMiddle = AvatarTemplate.Height / 2 + 0.05f, RootDepth = 0.5f;

    public static void Add(Scene scene, MatchLayout layout)
    {
        scene.FindAll<Collider>().ForEach(solid => solid.RootInFloor(floorHeight: 0, RootDepth));
        SoundKit.AddManager(scene.Add("Sound"));
        scene.Add("Game speed").Add(new TimeScaleManager { audioMixer = GameMixer.Mixer });
        RoomKit.Add(scene, [.. layout.SpawnPoints.Select(point => point + Vector3.UnitY * AvatarMiddle)]);
        HudKit.Add(scene);
        HubKit.Add(scene, layout.Portals);
        FightKit.Add(scene, layout.Door.Position, layout.Door.Yaw, layout.Newcomers);

        // It shows the map for the moment before the avatar arrives with a camera of its own.
        scene.Add("Arrival camera", layout.SpawnPoints[0] + Vector3.UnitY * AvatarTemplate.EyeHeight)
            .Add(new Camera { FieldOfView = AvatarTemplate.FieldOfView });
    }
}
