using System.Diagnostics.CodeAnalysis;

namespace Quarlton.Engine;

/// <summary>Something that can be destroyed while others still hold it: an object, its transform or a component.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>Lets a destroyed thing count as absent wherever it is held.</summary>
public static class Mortal
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing is { IsDestroyed: false } ? thing : null;
}
