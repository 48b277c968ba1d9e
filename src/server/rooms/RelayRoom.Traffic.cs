using LiteNetLib;
using Quarlton.Protocol;

namespace Quarlton.Server;

// Passing messages between the players, and minding who may spawn, hand over and destroy which view.
internal sealed partial class RelayRoom
{
    private readonly KeptMessages kept = new(clock, TimeSpan.FromMilliseconds(options.RejoinMilliseconds));

    // A scene's own view is absent here until somebody is given it.
    private readonly Dictionary<short, int> owners = [];
    private int spawnedCount;

    public int KeptBytes => kept.Bytes;

    public void Forward(Seat sender, ReadOnlySpan<byte> received)
    {
        var header = TrafficHeader.Read(received);
        bool keep = header.Kind == TrafficKind.Call ? header.IsKept : header.Kind != TrafficKind.Stream;
        if (keep)
        {
            sender.KeptCount++;
            if (header.Actor != TrafficHeader.ToOthers)
            {
                throw new ProtocolException("a kept message has no single addressee");
            }

            kept.MakeRoom(sender.Actor, received.Length);
        }

        if (!Permit(sender, header, received))
        {
            return;
        }

        Span<byte> message = stackalloc byte[received.Length];
        received.CopyTo(message);
        var flags = (keep ? TrafficFlags.Kept | (header.Flags & TrafficFlags.Supersedes) : 0)
            | (sender == master ? TrafficFlags.FromMaster : 0);
        var stamped = header with { Flags = flags, Actor = sender.Actor, Sequence = keep ? kept.NextSequence : 0 };
        stamped.Write(message);
        if (keep)
        {
            kept.Add(stamped, message);
        }

        var delivery = header.Kind == TrafficKind.Stream ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered;
        int addressee = header.Actor == TrafficHeader.ToMaster ? master!.Actor : header.Actor;
        foreach (var seat in seats)
        {
            if (addressee == TrafficHeader.ToOthers ? seat != sender : seat.Actor == addressee)
            {
                seat.Peer?.Send(message, delivery);
            }
        }
    }

    public void ForgetSuperseded() => kept.ForgetSuperseded();

    // An honest peer can lose a race for a view, so a message that is merely not its to send is dropped without ending the peer.
    private bool Permit(Seat sender, TrafficHeader header, ReadOnlySpan<byte> message)
    {
        switch (header.Kind)
        {
            case TrafficKind.Stream when message.Length > RoomProtocol.MaxStreamBytes:
                throw new ProtocolException("oversized stream");
            case TrafficKind.Spawn when !ViewIds.IsInBlockOf(sender.Actor, header.View):
                throw new ProtocolException("spawned under another player's view id");
            case TrafficKind.Spawn when spawnedCount < RelayLimits.SpawnedViewsPerRoom && owners.TryAdd(header.View, sender.Actor):
                spawnedCount++;
                return true;
            case TrafficKind.Destroy when header.View >= ViewIds.FirstSpawned && Controls(sender, header.View):
                owners.Remove(header.View);
                spawnedCount--;
                return true;
            case TrafficKind.Transfer when Controls(sender, header.View):
                owners[header.View] = new PacketReader(message[TrafficHeader.Size..]).ReadInt();
                return true;
            default:
                return header.Kind is TrafficKind.Call or TrafficKind.Stream;
        }
    }

    private bool Controls(Seat sender, short view) => owners.TryGetValue(view, out int owner)
        ? owner == sender.Actor || sender == master
        : view is > 0 and < ViewIds.FirstSpawned && sender == master;

    // Blocks of view ids come round again in a room that lives long enough.
    private bool IsViewBlockTaken(int actor) =>
        seats.Exists(seat => ViewIds.FirstOf(seat.Actor) == ViewIds.FirstOf(actor))
        || owners.Keys.Any(view => ViewIds.IsInBlockOf(actor, view));
}
