using Quarlton.Protocol;

namespace Quarlton.Server;

/// <summary>A room's history: the numbered messages that bring a late joiner, or a player who was away, up to date.</summary>
internal sealed class KeptMessages
{
    private readonly List<(TrafficHeader Header, byte[] Message)> entries = [];
    private int bytes;

    public int NextSequence { get; private set; } = 1;

    /// <summary>False when the room has no space left for it.</summary>
    public bool TryAdd(TrafficHeader header, ReadOnlySpan<byte> message)
    {
        NextSequence++;
        if (header.Kind == TrafficKind.Destroy)
        {
            // The destruction itself stays, for a player who saw the object and then dropped.
            entries.RemoveAll(entry => entry.Header.View == header.View);
            bytes = entries.Sum(entry => entry.Message.Length);
        }

        if (bytes + message.Length > RelayLimits.KeptBytesPerRoom)
        {
            return false;
        }

        byte[] copy = message.ToArray();
        (header with { Flags = header.Flags | TrafficFlags.Replayed }).Write(copy);
        entries.Add((header, copy));
        bytes += message.Length;
        return true;
    }

    /// <summary>Sends what came after <paramref name="lastSeen"/>, except the player's own messages, which it has acted on.</summary>
    public void Replay(RelayPeer peer, int actor, int lastSeen)
    {
        foreach (var (header, message) in entries)
        {
            if (header.Sequence > lastSeen && header.Actor != actor)
            {
                peer.Send(message);
            }
        }
    }
}
