using System.Reflection;

namespace Forkful.Engine;

/// <summary>What the world needs to know of a component class: its order and which steps it overrides.</summary>
internal readonly record struct ComponentTraits(int Order, bool HasUpdate, bool HasFixedUpdate)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static ComponentTraits Of(Type type)
    {
        var order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        return new ComponentTraits(order, Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.FixedUpdate)));
    }

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
