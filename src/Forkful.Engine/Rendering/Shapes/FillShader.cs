using System.Numerics;
using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>The fill colour of a paint at a point, premultiplied, with its gradient laid over one shape's box.</summary>
internal readonly struct FillShader
{
    private readonly PaintKind _kind;
    private readonly Vector4 _from;
    private readonly Vector4 _to;
    private readonly Vector2 _origin;
    private readonly Vector2 _axis;

    public FillShader(in Paint paint, Vector2 min, Vector2 max)
    {
        _kind = paint.Kind;
        _from = Premultiply(paint.Color);
        _to = Premultiply(paint.EndColor);
        var size = max - min;
        if (_kind == PaintKind.LinearGradient)
        {
            // The full span is the shape's extent along the direction; start/end pick a part of it.
            var radians = paint.GradientAngle * (MathF.PI / 180f);
            var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            var extent = (MathF.Abs(direction.X) * size.X) + (MathF.Abs(direction.Y) * size.Y);
            var spanStart = ((min + max) * 0.5f) - (direction * (extent * 0.5f));
            var length = extent * (paint.GradientEnd - paint.GradientStart);
            if (MathF.Abs(length) < 1e-6f)
            {
                length = 1e-6f;
            }

            _origin = spanStart + (direction * (extent * paint.GradientStart));
            _axis = direction / length;
        }
        else if (_kind == PaintKind.RadialGradient)
        {
            var radius = Vector2.Max(size * paint.GradientRadius, new Vector2(1e-6f));
            _origin = min + (size * paint.GradientCenter);
            _axis = Vector2.One / radius;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Sample(Vector2 p)
    {
        float t;
        switch (_kind)
        {
            case PaintKind.LinearGradient:
                t = Vector2.Dot(p - _origin, _axis);
                break;
            case PaintKind.RadialGradient:
                t = ((p - _origin) * _axis).Length();
                break;
            default:
                return _from;
        }

        // Blending premultiplied colours keeps a fade to transparent from darkening on the way.
        return Vector4.Lerp(_from, _to, Math.Clamp(t, 0f, 1f));
    }

    /// <summary>
    /// Composites the full fill over a row of pixels, the first at <paramref name="p"/>, the rest a step apart:
    /// the sum <see cref="Sample"/> gives, plus <paramref name="extra"/> when asked, laid source-over each.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(Span<Vector4> row, Vector2 p, Vector2 step, Vector4 extra, bool addExtra)
    {
        switch (_kind)
        {
            case PaintKind.LinearGradient:
                for (var x = 0; x < row.Length; x++, p += step)
                {
                    var source = Vector4.Lerp(_from, _to, Math.Clamp(Vector2.Dot(p - _origin, _axis), 0f, 1f));
                    if (addExtra)
                    {
                        source += extra;
                    }

                    row[x] = source + (row[x] * (1f - source.W));
                }

                break;
            case PaintKind.RadialGradient:
                for (var x = 0; x < row.Length; x++, p += step)
                {
                    var source = Vector4.Lerp(_from, _to, Math.Clamp(((p - _origin) * _axis).Length(), 0f, 1f));
                    if (addExtra)
                    {
                        source += extra;
                    }

                    row[x] = source + (row[x] * (1f - source.W));
                }

                break;
            default:
                var solid = addExtra ? _from + extra : _from;
                var keep = 1f - solid.W;
                foreach (ref var pixel in row)
                {
                    pixel = solid + (pixel * keep);
                }

                break;
        }
    }

    public static Vector4 Premultiply(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new Vector4(Math.Clamp(color.R, 0f, 1f) * a, Math.Clamp(color.G, 0f, 1f) * a, Math.Clamp(color.B, 0f, 1f) * a, a);
    }
}
