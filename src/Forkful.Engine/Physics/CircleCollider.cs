using System.Numerics;

namespace Forkful.Engine;

/// <summary>A circle of a radius in local units; scaled unevenly it becomes an ellipse.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>The radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <inheritdoc />
    protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
