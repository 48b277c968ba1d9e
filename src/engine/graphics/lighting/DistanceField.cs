using System.Runtime.CompilerServices;

namespace Quarlton.Engine.Graphics;

/// <summary>
/// A grid of distances to the nearest surface. A few looks into it give contact shading and soft shadows without noise,
/// where rays would take hundreds.
/// </summary>
internal sealed class DistanceField
{
    private const float FinestCell = 0.1f, MostCells = 2_500_000;

    /// <summary>Distances are exact up to this many cells, and no greater.</summary>
    private const int Reach = 10;

    /// <summary>A lamp's own fitting, this near to it, casts no shadow.</summary>
    private const float LampClearance = 0.6f;

    private const float ShadowSharpness = 4.5f;

    private readonly Vector3 origin;
    private readonly float cell;
    private readonly int width, height, depth;
    private readonly float[] distances;

    public DistanceField(Geometry[] surfaces)
    {
        Vector3 min = surfaces.Aggregate(Vector3.Zero, (least, each) => Vector3.Min(least, each.Min)) - Vector3.One / 2;
        Vector3 size = surfaces.Aggregate(Vector3.Zero, (most, each) => Vector3.Max(most, each.Max)) + Vector3.One / 2 - min;
        cell = MathF.Max(FinestCell, MathF.Cbrt(size.X * size.Y * size.Z / MostCells));

        // Floors lie at height 0, and are measured exactly if a layer of the grid does too.
        origin = Vector3.Round(min / cell) * cell;
        (width, height, depth) = ((int)(size.X / cell) + 2, (int)(size.Y / cell) + 2, (int)(size.Z / cell) + 2);
        distances = new float[width * height * depth];
        Array.Fill(distances, Reach * Reach);
        Parallel.ForEach(surfaces, Mark);
        distances = Spread(Spread(Spread(distances, 1), width), width * height);
        for (int i = 0; i < distances.Length; i++)
        {
            distances[i] = MathF.Sqrt(distances[i]) * cell;
        }
    }

    /// <summary>How free a point of a surface is of things nearby: 1 in the open, towards 0 in a corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Openness(Vector3 point, Vector3 normal)
    {
        float closed = 0;
        foreach (float cells in (ReadOnlySpan<float>)[1.5f, 3, 5, 8])
        {
            float step = cells * cell;
            closed += Maths.Clamp01((step - cell / 2 - DistanceAt(point + normal * step)) / step);
        }

        return MathF.Max(0.15f, 1 - closed * 0.3f);
    }

    /// <summary>How much of a lamp a point of a surface sees, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Visibility(Vector3 point, Vector3 normal, Vector3 towards, float distance)
    {
        Vector3 start = point + normal * (1.5f * cell);
        float seen = 1, rise = MathF.Max(0, Vector3.Dot(normal, towards));
        for (float travelled = cell; travelled < distance - LampClearance && seen > 0.01f;)
        {
            // The surface itself is never further than the ray has risen, and must not count as being in the way.
            float clear = DistanceAt(start + towards * travelled);
            float needed = MathF.Min(MathF.Min(travelled / ShadowSharpness, rise * travelled + cell / 2), 3 * cell);
            seen = MathF.Min(seen, (clear - cell / 2) / needed);
            travelled += MathF.Max(clear, cell * 0.7f);
        }

        seen = Maths.Clamp01(seen);
        return seen * seen * (3 - 2 * seen);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float DistanceAt(Vector3 point)
    {
        Vector3 at = (point - origin) / cell;
        if (!(at.X >= 0 && at.Y >= 0 && at.Z >= 0 && at.X < width - 1 && at.Y < height - 1 && at.Z < depth - 1))
        {
            return Reach * cell;
        }

        int x = (int)at.X, y = (int)at.Y, z = (int)at.Z, near = x + width * (y + height * z), far = near + width * height;
        float[] d = distances;
        var left = new Vector4(d[near], d[near + width], d[far], d[far + width]);
        var right = new Vector4(d[near + 1], d[near + width + 1], d[far + 1], d[far + width + 1]);
        var row = Vector4.Lerp(left, right, at.X - x);
        return float.Lerp(float.Lerp(row.X, row.Y, at.Y - y), float.Lerp(row.Z, row.W, at.Y - y), at.Z - z);
    }

    /// <summary>Zeroes the cells that the triangles pass through. Things that glow are left out, as they cast no shadow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mark(Geometry surface)
    {
        for (int i = 0; i < surface.Indices.Length; i += 3)
        {
            Vertex first = surface.Vertices[surface.Indices[i]];
            Vector3 a = (first.Position - origin) / cell + Vector3.One / 2;
            Vector3 ab = (surface.Vertices[surface.Indices[i + 1]].Position - first.Position) / cell;
            Vector3 ac = (surface.Vertices[surface.Indices[i + 2]].Position - first.Position) / cell;
            int steps = first.Glow > 0 ? -1 : 1 + (int)(1.2f * MathF.Max(ab.Length(), ac.Length()));
            for (int u = 0; u <= steps; u++)
            {
                for (int v = 0; u + v <= steps; v++)
                {
                    Vector3 at = a + (ab * u + ac * v) / steps;
                    distances[(int)at.X + width * ((int)at.Y + height * (int)at.Z)] = 0;
                }
            }
        }
    }

    /// <summary>Spreads squared distances along one axis. Rows run on into each other, which the empty margin makes harmless.</summary>
    private static float[] Spread(float[] from, int stride)
    {
        float[] to = [.. from];
        for (int step = 1; step < Reach && step * stride < from.Length; step++)
        {
            int shift = step * stride;
            LowerTo(to.AsSpan(shift), from.AsSpan(..^shift), step * step);
            LowerTo(to.AsSpan(..^shift), from.AsSpan(shift), step * step);
        }

        return to;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LowerTo(Span<float> values, ReadOnlySpan<float> limits, float extra)
    {
        for (int i = 0; i + Vector<float>.Count <= values.Length; i += Vector<float>.Count)
        {
            Vector.MinNative(new Vector<float>(values[i..]), new Vector<float>(limits[i..]) + new Vector<float>(extra)).CopyTo(values[i..]);
        }
    }
}
