/*
 * Takes each triangle into the projector's space, where the box runs from -0.5 to 0.5 on each
 * axis, drops it if it leans too far, and clips the rest against the six sides in turn. What is
 * left goes back to the world as a fan of triangles with one flat normal. A box that cannot be
 * inverted, such as one of zero width, adds nothing.
 */
namespace Quarlton.Engine.Graphics;

/// <summary>Cuts the part of a mesh that lies inside a projector's box.</summary>
internal static class DecalCutter
{
    /// <summary>A triangle gains at most one corner from each of the box's six sides.</summary>
    private const int MostCorners = 9;

    /// <summary>Appends the cut triangles, in the world as it was when the decal landed.</summary>
    public static void Cut(
        DecalProjector projector, Rect uv, Geometry target, Matrix4x4 targetToWorld, List<Vertex> vertices, List<int> indices)
    {
        Matrix4x4 boxToWorld = Matrix4x4.CreateScale(projector.Size) * Matrix4x4.CreateFromQuaternion(projector.Rotation)
            * Matrix4x4.CreateTranslation(projector.Position);
        if (!Matrix4x4.Invert(boxToWorld, out Matrix4x4 worldToBox))
        {
            return;
        }

        Matrix4x4 targetToBox = targetToWorld * worldToBox;
        Vector3 lift = projector.Rotation.Apply(Vector3.UnitY) * projector.Offset;
        float leastUpright = MathF.Cos(float.DegreesToRadians(projector.CullingAngle));
        Span<Vector3> corners = stackalloc Vector3[MostCorners], spare = stackalloc Vector3[MostCorners];
        for (int i = 0; i < target.Indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                corners[corner] = Vector3.Transform(target.Vertices[target.Indices[i + corner]].Position, targetToBox);
            }

            // Multiplying by the size undoes the box's scaling, which would bend the angle. A
            // triangle without area gives a zero vector, fails the strict test below and is
            // dropped.
            Vector3 front = Vector3.Cross((corners[1] - corners[0]) * projector.Size, (corners[2] - corners[0]) * projector.Size);
            int count = front.Y > leastUpright * front.Length() ? 3 : 0;
            for (int axis = 0; axis < 3 && count > 0; axis++)
            {
                // The two buffers swap roles, so after both sides of an axis the result is back in
                // corners.
                count = Clip(corners[..count], spare, axis, 1);
                count = Clip(spare[..count], corners, axis, -1);
            }

            for (int corner = 2; corner < count; corner++)
            {
                // Indices count from the vertices already there, so they must be added before this
                // polygon's own corners. Five corners make three triangles.
                indices.AddRange([vertices.Count, vertices.Count + corner - 1, vertices.Count + corner]);
            }

            foreach (Vector3 corner in corners[..count])
            {
                Vector3 normal = projector.Rotation.Apply(Vector3.Normalize(front));
                Vector2 inPicture = uv.Min + new Vector2(0.5f + corner.X, 0.5f - corner.Z) * uv.Size;
                vertices.Add(new Vertex(Vector3.Transform(corner, boxToWorld) + lift, normal, inPicture, default));
            }
        }
    }

    /// <summary>Keeps what lies inside one side of the unit box, and returns how many corners that has.</summary>
    private static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, int axis, float side)
    {
        int count = 0;
        // One edge can write two corners, so another is taken only while two slots are free.
        for (int i = 0; i < polygon.Length && count < MostCorners - 1; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromInside = 0.5f - from[axis] * side, toInside = 0.5f - to[axis] * side;
            if (fromInside >= 0)
            {
                kept[count++] = from;
            }

            if (fromInside >= 0 != toInside >= 0)
            {
                // An edge from 0.2 to 0.6 has distances 0.3 and -0.1, so it is cut at 0.75 of its
                // length, which is 0.5.
                kept[count++] = Vector3.Lerp(from, to, fromInside / (fromInside - toInside));
            }
        }

        return count;
    }
}
