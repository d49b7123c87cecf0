/*
 * Sends a message by method name: it takes a snapshot of the components under a target, then looks
 * up and calls a matching method on each. Both Broadcast overloads follow the same path: Rent a
 * list, Collect into it, resolve an invoker for each component's class, call it, and Return the
 * list in a finally. FindMethod does the reflection search, MessageInvokers makes a delegate of
 * what it finds, and two dictionaries keep the outcome. The snapshot lists are used as a stack, so
 * each Rent needs one Return, in reverse order.
 */
using System.Reflection;

namespace Forkful.Engine;

/// <summary>
/// Delivers named messages to an object and its descendants. Receivers are found once per
/// (class, message, argument type) and kept as delegates, so a broadcast allocates nothing.
/// </summary>
public sealed class MessageDispatcher
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A null value records that the class has no matching method, so a miss is searched for only
    /// once too.
    /// </summary>
    private readonly Dictionary<(Type Type, string Message), Action<Component>?> _plain = [];
    private readonly Dictionary<(Type Type, string Message, Type Arg), Delegate?> _withArg = [];

    // Broadcasts nest (a receiver may broadcast again), so each depth snapshots into its own list.
    private readonly List<List<Component>> _buffers = [];
    /// <summary>
    /// The number of lists rented now, and so the index of the next: a broadcast made by a receiver
    /// of an outermost one finds 1 here and takes _buffers[1].
    /// </summary>
    private int _depth;

    internal MessageDispatcher()
    {
    }

    /// <summary>Calls the parameterless method of that name on every component of the object and its descendants.</summary>
    public void Broadcast(GameObject target, string message)
    {
        var receivers = Rent();
        try
        {
            Collect(target, receivers);
            for (var i = 0; i < receivers.Count; i++)
            {
                var c = receivers[i];
                // The snapshot may be out of date by now, as an earlier receiver can change the
                // scene, so the state is read just before the call.
                if (c.State == LifecycleState.Destroyed)
                {
                    continue;
                }

                PlainInvoker(c.GetType(), message)?.Invoke(c);
            }
        }
        finally
        {
            Return(receivers);
        }
    }

    /// <summary>Calls the method of that name with the argument (or without, if it takes none) on the object and its descendants.</summary>
    public void Broadcast<TArg>(GameObject target, string message, TArg argument)
    {
        var receivers = Rent();
        try
        {
            Collect(target, receivers);
            for (var i = 0; i < receivers.Count; i++)
            {
                var c = receivers[i];
                if (c.State == LifecycleState.Destroyed)
                {
                    continue;
                }

                ArgInvoker<TArg>(c.GetType(), message)?.Invoke(c, argument);
            }
        }
        finally
        {
            Return(receivers);
        }
    }

    /// <summary>
    /// Goes depth first, an object's own components before its children's, and leaves out the whole
    /// branch under a removed object.
    /// </summary>
    private static void Collect(GameObject obj, List<Component> into)
    {
        if (obj.Removed)
        {
            return;
        }

        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            into.Add(components[i]);
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Collect(t.GetChild(i).GameObject, into);
        }
    }

    private List<Component> Rent()
    {
        if (_depth == _buffers.Count)
        {
            _buffers.Add(new List<Component>(64));
        }

        return _buffers[_depth++];
    }

    private void Return(List<Component> buffer)
    {
        // The list keeps its capacity for the next broadcast at this depth but no longer holds on
        // to the components.
        buffer.Clear();
        _depth--;
    }

    private Action<Component>? PlainInvoker(Type type, string message)
    {
        if (_plain.TryGetValue((type, message), out var cached))
        {
            return cached;
        }

        var method = FindMethod(type, message, static m => m.GetParameters().Length == 0);
        var invoker = method is null ? null : MessageInvokers.Plain(method);
        _plain[(type, message)] = invoker;
        return invoker;
    }

    private Action<Component, TArg>? ArgInvoker<TArg>(Type type, string message)
    {
        // Keyed by the compile-time TArg, not the argument's runtime class; this is also what
        // makes the cast of the cached delegate valid.
        var key = (type, message, typeof(TArg));
        if (_withArg.TryGetValue(key, out var cached))
        {
            return (Action<Component, TArg>?)cached;
        }

        Action<Component, TArg>? invoker = null;
        var withOne = FindMethod(type, message, static m => m.GetParameters() is [var p] && Converts(typeof(TArg), p.ParameterType));
        if (withOne is not null)
        {
            invoker = MessageInvokers.WithArgument<TArg>(withOne);
        }
        else
        {
            // Reached only when no one-parameter method fits anywhere up the class chain, so an
            // inherited method that takes the argument wins over a parameterless one in the
            // derived class.
            var withNone = FindMethod(type, message, static m => m.GetParameters().Length == 0);
            if (withNone is not null)
            {
                var plain = MessageInvokers.Plain(withNone);
                invoker = (c, _) => plain(c);
            }
        }

        _withArg[key] = invoker;
        return invoker;
    }

    private static MethodInfo? FindMethod(Type type, string name, Func<MethodInfo, bool> fits)
    {
        // Climbs one class at a time because reflection on a derived class does not list its
        // bases' private methods. The most derived match wins.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(InstanceMethods | BindingFlags.DeclaredOnly))
            {
                if (m.Name == name && !m.IsGenericMethodDefinition && fits(m))
                {
                    return m;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Numbers go both ways: an int 3 reaches a float parameter as 3, and a double 2.7 reaches an
    /// int parameter as 2.
    /// </summary>
    private static bool Converts(Type from, Type to) =>
        to.IsAssignableFrom(from) || (IsNumber(from) && IsNumber(to));

    /// <summary>
    /// Must name the same types as MessageInvokers.IsNumber; a type added only here would be
    /// unboxed as another type there and throw.
    /// </summary>
    private static bool IsNumber(Type t) => t == typeof(int) || t == typeof(float) || t == typeof(double);
}
