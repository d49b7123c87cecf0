/*
 * Measures signed distance to a ring, negative inside the band, from its three parameters alone.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A band of a given thickness around a circle of a given radius.</summary>
internal readonly struct RingField(Vector2 center, float radius, float thickness) : IDistanceField
{
    public Vector2 Min => center - new Vector2(radius + (thickness * 0.5f));

    public Vector2 Max => center + new Vector2(radius + (thickness * 0.5f));

    public bool IsLipschitz => true;

    /// <summary>
    /// Nothing to prepare: FocusedDistance evaluates the full formula anyway.
    /// </summary>
    public void Focus(Vector2 center, float reach)
    {
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

    /// <summary>
    /// With radius 10 and thickness 4, a point 11 from the centre gives |11 - 10| - 2 = -1, inside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, center) - radius) - (thickness * 0.5f);
}
