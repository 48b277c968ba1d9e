/*
 * Finds the marked methods of a component by name and runs them with arguments read from a packet.
 * The first Find for a component type reflects over it and its bases, binds what it finds to typed
 * delegates and caches them; later calls search that array. Invoke then reads the arguments in
 * order, checks them against the sender and the end of the packet, and runs the delegate last. A
 * call that fails a check therefore leaves the component untouched.
 */
using System.Reflection;
using System.Text;
using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

/// <summary>A method marked as a remote call, bound once so that calling it takes no reflection.</summary>
internal abstract class RemoteMethod(MethodInfo method)
{
    private static readonly Dictionary<Type, RemoteMethod[]> ByComponentType = [];
    /// <summary>
    /// Indexed by the number of parameters. The first type argument is the component, so the last
    /// shape carries five parameters.
    /// </summary>
    private static readonly Type[] Shapes = [typeof(Bound<>), typeof(Bound<,>), typeof(Bound<,,>), typeof(Bound<,,,>), typeof(Bound<,,,,>), typeof(Bound<,,,,,>)];

    private readonly byte[] utf8Name = Encoding.UTF8.GetBytes(method.Name);
    /// <summary>
    /// One entry for each parameter, in order, and null where the parameter is unmarked, so that
    /// Read can index it by position.
    /// </summary>
    private readonly SendersViewAttribute?[] sendersViews = [.. method.GetParameters().Select(each => each.GetCustomAttribute<SendersViewAttribute>())];

    public SentBy Sender { get; } = method.GetCustomAttribute<RemoteCallAttribute>()!.Sender;

    public static RemoteMethod? Find(Component component, ReadOnlySpan<byte> name)
    {
        Type type = component.GetType();
        // All marked methods of the type are bound together here. If one cannot be bound, the
        // exception leaves nothing in the cache, and the next lookup tries again.
        if (!ByComponentType.TryGetValue(type, out RemoteMethod[]? methods))
            ByComponentType[type] = methods = [.. Declared(type).Select(Bind)];

        // Methods of the most derived type come first, so they win over a base method of the same
        // name. Parameters play no part in the match: overloads cannot be told apart.
        foreach (RemoteMethod each in methods)
        {
            if (name.SequenceEqual(each.utf8Name))
                return each;
        }

        return null;
    }

    /// <exception cref="ProtocolException">The arguments are not what the method takes; it has not run.</exception>
    public abstract void Invoke(Component target, PacketReader arguments, (int Actor, int View) sender);

    /// <summary>
    /// Walks up the bases one type at a time because reflection on a derived type does not return
    /// the private methods of its bases. Static methods are not looked for.
    /// </summary>
    private static IEnumerable<MethodInfo> Declared(Type? type) => type is null || type == typeof(Component)
        ? []
        : type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(each => each.IsDefined(typeof(RemoteCallAttribute)))
            .Concat(Declared(type.BaseType));

    private static RemoteMethod Bind(MethodInfo method)
    {
        // Two parameters give three types, hence index 2 and Bound with three type arguments. The
        // declaring type is used, not the component's own, so a method inherited from a base binds
        // to that base.
        Type[] types = [method.DeclaringType!, .. method.GetParameters().Select(each => each.ParameterType)];
        return (RemoteMethod)Activator.CreateInstance(Shapes[types.Length - 1].MakeGenericType(types), method)!;
    }

    private static void ExpectEnd(PacketReader arguments)
    {
        // Bytes left over mean that the sender's idea of the method differs from this one, even if
        // all that was read had the right types.
        if (!arguments.IsAtEnd)
            throw new ProtocolException("it has too many arguments");
    }

    /// <param name="sender">Who made the call, and the view that it came through.</param>
    private T Read<T>(ref PacketReader arguments, int position, (int Actor, int View) sender)
    {
        T value = CallArgument.Read<T>(ref arguments);
        // A view that does not exist has no owner to compare and fails as well, and so does a
        // marked parameter that is not a short.
        if (sendersViews[position] is not null && !(value is short id && NetworkView.Find(id)?.OwnerActor == sender.Actor))
            throw new ProtocolException("it names a view that is not the sender's");
        // Comes on top of the ownership check. If actor 3 owns views 12 and 15 and calls through
        // 12, naming 15 passes the check above but fails here.
        if (sendersViews[position] is { ThisView: true } && value is short named && named != sender.View)
            throw new ProtocolException("it names another view than the one it came through");
        return value;
    }

    private sealed class Bound<TTarget>(MethodInfo method) : RemoteMethod(method) where TTarget : Component
    {
        /// <summary>
        /// An open delegate: the component is passed as its first argument, so one binding serves
        /// all instances of the type. The method must return void, or CreateDelegate throws.
        /// </summary>
        private readonly Action<TTarget> run = method.CreateDelegate<Action<TTarget>>();

        public override void Invoke(Component target, PacketReader arguments, (int Actor, int View) sender)
        {
            ExpectEnd(arguments);
            run((TTarget)target);
        }
    }

    private sealed class Bound<TTarget, T>(MethodInfo method) : RemoteMethod(method) where TTarget : Component
    {
        private readonly Action<TTarget, T> run = method.CreateDelegate<Action<TTarget, T>>();

        /// <summary>
        /// The reader is passed by value, so reading here does not move the caller's own copy.
        /// </summary>
        public override void Invoke(Component target, PacketReader arguments, (int Actor, int View) sender)
        {
            T value = Read<T>(ref arguments, 0, sender);
            ExpectEnd(arguments);
            run((TTarget)target, value);
        }
    }

    private sealed class Bound<TTarget, T1, T2>(MethodInfo method) : RemoteMethod(method) where TTarget : Component
    {
        private readonly Action<TTarget, T1, T2> run = method.CreateDelegate<Action<TTarget, T1, T2>>();

        public override void Invoke(Component target, PacketReader arguments, (int Actor, int View) sender)
        {
            // The position picks the parameter's SendersView mark, and the order of the reads must
            // be that of the parameters, since each read starts where the last one ended.
            T1 first = Read<T1>(ref arguments, 0, sender);
            T2 second = Read<T2>(ref arguments, 1, sender);
            ExpectEnd(arguments);
            run((TTarget)target, first, second);
        }
    }

    private sealed class Bound<TTarget, T1, T2, T3>(MethodInfo method) : RemoteMethod(method) where TTarget : Component
    {
        private readonly Action<TTarget, T1, T2, T3> run = method.CreateDelegate<Action<TTarget, T1, T2, T3>>();

        public override void Invoke(Component target, PacketReader arguments, (int Actor, int View) sender)
        {
            T1 first = Read<T1>(ref arguments, 0, sender);
            T2 second = Read<T2>(ref arguments, 1, sender);
            T3 third = Read<T3>(ref arguments, 2, sender);
            ExpectEnd(arguments);
            run((TTarget)target, first, second, third);
        }
    }

    private sealed class Bound<TTarget, T1, T2, T3, T4>(MethodInfo method) : RemoteMethod(method) where TTarget : Component
    {
        private readonly Action<TTarget, T1, T2, T3, T4> run = method.CreateDelegate<Action<TTarget, T1, T2, T3, T4>>();

        public override void Invoke(Component target, PacketReader arguments, (int Actor, int View) sender)
        {
            T1 first = Read<T1>(ref arguments, 0, sender);
            T2 second = Read<T2>(ref arguments, 1, sender);
            T3 third = Read<T3>(ref arguments, 2, sender);
            T4 fourth = Read<T4>(ref arguments, 3, sender);
            ExpectEnd(arguments);
            run((TTarget)target, first, second, third, fourth);
        }
    }

    private sealed class Bound<TTarget, T1, T2, T3, T4, T5>(MethodInfo method) : RemoteMethod(method) where TTarget : Component
    {
        private readonly Action<TTarget, T1, T2, T3, T4, T5> run = method.CreateDelegate<Action<TTarget, T1, T2, T3, T4, T5>>();

        public override void Invoke(Component target, PacketReader arguments, (int Actor, int View) sender)
        {
            T1 first = Read<T1>(ref arguments, 0, sender);
            T2 second = Read<T2>(ref arguments, 1, sender);
            T3 third = Read<T3>(ref arguments, 2, sender);
            T4 fourth = Read<T4>(ref arguments, 3, sender);
            T5 fifth = Read<T5>(ref arguments, 4, sender);
            // Stays between the last read and the call, so that a packet with a surplus argument
            // is refused before the method has any effect.
            ExpectEnd(arguments);
            run((TTarget)target, first, second, third, fourth, fifth);
        }
    }
}
