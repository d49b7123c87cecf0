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
        var layout = ScreenLayout.Of(width, height, banner: true);

        Assert.Equal(new ViewRect(x, y, viewWidth, viewHeight), layout.View);
        Assert.Equal(new ViewRect(x, y + viewHeight, viewWidth, strip), layout.Banner);
        Assert.True(layout.Banner.Y + layout.Banner.Height <= height);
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
        var layout = ScreenLayout.Of(width, height, banner: true);

        Assert.True(layout.View.Y + layout.View.Height + layout.Banner.Height <= Math.Max(0, height));
    }

    [Theory]
    [InlineData(0, 540, 960, 1035)]
    [InlineData(2160, 540, 960, 1035)]
    [InlineData(1150, 540, 960, 1035)]
    [InlineData(1024, 480, 853, 920)]
    [InlineData(768, 360, 640, 690)]
    [InlineData(10, 4, 7, 8)]
    public void The_default_window_grows_by_the_strip_when_a_banner_shows_and_fits_a_short_screen(int screenHeight, int width, int viewHeight, int grownHeight)
    {
        var plain = ScreenLayout.DefaultWindow(banner: false, screenHeight);
        var grown = ScreenLayout.DefaultWindow(banner: true, screenHeight);

        Assert.Equal(((width, viewHeight), (width, grownHeight)), (plain, grown));
        Assert.True(screenHeight == 0 || grownHeight <= Math.Max(1, screenHeight * ScreenLayout.ScreenShare));
        Assert.Equal(new ViewRect(0, 0, width, viewHeight), ScreenLayout.Of(grown.Width, grown.Height, banner: true).View);
    }
}
