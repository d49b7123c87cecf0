/*
 * Computes the signed distance to a rounded rectangle by measuring to a smaller sharp-cornered
 * core and subtracting the corner radius.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>An axis-aligned rectangle with rounded corners, centred on the origin.</summary>
internal readonly struct BoxField(Vector2 halfSize, float cornerRadius) : IDistanceField
{
    private readonly Vector2 _inner = halfSize - new Vector2(cornerRadius);

    public Vector2 Min => -halfSize;

    public Vector2 Max => halfSize;

    public bool IsLipschitz => true;

    public void Focus(Vector2 center, float reach)
    {
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        // Symmetry folds the point into one quadrant. With half size (4, 3) and radius 1 the core
        // is (3, 2), so (6, 6) gives 5 - 1 = 4.
        var q = Vector2.Abs(p) - _inner;
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        var inside = MathF.Min(MathF.Max(q.X, q.Y), 0f);
        return outside + inside - cornerRadius;
    }
}
