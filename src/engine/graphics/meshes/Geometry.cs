namespace Quarlton.Engine.Graphics;

/// <summary>Finished triangles, which never change. The cross product of a triangle's edges points out of its front.</summary>
public sealed class Geometry
{
    private static int lastId;

    /// <param name="slotEnds">Where each material slot's indices end; one slot when left out.</param>
    public Geometry(Vertex[] vertices, int[] indices, int[]? slotEnds = null)
    {
        Vertices = vertices;
        Indices = indices;
        SlotEnds = slotEnds ?? [indices.Length];
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }

        Centre = (Min + Max) / 2;
        Radius = Vector3.Distance(Min, Max) / 2;
    }

    public int Id { get; } = Interlocked.Increment(ref lastId);
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre { get; }
    public float Radius { get; }
    public int SlotCount => SlotEnds.Length;

    private int[] SlotEnds { get; }

    public int SlotStart(int slot) => slot == 0 ? 0 : SlotEnds[slot - 1];

    public ReadOnlySpan<int> SlotIndices(int slot) => Indices.AsSpan(SlotStart(slot)..SlotEnds[slot]);
}
