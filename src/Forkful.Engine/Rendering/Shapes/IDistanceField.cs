using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A shape as a signed distance: negative inside, positive outside, in the shape's own units.</summary>
internal interface IDistanceField
{
    /// <summary>Top-left corner of the box that holds the shape.</summary>
    Vector2 Min { get; }

    /// <summary>Bottom-right corner of the box that holds the shape.</summary>
    Vector2 Max { get; }

    /// <summary>Signed distance from a point to the shape's edge.</summary>
    float Distance(Vector2 p);
}
