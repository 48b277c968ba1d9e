/*
 * Converts colours between floats and bytes; channels outside 0 to 1 are clamped.
 */
using System.Runtime.InteropServices;

namespace Quarlton.Engine.Graphics;

/// <summary>A colour in four bytes, for vertices.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color) => From(color.ToVector());

    public static PackedColor From(Vector4 color)
    {
        // The added half makes the cast round to nearest: 0.5 becomes 127.5 + 0.5 = 128.
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new PackedColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;
}
