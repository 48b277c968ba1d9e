using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quarlton.Piloting;

/// <summary>A private copy of the game's assemblies, so that each game in a process has statics of its own.</summary>
internal sealed class GameContext() : AssemblyLoadContext("game")
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The same delegate over this context's code, with copies of the values that it captured.</summary>
    public Delegate Adopt(Delegate code)
    {
        var method = (MethodInfo)Adopt(code.Method.Module.Assembly).ManifestModule.ResolveMethod(code.Method.MetadataToken)!;
        return method.CreateDelegate(Adopt(code.GetType()), Copy(code.Target, []));
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsPrivate(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsPrivate(AssemblyName name) => name.Name is "Jitter2"
        || (name.Name!.StartsWith("Quarlton.") && name.Name is not ("Quarlton.Server" or "Quarlton.Protocol"));

    private Assembly Adopt(Assembly assembly) => IsPrivate(assembly.GetName()) ? LoadFromAssemblyName(assembly.GetName()) : assembly;

    private Type Adopt(Type type) => type switch
    {
        { IsArray: true } => Adopt(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Adopt(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Adopt)]),
        _ => Adopt(type.Assembly).GetType(type.FullName!, throwOnError: true)!,
    };

    private object? Copy(object? value, Dictionary<object, object> copies)
    {
        if (value is null || Adopt(value.GetType()) is var type && type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);
        if (copies.TryGetValue(value, out object? known))
            return known;

        // Any other object of a private assembly belongs to the caller's side and cannot cross.
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return null;

        object closure = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in value.GetType().GetFields(AllFields))
            type.GetField(field.Name, AllFields)!.SetValue(closure, Copy(field.GetValue(value), copies));
        return closure;
    }
}
