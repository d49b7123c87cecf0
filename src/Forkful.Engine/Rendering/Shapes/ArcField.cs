/*
 * Measures the signed distance from a point to a thick arc, negative inside. The constructor turns
 * the sweep positive and stores the end directions, so Distance only has to compare the point's
 * angle with the sweep and then measure to the ring band or to the ends. Focus has nothing to
 * prepare, so FocusedDistance simply forwards to Distance.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>
/// Part of a ring from a start angle through a sweep (radians, y down so positive turns clockwise),
/// with round or square-cut ends.
/// </summary>
internal readonly struct ArcField : IDistanceField
{
    private readonly Vector2 _center;
    private readonly float _radius;
    private readonly float _halfThickness;
    private readonly float _start;
    private readonly float _sweep;
    private readonly bool _roundCaps;
    private readonly Vector2 _startDirection;
    private readonly Vector2 _endDirection;

    public ArcField(Vector2 center, float radius, float thickness, float startRadians, float sweepRadians, bool roundCaps)
    {
        // Distance tests angles from 0 up to the sweep, so a backward arc is restated from its
        // other end: start 1, sweep -0.5 becomes start 0.5, sweep 0.5.
        if (sweepRadians < 0f)
        {
            startRadians += sweepRadians;
            sweepRadians = -sweepRadians;
        }

        _center = center;
        _radius = radius;
        _halfThickness = thickness * 0.5f;
        _start = startRadians;
        _sweep = sweepRadians;
        _roundCaps = roundCaps;
        _startDirection = new Vector2(MathF.Cos(startRadians), MathF.Sin(startRadians));
        _endDirection = new Vector2(MathF.Cos(startRadians + sweepRadians), MathF.Sin(startRadians + sweepRadians));
        // The box holds the whole ring whatever the sweep, so a short arc gets a looser box than
        // it needs.
        Min = center - new Vector2(radius + _halfThickness);
        Max = center + new Vector2(radius + _halfThickness);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public bool IsLipschitz => true;

    public void Focus(Vector2 center, float reach)
    {
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        var q = p - _center;
        var length = q.Length();
        var band = MathF.Abs(length - _radius) - _halfThickness;
        // The remainder keeps the sign of its left side, hence the added turn below: start 3 and
        // angle -3 give -6, then about 0.28.
        var relative = (MathF.Atan2(q.Y, q.X) - _start) % MathF.Tau;
        if (relative < 0f)
        {
            relative += MathF.Tau;
        }

        var withinSweep = relative <= _sweep;
        if (_roundCaps)
        {
            if (withinSweep)
            {
                return band;
            }

            var toStart = Vector2.Distance(q, _startDirection * _radius);
            var toEnd = Vector2.Distance(q, _endDirection * _radius);
            return MathF.Min(toStart, toEnd) - _halfThickness;
        }

        // Square ends: each end is a short radial segment across the band.
        var inner = _radius - _halfThickness;
        var outer = _radius + _halfThickness;
        var toStartCut = CapsuleField.SegmentDistance(q, _startDirection * inner, _startDirection * outer);
        var toEndCut = CapsuleField.SegmentDistance(q, _endDirection * inner, _endDirection * outer);
        var toCut = MathF.Min(toStartCut, toEndCut);
        // Inside the sweep the nearer of band edge and cut wins; beyond it the nearest cut is the
        // distance.
        return withinSweep ? MathF.Max(band, -toCut) : toCut;
    }
}
