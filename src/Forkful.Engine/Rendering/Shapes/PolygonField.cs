using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>Any simple polygon, convex or not, optionally grown by a rounding radius.</summary>
internal readonly struct PolygonField : IDistanceField
{
    private readonly Vector2[] _vertices;
    private readonly float _rounding;

    public PolygonField(Vector2[] vertices, float rounding)
    {
        _vertices = vertices;
        _rounding = rounding;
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
    }

    public float FocusedDistance(Vector2 p) => Distance(p);

    public float Distance(Vector2 p)
    {
        // Nearest edge gives the size; crossings of a ray to the right give the side (even-odd).
        var v = _vertices;
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var vi = v[i];
            var vj = v[j];
            var e = vj - vi;
            var w = p - vi;
            var lengthSquared = Vector2.Dot(e, e);
            var h = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(w, e) / lengthSquared, 0f, 1f) : 0f;
            var b = w - (e * h);
            best = MathF.Min(best, Vector2.Dot(b, b));

            if ((vi.Y > p.Y) != (vj.Y > p.Y) && p.X < vi.X + ((p.Y - vi.Y) * e.X / e.Y))
            {
                inside = !inside;
            }
        }

        var distance = MathF.Sqrt(best);
        return (inside ? -distance : distance) - _rounding;
    }
}
