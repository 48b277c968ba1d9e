namespace Quarlton.Content;

/// <summary>Builds the objects that make a map a room: its manager, its match flow and their helpers.</summary>
public static class RoomKit
{
    /// <param name="spawnPoints">Where avatars appear, at the height of their middle. The hunter starts at the first.</param>
    public static RoomManager Add(Scene scene, params Vector3[] spawnPoints)
    {
        SceneObject room = scene.Add("Room");
        var flow = room.Child("Flow").With(new NetworkView()).Add(new StandartFlow { Enabled = false });
        SceneObject ping = room.Child("Ping").With(new NetworkView()).With(new RoomPingChecker());
        room.With(new OfflineRemoverScript { ComponentsToDisableOffline = [ping] });
        room.With(new VoiceChatHelper()).With(TagRewards.Statistics());
        return room.Add(new RoomManager
        {
            View = room.Add<NetworkView>(),
            flow = flow,
            startHunterPoint = room.Child("Hunter start", spawnPoints[0]).Transform,
            spawnPoints = [.. spawnPoints.Select(point => room.Child("Spawn point", point).Transform)],
            namesRotator = room.Add<NicknamesRotator>(),
            MobilecontrollerView = ControlLayer.Template,
        });
    }
}
