/*
 * Uploads a geometry's vertices and indices once, on construction, then draws them slot by slot
 * from the card's copy. The vertex array remembers the buffers and the attribute layout, so a draw
 * only has to bind it. ReadInstances adds the per-instance attributes to that same array, and has
 * to come before a batch is drawn.
 */
using Silk.NET.OpenGL;

namespace Quarlton.Desktop;

/// <summary>A geometry's buffers on the card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The five attributes of a vertex take 0 to 4, so the eight of an instance take 5 to 12.
    /// </summary>
    private const uint FirstInstanceAttribute = 5;

    private readonly GL gl;
    private readonly Geometry geometry;
    private readonly uint array, vertexBuffer, indexBuffer;
    private bool readsInstances;

    public GpuMesh(GL gl, Geometry geometry)
    {
        (this.gl, this.geometry) = (gl, geometry);
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        // The bound vertex array records this binding, so it must be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl, 0, sizeof(Vertex), floats: [3, 3, 2], bytes: [4, 3]);
    }

    public void Draw(int slot, int instances = 1)
    {
        gl.BindVertexArray(array);
        uint count = (uint)geometry.SlotIndices(slot).Length;
        // The offset is in bytes: a slot starting at index 36 begins at byte 144.
        void* start = (void*)(geometry.SlotStart(slot) * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, start, (uint)instances);
    }

    public void DrawWhole()
    {
        for (int slot = 0; slot < geometry.SlotCount; slot++)
        {
            Draw(slot);
        }
    }

    /// <summary>Makes the mesh read a <see cref="DrawData"/> for each instance from the bound array buffer, from now on.</summary>
    public void ReadInstances()
    {
        // The array keeps its instance layout, so a second call has nothing to add.
        if (readsInstances)
        {
            return;
        }

        readsInstances = true;
        gl.BindVertexArray(array);
        VertexLayout.Describe(gl, FirstInstanceAttribute, sizeof(DrawData), floats: [4, 4, 4, 4, 4, 4, 4, 4], bytes: [], perInstance: true);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
