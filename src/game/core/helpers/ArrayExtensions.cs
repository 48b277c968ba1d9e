namespace Quarlton.Core;

public static class ArrayExtensions
{
    /// <summary>A random element, or nothing when there is none to pick.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? items) => items is { Count: > 0 } ? items[Dice.Range(0, items.Count)] : default;
}
