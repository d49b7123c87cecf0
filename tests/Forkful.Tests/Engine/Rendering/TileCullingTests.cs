/*
 * Bakes a set of named drawings twice through RasterTarget, once tiled and once as a plain
 * reference, and compares the results byte for byte. Each entry of Cases gives the canvas size,
 * the resolution and one of the drawing methods below, and its key becomes a test of its own. The
 * drawings go for places where one distance sample could misjudge a tile: blurred edges, shapes
 * smaller than a pixel, scaled units, erasers and shapes that cross borders.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Engine.Rendering.Shapes;

namespace Forkful.Tests.Engine.Rendering;

/// <summary>
/// The tiled, strip-by-strip bake skips and fills whole tiles from one distance sample; it must give the very
/// bytes of the plain bake that samples every pixel on one canvas.
/// </summary>
public sealed class TileCullingTests
{
    private static readonly Color Red = new(1f, 0.1f, 0.1f);
    private static readonly Color Ink = new(0.1f, 0.1f, 0.2f, 0.9f);

    // Awkward resolutions put pixel centres and tile borders at uneven places on every edge.
    private static readonly Dictionary<string, (int Width, int Height, float Resolution, Action<SpriteCanvas> Draw)> Cases = new()
    {
        ["circles across tile borders"] = (40, 40, 2.37f, CirclesAcrossTileBorders),
        ["tiny shapes"] = (16, 16, 3.1f, TinyShapes),
        ["soft edges"] = (48, 48, 2.6f, SoftEdges),
        ["outlines every way, turned and scaled"] = (48, 48, 2.2f, OutlinesEveryWayTurnedAndScaled),
        ["polygons, stars and lines"] = (64, 64, 1.93f, PolygonsStarsAndLines),
        ["arcs and capsules"] = (48, 48, 2.45f, ArcsAndCapsules),
        ["erasing"] = (40, 40, 2.3f, Erasing),
        ["off the canvas and far from the origin"] = (32, 32, 2.9f, OffTheCanvasAndFarFromTheOrigin),
        ["tall sprite over many strips"] = (30, 300, 3.3f, TallSpriteOverManyStrips),
    };

    /// <summary>
    /// Built from the keys, so a new entry in Cases is tested without a second list to keep in
    /// step.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Tiled_bake_matches_every_pixel_sampled_on_one_canvas(string name)
    {
        var (width, height, resolution, draw) = Cases[name];

        var tiled = Bake(width, height, resolution, draw, reference: false);
        var plain = Bake(width, height, resolution, draw, reference: true);

        // There is no tolerance: a culled tile may not differ by even one rounding step.
        Assert.Equal(plain, tiled);
    }

    /// <summary>
    /// Draws straight onto a RasterTarget, because the two switches are set there. The reference
    /// turns culling off and makes one strip as tall as the image.
    /// </summary>
    private static byte[] Bake(int width, int height, float resolution, Action<SpriteCanvas> draw, bool reference)
    {
        // Rounds up so that a partly covered last row is kept: 40 units at 2.37 are 94.8, so 95
        // pixels.
        var pixelHeight = (int)MathF.Ceiling(height * resolution);
        var target = new RasterTarget((int)MathF.Ceiling(width * resolution), pixelHeight, resolution)
        {
            TileCulling = !reference,
            RowsPerStrip = reference ? pixelHeight : 0,
        };
        draw(new SpriteCanvas(width, height, target));
        return target.Bake();
    }

    private static void CirclesAcrossTileBorders(SpriteCanvas c)
    {
        c.Circle(10.3f, 9.7f, 6.2f, Red);
        // The colour and alpha change across this circle, so a tile that lies wholly inside it
        // still needs a colour for each pixel.
        c.Circle(27.1f, 23.9f, 11.05f, Paint.Radial(Color.White, Red.WithAlpha(0.4f), 0.3f, 0.4f, 0.7f));
    }

    private static void TinyShapes(SpriteCanvas c)
    {
        // At 3.1 pixels per unit this circle is about 0.6 pixels wide. A tile's sample can lie far
        // from it, yet the tile must not be skipped.
        c.Circle(4.02f, 4.4f, 0.1f, Red);
        c.Line(8, 8, 8.05f, 8.1f, 0.05f, Ink);
        c.RoundedRect(11, 3, 0.2f, 0.3f, 0.1f, Red);
    }

    private static void SoftEdges(SpriteCanvas c)
    {
        // The blur reaches 5 units past the edge, 13 pixels at this resolution, so a tile outside
        // the shape may still need painting.
        c.RoundedRect(6, 8, 36, 30, 6, Paint.Solid(Ink.WithAlpha(0.4f)).WithSoftness(5));
        c.Circle(24, 24, 10, Paint.Solid(Red).WithSoftness(0.2f));
        c.Polygon([new(4, 40), new(20, 30), new(40, 44)], Paint.Solid(Red).WithSoftness(3));
    }

    private static void OutlinesEveryWayTurnedAndScaled(SpriteCanvas c)
    {
        // One unit of the shape is 1.7 canvas units, or about 3.7 pixels, so a distance compared
        // in the wrong unit would cull the wrong tiles.
        c.PushTransform(24, 24, 33, scale: 1.7f);
        c.RoundedRect(-10, -8, 20, 16, 3, Paint.Linear(Color.White, Red, 30).WithOutline(2, Ink, OutlinePlacement.Inside));
        c.PopTransform();
        c.Circle(10, 10, 7, Paint.Solid(Red).WithOutline(1.5f, Ink, OutlinePlacement.Centered));
        c.Ring(36, 36, 8, 3, Paint.Solid(Red.WithAlpha(0.6f)).WithOutline(1, Ink));
        c.Circle(38, 10, 6, Paint.Stroke(0.8f, Ink));
    }

    private static void PolygonsStarsAndLines(SpriteCanvas c)
    {
        // An L shape with rounding and an outline: near its inner corner, the convex hull says
        // nothing about what is covered.
        c.Polygon([new(4, 4), new(40, 6), new(40, 40), new(22, 40), new(22, 20), new(4, 22)], Paint.Solid(Red).WithOutline(1.5f, Ink), rounding: 1.5f);
        c.Star(46, 46, 16, 6, 7, Paint.Radial(Color.White, Red), rotationDegrees: 12);
        c.Polyline([new(2, 60), new(20, 44), new(30, 58), new(60, 4)], 2.5f, Paint.Solid(Ink).WithSoftness(1));
        c.Curve(new Vector2(5, 30), new Vector2(30, 70), new Vector2(50, 0), new Vector2(62, 40), 3, Paint.Solid(Red).WithOutline(1, Ink));
    }

    private static void ArcsAndCapsules(SpriteCanvas c)
    {
        // A sweep of more than half a turn, followed by one that runs backwards.
        c.Arc(24, 24, 16, 5, 40, 250, Paint.Solid(Red).WithOutline(1, Ink));
        c.Arc(24, 24, 8, 3, 200, -130, Ink, roundCaps: true);
        // Both ends are the same point, so the line has no direction and comes out as a dot of
        // radius 2.
        c.Line(6, 40, 6, 40, 4, Red);
        c.Line(30, 42, 44, 30, 3, Paint.Linear(Red, Ink, 45));
    }

    private static void Erasing(SpriteCanvas c)
    {
        c.RoundedRect(2, 2, 36, 36, 4, Red);
        c.Circle(30, 10, 9, Paint.Eraser);
        // Half an eraser takes away only part of the alpha, so the result in a full tile depends
        // on what was drawn there before.
        c.Circle(12, 28, 8, Paint.Eraser with { Color = Color.White.WithAlpha(0.5f) });
        c.Ellipse(20, 20, 8, 4, Paint.Eraser.WithSoftness(2), rotationDegrees: 20);
    }

    private static void OffTheCanvasAndFarFromTheOrigin(SpriteCanvas c)
    {
        // The centre is off the canvas, and only the part up to x = 7 shows.
        c.Circle(-3, 16, 10, Red);
        // Brings coordinates near 900 back onto the canvas: (905, 705) lands at (5, 5). Floats are
        // coarser that far out, so tiny differences between the two paths would show.
        c.PushTransform(-900, -700);
        c.Polygon([new(905, 705), new(935, 712), new(920, 740)], Paint.Solid(Ink).WithOutline(1, Red));
        c.Circle(922, 718, 5, Paint.Solid(Red).WithSoftness(1));
        c.PopTransform();
    }

    private static void TallSpriteOverManyStrips(SpriteCanvas c)
    {
        // The gradient runs down about 990 pixel rows, so each strip must place its rows within
        // the whole shape and not start afresh.
        c.RoundedRect(1, 1, 28, 298, 10, Paint.Linear(Color.White, Red, 90).WithOutline(1, Ink, OutlinePlacement.Inside));
        c.Circle(15, 150, 13, Paint.Solid(Ink.WithAlpha(0.5f)).WithSoftness(6));
        c.Polygon([new(2, 40), new(28, 47), new(10, 260)], Paint.Solid(Red).WithSoftness(2));
    }
}
