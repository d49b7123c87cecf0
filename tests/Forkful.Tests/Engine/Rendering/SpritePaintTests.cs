/*
 * Bakes small drawings and reads single pixels back to pin how paints colour a shape: gradients,
 * outlines, softness, erasing, layering and the colour of clear pixels. Each test draws through
 * BakedImage.Draw on its default canvas, 64 units square at 2 pixels per unit, and looks points up
 * in canvas units with y growing downwards. A look-up returns the pixel that holds the point,
 * whose centre may lie a quarter unit away on each axis, so blended values are checked within
 * ranges.
 */
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Tests.Engine.Rendering;

public sealed class SpritePaintTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    /// <summary>
    /// The square spans 8 to 56, and the sample points sit one unit inside it at both ends of the
    /// gradient. Angle 0 runs left to right and 90 runs downwards, so angles turn clockwise on the
    /// canvas.
    /// </summary>
    [Theory]
    [InlineData(90f, 32f, 9f, 32f, 55f)]
    [InlineData(0f, 9f, 32f, 55f, 32f)]
    [InlineData(270f, 32f, 55f, 32f, 9f)]
    [InlineData(45f, 9f, 9f, 55f, 55f)]
    public void Linear_gradient_runs_from_its_first_to_its_second_colour_along_its_direction(float angle, float fromX, float fromY, float toX, float toY)
    {
        var image = BakedImage.Draw(c => c.RoundedRect(8, 8, 48, 48, 0, Paint.Linear(Red, Blue, angle)));

        var start = image.At(fromX, fromY);
        var middle = image.At((fromX + toX) / 2f, (fromY + toY) / 2f);
        var end = image.At(toX, toY);

        Assert.True(start.R > 240 && start.B < 15, $"start {start}");
        Assert.True(end.B > 240 && end.R < 15, $"end {end}");
        Assert.InRange(middle.R, 110, 145);
        Assert.InRange(middle.B, 110, 145);
        Assert.Equal(255, middle.A);
    }

    [Fact]
    public void Linear_gradient_over_part_of_the_shape_holds_its_colours_beyond_the_part()
    {
        var image = BakedImage.Draw(c => c.RoundedRect(0, 0, 64, 64, 0, Paint.Linear(Red, Blue, 90, start: 0.25f, end: 0.5f)));

        // The part from 0.25 to 0.5 of 64 units is y = 16 to 32. So y = 10 is still pure red, 40
        // is already pure blue and 24 is halfway.
        Assert.Equal((255, 0, 0), Rgb(image.At(32, 10)));
        Assert.Equal((0, 0, 255), Rgb(image.At(32, 40)));
        Assert.InRange(image.At(32, 24).R, 100, 155);
    }

    [Fact]
    public void Radial_gradient_runs_from_its_centre_to_its_rim_and_follows_the_shape()
    {
        // The disc is off the canvas centre, so a gradient laid out over the canvas instead of the
        // shape would fail here.
        var image = BakedImage.Draw(c => c.Circle(40, 24, 16, Paint.Radial(Color.White, Blue)));

        var centre = image.At(40, 24);
        // White and blue both have full blue, so only red falls along the radius: about half at 8
        // of 16 units, and close to zero at the rim.
        Assert.True(centre.R > 240 && centre.B == 255, $"centre {centre}");
        Assert.InRange(image.At(40, 32).R, 110, 145);
        Assert.True(image.At(40, 39.5f).R < 15);
        Assert.True(image.At(24.25f, 24).R < 15);
    }

    [Fact]
    public void Gradient_to_transparent_keeps_its_hue_instead_of_darkening()
    {
        var image = BakedImage.Draw(c => c.RoundedRect(0, 0, 64, 64, 0, Paint.Linear(Red, Red.WithAlpha(0f), 0f)));

        var middle = image.At(32, 32);

        // Colours are stored with straight alpha. Red multiplied by its alpha would read about 128
        // here, not 255.
        Assert.Equal((255, 0, 0), Rgb(middle));
        Assert.InRange(middle.A, 110, 145);
    }

    /// <summary>
    /// With radius 10 and width 4 the ring covers 10 to 14 when outside, 8 to 12 when centred and 6
    /// to 10 when inside. Each row samples the fill, the ring and the clear surround once.
    /// </summary>
    [Theory]
    [InlineData(OutlinePlacement.Outside, 8f, 12f, 15f)]
    [InlineData(OutlinePlacement.Centered, 6.5f, 10f, 13f)]
    [InlineData(OutlinePlacement.Inside, 5f, 8f, 11f)]
    public void Outline_colours_a_ring_placed_around_the_edge(OutlinePlacement placement, float fillAt, float outlineAt, float clearAt)
    {
        // A white disc of radius 10 with a 4-unit black outline; distances are from the centre.
        var image = BakedImage.Draw(c => c.Circle(32, 32, 10, Paint.Solid(Color.White).WithOutline(4, Color.Black, placement)));

        Assert.Equal((255, 255, 255, 255), image.At(32 + fillAt, 32));
        Assert.Equal((0, 0, 0, 255), image.At(32, 32 - outlineAt));
        Assert.Equal(0, image.AlphaAt(32 - clearAt, 32));
    }

    [Fact]
    public void Stroke_draws_the_outline_alone()
    {
        var image = BakedImage.Draw(c => c.RoundedRect(12, 12, 40, 40, 6, Paint.Stroke(3, Blue)));

        Assert.Equal(0, image.AlphaAt(32, 32));
        // The sample is a quarter unit inside the edge at y = 12, so the stroke must cover the
        // inner side of the edge as well.
        Assert.Equal((0, 0, 255, 255), image.At(32, 12.25f));
    }

    [Fact]
    public void Softness_spreads_the_edge_over_the_blur_radius()
    {
        var crisp = BakedImage.Draw(c => c.Circle(32, 32, 16, Red));
        var soft = BakedImage.Draw(c => c.Circle(32, 32, 16, Paint.Solid(Red).WithSoftness(4)));

        Assert.InRange(PartialPixelsAcrossTheMiddle(crisp), 1, 4);
        // A softness of 4 blurs 4 units to each side of the edge. That is 8 units or 16 pixels per
        // edge, and the row crosses two edges, which gives about 32.
        Assert.InRange(PartialPixelsAcrossTheMiddle(soft), 28, 34);
        Assert.Equal(255, soft.AlphaAt(32, 32));
        // The edge lies at x = 48, and there the blur is halfway, so alpha is near 128.
        Assert.InRange(soft.AlphaAt(48.25f, 32), 100, 145);
    }

    [Fact]
    public void Layers_composite_source_over_in_drawing_order()
    {
        var image = BakedImage.Draw(c =>
        {
            c.Circle(24, 32, 12, Red);
            c.Circle(40, 32, 12, Blue.WithAlpha(0.5f));
            c.Circle(32, 10, 6, Red.WithAlpha(0.5f));
        });

        // Half blue over opaque red; half blue alone; half red alone keeps its colour with half alpha (straight alpha).
        var overlap = image.At(32, 32);
        Assert.InRange(overlap.R, 126, 129);
        Assert.InRange(overlap.B, 126, 129);
        Assert.Equal(255, overlap.A);
        Assert.Equal((0, 0, 255), Rgb(image.At(48, 32)));
        Assert.InRange(image.AlphaAt(48, 32), 126, 129);
        Assert.Equal((255, 0, 0), Rgb(image.At(32, 10)));
        Assert.InRange(image.AlphaAt(32, 10), 126, 129);
    }

    [Fact]
    public void Eraser_removes_what_was_drawn_under_it()
    {
        // A bite out of the right side of an apple.
        var image = BakedImage.Draw(c =>
        {
            c.Circle(32, 32, 20, Red);
            c.Circle(52, 32, 8, Paint.Eraser);
        });

        // The bite spans x = 44 to 60 and the apple ends at 52, so 48 lies in both, while 40 is
        // out of the eraser's reach.
        Assert.Equal(0, image.AlphaAt(48, 32));
        Assert.Equal(255, image.AlphaAt(40, 32));
        Assert.Equal(255, image.AlphaAt(32, 16));
    }

    [Fact]
    public void Transparent_pixels_carry_the_colour_of_the_nearby_edge()
    {
        // Filtering and mipmaps average straight colours, so a black surround would fringe every edge.
        var image = BakedImage.Draw(c => c.Circle(32, 32, 10, Blue));

        var beside = image.At(44, 32);
        var far = image.At(1, 1);

        // The first point is 2 units outside the disc and the second is in the far corner. Both
        // must be fully clear and still hold blue, so the colour has to fill the whole canvas.
        Assert.Equal((0, 0, 255, 0), beside);
        Assert.Equal((0, 0, 255, 0), far);
    }

    private static (byte R, byte G, byte B) Rgb((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B);

    /// <summary>
    /// Counts the pixels of the middle row that are neither clear nor opaque, which measures the
    /// width of the blended edges in pixels.
    /// </summary>
    private static int PartialPixelsAcrossTheMiddle(BakedImage image)
    {
        var count = 0;
        var row = image.Height / 2;
        for (var x = 0; x < image.Width; x++)
        {
            // The half steps aim at pixel centres, since At truncates: a point on a pixel's border
            // could round down into its neighbour.
            var a = image.AlphaAt((x + 0.5f) / image.Resolution, (row + 0.5f) / image.Resolution);
            if (a is > 0 and < 255)
            {
                count++;
            }
        }

        return count;
    }
}
