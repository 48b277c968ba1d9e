namespace Quarlton.Engine.Graphics;

/// <summary>Conversions between colours and light, and what drawing needs to know of a matrix.</summary>
public static class GraphicsMaths
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The amount of light in a screen colour. Amounts can be added and scaled; screen colours cannot.</summary>
    public static Vector3 ToLight(this Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>The screen colour of an amount of light, easing into white instead of clipping. The shaders use the same curve.</summary>
    internal static Vector3 ToScreen(Vector3 light) => Vector3.SquareRoot(light / Vector3.SquareRoot(Vector3.One + light * light * 0.6f));

    internal static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    /// <summary>The matrix that keeps normals upright on a surface that this one stretches.</summary>
    internal static Matrix4x4 ForNormals(this in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
}
