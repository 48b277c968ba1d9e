using System.Diagnostics.CodeAnalysis;

namespace Quarlton.Engine.Network;

/// <summary>The run's room client, and the objects and scenes that it shares with a room. All of it is safe to use unconnected.</summary>
public static class Multiplayer
{
    public static RoomClient Client => System.Client;
    public static Room? Room => Client.Room;
    public static RoomPlayer LocalPlayer => Client.LocalPlayer;
    public static bool IsMaster => Client.IsMaster;

    [MemberNotNullWhen(true, nameof(Room))]
    public static bool InRoom => Room is not null;

    /// <summary>While this is off, everything that arrives waits in order.</summary>
    public static bool IsReceiving
    {
        get => System.IsReceiving;
        set => System.IsReceiving = value;
    }

    private static NetworkSystem System => Runtime.System<NetworkSystem>();

    /// <summary>
    /// Loads a scene that the room shares: every peer builds it with the same dice, its views are numbered, and messages wait until it
    /// has started.
    /// </summary>
    public static SceneLoad LoadScene(string name) => System.LoadScene(name);

    /// <summary>Spawns a named template, owned by this player, here and on every peer present and to come. Its root needs a view.</summary>
    public static SceneObject Spawn(string templateName, Vector3 position, Quaternion rotation) =>
        System.Views.SpawnOwn(templateName, position, rotation);

    /// <summary>Destroys a spawned object for everybody. Only its owner and the master can.</summary>
    public static void Destroy(NetworkView view) => System.Views.DestroyForAll(view);
}
