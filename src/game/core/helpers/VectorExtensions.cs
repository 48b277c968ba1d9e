/*
 * Draws random numbers from ranges held as pairs, and adds small vector helpers that return new
 * values.
 */
namespace Quarlton.Core;

public static class VectorExtensions
{
    /// <summary>A whole number from X to Y, both included.</summary>
    public static int GetRandom(this (int X, int Y) range) => Dice.Range(range.X, range.Y + 1);

    public static float GetRandom(this Vector2 range) => Dice.Range(range.X, range.Y);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static Vector3 DirectionTo(this Vector3 from, Vector3 to) => (to - from).Unit();

    /// <summary>
    /// A quarter turn, pi / 2, takes (1, 0) to (0, 1), give or take rounding.
    /// </summary>
    public static Vector2 Rotate(this Vector2 vector, float radians) => Vector2.Transform(vector, Matrix3x2.CreateRotation(radians));
}
