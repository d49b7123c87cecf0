/*
 * Checks how a window is shared between the game view and the banner strip below it. Expected
 * rectangles are in whole pixels, and without a banner the layout must equal the plain letterbox.
 */
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class ScreenLayoutTests
{
    [Theory]
    [InlineData(540, 1035, 0, 0, 540, 960, 75)]     // the default window with a banner: view and strip exactly
    [InlineData(540, 960, 19, 0, 501, 891, 69)]     // not grown: the view shrinks, whole, with the strip under it
    [InlineData(1920, 1080, 678, 0, 564, 1002, 78)]  // wide: bars left and right
    [InlineData(540, 1400, 0, 182, 540, 960, 75)]   // tall: the view and strip centred together
    public void The_banner_strip_lies_under_the_whole_view_and_both_fit_the_window(int width, int height, int x, int y, int viewWidth, int viewHeight, int strip)
    {
        // In the 1920 × 1080 row the view and strip fill the height, 1002 + 78, and the side bars
        // are (1920 - 564) / 2 = 678. The tall row leaves 365 pixels, of which 182 go above.
        var layout = ScreenLayout.Of(width, height, banner: true);

        Assert.Equal(new ViewRect(x, y, viewWidth, viewHeight), layout.View);
        Assert.Equal(new ViewRect(x, y + viewHeight, viewWidth, strip), layout.Banner);
        Assert.True(layout.Banner.Y + layout.Banner.Height <= height);
        // Whole pixels cannot keep the shape exactly; the error allowed equals one pixel of width.
        Assert.InRange(Math.Abs((ViewRect.AspectHeight * viewWidth) - (ViewRect.AspectWidth * viewHeight)), 0, ViewRect.AspectHeight);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 700)]
    public void Without_a_banner_the_view_is_the_plain_letterbox(int width, int height)
    {
        var layout = ScreenLayout.Of(width, height, banner: false);

        Assert.Equal(ViewRect.Letterbox(width, height), layout.View);
        Assert.True(layout.Banner.IsEmpty);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void A_window_too_small_for_a_strip_keeps_what_view_it_can(int width, int height)
    {
        // At such sizes only the fit is checked, not the shape or whether a strip remains.
        var layout = ScreenLayout.Of(width, height, banner: true);

        Assert.True(layout.View.Y + layout.View.Height + layout.Banner.Height <= Math.Max(0, height));
    }

    /// <summary>
    /// The view keeps its 540 × 960 and the strip adds 75 below.
    /// </summary>
    [Fact]
    public void The_default_window_grows_by_the_strip_when_a_banner_shows() =>
        Assert.Equal(((540, 960), (540, 1035)), (ScreenLayout.DefaultWindow(banner: false), ScreenLayout.DefaultWindow(banner: true)));
}
