namespace Quarlton.Engine.Graphics;

/// <summary>A box in the world that throws a picture down its own Y axis on whatever lies inside it.</summary>
/// <param name="Size">The box's full size; X and Z are those of the picture.</param>
/// <param name="CullingAngle">Faces that lean further than this from the box's up stay clean.</param>
/// <param name="Offset">How far the decal is lifted off the surface.</param>
/// <param name="UvIndex">Which of the set's pictures it throws.</param>
public sealed record DecalProjector(Vector3 Position, Quaternion Rotation, Vector3 Size, float CullingAngle, float Offset, int UvIndex)
{
    /// <summary>
    /// The rotation that throws the picture along <paramref name="direction"/> with its top towards <paramref name="up"/>.
    /// </summary>
    public static Quaternion Aim(Vector3 direction, Vector3 up) => Turn.Look(direction, up) * Turn.Euler(-90, 0, 0);
}
