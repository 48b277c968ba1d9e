namespace Quarlton.Rooms;

/// <summary>Switches off the objects of a map that belong only online, or only offline.</summary>
public sealed class OfflineRemoverScript : Component
{
    public List<SceneObject> ComponentsToDisableOffline = [], ComponentsToDisableOnline = [];

    protected override void OnCreate()
    {
        foreach (SceneObject unwanted in RoomManager.InOnlineRoom ? ComponentsToDisableOnline : ComponentsToDisableOffline)
            unwanted.Active = false;
    }
}
