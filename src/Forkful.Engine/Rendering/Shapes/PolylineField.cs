/*
 * Measures distance to an open chain of segments, subtracting the radius only after taking the
 * minimum over them. Distance scans the whole chain; Focus narrows it to the segments that matter
 * around one centre, and FocusedDistance then scans just those. Focus must therefore run first,
 * and its result holds only for points within reach of that centre.
 */
using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A chain of capsules taken as one shape, so joints neither overlap nor double an outline.</summary>
internal readonly struct PolylineField : IDistanceField
{
    private readonly Vector2[] _points;
    private readonly float _radius;
    private readonly EdgeFocus _focus;

    public PolylineField(Vector2[] points, float radius)
    {
        _points = points;
        _radius = radius;
        // The chain is not closed, so n points give n - 1 segments.
        _focus = new EdgeFocus(points.Length - 1);
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }

        // Points (0,0) and (10,0) with radius 2 give bounds (-2,-2) to (12,2).
        Min = min - new Vector2(radius);
        Max = max + new Vector2(radius);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public bool IsLipschitz => true;

    public void Focus(Vector2 center, float reach)
    {
        var squared = _focus.Squared;
        var best = float.MaxValue;
        for (var i = 1; i < _points.Length; i++)
        {
            var d = CapsuleField.SegmentDistance(center, _points[i - 1], _points[i]);
            // Slot i - 1 holds the segment starting at point i - 1, the numbering FocusedDistance
            // relies on; KeepNear takes squared distances.
            squared[i - 1] = d * d;
            best = MathF.Min(best, d * d);
        }

        _focus.KeepNear(best, reach);
    }

    public float FocusedDistance(Vector2 p)
    {
        // The same minimum as Distance, over the segments that can be nearest here.
        var best = float.MaxValue;
        foreach (var i in _focus.Near.AsSpan(0, _focus.NearCount))
        {
            best = MathF.Min(best, CapsuleField.SegmentDistance(p, _points[i], _points[i + 1]));
        }

        return best - _radius;
    }

    public float Distance(Vector2 p)
    {
        var best = float.MaxValue;
        for (var i = 1; i < _points.Length; i++)
        {
            best = MathF.Min(best, CapsuleField.SegmentDistance(p, _points[i - 1], _points[i]));
        }

        return best - _radius;
    }
}
