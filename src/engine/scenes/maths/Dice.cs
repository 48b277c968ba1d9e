namespace Quarlton.Engine;

/// <summary>The game's random numbers: seeded by the host, so that a run can be repeated. Main thread only.</summary>
public static class Dice
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);
}
