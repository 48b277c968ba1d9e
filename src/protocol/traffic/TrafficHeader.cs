using System.Buffers.Binary;

namespace Quarlton.Protocol;

/// <summary>What one player's message to the others in its room is for.</summary>
public enum TrafficKind : byte
{
    /// <summary>Runs a method of the view's object; what follows the header starts with the method's name, as a text.</summary>
    Call = 1,
    Stream,
    Spawn,
    Destroy,

    /// <summary>Hands a view to the player whose actor number follows the header.</summary>
    Transfer,
}

/// <summary>Marks on a message between players.</summary>
[Flags]
public enum TrafficFlags : byte
{
    None = 0,

    /// <summary>Stored by the relay for those who join later.</summary>
    Kept = 1,

    /// <summary>Set by the relay: the sender was the master when the message passed.</summary>
    FromMaster = 2,

    /// <summary>Set by the relay: a kept message that reaches its receiver after the event.</summary>
    Replayed = 4,

    /// <summary>On a kept call: it says all that earlier kept calls of its method on its view said; a late joiner needs it alone.</summary>
    Supersedes = 8,
}

/// <summary>
/// The start of every message between players; the relay does not read the rest. <paramref name="Actor"/> is the addressee on the
/// way in and the sender on the way out. <paramref name="Sequence"/> is the relay's number for a kept message.
/// </summary>
public readonly record struct TrafficHeader(TrafficKind Kind, TrafficFlags Flags, short View, int Actor, int Sequence = 0)
{
    public const int Size = 12;
    public const int ToOthers = 0;
    public const int ToMaster = -1;

    public bool IsKept => (Flags & TrafficFlags.Kept) != 0;

    public bool IsFromMaster => (Flags & TrafficFlags.FromMaster) != 0;

    public bool IsReplayed => (Flags & TrafficFlags.Replayed) != 0;

    public bool Supersedes => (Flags & TrafficFlags.Supersedes) != 0;

    public static TrafficHeader Read(ReadOnlySpan<byte> message)
    {
        if (message.Length < Size || (TrafficKind)message[0] is < TrafficKind.Call or > TrafficKind.Transfer)
        {
            throw new ProtocolException("malformed header");
        }

        return new TrafficHeader(
            (TrafficKind)message[0],
            (TrafficFlags)message[1],
            BinaryPrimitives.ReadInt16LittleEndian(message[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(message[4..]),
            BinaryPrimitives.ReadInt32LittleEndian(message[8..]));
    }

    public void Write(Span<byte> message)
    {
        message[0] = (byte)Kind;
        message[1] = (byte)Flags;
        BinaryPrimitives.WriteInt16LittleEndian(message[2..], View);
        BinaryPrimitives.WriteInt32LittleEndian(message[4..], Actor);
        BinaryPrimitives.WriteInt32LittleEndian(message[8..], Sequence);
    }
}
