/*
 * Checks the pictures of the art classes by their pixels: that each one shows up, stays inside its
 * canvas and has a name of its own, and that good food can be told from bad by colour. Pixels are
 * baked at half resolution as four bytes each, red, green, blue and alpha, row by row. For the
 * colour check, Measure reduces a picture to three figures using the hue from Hsv, and the test
 * compares the averages of the two food tables.
 */
using Forkful.Engine.Rendering;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;

namespace Forkful.Tests.Content;

public sealed class ArtTests
{
    // Baked small: the checks are about coverage and colour, not detail.
    private const float Resolution = 0.5f;

    public static TheoryData<string> SpriteKeys => [.. ContentSprites.All.Keys];

    [Theory]
    [MemberData(nameof(SpriteKeys))]
    public void Every_picture_bakes_to_a_visible_image_that_stays_inside_its_canvas(string key)
    {
        var sprite = ContentSprites.All[key];
        var pixels = sprite.Rasterize(Resolution, out var width, out var height);

        // Partly transparent pixels count in proportion: alpha 128 adds about half a pixel to the
        // coverage.
        var covered = 0.0;
        var edge = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = pixels[(((y * width) + x) * 4) + 3];
                covered += alpha / 255.0;
                if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
                {
                    // Only the outermost ring of pixels counts, and the highest alpha found there
                    // decides.
                    edge = Math.Max(edge, alpha);
                }
            }
        }

        Assert.True(covered / (width * height) > 0.1, $"{key} covers only {covered / (width * height):P0} of its canvas");
        if (!ContentSprites.FullBleed.Contains(sprite))
        {
            // The host draws a picture centred at the size the scene gives: anything at the edge is cut off.
            Assert.True(edge <= 16, $"{key} is cut off at its canvas edge (alpha {edge})");
        }
    }

    [Fact]
    public void Picture_names_are_unique()
    {
        var names = ContentSprites.All.Values.Select(s => s.Name).ToList();

        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Food_tables_have_eleven_distinct_named_pictures_each()
    {
        Assert.Equal(Foods.GoodCount, FoodArt.Good.Length);
        Assert.Equal(Foods.BadCount, FoodArt.Bad.Length);
        Assert.Equal(FoodArt.Good.Length, FoodArt.GoodNames.Length);
        Assert.Equal(FoodArt.Bad.Length, FoodArt.BadNames.Length);
        // 11 good and 11 bad names make 22 only if none repeats within a table or across the two.
        Assert.Equal(22, FoodArt.GoodNames.Concat(FoodArt.BadNames).Distinct(StringComparer.Ordinal).Count());
        Assert.DoesNotContain(FoodArt.Unused, FoodArt.Good.Concat(FoodArt.Bad));
    }

    [Fact]
    public void Good_food_is_warm_and_vivid_and_bad_food_is_murky()
    {
        var good = FoodArt.Good.Select(Measure).ToList();
        var bad = FoodArt.Bad.Select(Measure).ToList();

        // A player sorts the plate by colour first: tasty food is mostly warm and saturated, spoiled food greenish, purple or grey.
        Assert.True(good.Average(m => m.Warm) > bad.Average(m => m.Warm) + 0.25, $"warm share: good {good.Average(m => m.Warm):0.00}, bad {bad.Average(m => m.Warm):0.00}");
        Assert.True(good.Average(m => m.Saturation) > bad.Average(m => m.Saturation) + 0.08, $"saturation: good {good.Average(m => m.Saturation):0.00}, bad {bad.Average(m => m.Saturation):0.00}");
        Assert.True(bad.Average(m => m.Cool) > good.Average(m => m.Cool) + 0.1, $"green-purple share: good {good.Average(m => m.Cool):0.00}, bad {bad.Average(m => m.Cool):0.00}");
    }

    /// <summary>Over the opaque pixels: the share that is a vivid warm hue, the mean saturation and the share that is a tinted green to purple.</summary>
    private static (double Warm, double Saturation, double Cool) Measure(Sprite sprite)
    {
        var pixels = sprite.Rasterize(Resolution, out _, out _);
        double count = 0, warm = 0, saturation = 0, cool = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Pixels below half opacity are left out of all three figures and of the divisor.
            if (pixels[i + 3] < 128)
            {
                continue;
            }

            var (hue, sat, value) = Hsv(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f);
            count++;
            saturation += sat;
            // A dark brown with hue 30, saturation 0.6 and value 0.4 is neither warm nor cool: it
            // is too dark for this test and its hue fails the next. It still counts in the
            // divisor, so the two shares need not add up to 1.
            if (sat > 0.45f && value > 0.55f && (hue < 65f || hue >= 320f))
            {
                warm++;
            }
            else if (sat > 0.2f && hue is >= 65f and < 320f)
            {
                cool++;
            }
        }

        // With no opaque pixel these are 0 / 0, NaN, which makes the comparisons in the test false
        // and so fails it.
        return (warm / count, saturation / count, cool / count);
    }

    /// <summary>
    /// Hue runs from 0 up to 360 degrees, saturation and value from 0 to 1; a grey has no hue and
    /// gets 0.
    /// </summary>
    private static (float Hue, float Saturation, float Value) Hsv(float r, float g, float b)
    {
        var max = MathF.Max(r, MathF.Max(g, b));
        var d = max - MathF.Min(r, MathF.Min(g, b));
        var hue = d == 0f ? 0f
            : max == r ? 60f * (((g - b) / d) % 6f)
            : max == g ? 60f * (((b - r) / d) + 2f)
            : 60f * (((r - g) / d) + 4f);
        // The % operator keeps the sign, so reds leaning to blue come out negative: (1, 0, 0.5)
        // gives -30, which becomes 330 and falls in the warm range.
        return (hue < 0f ? hue + 360f : hue, max > 0f ? d / max : 0f, max);
    }
}
