/*
 * Walks the object graph breadth first, starting from the static fields in the assemblies of Game
 * and Runtime. The constructor does the whole walk: Reach records an object with the holder and
 * field that first led to it and queues it, and Follow hands what a queued object refers to back
 * to Reach. The queries only read that record, so it shows the moment of construction. The
 * record's references are strong: while an instance lives, so does what it reached.
 */
using System.Reflection;

namespace Quarlton.Piloting;

/// <summary>Everything that the game's static fields lead to, and by which way, for finding out what it fails to let go of.</summary>
internal sealed class Holdings
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so that equal but distinct objects stay separate entries. An object
    /// already here is not queued again, which ends the walk on cycles.
    /// </summary>
    private readonly Dictionary<object, (object? Holder, string Field)> reached = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> fields = [];
    private readonly Queue<object> open = [];

    public Holdings()
    {
        IEnumerable<Type> types = typeof(Game).Assembly.GetTypes().Concat(typeof(Runtime).Assembly.GetTypes());

        // The compiler's caches of lambdas fill up as code runs for the first time.
        foreach (Type type in types.Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')))
        {
            foreach (FieldInfo field in type.GetFields(Declared | BindingFlags.Static))
                Reach(field.GetValue(null), null, $"{type.Name}.{field.Name}");
        }

        while (open.TryDequeue(out object? holder))
            Follow(holder);
    }

    /// <summary>Each handler of an event counts, and so does any other callback that is kept.</summary>
    public int Callbacks => All<Delegate>().Count(callback => callback.HasSingleTarget);

    public IEnumerable<T> All<T>() => reached.Keys.OfType<T>();

    /// <summary>
    /// Climbs from holder to holder up to a static field, whose holder is null.
    /// </summary>
    public string WayTo(object target) => !reached.TryGetValue(target, out var step) ? "something outside the game's static fields"
        : step.Holder is null ? step.Field
        : $"{WayTo(step.Holder)} > {step.Holder.GetType().Name}.{step.Field}";

    /// <summary>
    /// Generic types are followed wherever they come from, since a library's collection may hold
    /// the game's objects.
    /// </summary>
    private static bool IsFollowed(Type type) => type.IsArray ? !type.GetElementType()!.IsPrimitive
        : type.IsAssignableTo(typeof(Delegate)) || type.IsGenericType || type.Namespace?.StartsWith("Quarlton") == true;

    private void Follow(object holder)
    {
        switch (holder)
        {
            case Delegate { HasSingleTarget: true } callback:
                // A callback on a static method has no target, and Reach drops the null.
                Reach(callback.Target, holder, callback.Method.Name);
                break;
            case Delegate handlers:
                Array.ForEach(handlers.GetInvocationList(), handler => Reach(handler, holder, "handler"));
                break;
            case Array items when HoldsReferences(items.GetType().GetElementType()!):
                foreach (object? item in items)
                    Reach(item, holder, "item");
                break;
            default:
                Array.ForEach(FieldsOf(holder.GetType()), field => Reach(field.GetValue(holder), holder, field.Name));
                break;
        }
    }

    private void Reach(object? value, object? holder, string field)
    {
        if (value is not null && IsFollowed(value.GetType()) && reached.TryAdd(value, (holder, field)))
            open.Enqueue(value);
    }

    /// <summary>
    /// A struct leads on only if one of its own fields does: one of three floats does not, one with
    /// a list does.
    /// </summary>
    private bool HoldsReferences(Type type) => type is { IsPrimitive: false, IsPointer: false } && (!type.IsValueType || FieldsOf(type) is [_, ..]);

    /// <summary>
    /// Reflection does not show a base class's private fields on the derived type, so each level
    /// gives its own and the bases are added.
    /// </summary>
    private FieldInfo[] FieldsOf(Type? type) => type is null ? [] : fields.GetValueOrDefault(type) ?? (fields[type] =
        [.. type.GetFields(Declared | BindingFlags.Instance).Where(field => HoldsReferences(field.FieldType)), .. FieldsOf(type.BaseType)]);
}
