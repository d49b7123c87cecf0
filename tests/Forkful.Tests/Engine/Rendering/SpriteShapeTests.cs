/*
 * Checks the geometry of every shape drawn here through what ends up in the baked alpha. One group
 * compares the summed cover with an area worked out by formula, which catches errors of size and
 * position along the whole edge; others probe single points inside, outside and on an edge. The
 * rest pin the contract of Sprite itself: its pixel size, its resolution, equal bytes from
 * repeated bakes and the exceptions for bad input.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Tests.Engine.Rendering;

public sealed class SpriteShapeTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    // Each shape's covered area must match geometry: a wrong distance field, a mis-signed inside,
    // a bad transform or coverage that is not centred on the edge all move this number.
    private static readonly Dictionary<string, (Action<SpriteCanvas> Draw, double Area)> Shapes = new()
    {
        ["circle"] = (c => c.Circle(32, 32, 13.3f, Red), double.Pi * 13.3 * 13.3),
        ["ellipse turned"] = (c => c.Ellipse(32, 32, 24, 10, Red, rotationDegrees: 35), double.Pi * 24 * 10),
        ["rounded rect turned"] = (c => c.RoundedRect(17, 22, 30, 20, 5, Red, rotationDegrees: 30), (30 * 20) - ((4 - double.Pi) * 25)),
        ["concave polygon"] = (c => c.Polygon([new(10, 10), new(50, 10), new(50, 50), new(30, 50), new(30, 30), new(10, 30)], Red), (40 * 20) + (20 * 20)),
        ["rounded polygon"] = (c => c.Polygon([new(20, 20), new(44, 20), new(44, 44), new(20, 44)], Red, rounding: 4), (24 * 24) + (4 * 24 * 4) + (double.Pi * 16)),
        ["star"] = (c => c.Star(32, 32, 25, 10, 5, Red), 5 * 25 * 10 * double.Sin(double.Pi / 5)),
        ["line"] = (c => c.Line(12, 20, 48, 44, 6, Red), (6 * double.Sqrt((36 * 36) + (24 * 24))) + (double.Pi * 9)),
        ["ring"] = (c => c.Ring(32, 32, 20, 4, Red), 2 * double.Pi * 20 * 4),
        ["arc quarter square ends"] = (c => c.Arc(32, 32, 20, 4, -90, 90, Red), 0.25 * 2 * double.Pi * 20 * 4),
        ["arc half round ends"] = (c => c.Arc(32, 32, 20, 4, 180, -180, Red, roundCaps: true), (double.Pi * 20 * 4) + (double.Pi * 4)),
        // Two 40×4 bands that share a 2×2 square, a quarter disc round the joint and half a disc at each end.
        ["polyline"] = (c => c.Polyline([new(10, 10), new(50, 10), new(50, 50)], 4, Red), (2 * 40 * 4) - 4 + (5 * double.Pi)),
        ["scaled circle"] = (c =>
        {
            // The origin moves to the canvas centre, so the circle at (0, 0) lands at (32, 32) and
            // its radius 7 becomes 14. The turn leaves a circle's area as it is.
            c.PushTransform(32, 32, 45, scale: 2);
            c.Circle(0, 0, 7, Red);
            // Each push needs its pop before the recipe ends; a transform left open makes the bake
            // throw.
            c.PopTransform();
        }, double.Pi * 14 * 14),
    };

    /// <summary>
    /// Each row must be a key of Shapes, and an entry without a row here is not tested. The less
    /// obvious areas: a rounded rectangle loses (4 − π)r² at its corners; a rounded polygon grows
    /// outwards, by a band along each side and one full disc; the star is ten triangles of ½ × 25 ×
    /// 10 × sin 36°; and round ends add one disc of half the line's width.
    /// </summary>
    [Theory]
    [InlineData("circle")]
    [InlineData("ellipse turned")]
    [InlineData("rounded rect turned")]
    [InlineData("concave polygon")]
    [InlineData("rounded polygon")]
    [InlineData("star")]
    [InlineData("line")]
    [InlineData("ring")]
    [InlineData("arc quarter square ends")]
    [InlineData("arc half round ends")]
    [InlineData("polyline")]
    [InlineData("scaled circle")]
    public void Shape_covers_its_geometric_area(string shape)
    {
        var (draw, area) = Shapes[shape];

        var image = BakedImage.Draw(draw);

        // Allows 1.5% either way for edge blending. A radius of 13.5 instead of 13.3 would add 3%
        // to the area and fail.
        Assert.InRange(image.CoveredArea(), area * 0.985, area * 1.015);
    }

    [Fact]
    public void Circle_is_opaque_inside_clear_outside_and_blended_on_its_edge()
    {
        // The edge at x = 52.25 runs through the middle of a pixel, which must be about half covered.
        var image = BakedImage.Draw(c => c.Circle(32, 32, 20.25f, Red));

        Assert.Equal(255, image.AlphaAt(32, 32));
        // This pixel's centre is one pixel inside the edge, and the one sampled at x = 53 is two
        // pixels outside, so blending must stay close to the edge.
        Assert.Equal(255, image.AlphaAt(51.5f, 32));
        Assert.Equal(0, image.AlphaAt(53, 32));
        Assert.Equal(0, image.AlphaAt(2, 2));
        Assert.InRange(image.AlphaAt(52.25f, 32), 100, 155);
    }

    [Fact]
    public void Concave_polygon_leaves_its_notch_clear()
    {
        // A "U": two arms joined at the bottom, open at the top middle.
        var image = BakedImage.Draw(c => c.Polygon([new(8, 8), new(24, 8), new(24, 40), new(40, 40), new(40, 8), new(56, 8), new(56, 56), new(8, 56)], Red));

        // The notch spans x = 24 to 40 and y = 8 to 40. A fill of the convex hull would colour
        // both points, and the second lies only 2 units above the notch's floor.
        Assert.Equal(0, image.AlphaAt(32, 20));
        Assert.Equal(0, image.AlphaAt(32, 38));
        Assert.Equal(255, image.AlphaAt(16, 20));
        Assert.Equal(255, image.AlphaAt(48, 20));
        Assert.Equal(255, image.AlphaAt(32, 48));
    }

    [Fact]
    public void Square_arc_ends_cut_across_the_band_and_round_ends_go_beyond()
    {
        // An arc from the top (-90°) a quarter turn clockwise to the right (0°).
        var square = BakedImage.Draw(c => c.Arc(32, 32, 20, 6, -90, 90, Red));
        var round = BakedImage.Draw(c => c.Arc(32, 32, 20, 6, -90, 90, Red, roundCaps: true));

        // An offset of 14.1 on both axes is about 19.9 from the centre, the middle of the band of
        // radius 20, halfway along the quarter turn.
        Assert.Equal(255, square.AlphaAt(32 + 14.1f, 32 - 14.1f));
        Assert.Equal(0, square.AlphaAt(32 - 14.1f, 32 - 14.1f));
        // The arc starts at x = 32. A square end leaves x = 30 clear, while a round one, of radius
        // 3, reaches back to x = 29 and so covers 30.5.
        Assert.Equal(0, square.AlphaAt(30, 12));
        Assert.Equal(255, round.AlphaAt(30.5f, 12));
        Assert.Equal(0, round.AlphaAt(32, 52));
    }

    /// <summary>
    /// The last row shows the rounding: 11 × 1.5 = 16.5 becomes 17 and 5 × 1.5 = 7.5 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(1f, 10, 60, 10, 60)]
    [InlineData(2f, 30, 10, 60, 20)]
    [InlineData(1.5f, 11, 5, 17, 8)]
    public void Pixel_size_is_the_canvas_times_the_resolution_rounded_up(float resolution, int width, int height, int pixelWidth, int pixelHeight)
    {
        var sprite = new Sprite("s", width, height, c => c.Circle(0, 0, 3, Red), resolution);

        var bytes = sprite.Rasterize(out var w, out var h);

        Assert.Equal((pixelWidth, pixelHeight), (w, h));
        Assert.Equal(w * h * 4, bytes.Length);
    }

    [Fact]
    public void Bake_at_another_resolution_scales_the_pixels_not_the_drawing()
    {
        var sprite = new Sprite("s", 64, 64, c => c.Circle(32, 32, 20, Red));

        var bytes = sprite.Rasterize(4f, out var w, out var h);

        Assert.Equal((256, 256), (w, h));
        // The alpha byte of pixel (column, row) is at (row × width + column) × 4 + 3. At 4 pixels
        // per unit the radius is 80 pixels, so 78 to the right of the centre is covered and 82 is
        // clear.
        Assert.Equal(255, bytes[(((128 * 256) + 128) * 4) + 3]);
        Assert.Equal(255, bytes[(((128 * 256) + 128 + 78) * 4) + 3]);
        Assert.Equal(0, bytes[(((128 * 256) + 128 + 82) * 4) + 3]);
    }

    [Fact]
    public void Same_sprite_bakes_to_the_same_bytes()
    {
        var sprite = new Sprite("apple", 64, 64, c =>
        {
            c.Circle(34, 36, 22, Paint.Solid(Color.Black.WithAlpha(0.3f)).WithSoftness(3));
            c.Circle(32, 32, 22, Paint.Radial(Color.FromHex("#ff6b5b"), Color.FromHex("#b3201a"), 0.35f, 0.3f, 0.7f).WithOutline(2, Color.FromHex("#5a1010")));
            c.Curve(new Vector2(32, 12), new Vector2(36, 4), new Vector2(42, 2), 2.5f, Color.FromHex("#6b4a2a"));
        });

        var first = sprite.Rasterize(out _, out _);
        var second = sprite.Rasterize(out _, out _);

        // The drawing mixes softness, a radial gradient, an outline and a curve, and the match is
        // exact, so nothing left over from the first bake may show in the second.
        Assert.Equal(first, second);
    }

    [Fact]
    public void Bad_sizes_and_shapes_are_refused()
    {
        // These three are refused by the constructor itself, with a recipe that draws nothing. The
        // cases below need a bake, because their fault lies in what the recipe draws.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("s", 0, 10, _ => { }));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("s", 10, 10, _ => { }, resolution: 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("s", 10_000, 10, _ => { }));
        // Assert.Throws wants the exact type, so ArgumentOutOfRangeException, though derived from
        // ArgumentException, would not pass for the two-point polygon.
        Assert.Throws<ArgumentException>(() => BakedImage.Draw(c => c.Polygon([new(0, 0), new(1, 1)], Red)));
        Assert.Throws<ArgumentOutOfRangeException>(() => BakedImage.Draw(c => c.Circle(1, 1, -1, Red)));
        Assert.Throws<InvalidOperationException>(() => BakedImage.Draw(c => c.PopTransform()));
        Assert.Throws<InvalidOperationException>(() => BakedImage.Draw(c => c.PushTransform(1, 1)));
    }
}
