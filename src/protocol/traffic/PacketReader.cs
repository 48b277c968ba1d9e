using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Quarlton.Protocol;

/// <summary>Reads what a <see cref="PacketWriter"/> wrote. Running out of bytes and numbers that are not finite are refused.</summary>
public ref struct PacketReader(ReadOnlySpan<byte> payload)
{
    // Far beyond any place or force in a game, and small enough that squaring it cannot overflow.
    private const float LargestNumber = 1e9f;

    private ReadOnlySpan<byte> rest = payload;

    public readonly bool IsAtEnd => rest.IsEmpty;

    public byte ReadByte() => Take(1)[0];

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float ReadFloat()
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        return MathF.Abs(value) <= LargestNumber ? value : throw new ProtocolException("a number is not finite or out of range");
    }

    public Vector3 ReadVector() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadRotation()
    {
        var value = new Quaternion(ReadVector(), ReadFloat());
        return value.LengthSquared() > 0.5f ? Quaternion.Normalize(value) : throw new ProtocolException("not a rotation");
    }

    public ReadOnlySpan<byte> ReadUtf8() => Take(ReadShort());

    public string ReadText() => Encoding.UTF8.GetString(ReadUtf8());

    private ReadOnlySpan<byte> Take(int size)
    {
        if (size < 0 || size > rest.Length)
        {
            throw new ProtocolException("the message is cut short");
        }

        var taken = rest[..size];
        rest = rest[size..];
        return taken;
    }
}
