/*
 * Builds once, for tests to share, a unit cube and a ball.
 */
using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Tests;

internal static class Shapes
{
    public static Mesh Cube { get; } = new(mesh => mesh.Box(Vector3.Zero, Vector3.One));

    public static Mesh Ball { get; } = new(mesh => mesh.Sphere(Vector3.Zero, 0.5f));
}
