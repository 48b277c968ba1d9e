using System.Collections.Concurrent;
using System.Reflection;

namespace Quarlton.Engine.Animation;

/// <summary>Calls an operation by name on the components of an object, as the cues of a clip ask.</summary>
internal static class Operations
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> ByName = [];

    /// <summary>Every component that has a public operation of that name without arguments runs it, unless it is switched off.</summary>
    public static void Call(SceneObject target, string operation)
    {
        bool found = false;
        foreach (Component component in target.Components.ToArray())
        {
            if (ByName.GetOrAdd((component.GetType(), operation), Find) is not { } method)
                continue;

            found = true;
            if (component.IsRunning)
                Run(method, component);
        }

        if (!found)
            Log.Warning($"'{target.Path}' has no operation '{operation}' for a cue of its animation.");
    }

    private static MethodInfo? Find((Type Type, string Name) key) =>
        key.Type.GetMethod(key.Name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);

    private static void Run(MethodInfo method, Component component)
    {
        try
        {
            method.Invoke(component, null);
        }
        catch (TargetInvocationException thrown)
        {
            Log.Exception(thrown.InnerException ?? thrown, component);
        }
    }
}
