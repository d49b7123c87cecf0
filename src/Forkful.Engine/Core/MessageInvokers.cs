using System.Reflection;
using System.Runtime.CompilerServices;

namespace Forkful.Engine;

/// <summary>
/// Turns a receiver method into a delegate over <see cref="Component"/>. Bound as an open delegate of
/// the method's own class, so making one compiles nothing (the helpers are called through delegates too,
/// not invoked by reflection, which would build a stub), and the call is virtual like a direct one.
/// </summary>
internal static class MessageInvokers
{
    private const BindingFlags Helpers = BindingFlags.Static | BindingFlags.NonPublic;

    /// <summary>A call of a method that takes no parameter; what it returns is dropped.</summary>
    public static Action<Component> Plain(MethodInfo method)
    {
        var helper = method.ReturnType == typeof(void)
            ? typeof(MessageInvokers).GetMethod(nameof(PlainCall), Helpers)!.MakeGenericMethod(method.DeclaringType!)
            : typeof(MessageInvokers).GetMethod(nameof(PlainCallReturning), Helpers)!.MakeGenericMethod(method.DeclaringType!, method.ReturnType);
        return helper.CreateDelegate<Func<MethodInfo, Action<Component>>>()(method);
    }

    /// <summary>A call of a method that takes one parameter, the argument converted to it (numbers to one another, else by cast or boxing).</summary>
    public static Action<Component, TArg> WithArgument<TArg>(MethodInfo method)
    {
        var parameter = method.GetParameters()[0].ParameterType;
        var helper = method.ReturnType == typeof(void)
            ? typeof(MessageInvokers).GetMethod(nameof(ArgumentCall), Helpers)!.MakeGenericMethod(method.DeclaringType!, typeof(TArg), parameter)
            : typeof(MessageInvokers).GetMethod(nameof(ArgumentCallReturning), Helpers)!.MakeGenericMethod(method.DeclaringType!, typeof(TArg), parameter, method.ReturnType);
        return helper.CreateDelegate<Func<MethodInfo, Action<Component, TArg>>>()(method);
    }

    private static Action<Component> PlainCall<T>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return c => call((T)c);
    }

    private static Action<Component> PlainCallReturning<T, TResult>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Func<T, TResult>>();
        return c => call((T)c);
    }

    private static Action<Component, TArg> ArgumentCall<T, TArg, TParam>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Action<T, TParam>>();
        return (c, a) => call((T)c, Convert<TArg, TParam>(a));
    }

    private static Action<Component, TArg> ArgumentCallReturning<T, TArg, TParam, TResult>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Func<T, TParam, TResult>>();
        return (c, a) => call((T)c, Convert<TArg, TParam>(a));
    }

    // Numbers convert as a C# cast would, without boxing (a double holds every int and float exactly, so
    // passing through one changes nothing); anything else is cast, a value boxed when the parameter asks for it.
    private static TParam Convert<TArg, TParam>(TArg argument)
    {
        if (typeof(TArg) == typeof(TParam))
        {
            return Unsafe.As<TArg, TParam>(ref argument);
        }

        if (!IsNumber<TArg>() || !IsNumber<TParam>())
        {
            return (TParam)(object)argument!;
        }

        var value = typeof(TArg) == typeof(int) ? Unsafe.As<TArg, int>(ref argument)
            : typeof(TArg) == typeof(float) ? Unsafe.As<TArg, float>(ref argument)
            : Unsafe.As<TArg, double>(ref argument);
        if (typeof(TParam) == typeof(int))
        {
            var asInt = (int)value;
            return Unsafe.As<int, TParam>(ref asInt);
        }

        if (typeof(TParam) == typeof(float))
        {
            var asFloat = (float)value;
            return Unsafe.As<float, TParam>(ref asFloat);
        }

        return Unsafe.As<double, TParam>(ref value);
    }

    private static bool IsNumber<T>() => typeof(T) == typeof(int) || typeof(T) == typeof(float) || typeof(T) == typeof(double);
}
