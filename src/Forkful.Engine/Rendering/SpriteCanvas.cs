using System.Numerics;
using Forkful.Engine.Rendering.Shapes;

namespace Forkful.Engine.Rendering;

/// <summary>
/// Drawing commands for a <see cref="Sprite"/>, in canvas units with the origin top-left and y down.
/// Angles are in degrees; with y down a positive angle turns clockwise on screen. Shapes are
/// composited source-over in the order they are drawn, with analytically anti-aliased edges.
/// </summary>
public sealed class SpriteCanvas
{
    private const float DegToRad = MathF.PI / 180f;

    private readonly RasterTarget _target;
    private readonly Stack<(Matrix3x2 Transform, float Scale)> _saved = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private float _scale = 1f;

    internal SpriteCanvas(int width, int height, RasterTarget target)
    {
        Width = width;
        Height = height;
        _target = target;
    }

    /// <summary>Canvas width in drawing units.</summary>
    public int Width { get; }

    /// <summary>Canvas height in drawing units.</summary>
    public int Height { get; }

    /// <summary>Pixels per drawing unit of this bake.</summary>
    public float Resolution => _target.Resolution;

    // ---- Transform ----

    /// <summary>Moves the origin to (x, y), then turns and uniformly scales what follows, until the matching <see cref="PopTransform"/>.</summary>
    public void PushTransform(float x, float y, float rotationDegrees = 0f, float scale = 1f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        _saved.Push((_transform, _scale));
        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotationDegrees * DegToRad) * Matrix3x2.CreateTranslation(x, y);
        _transform = local * _transform;
        _scale *= scale;
    }

    /// <summary>Restores the transform in force before the last <see cref="PushTransform"/>.</summary>
    public void PopTransform()
    {
        if (_saved.Count == 0)
        {
            throw new InvalidOperationException("PopTransform without a matching PushTransform.");
        }

        (_transform, _scale) = _saved.Pop();
    }

    /// <summary>Refuses a recipe that ends with a transform still pushed: whatever is added after it would be drawn in the wrong place.</summary>
    internal void CheckClosed(string sprite)
    {
        if (_saved.Count > 0)
        {
            throw new InvalidOperationException($"The recipe of sprite {sprite} ends with {_saved.Count} PushTransform without its PopTransform.");
        }
    }

    // ---- Round shapes ----

    /// <summary>A disc.</summary>
    public void Circle(float centerX, float centerY, float radius, Paint paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(radius);
        Draw(new CircleField(new Vector2(centerX, centerY), radius), paint);
    }

    /// <summary>An ellipse, turned about its centre.</summary>
    public void Ellipse(float centerX, float centerY, float radiusX, float radiusY, Paint paint, float rotationDegrees = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radiusX);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radiusY);
        PushTransform(centerX, centerY, rotationDegrees);
        Draw(new EllipseField(new Vector2(radiusX, radiusY)), paint);
        PopTransform();
    }

    /// <summary>A band of a given thickness centred on a circle of a given radius (a plate rim, a gauge track).</summary>
    public void Ring(float centerX, float centerY, float radius, float thickness, Paint paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(radius);
        ArgumentOutOfRangeException.ThrowIfNegative(thickness);
        Draw(new RingField(new Vector2(centerX, centerY), radius, thickness), paint);
    }

    /// <summary>Part of a ring from a start angle (0 points right, -90 up) through a sweep, with square or round ends.</summary>
    public void Arc(float centerX, float centerY, float radius, float thickness, float startDegrees, float sweepDegrees, Paint paint, bool roundCaps = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(radius);
        ArgumentOutOfRangeException.ThrowIfNegative(thickness);
        if (MathF.Abs(sweepDegrees) >= 360f)
        {
            Ring(centerX, centerY, radius, thickness, paint);
            return;
        }

        Draw(new ArcField(new Vector2(centerX, centerY), radius, thickness, startDegrees * DegToRad, sweepDegrees * DegToRad, roundCaps), paint);
    }

    // ---- Straight-edged shapes ----

    /// <summary>A rectangle from its top-left corner, with rounded corners, turned about its centre.</summary>
    public void RoundedRect(float x, float y, float width, float height, float cornerRadius, Paint paint, float rotationDegrees = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        ArgumentOutOfRangeException.ThrowIfNegative(cornerRadius);
        var half = new Vector2(width * 0.5f, height * 0.5f);
        PushTransform(x + half.X, y + half.Y, rotationDegrees);
        Draw(new BoxField(half, MathF.Min(cornerRadius, MathF.Min(half.X, half.Y))), paint);
        PopTransform();
    }

    /// <summary>Any simple polygon, convex or concave; a rounding above 0 grows it by that much with rounded corners.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Paint paint, float rounding = 0f)
    {
        if (points.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        }

        ArgumentOutOfRangeException.ThrowIfNegative(rounding);
        Draw(new PolygonField(points.ToArray(), rounding), paint);
    }

    /// <summary>A star or burst of a number of points; rotation 0 puts the first point straight up.</summary>
    public void Star(float centerX, float centerY, float outerRadius, float innerRadius, int points, Paint paint, float rotationDegrees = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points, 2);
        ArgumentOutOfRangeException.ThrowIfNegative(outerRadius);
        ArgumentOutOfRangeException.ThrowIfNegative(innerRadius);
        var vertices = new Vector2[points * 2];
        var start = (rotationDegrees - 90f) * DegToRad;
        for (var i = 0; i < vertices.Length; i++)
        {
            var angle = start + (i * MathF.PI / points);
            var r = i % 2 == 0 ? outerRadius : innerRadius;
            vertices[i] = new Vector2(centerX + (r * MathF.Cos(angle)), centerY + (r * MathF.Sin(angle)));
        }

        Draw(new PolygonField(vertices, 0f), paint);
    }

    // ---- Lines and curves ----

    /// <summary>A thick line with round ends (a capsule).</summary>
    public void Line(float x0, float y0, float x1, float y1, float width, Paint paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        Draw(new CapsuleField(new Vector2(x0, y0), new Vector2(x1, y1), width * 0.5f), paint);
    }

    /// <summary>A thick open line through the points with round joints and ends, drawn as one shape.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float width, Paint paint)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("A polyline needs at least two points.", nameof(points));
        }

        ArgumentOutOfRangeException.ThrowIfNegative(width);
        Draw(new PolylineField(points.ToArray(), width * 0.5f), paint);
    }

    /// <summary>A thick quadratic curve from start to end, bent towards the control point.</summary>
    public void Curve(Vector2 start, Vector2 control, Vector2 end, float width, Paint paint)
    {
        var length = Vector2.Distance(start, control) + Vector2.Distance(control, end);
        var points = new Vector2[SegmentsFor(length) + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (float)(points.Length - 1);
            var u = 1f - t;
            points[i] = (u * u * start) + (2f * u * t * control) + (t * t * end);
        }

        Polyline(points, width, paint);
    }

    /// <summary>A thick cubic curve from start to end, shaped by two control points.</summary>
    public void Curve(Vector2 start, Vector2 control1, Vector2 control2, Vector2 end, float width, Paint paint)
    {
        var length = Vector2.Distance(start, control1) + Vector2.Distance(control1, control2) + Vector2.Distance(control2, end);
        var points = new Vector2[SegmentsFor(length) + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (float)(points.Length - 1);
            var u = 1f - t;
            points[i] = (u * u * u * start) + (3f * u * u * t * control1) + (3f * u * t * t * control2) + (t * t * t * end);
        }

        Polyline(points, width, paint);
    }

    private void Draw<T>(in T field, in Paint paint)
        where T : struct, IDistanceField =>
        _target.Fill(field, _transform, _scale, paint);

    /// <summary>About one segment per four pixels of curve, so the chain of capsules reads as smooth.</summary>
    private int SegmentsFor(float length) => Math.Clamp((int)MathF.Ceiling(length * _scale * Resolution / 4f), 4, 128);
}
