using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A premultiplied float image that distance fields are composited onto, source-over.</summary>
internal sealed class RasterTarget
{
    private readonly Vector4[] _pixels;

    public RasterTarget(int pixelWidth, int pixelHeight, float resolution)
    {
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Resolution = resolution;
        _pixels = new Vector4[pixelWidth * pixelHeight];
    }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Resolution { get; }

    public Vector4[] Pixels => _pixels;

    /// <summary>Composites one shape, given in local units that <paramref name="localToCanvas"/> maps (uniformly scaled by <paramref name="scale"/>) onto the canvas.</summary>
    public void Fill<T>(in T field, Matrix3x2 localToCanvas, float scale, in Paint paint)
        where T : struct, IDistanceField
    {
        if (!Matrix3x2.Invert(localToCanvas, out var canvasToLocal) || scale <= 0f)
        {
            return;
        }

        // Everything below is in the shape's local units, so widths scale with the drawing.
        var pixel = 1f / (Resolution * scale);
        var softness = MathF.Max(paint.Softness, 0f);
        var half = MathF.Max(softness, pixel * 0.5f);
        var smooth = softness > pixel * 0.5f;
        var erase = paint.Kind == PaintKind.Erase;
        var hasOutline = !erase && paint.OutlineWidth > 0f;
        var (inner, outer) = hasOutline ? OutlineEdges(paint.OutlineWidth, paint.OutlinePlacement) : (0f, 0f);

        if (!PixelBounds(field.Min, field.Max, MathF.Max(outer, 0f) + half + pixel, localToCanvas, out var x0, out var y0, out var x1, out var y1))
        {
            return;
        }

        var shader = new FillShader(paint, field.Min, field.Max);
        var outlineColor = FillShader.Premultiply(paint.OutlineColor);
        var eraseStrength = Math.Clamp(paint.Color.A, 0f, 1f);
        var cutoff = outer + half;
        var inverseWidth = 1f / (2f * half);
        var stepX = Vector2.TransformNormal(new Vector2(1f / Resolution, 0f), canvasToLocal);
        var stepY = Vector2.TransformNormal(new Vector2(0f, 1f / Resolution), canvasToLocal);
        var origin = Vector2.Transform(new Vector2((x0 + 0.5f) / Resolution, (y0 + 0.5f) / Resolution), canvasToLocal);

        for (var y = y0; y < y1; y++)
        {
            var p = origin + (stepY * (y - y0));
            var index = (y * PixelWidth) + x0;
            for (var x = x0; x < x1; x++, index++, p += stepX)
            {
                var d = field.Distance(p);
                if (d >= cutoff)
                {
                    continue;
                }

                var whole = Coverage(outer - d, inverseWidth, smooth);
                if (erase)
                {
                    _pixels[index] *= 1f - (whole * eraseStrength);
                    continue;
                }

                // Fill and outline split each edge pixel between them, so no background shows through the seam.
                var fill = hasOutline ? Coverage(inner - d, inverseWidth, smooth) : whole;
                var source = fill > 0f ? shader.Sample(p) * fill : Vector4.Zero;
                if (hasOutline)
                {
                    source += outlineColor * (whole - fill);
                }

                _pixels[index] = source + (_pixels[index] * (1f - source.W));
            }
        }
    }

    private static (float Inner, float Outer) OutlineEdges(float width, OutlinePlacement placement) => placement switch
    {
        OutlinePlacement.Centered => (-width * 0.5f, width * 0.5f),
        OutlinePlacement.Inside => (-width, 0f),
        _ => (0f, width),
    };

    /// <summary>Share of a pixel inside an edge that lies <paramref name="x"/> units beyond it (positive = inside).</summary>
    private static float Coverage(float x, float inverseWidth, bool smooth)
    {
        var t = Math.Clamp((x * inverseWidth) + 0.5f, 0f, 1f);
        return smooth ? t * t * (3f - (2f * t)) : t;
    }

    private bool PixelBounds(Vector2 min, Vector2 max, float margin, Matrix3x2 localToCanvas, out int x0, out int y0, out int x1, out int y1)
    {
        min -= new Vector2(margin);
        max += new Vector2(margin);
        var a = Vector2.Transform(min, localToCanvas);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), localToCanvas);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), localToCanvas);
        var d = Vector2.Transform(max, localToCanvas);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) * Resolution;
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) * Resolution;
        if (!float.IsFinite(lo.X + lo.Y + hi.X + hi.Y))
        {
            x0 = y0 = x1 = y1 = 0;
            return false;
        }

        x0 = (int)Math.Clamp(MathF.Floor(lo.X), 0f, PixelWidth);
        y0 = (int)Math.Clamp(MathF.Floor(lo.Y), 0f, PixelHeight);
        x1 = (int)Math.Clamp(MathF.Ceiling(hi.X), 0f, PixelWidth);
        y1 = (int)Math.Clamp(MathF.Ceiling(hi.Y), 0f, PixelHeight);
        return x0 < x1 && y0 < y1;
    }
}
