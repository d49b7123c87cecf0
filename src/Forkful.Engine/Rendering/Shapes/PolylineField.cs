using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A chain of capsules taken as one shape, so joints neither overlap nor double an outline.</summary>
internal readonly struct PolylineField : IDistanceField
{
    private readonly Vector2[] _points;
    private readonly float _radius;

    public PolylineField(Vector2[] points, float radius)
    {
        _points = points;
        _radius = radius;
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }

        Min = min - new Vector2(radius);
        Max = max + new Vector2(radius);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public bool IsLipschitz => true;

    public void Focus(Vector2 center, float reach)
    {
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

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
