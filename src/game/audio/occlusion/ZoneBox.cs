namespace Quarlton.Audio;

/// <summary>A box along the world's axes. Its faces count as inside it.</summary>
public readonly record struct ZoneBox(Vector3 Center, Vector3 Size)
{
    public bool Contains(Vector3 point) => Overlaps(new ZoneBox(point, Vector3.Zero));

    public bool Overlaps(ZoneBox other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), (Size + other.Size) / 2);

    /// <summary>The box in the world that encloses this one, taken as lying in an object's own space.</summary>
    public ZoneBox ToWorld(Transform space)
    {
        Vector3 edges = Size * space.Scale;
        Vector3 size = Vector3.Abs(space.Right * edges.X) + Vector3.Abs(space.Up * edges.Y) + Vector3.Abs(space.Forward * edges.Z);
        return new ZoneBox(space.PointToWorld(Center), size);
    }
}
