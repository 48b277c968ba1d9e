using System.Buffers;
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
        // Those that the object had when the cue came, whatever an operation adds or removes; borrowed, as a walk cues often.
        int count = target.Components.Count;
        Component[] components = ArrayPool<Component>.Shared.Rent(count);
        bool found = false;
        try
        {
            for (int i = 0; i < count; i++)
                components[i] = target.Components[i];
            for (int i = 0; i < count; i++)
            {
                Component component = components[i];
                if (ByName.GetOrAdd((component.GetType(), operation), Find) is not { } method)
                    continue;

                found = true;
                if (component.IsRunning)
                    Run(method, component);
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(components, clearArray: true);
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
