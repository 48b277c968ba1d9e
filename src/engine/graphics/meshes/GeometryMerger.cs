namespace Quarlton.Engine.Graphics;

/// <summary>Joins pieces of geometry into one, so that they cost one draw.</summary>
internal sealed class GeometryMerger
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int[] moved = [];

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Adds some of the source's triangles, moved by <paramref name="placement"/> and multiplied by the material's look.</summary>
    public void Add(Geometry source, ReadOnlySpan<int> triangles, Material material, in Matrix4x4 placement, byte bone = 0)
    {
        if (moved.Length < source.Vertices.Length)
        {
            moved = new int[source.Vertices.Length];
        }

        Array.Fill(moved, -1, 0, source.Vertices.Length);
        Matrix4x4 normals = placement.ForNormals();
        Vector4 tint = material.Color.ToVector();
        foreach (int index in triangles)
        {
            if (moved[index] < 0)
            {
                Vertex vertex = source.Vertices[index];
                moved[index] = vertices.Count;
                vertices.Add(new Vertex(
                    Vector3.Transform(vertex.Position, placement),
                    Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                    vertex.Uv,
                    PackedColor.From(vertex.Color.ToVector() * tint),
                    Math.Max(vertex.Gloss, (byte)(material.Gloss * 255)),
                    material.Unlit ? byte.MaxValue : vertex.Glow,
                    bone));
            }

            indices.Add(moved[index]);
        }
    }

    /// <summary>Hands over what was added and starts afresh.</summary>
    public Geometry Finish()
    {
        var geometry = new Geometry([.. vertices], [.. indices]);
        vertices.Clear();
        indices.Clear();
        return geometry;
    }
}
