using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>An axis-aligned ellipse around the origin.</summary>
internal readonly struct EllipseField(Vector2 radii) : IDistanceField
{
    private readonly Vector2 _radii = radii;
    private readonly Vector2 _inverseRadii = Vector2.One / radii;
    private readonly Vector2 _inverseRadiiSquared = Vector2.One / (radii * radii);

    public Vector2 Min => -_radii;

    public Vector2 Max => _radii;

    // The estimate below is not a true distance (it can change faster than the point moves), so every pixel is sampled.
    public bool IsLipschitz => false;

    public void Focus(Vector2 center, float reach)
    {
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        // First-order estimate (|p/r| - 1) / |gradient|: exact on a circle and accurate near the edge,
        // which is all that anti-aliasing, outlines and soft shadows look at.
        var k0 = (p * _inverseRadii).Length();
        var k1 = (p * _inverseRadiiSquared).Length();
        return k1 < 1e-6f ? -MathF.Min(_radii.X, _radii.Y) : k0 * (k0 - 1f) / k1;
    }
}
