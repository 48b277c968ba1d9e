using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>
/// Gives an object one identity on every peer of a room. A view is numbered when its scene is loaded for a room or its object is
/// spawned for one. Any other view is this peer's alone: it counts as mine, and its calls go nowhere else.
/// </summary>
public sealed partial class NetworkView : Component
{
    /// <summary>0 for a view that no other peer knows.</summary>
    public int Id { get; internal set; }

    public bool IsShared => Id != 0;

    /// <summary>The player who spawned the object; 0 for a scene's own.</summary>
    public int CreatorActor { get; internal set; }

    /// <summary>0 while the view belongs to the room, which means that the master controls it.</summary>
    public int OwnerActor { get; internal set; }

    /// <summary>Null for a view of the room's, outside a room, and once the owner has left for good.</summary>
    public RoomPlayer? Owner => Multiplayer.Room?.Find(OwnerActor);

    public bool IsMine =>
        !IsShared || (OwnerActor == 0 ? !Multiplayer.InRoom || Multiplayer.IsMaster : OwnerActor == Multiplayer.LocalPlayer.Actor);

    private static ViewTable Table => Runtime.System<NetworkSystem>().Views;

    public static NetworkView? Find(int id) => Table.Find(id);

    /// <summary>Gives the view to another player. Only its owner and the master can.</summary>
    public void TransferOwnership(RoomPlayer newOwner)
    {
        if (!IsShared || !(IsMine || Multiplayer.IsMaster))
            return;

        OwnerActor = newOwner.Actor;
        PacketWriter transfer = Table.Begin(TrafficKind.Transfer, Id, TrafficFlags.Kept);
        transfer.Write(newOwner.Actor);
        Multiplayer.Client.SendTraffic(transfer.Message);
    }

    protected override void OnDestroy()
    {
        if (IsShared)
            Table.Remove(this);
    }

    private bool IsControlledBy(TrafficHeader sent) => OwnerActor == 0 ? sent.IsFromMaster : OwnerActor == sent.Actor;
}
