using System.Text;
using LiteNetLib;
using Quarlton.Protocol;

namespace Quarlton.Server;

// Passing messages between the players, and minding who may spawn, hand over and destroy which view.
internal sealed partial class RelayRoom
{
    private readonly KeptMessages kept = new(clock, TimeSpan.FromMilliseconds(options.RejoinMilliseconds));

    // A scene's own view is absent here until somebody is given it.
    private readonly Dictionary<short, int> owners = [];

    // The spawned views and the players who spawned them, whoever owns them now.
    private readonly Dictionary<short, int> creators = [];

    /// <summary>How many views each player may have spawned at once: a full room of players at it fills the room's slots.</summary>
    public int SpawnShare => Math.Min(ViewIds.PerPlayer, RelayLimits.SpawnedViewsPerRoom / options.MaxPlayers);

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

            if (RefusalToKeep(sender, header, received) is { } refusal)
            {
                if (header.Kind == TrafficKind.Spawn)
                {
                    RefuseSpawn(sender, header.View, refusal);
                }
                else
                {
                    sender.Peer?.Send(new RoomNotice.CallRefused(header.View, MethodOf(received), refusal));
                }

                return;
            }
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

    /// <summary>
    /// A player past what it may keep itself is a hoarder and goes. Within that, what the players at one address keep together, and
    /// what the room keeps in all, may be used up by others: then the message is refused to its sender, who stays.
    /// </summary>
    private RoomError? RefusalToKeep(Seat sender, TrafficHeader header, ReadOnlySpan<byte> message)
    {
        // An end frees what its object kept.
        if (header.Kind == TrafficKind.Destroy)
        {
            return null;
        }

        kept.ForgetSuperseded();
        if (kept.BytesOf(sender.Actor) + message.Length > RelayLimits.KeptBytesPerPlayer)
        {
            throw new ProtocolException("too many kept messages");
        }

        // A hand-over stands for its view alone, so there are never more of them than views.
        if (header.Kind == TrafficKind.Transfer)
        {
            return null;
        }

        // Each visit is a new seat, so an address is given one share for each of its players who is here now.
        var atHome = seats.Where(seat => seat.Home.Equals(sender.Home)).ToList();
        int share = RelayLimits.KeptBytesPerPlayer * Math.Max(1, atHome.Count(seat => seat.Peer != null));
        return atHome.Sum(seat => kept.BytesOf(seat.Actor)) + message.Length > share ? RoomError.KeptShareUsedUp
            : kept.Bytes + message.Length > RelayLimits.KeptBytesPerRoom ? RoomError.RoomKeepsTooMuch
            : null;
    }

    // Only its sender reads the name, so a call that does not start with one is not the relay's business.
    private static string MethodOf(ReadOnlySpan<byte> call)
    {
        try
        {
            return Encoding.UTF8.GetString(new PacketReader(call[TrafficHeader.Size..]).ReadUtf8());
        }
        catch (ProtocolException)
        {
            return "";
        }
    }

    // An honest peer can lose a race for a view, so a message that is merely not its to send is dropped without ending the peer.
    private bool Permit(Seat sender, TrafficHeader header, ReadOnlySpan<byte> message)
    {
        switch (header.Kind)
        {
            case TrafficKind.Stream when message.Length > RoomProtocol.MaxStreamBytes:
                throw new ProtocolException("oversized stream");
            case TrafficKind.Spawn when !ViewIds.IsInBlockOf(sender.Actor, header.View):
                throw new ProtocolException("spawned under another player's view id");
            case TrafficKind.Spawn:
                return Spawn(sender, header.View);
            case TrafficKind.Destroy when header.View >= ViewIds.FirstSpawned && Controls(sender, header.View):
                owners.Remove(header.View);
                creators.Remove(header.View);
                return true;
            case TrafficKind.Transfer when Controls(sender, header.View):
                owners[header.View] = new PacketReader(message[TrafficHeader.Size..]).ReadInt();
                return true;
            default:
                return header.Kind is TrafficKind.Call or TrafficKind.Stream;
        }
    }

    private bool Spawn(Seat sender, short view)
    {
        RoomError? refusal = owners.ContainsKey(view) ? RoomError.InvalidRequest
            : creators.Count >= RelayLimits.SpawnedViewsPerRoom ? RoomError.RoomHoldsTooMuch
            : creators.Values.Count(creator => creator == sender.Actor) >= SpawnShare ? RoomError.ShareUsedUp
            : null;
        if (refusal is { } error)
        {
            RefuseSpawn(sender, view, error);
            return false;
        }

        owners[view] = creators[view] = sender.Actor;
        return true;
    }

    // Nobody else hears of the object, so its sender has to.
    private static void RefuseSpawn(Seat sender, short view, RoomError error) =>
        sender.Peer?.Send(new RoomNotice.SpawnRefused(view, error));

    /// <summary>What a player spawned goes when it leaves for good, for everybody, so that its slots and its block come back.</summary>
    private void DestroySpawnsOf(Seat seat)
    {
        foreach (short view in creators.Where(pair => pair.Value == seat.Actor).Select(pair => pair.Key).ToList())
        {
            owners.Remove(view);
            creators.Remove(view);
            var header = new TrafficHeader(TrafficKind.Destroy, TrafficFlags.Kept, view, seat.Actor, kept.NextSequence);
            byte[] message = new byte[TrafficHeader.Size];
            header.Write(message);
            kept.Add(header, message);
            foreach (var other in seats)
            {
                other.Peer?.Send(message);
            }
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
