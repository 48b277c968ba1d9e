/*
 * Packs the arguments of a remote call as a type byte followed by the value, so an int goes out as
 * the byte 3 and then the number. The static constructor fills a codec for each of six types
 * before With or Read first runs. With appends to a packet, and Read takes the value back if the
 * byte is the tag of the type it expects. The tags are part of the message format, so peers must
 * agree on them.
 */
using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>Writes and reads one argument of a remote call, behind a byte that names its type. Nothing is boxed.</summary>
internal static class CallArgument
{
    static CallArgument()
    {
        Codec<byte>.Set(1, (to, value) => to.Write(value), (ref from) => from.ReadByte());
        Codec<short>.Set(2, (to, value) => to.Write(value), (ref from) => from.ReadShort());
        Codec<int>.Set(3, (to, value) => to.Write(value), (ref from) => from.ReadInt());
        Codec<float>.Set(4, (to, value) => to.Write(value), (ref from) => from.ReadFloat());
        Codec<Vector3>.Set(5, (to, value) => to.Write(value), (ref from) => from.ReadVector());
        Codec<string>.Set(6, (to, value) => to.Write(value), (ref from) => from.ReadText());
    }

    private delegate T Reader<T>(ref PacketReader from);

    public static PacketWriter With<T>(this PacketWriter to, T value)
    {
        // Checked before anything is written, so a refused type leaves the packet as it was.
        if (Codec<T>.Write is null)
            throw new ArgumentException($"A remote call cannot carry a {typeof(T).Name}.");

        to.Write(Codec<T>.Tag);
        Codec<T>.Write(to, value);
        return to;
    }

    /// <summary>
    /// A type without a codec has the tag 0, which no codec uses; the null check still stops it
    /// when the byte that arrives is 0.
    /// </summary>
    public static T Read<T>(ref PacketReader from) => from.ReadByte() == Codec<T>.Tag && Codec<T>.Read is { } read
        ? read(ref from)
        : throw new ProtocolException($"an argument is no {typeof(T).Name}");

    private static class Codec<T>
    {
        public static byte Tag;
        public static Action<PacketWriter, T>? Write;
        public static Reader<T>? Read;

        public static void Set(byte tag, Action<PacketWriter, T> write, Reader<T> read) => (Tag, Write, Read) = (tag, write, read);
    }
}
