using System.Numerics;

namespace Forkful.Engine;

/// <summary>A 2D shape that follows its object's world transform and answers point ray casts.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>True when the world point lies inside the shape (z is ignored).</summary>
    public bool ContainsPoint(Vector3 worldPoint)
    {
        var t = Transform;
        var local = t.InverseTransformPoint(new Vector3(worldPoint.X, worldPoint.Y, t.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>True when a point in the shape's own space (centred on <see cref="Offset"/>) lies inside it.</summary>
    protected abstract bool ContainsLocal(Vector2 point);
}
