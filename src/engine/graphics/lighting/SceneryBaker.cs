using System.Runtime.InteropServices;

namespace Quarlton.Engine.Graphics;

/// <summary>All of one surface in one square of a scenery, as it is drawn from near and from afar.</summary>
internal readonly record struct SceneryBatch(Surface Surface, Geometry Near, Geometry Distant);

/// <summary>Merges a scenery's meshes into a few batches and works its light into their colours.</summary>
internal static class SceneryBaker
{
    /// <summary>Batches cover squares this wide, so that those out of sight can be skipped.</summary>
    private const float BatchWidth = 4.5f;

    /// <summary>How far light bends round a curve, which makes clay look soft.</summary>
    private const float Wrap = 0.25f;

    private const float Sheen = 2.5f;

    /// <summary>Lamplight too faint to be worth tracing a shadow for.</summary>
    private const float Faint = 0.015f;

    public static SceneryBatch[] Bake(List<MeshRenderer> pieces, List<Light> lights, Atmosphere atmosphere)
    {
        lights.ForEach(light => light.Settle());
        (MeshRenderer Renderer, Matrix4x4 Matrix)[] placed = [.. pieces.Select(piece => (piece, piece.Transform.Matrix))];
        Parallel.ForEach(pieces.Select(piece => piece.Mesh).Distinct(), mesh => mesh.At(MeshDetail.Scenery));
        var merging = Task.Run(() => Merge(placed, MeshDetail.DistantScenery));
        Dictionary<BatchKey, Geometry> near = Merge(placed, MeshDetail.Scenery);
        var field = new DistanceField([.. near.Where(pair => pair.Key.Surface.Blending == Blending.Opaque).Select(pair => pair.Value)]);
        Dictionary<BatchKey, Geometry> distant = merging.Result;
        foreach (Vertex[] vertices in near.Values.Concat(distant.Values).Select(geometry => geometry.Vertices))
        {
            Parallel.For(0, vertices.Length, i => vertices[i] = Lit(vertices[i], lights, atmosphere, field));
        }

        return [.. near.Select(pair => new SceneryBatch(pair.Key.Surface, pair.Value, distant.GetValueOrDefault(pair.Key, pair.Value)))];
    }

    /// <summary>The vertex with light worked into its colour. Without a field nothing casts a shadow.</summary>
    public static Vertex Lit(Vertex vertex, List<Light> lights, Atmosphere atmosphere, DistanceField? field)
    {
        float open = field?.Openness(vertex.Position, vertex.Normal) ?? 1;
        Vector3 light = Vector3.Lerp(atmosphere.Ground.ToLight(), atmosphere.Sky.ToLight(), vertex.Normal.Y / 2 + 0.5f) * open;
        foreach (Light lamp in lights)
        {
            Vector3 amount = lamp.Reaching(vertex.Position, out Vector3 towards, out float distance);
            float facing = MathF.Max(0, (Vector3.Dot(vertex.Normal, towards) + Wrap) / (1 + Wrap));
            if (field is not null && facing * Vector3.Sum(amount) > Faint)
            {
                facing *= field.Visibility(vertex.Position, vertex.Normal, towards, distance);
            }

            light += amount * (facing * (0.5f + open / 2) + LightSample.Bounce * open);
        }

        // A baked surface cannot follow the viewer with a highlight, so a glossy one shines on top, where the lamps are.
        light *= 1 + vertex.Gloss / 255f * Sheen * MathF.Pow(MathF.Max(0, vertex.Normal.Y), 2);
        Vector4 paint = vertex.Color.ToVector();
        Vector3 own = paint.AsVector3(), lit = GraphicsMaths.ToScreen(own * own * light);
        return vertex with { Color = PackedColor.From(new Vector4(Vector3.Lerp(lit, own, vertex.Glow / 255f), paint.W)) };
    }

    private static Dictionary<BatchKey, Geometry> Merge((MeshRenderer Renderer, Matrix4x4 Matrix)[] pieces, MeshDetail detail)
    {
        Dictionary<BatchKey, GeometryMerger> mergers = [];
        foreach ((MeshRenderer piece, Matrix4x4 matrix) in pieces)
        {
            Geometry geometry = piece.Mesh.At(detail);
            for (int slot = 0; slot < geometry.SlotCount; slot++)
            {
                Material material = piece.MaterialOf(slot);
                foreach ((Vector2 square, List<int> triangles) in BySquare(piece.Mesh, detail, slot, matrix))
                {
                    ref GeometryMerger? merger = ref CollectionsMarshal.GetValueRefOrAddDefault(mergers, new(new(material), square), out _);
                    (merger ??= new GeometryMerger()).Add(geometry, CollectionsMarshal.AsSpan(triangles), material, matrix);
                }
            }
        }

        return mergers.Where(pair => !pair.Value.IsEmpty).ToDictionary(pair => pair.Key, pair => pair.Value.Finish());
    }

    /// <summary>
    /// Shares out the triangles of something wide, such as a floor; anything narrower goes whole to the square of its middle.
    /// Both levels must agree, or a piece would go missing between a near square and a distant one.
    /// </summary>
    private static Dictionary<Vector2, List<int>> BySquare(Mesh mesh, MeshDetail detail, int slot, Matrix4x4 matrix)
    {
        Geometry fine = mesh.At(MeshDetail.Scenery), geometry = mesh.At(detail);
        ReadOnlySpan<int> indices = geometry.SlotIndices(slot);
        var spread = Vector3.Abs(Vector3.TransformNormal(fine.Max - fine.Min, matrix));
        if (MathF.Max(spread.X, spread.Z) < BatchWidth)
        {
            return new() { [SquareOf(fine.Centre)] = [.. indices] };
        }

        Dictionary<Vector2, List<int>> squares = [];
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector2 square = SquareOf(geometry.Vertices[indices[i]].Position);
            (CollectionsMarshal.GetValueRefOrAddDefault(squares, square, out _) ??= []).AddRange(indices.Slice(i, 3));
        }

        return squares;

        Vector2 SquareOf(Vector3 point)
        {
            var square = Vector3.Round(Vector3.Transform(point, matrix) / BatchWidth);
            return new Vector2(square.X, square.Z);
        }
    }

    private readonly record struct BatchKey(Surface Surface, Vector2 Square);
}
