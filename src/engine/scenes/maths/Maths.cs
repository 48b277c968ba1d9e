namespace Quarlton.Engine;

/// <summary>Number and vector helpers. Y is up, +Z forward, +X right; angles are in degrees.</summary>
public static class Maths
{
    /// <summary>Vectors no longer than this have no direction.</summary>
    public const float Tiny = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one number to another, never past either.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float Approach(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The angle between two directions; 0 when either has no length.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        return lengths < Tiny * Tiny ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>The vector scaled to length 1, or zero when it has no direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
