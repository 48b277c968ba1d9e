using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarlton.Desktop;

/// <summary>Compiles the game's code ahead of its first call, so that the first blow and the first fall do not wait for that.</summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Compiling runs nothing, static constructors included, so it is safe beside the main thread.
    public static void Start() => new Thread(Compile) { IsBackground = true, Name = nameof(CodeWarmer) }.Start();

    private static void Compile()
    {
        Assembly[] assemblies = [typeof(Core.Game).Assembly, typeof(Runtime).Assembly, typeof(Jitter2.World).Assembly];
        IEnumerable<MethodBase> methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (MethodBase method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
