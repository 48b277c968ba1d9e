/*
 * Lays the fields of a message back to back, little-endian, in one fixed buffer. Begin rewinds it
 * and writes the header; each Write then claims its bytes through Reserve, which moves the length
 * on. Message is a view of that buffer and not a copy, so it must be used up before the next Begin
 * overwrites it.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Quarlton.Protocol;

/// <summary>Builds one message between players at a time, in a buffer that is used again for the next.</summary>
public sealed class PacketWriter
{
    private readonly byte[] buffer = new byte[RoomProtocol.MaxMessageBytes];
    private int length;

    public ReadOnlySpan<byte> Message => buffer.AsSpan(0, length);

    public PacketWriter Begin(TrafficHeader header)
    {
        length = 0;
        header.Write(Reserve(TrafficHeader.Size));
        return this;
    }

    public void Write(byte value) => Reserve(1)[0] = value;

    public void Write(short value) => BinaryPrimitives.WriteInt16LittleEndian(Reserve(sizeof(short)), value);

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(sizeof(int)), value);

    public void Write(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(sizeof(float)), value);

    public void Write(Vector3 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }

    public void Write(Quaternion value)
    {
        Write(new Vector3(value.X, value.Y, value.Z));
        Write(value.W);
    }

    public void Write(string value)
    {
        // The prefix counts UTF-8 bytes, not characters: "é" is written as a size of 2 and then
        // two bytes.
        int size = Encoding.UTF8.GetByteCount(value);
        Write((short)size);
        Encoding.UTF8.GetBytes(value, Reserve(size));
    }

    private Span<byte> Reserve(int size)
    {
        // Tested before the length moves, so a refused write leaves the message as it was.
        if (size > buffer.Length - length)
        {
            throw new ProtocolException($"a message holds at most {buffer.Length} bytes");
        }

        length += size;
        return buffer.AsSpan(length - size, size);
    }
}
