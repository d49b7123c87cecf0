using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>Any simple polygon, convex or not, optionally grown by a rounding radius.</summary>
internal readonly struct PolygonField : IDistanceField
{
    private readonly Vector2[] _vertices;
    private readonly float _rounding;
    private readonly EdgeFocus _focus;

    public PolygonField(Vector2[] vertices, float rounding)
    {
        _vertices = vertices;
        _rounding = rounding;
        _focus = new EdgeFocus(vertices.Length);
        var min = vertices[0];
        var max = vertices[0];
        for (var i = 1; i < vertices.Length; i++)
        {
            min = Vector2.Min(min, vertices[i]);
            max = Vector2.Max(max, vertices[i]);
        }

        Min = min - new Vector2(rounding);
        Max = max + new Vector2(rounding);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public bool IsLipschitz => true;

    public void Focus(Vector2 center, float reach)
    {
        var v = _vertices;
        var focus = _focus;
        var squared = focus.Squared;
        var best = float.MaxValue;
        var crossing = 0;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            squared[i] = EdgeSquared(center, v[i], v[j]);
            best = MathF.Min(best, squared[i]);

            // A ray from a point within reach meets only edges that span its height and reach its right.
            var vi = v[i];
            var vj = v[j];
            if (MathF.Max(vi.Y, vj.Y) >= center.Y - reach && MathF.Min(vi.Y, vj.Y) <= center.Y + reach && MathF.Max(vi.X, vj.X) >= center.X - reach)
            {
                focus.Crossing[crossing++] = i;
            }
        }

        focus.CrossingCount = crossing;
        focus.KeepNear(best, reach);
    }

    public float FocusedDistance(Vector2 p)
    {
        // The same sums as Distance, over the edges that can matter here: the minimum and the parity come out the same.
        var v = _vertices;
        var focus = _focus;
        var near = focus.Near.AsSpan(0, focus.NearCount);
        var best = float.MaxValue;
        foreach (var i in near)
        {
            best = MathF.Min(best, EdgeSquared(p, v[i], v[i == 0 ? v.Length - 1 : i - 1]));
        }

        var inside = false;
        foreach (var i in focus.Crossing.AsSpan(0, focus.CrossingCount))
        {
            if (Crosses(p, v[i], v[i == 0 ? v.Length - 1 : i - 1]))
            {
                inside = !inside;
            }
        }

        var distance = MathF.Sqrt(best);
        return (inside ? -distance : distance) - _rounding;
    }

    public float Distance(Vector2 p)
    {
        // Nearest edge gives the size; crossings of a ray to the right give the side (even-odd).
        var v = _vertices;
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            best = MathF.Min(best, EdgeSquared(p, v[i], v[j]));
            if (Crosses(p, v[i], v[j]))
            {
                inside = !inside;
            }
        }

        var distance = MathF.Sqrt(best);
        return (inside ? -distance : distance) - _rounding;
    }

    /// <summary>Squared distance from a point to the edge from <paramref name="vi"/> to <paramref name="vj"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float EdgeSquared(Vector2 p, Vector2 vi, Vector2 vj)
    {
        var e = vj - vi;
        var w = p - vi;
        var lengthSquared = Vector2.Dot(e, e);
        var h = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(w, e) / lengthSquared, 0f, 1f) : 0f;
        var b = w - (e * h);
        return Vector2.Dot(b, b);
    }

    /// <summary>True when a ray from the point to the right crosses the edge (even-odd rule).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Crosses(Vector2 p, Vector2 vi, Vector2 vj)
    {
        var e = vj - vi;
        return (vi.Y > p.Y) != (vj.Y > p.Y) && p.X < vi.X + ((p.Y - vi.Y) * e.X / e.Y);
    }
}
