/*
 * Treats a thick line as the points within a radius of a segment; ArcField also uses
 * SegmentDistance, for its square-cut ends.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A thick line with round ends.</summary>
internal readonly struct CapsuleField(Vector2 a, Vector2 b, float radius) : IDistanceField
{
    public Vector2 Min => Vector2.Min(a, b) - new Vector2(radius);

    public Vector2 Max => Vector2.Max(a, b) + new Vector2(radius);

    public bool IsLipschitz => true;

    public void Focus(Vector2 center, float reach)
    {
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

    public float Distance(Vector2 p) => SegmentDistance(p, a, b) - radius;

    /// <summary>Unsigned distance from a point to a segment.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var pa = p - a;
        var ba = b - a;
        var lengthSquared = Vector2.Dot(ba, ba);
        // Clamping keeps the nearest point on the segment, which is what rounds the ends. When a
        // equals b, h stays 0, avoiding a division by zero and measuring to a.
        var h = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(pa, ba) / lengthSquared, 0f, 1f) : 0f;
        return (pa - (ba * h)).Length();
    }
}
