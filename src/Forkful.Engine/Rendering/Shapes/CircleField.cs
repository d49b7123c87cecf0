/*
 * Gives the signed distance to a disc as the distance to its centre less the radius, so the centre
 * itself yields -radius.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A disc.</summary>
internal readonly struct CircleField(Vector2 center, float radius) : IDistanceField
{
    public Vector2 Min => center - new Vector2(radius);

    public Vector2 Max => center + new Vector2(radius);

    public bool IsLipschitz => true;

    /// <summary>
    /// The parameter hides the disc's own center here; Distance still reads the disc's.
    /// </summary>
    public void Focus(Vector2 center, float reach)
    {
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p) => Vector2.Distance(p, center) - radius;
}
