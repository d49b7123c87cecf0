using System.Numerics;

namespace Forkful.Engine;

/// <summary>A rectangle of a size in local units, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <inheritdoc />
    protected override bool ContainsLocal(Vector2 point) =>
        MathF.Abs(point.X) <= Size.X / 2f && MathF.Abs(point.Y) <= Size.Y / 2f;
}
