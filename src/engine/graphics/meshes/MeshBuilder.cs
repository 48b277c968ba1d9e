using System.Runtime.InteropServices;

namespace Quarlton.Engine.Graphics;

/// <summary>Models a mesh like clay: choose a paint, then add rounded shapes, which take as many triangles as their size needs.</summary>
public sealed partial class MeshBuilder
{
    private const int MaxSegments = 40;
    private const float DegenerateArea = 1e-16f;

    /// <summary>How far a curve may stray from its true shape, in metres, at each <see cref="MeshDetail"/>.</summary>
    private static readonly float[] Tolerances = [0.0026f, 0.008f, 0.018f, 0.036f, 0.007f, 0.024f];

    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots = [[]];
    private Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    private float scale = 1;
    private Color color = Color.White;
    private byte gloss, glow;

    internal MeshBuilder(MeshDetail detail) => Detail = detail;

    public MeshDetail Detail { get; }

    /// <summary>This level is only seen from afar, so a recipe may leave out its trimmings.</summary>
    public bool IsFar => Detail is MeshDetail.Far or MeshDetail.Distant or MeshDetail.DistantScenery;

    /// <summary>The material slot of the shapes that follow.</summary>
    public int Slot { get; set; }

    /// <summary>The longest edge of a flat face in scenery: smaller gives crisper baked shadows and more triangles.</summary>
    public float SceneryGrid { get; set; } = 0.5f;

    /// <summary>Recolours each corner from its position in the mesh and its paint, for gradients, stripes and stains.</summary>
    public Func<Vector3, Color, Color>? Shade { get; set; }

    /// <summary>Replaces the shapes' own texture coordinates by ones made from the position in the mesh.</summary>
    public Func<Vector3, Vector2>? MapUv { get; set; }

    /// <summary>Makes the curves of the nearest level this many times truer, for small things that are held up to the eye.</summary>
    public float Fineness { get; set; } = 1;

    private float Tolerance => Tolerances[(int)Detail] / (Detail == MeshDetail.Near ? scale * Fineness : scale);

    /// <summary>
    /// Sets the look of the shapes that follow. Gloss gives a highlight; glow makes them shine by themselves (both 0 to 1).
    /// </summary>
    public MeshBuilder Paint(Color color, float gloss = 0, float glow = 0)
    {
        this.color = color;
        this.gloss = (byte)(Math.Clamp(gloss, 0, 1) * 255);
        this.glow = (byte)(Math.Clamp(glow, 0, 1) * 255);
        return this;
    }

    /// <summary>Moves, turns (degrees about Z, then X, then Y) and scales the shapes added inside a <c>using</c> block.</summary>
    public Scope At(Vector3 position, Vector3 degrees = default, Vector3? scale = null)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return At(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(position));
    }

    /// <summary>Adds the same shapes twice, the second time mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shapes)
    {
        shapes(this);
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            shapes(this);
        }

        return this;
    }

    internal Geometry Finish()
    {
        // Shapes repeat corners along their seams; welding them saves the card from lighting each twice.
        Dictionary<Vertex, int> known = new(vertices.Count);
        List<Vertex> welded = new(vertices.Count);
        List<int> indices = [];
        var moved = new int[vertices.Count];
        Array.Fill(moved, -1);
        var slotEnds = new int[slots.Count];
        for (int slot = 0; slot < slots.Count; slot++)
        {
            foreach (int index in slots[slot])
            {
                if (moved[index] < 0)
                {
                    ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertices[index], out bool seen);
                    if (!seen)
                    {
                        place = welded.Count;
                        welded.Add(vertices[index]);
                    }

                    moved[index] = place;
                }

                indices.Add(moved[index]);
            }

            slotEnds[slot] = indices.Count;
        }

        return new Geometry([.. welded], [.. indices], slotEnds);
    }

    private Scope At(in Matrix4x4 inner)
    {
        var scope = new Scope(this, placement);
        Place(inner * placement);
        return scope;
    }

    private void Place(in Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = matrix.ForNormals();
        scale = matrix.LargestScale();
    }

    /// <summary>How many straight pieces a full circle of this radius needs.</summary>
    private int Segments(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radius / (2 * Tolerance))), radius < Tolerance ? 3 : 4, MaxSegments);

    /// <summary>How many pieces a straight edge needs.</summary>
    private int Pieces(float length) =>
        Detail >= MeshDetail.Scenery ? Math.Max(1, (int)MathF.Ceiling(length * scale / SceneryGrid - 0.01f)) : 1;

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        position = Vector3.Transform(position, placement);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement));
        var paint = PackedColor.From(Shade?.Invoke(position, color) ?? color);
        vertices.Add(new Vertex(position, normal, MapUv?.Invoke(position) ?? uv, paint, gloss, glow));
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle wound so that it faces the way its corners' normals do.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        Span<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        Vector3 front = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (front.LengthSquared() < DegenerateArea)
        {
            return;
        }

        while (slots.Count <= Slot)
        {
            slots.Add([]);
        }

        bool agrees = Vector3.Dot(front, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        slots[Slot].AddRange(agrees ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
    }

    /// <summary>Covers the last (columns + 1) x (rows + 1) vertices, added row by row, with triangles.</summary>
    private void Stitch(int columns, int rows)
    {
        int width = columns + 1, first = vertices.Count - width * (rows + 1);
        for (int row = 0; row < rows; row++)
        {
            for (int corner = first + row * width, end = corner + columns; corner < end; corner++)
            {
                AddTriangle(corner, corner + 1, corner + width);
                AddTriangle(corner + 1, corner + width + 1, corner + width);
            }
        }
    }

    /// <summary>Restores the builder's earlier placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
