/*
 * Checks how the portrait view is fitted into a window and how window points relate to it. Sizes
 * follow 540 by 960: a 900 by 700 window gets a view 700 × 540 / 960 = 393.75, so 394, wide, with
 * (900 − 394) / 2 = 253 left of it.
 */
using System.Numerics;
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class ViewRectTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(900, 700, 253, 0, 394, 700)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(400, 1000, 0, 144, 400, 711)]
    [InlineData(541, 960, 0, 0, 540, 960)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void Letterbox_fits_the_largest_centred_portrait_view(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new ViewRect(x, y, width, height), ViewRect.Letterbox(windowWidth, windowHeight));

    [Theory]
    [InlineData(0, 960)]
    [InlineData(540, 0)]
    [InlineData(-5, 100)]
    public void A_window_with_no_area_has_an_empty_view(int windowWidth, int windowHeight) =>
        Assert.True(ViewRect.Letterbox(windowWidth, windowHeight).IsEmpty);

    /// <summary>
    /// The view spans x 253 to 647 and y 0 to 700. Its left and top edges belong to it, its right
    /// and bottom edges do not.
    /// </summary>
    [Theory]
    [InlineData(253f, 0f, true)]
    [InlineData(646.9f, 699.9f, true)]
    [InlineData(252.9f, 350f, false)]
    [InlineData(647f, 350f, false)]
    [InlineData(400f, 700f, false)]
    [InlineData(400f, -0.1f, false)]
    public void Only_points_on_the_view_count_not_those_on_the_bars(float x, float y, bool inside) =>
        Assert.Equal(inside, ViewRect.Letterbox(900, 700).Contains(new Vector2(x, y)));

    [Fact]
    public void Window_points_become_view_pixels_from_the_views_top_left()
    {
        var view = ViewRect.Letterbox(400, 1000);

        // The view starts at y 144, so window y 164 becomes 20.
        Assert.Equal(new Vector2(10f, 20f), view.ToView(new Vector2(10f, 164f)));
        Assert.Equal(new Vector2(400f, 711f), view.Size);
    }
}
