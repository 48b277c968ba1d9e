/*
 * Streams vertices to the card and draws them at once. Both draw methods go through TryUpload,
 * which replaces the vertex buffer's contents, so nothing carries over from one call to the next.
 * The index buffer is the exception: it is kept, and rebuilt when a call brings more quads than it
 * covers.
 */
using Silk.NET.OpenGL;

namespace Quarlton.Desktop;

/// <summary>Vertices that are new in every frame, drawn as quads of four or as lines.</summary>
internal sealed unsafe class QuadStream<T> where T : unmanaged
{
    private readonly GL gl;
    private readonly uint array, vertexBuffer;
    private int indexedQuads;

    public QuadStream(GL gl, ReadOnlySpan<int> floats)
    {
        this.gl = gl;
        (array, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so binding the array again in TryUpload brings
        // the index buffer back with it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // T must hold the listed floats first and then four bytes, without gaps.
        VertexLayout.Describe(gl, 0, sizeof(T), floats, bytes: [4]);
    }

    public void DrawQuads(ReadOnlySpan<T> corners)
    {
        if (!TryUpload(corners))
        {
            return;
        }

        int quads = corners.Length / 4;
        if (quads > indexedQuads)
        {
            // Doubling makes rebuilding rare as the count creeps up. Ten quads give room for 20,
            // or 120 indices; the second quad's are 4, 5, 6, 4, 6, 7.
            indexedQuads = quads * 2;
            int[] pattern = [0, 1, 2, 0, 2, 3];
            int[] indices = [.. Enumerable.Range(0, indexedQuads * 6).Select(i => i / 6 * 4 + pattern[i % 6])];
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedInt, null);
    }

    public void DrawLines(ReadOnlySpan<T> ends)
    {
        if (TryUpload(ends))
        {
            gl.DrawArrays(PrimitiveType.Lines, 0, (uint)ends.Length);
        }
    }

    private bool TryUpload(ReadOnlySpan<T> vertices)
    {
        if (!vertices.IsEmpty)
        {
            gl.BindVertexArray(array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        }

        return !vertices.IsEmpty;
    }
}
