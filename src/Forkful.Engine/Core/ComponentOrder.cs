namespace Forkful.Engine;

/// <summary>Orders components by execution order, then by creation, whatever the count.</summary>
internal sealed class ComponentOrder : IComparer<Component>
{
    public static readonly ComponentOrder Instance = new();

    // Sorting through an IComparer makes a new delegate on every sort; this one is made once.
    public static readonly Comparison<Component> Comparison = Instance.Compare;

    public int Compare(Component? x, Component? y)
    {
        var byOrder = x!.ExecOrder.CompareTo(y!.ExecOrder);
        return byOrder != 0 ? byOrder : x.Id.CompareTo(y.Id);
    }
}
