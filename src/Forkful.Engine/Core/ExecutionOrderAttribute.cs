namespace Forkful.Engine;

/// <summary>Orders a component class among all others: lower starts and updates first; ties keep creation order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The order value; components without the attribute have 0.</summary>
    public int Order { get; } = order;
}
