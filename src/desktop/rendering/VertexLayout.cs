using Silk.NET.OpenGL;

namespace Quarlton.Desktop;

/// <summary>Tells the bound vertex array how to read the bound buffer.</summary>
internal static unsafe class VertexLayout
{
    /// <summary>
    /// Numbers the attributes from <paramref name="first"/>: vectors of floats, then vectors of bytes that stand for 0 to 1.
    /// </summary>
    public static void Describe(GL gl, uint first, int stride, ReadOnlySpan<int> floats, ReadOnlySpan<int> bytes, bool perInstance = false)
    {
        for (int i = 0, offset = 0; i < floats.Length + bytes.Length; i++)
        {
            bool isByte = i >= floats.Length;
            int size = isByte ? bytes[i - floats.Length] : floats[i];
            uint attribute = first + (uint)i;
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, size, isByte ? GLEnum.UnsignedByte : GLEnum.Float, isByte, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(attribute, perInstance ? 1u : 0);
            offset += isByte ? size : size * sizeof(float);
        }
    }
}
