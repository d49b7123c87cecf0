using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A shape as a signed distance: negative inside, positive outside, in the shape's own units.</summary>
internal interface IDistanceField
{
    /// <summary>Top-left corner of the box that holds the shape.</summary>
    Vector2 Min { get; }

    /// <summary>Bottom-right corner of the box that holds the shape.</summary>
    Vector2 Max { get; }

    /// <summary>
    /// True when the distance changes by no more than the step between two points (1-Lipschitz),
    /// so one sample bounds it over a whole tile of pixels.
    /// </summary>
    bool IsLipschitz { get; }

    /// <summary>Signed distance from a point to the shape's edge.</summary>
    float Distance(Vector2 p);

    /// <summary>Readies <see cref="FocusedDistance"/> for points within <paramref name="reach"/> of <paramref name="center"/>.</summary>
    void Focus(Vector2 center, float reach);

    /// <summary>The same value as <see cref="Distance"/>, for a point near the last <see cref="Focus"/>, perhaps found faster.</summary>
    float FocusedDistance(Vector2 p);
}
