using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>
/// A premultiplied float image that distance fields are composited onto, source-over. Shapes are recorded as
/// they are drawn, then composited a strip of rows at a time into a small buffer that stays in cache, and each
/// strip is packed to bytes before the next: every pixel sees the same shapes in the same order as on a whole canvas.
/// </summary>
internal sealed class RasterTarget
{
    /// <summary>Side of the square tiles that one distance sample bounds.</summary>
    private const int TileSize = 8;

    /// <summary>About how many pixels a strip holds: 256 KB of float pixels, within a core's own cache.</summary>
    private const int StripPixels = 16384;

    // One strip buffer per baking thread, kept between bakes: at most 8 rows of the widest sprite.
    [ThreadStatic]
    private static Vector4[]? t_strip;

    private readonly List<ShapeCommand> _commands = [];
    private Vector2[] _tileStarts = [];

    public RasterTarget(int pixelWidth, int pixelHeight, float resolution)
    {
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Resolution = resolution;
    }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Resolution { get; }

    /// <summary>False to sample every pixel of every shape: the plain reference the tiled fill must match.</summary>
    public bool TileCulling { get; init; } = true;

    /// <summary>Rows composited at a time; 0 picks a strip that stays in cache. The whole height gives the plain one-canvas reference.</summary>
    public int RowsPerStrip { get; init; }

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

        var shade = new Shade
        {
            Shader = new FillShader(paint, field.Min, field.Max),
            OutlineColor = FillShader.Premultiply(paint.OutlineColor),
            EraseStrength = Math.Clamp(paint.Color.A, 0f, 1f),
            Inner = inner,
            Outer = outer,
            Cutoff = outer + half,
            InverseWidth = 1f / (2f * half),
            Smooth = smooth,
            Erase = erase,
            HasOutline = hasOutline,
        };
        var stepX = Vector2.TransformNormal(new Vector2(1f / Resolution, 0f), canvasToLocal);
        var stepY = Vector2.TransformNormal(new Vector2(0f, 1f / Resolution), canvasToLocal);
        var origin = Vector2.Transform(new Vector2((x0 + 0.5f) / Resolution, (y0 + 0.5f) / Resolution), canvasToLocal);
        var region = new Region(x0, y0, x1, y1, origin, stepX, stepY);
        var tiled = field.IsLipschitz && TileCulling;
        _commands.Add(new FieldCommand<T>(field, region, shade, half, tiled ? Slack(field, region, half, shade) : 0f, tiled));
    }

    /// <summary>
    /// Composites every recorded shape and packs the image into straight-alpha RGBA8, rows top to bottom, followed
    /// in the same array by <paramref name="tailBytes"/> bytes left zero.
    /// </summary>
    public byte[] Bake(int tailBytes = 0)
    {
        var width = PixelWidth;
        var rowsPerStrip = RowsPerStrip > 0 ? RowsPerStrip : Math.Max(TileSize, StripPixels / width / TileSize * TileSize);
        var strip = t_strip;
        if (RowsPerStrip > 0)
        {
            // A strip of a chosen size is used once, not kept.
            strip = new Vector4[rowsPerStrip * width];
        }
        else if (strip is null || strip.Length < rowsPerStrip * width)
        {
            t_strip = strip = new Vector4[Math.Max(StripPixels, rowsPerStrip * width)];
        }

        var packer = new PixelPacker(width, PixelHeight, tailBytes);
        for (var sy = 0; sy < PixelHeight; sy += rowsPerStrip)
        {
            var ey = Math.Min(sy + rowsPerStrip, PixelHeight);
            var canvas = strip.AsSpan(0, (ey - sy) * width);
            canvas.Clear();
            foreach (var command in _commands)
            {
                if (command.Y0 < ey && command.Y1 > sy)
                {
                    command.Draw(this, strip, sy, ey);
                }
            }

            packer.Pack(canvas, sy * width);
        }

        return packer.Finish();
    }

    /// <summary>
    /// Pixel by pixel, every pixel of the box sampled, for the rows from <paramref name="sy"/> to <paramref name="ey"/>
    /// of a strip that starts at row <paramref name="sy"/>: for fields that cannot bound a tile from one sample.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void FillRows<T>(in T field, in Region region, in Shade shade, Vector4[] strip, int sy, int ey)
        where T : struct, IDistanceField
    {
        for (var y = Math.Max(region.Y0, sy); y < Math.Min(region.Y1, ey); y++)
        {
            var p = region.Origin + (region.StepY * (y - region.Y0));
            var row = strip.AsSpan(((y - sy) * PixelWidth) + region.X0, region.X1 - region.X0);
            for (var x = 0; x < row.Length; x++, p += region.StepX)
            {
                Blend(ref row[x], field.Distance(p), p, shade);
            }
        }
    }

    /// <summary>
    /// Tile by tile: one sample at a tile's centre bounds the distance over it, so tiles wholly beyond the edge
    /// are skipped and tiles wholly inside are filled without a distance per pixel. Every pixel keeps the
    /// position it gets row by row, one step at a time, so the result matches <see cref="FillRows"/> exactly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void FillTiles<T>(in T field, in Region region, in Shade shade, float half, float slack, Vector4[] strip, int sy, int ey)
        where T : struct, IDistanceField
    {
        var columns = region.X1 - region.X0;
        var tilesAcross = (columns + TileSize - 1) / TileSize;
        if (_tileStarts.Length < tilesAcross * TileSize)
        {
            _tileStarts = new Vector2[tilesAcross * TileSize];
        }

        var interiorLimit = (shade.HasOutline ? shade.Inner : shade.Outer) - half;
        var starts = _tileStarts.AsSpan(0, tilesAcross * TileSize);
        var yEnd = Math.Min(region.Y1, ey);
        for (var ty = Math.Max(region.Y0, sy); ty < yEnd; ty += TileSize)
        {
            var rows = Math.Min(TileSize, yEnd - ty);

            StepRows(starts, region, ty, rows, tilesAcross);

            // Runs of tiles wholly inside are filled together, row by row; the others one by one.
            var runStart = -1;
            for (var t = 0; t < tilesAcross; t++)
            {
                var tx = region.X0 + (t * TileSize);
                var cols = Math.Min(TileSize, region.X1 - tx);
                var centerOffset = new Vector2(tx - region.X0 + ((cols - 1) * 0.5f), ty - region.Y0 + ((rows - 1) * 0.5f));
                var center = region.Origin + (region.StepX * centerOffset.X) + (region.StepY * centerOffset.Y);
                var spanX = region.StepX * ((cols - 1) * 0.5f);
                var spanY = region.StepY * ((rows - 1) * 0.5f);
                // Reach covers every pixel centre of the tile plus rounding; one more slack on each test keeps the
                // coverage of a filled tile at exactly 1 and the distance of a skipped one at or past the cutoff.
                var reach = MathF.Max((spanX + spanY).Length(), (spanX - spanY).Length()) + slack;
                var d = field.Distance(center);
                if (d + reach + slack <= interiorLimit)
                {
                    runStart = runStart < 0 ? t : runStart;
                    continue;
                }

                if (runStart >= 0)
                {
                    CoverRun(strip, starts, runStart, t, ty, rows, sy, region, shade);
                    runStart = -1;
                }

                if (d - reach - slack >= shade.Cutoff)
                {
                    continue;
                }

                field.Focus(center, reach);
                for (var r = 0; r < rows; r++)
                {
                    var p = starts[(t * TileSize) + r];
                    var row = strip.AsSpan(((ty + r - sy) * PixelWidth) + tx, cols);
                    for (var x = 0; x < row.Length; x++, p += region.StepX)
                    {
                        Blend(ref row[x], field.FocusedDistance(p), p, shade);
                    }
                }
            }

            if (runStart >= 0)
            {
                CoverRun(strip, starts, runStart, tilesAcross, ty, rows, sy, region, shade);
            }
        }
    }

    /// <summary>
    /// Where each row of a band meets each tile, stepped one pixel at a time from the row's start exactly as a
    /// row-by-row walk would. The rows' sums do not depend on each other, so two rows share a vector and four
    /// vectors step side by side instead of waiting on one another.
    /// </summary>
    private static void StepRows(Span<Vector2> starts, in Region region, int ty, int rows, int tilesAcross)
    {
        Span<Vector2> first = stackalloc Vector2[TileSize];
        for (var r = 0; r < rows; r++)
        {
            first[r] = region.Origin + (region.StepY * (ty + r - region.Y0));
        }

        // Four vectors of two rows each: the eight rows of a band (TileSize).
        var lanes = MemoryMarshal.Cast<Vector2, Vector128<float>>(first);
        var (a, b, c, d) = (lanes[0], lanes[1], lanes[2], lanes[3]);
        var step = Vector128.Create(region.StepX.X, region.StepX.Y, region.StepX.X, region.StepX.Y);
        var columns = region.X1 - region.X0;
        for (var t = 0; t < tilesAcross; t++)
        {
            var tile = MemoryMarshal.Cast<Vector2, Vector128<float>>(starts.Slice(t * TileSize, TileSize));
            tile[0] = a;
            tile[1] = b;
            tile[2] = c;
            tile[3] = d;
            var cols = Math.Min(TileSize, columns - (t * TileSize));
            for (var x = 0; x < cols; x++)
            {
                a += step;
                b += step;
                c += step;
                d += step;
            }
        }
    }

    /// <summary>Fills the tiles from <paramref name="first"/> to before <paramref name="end"/> of a band, all wholly inside the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CoverRun(Vector4[] strip, Span<Vector2> starts, int first, int end, int ty, int rows, int sy, in Region region, in Shade shade)
    {
        var tx = region.X0 + (first * TileSize);
        var length = Math.Min(end * TileSize, region.X1 - region.X0) - (first * TileSize);
        for (var r = 0; r < rows; r++)
        {
            // Stepping on from the run's first tile meets each later tile at its recorded start, bit for bit.
            var row = strip.AsSpan(((ty + r - sy) * PixelWidth) + tx, length);
            shade.Cover(row, starts[(first * TileSize) + r], region.StepX);
        }
    }

    /// <summary>
    /// How far the computed distance may stray from the true distance at the stepped pixel positions: float
    /// rounding in the steps (at most one half-unit in the last place per step), in the tile centre and in the field.
    /// </summary>
    private static float Slack<T>(in T field, in Region region, float half, in Shade shade)
        where T : struct, IDistanceField
    {
        var far = region.Origin + (region.StepX * (region.X1 - region.X0)) + (region.StepY * (region.Y1 - region.Y0));
        var size = MaxAbs(region.Origin);
        size = MathF.Max(size, MaxAbs(far));
        size = MathF.Max(size, MaxAbs(region.Origin + (region.StepX * (region.X1 - region.X0))));
        size = MathF.Max(size, MaxAbs(region.Origin + (region.StepY * (region.Y1 - region.Y0))));
        size = MathF.Max(size, MathF.Max(MaxAbs(field.Min), MaxAbs(field.Max)));
        size += half + MathF.Abs(shade.Inner) + MathF.Abs(shade.Outer);
        var steps = region.X1 - region.X0 + 512;
        return (steps * size * (1f / (1 << 22))) + (half * 1e-4f);
    }

    private static float MaxAbs(Vector2 v) => MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Y));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(ref Vector4 pixel, float d, Vector2 p, in Shade shade)
    {
        if (d >= shade.Cutoff)
        {
            return;
        }

        var whole = Coverage(shade.Outer - d, shade.InverseWidth, shade.Smooth);
        if (shade.Erase)
        {
            pixel *= 1f - (whole * shade.EraseStrength);
            return;
        }

        // Fill and outline split each edge pixel between them, so no background shows through the seam.
        var fill = shade.HasOutline ? Coverage(shade.Inner - d, shade.InverseWidth, shade.Smooth) : whole;
        var source = fill > 0f ? shade.Shader.Sample(p) * fill : Vector4.Zero;
        if (shade.HasOutline)
        {
            source += shade.OutlineColor * (whole - fill);
        }

        pixel = source + (pixel * (1f - source.W));
    }

    private static (float Inner, float Outer) OutlineEdges(float width, OutlinePlacement placement) => placement switch
    {
        OutlinePlacement.Centered => (-width * 0.5f, width * 0.5f),
        OutlinePlacement.Inside => (-width, 0f),
        _ => (0f, width),
    };

    /// <summary>Share of a pixel inside an edge that lies <paramref name="x"/> units beyond it (positive = inside).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
