namespace Forkful.Engine;

/// <summary>The order the host draws in: far to near by world z, then by renderer order, then by creation.</summary>
public sealed class DrawOrder : IComparer<Renderer>
{
    /// <summary>The shared comparer (it keeps no state).</summary>
    public static readonly DrawOrder Instance = new();

    /// <inheritdoc />
    public int Compare(Renderer? x, Renderer? y)
    {
        if (ReferenceEquals(x, y))
        {
            return 0;
        }

        var zx = x!.Transform.Position.Z;
        var zy = y!.Transform.Position.Z;
        if (zx != zy)
        {
            return zy.CompareTo(zx);
        }

        var byOrder = x.Order.CompareTo(y.Order);
        return byOrder != 0 ? byOrder : x.DrawId.CompareTo(y.DrawId);
    }

    /// <summary>True when, at equal z, the first object's picture is drawn after (over) the second's.</summary>
    internal static bool IsDrawnAfter(GameObject a, GameObject b)
    {
        var ra = a.GetComponent<Renderer>();
        var rb = b.GetComponent<Renderer>();
        var oa = ra?.Order ?? 0;
        var ob = rb?.Order ?? 0;
        return oa != ob ? oa > ob : a.Id > b.Id;
    }
}
