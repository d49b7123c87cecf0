namespace Forkful.Engine;

/// <summary>
/// The one rule for what is on top, for drawing and for taps alike: nearer the camera (smaller world z),
/// then the higher renderer order, then the renderer made later. A greater key is drawn later, over the rest.
/// </summary>
/// <param name="Z">The world z of the object.</param>
/// <param name="Order">The renderer's order.</param>
/// <param name="Id">The creation id of the renderer (of the collider, for an object with no picture).</param>
public readonly record struct DrawKey(float Z, int Order, long Id) : IComparable<DrawKey>
{
    /// <summary>The key a renderer is drawn by.</summary>
    public static DrawKey Of(Renderer renderer) => new(renderer.Transform.Position.Z, renderer.Order, renderer.DrawId);

    /// <summary>The key a tap on the collider is weighed by: its object's picture (the first renderer), else the collider itself at order 0.</summary>
    public static DrawKey Of(Collider collider) => collider.GameObject.GetComponent<Renderer>() is { } picture
        ? Of(picture)
        : new DrawKey(collider.Transform.Position.Z, 0, collider.Id);

    /// <summary>Below 0 when this key is drawn first (under the other), above 0 when it is drawn later (over it).</summary>
    public int CompareTo(DrawKey other)
    {
        if (Z != other.Z)
        {
            return other.Z.CompareTo(Z);
        }

        return Order != other.Order ? Order.CompareTo(other.Order) : Id.CompareTo(other.Id);
    }
}
