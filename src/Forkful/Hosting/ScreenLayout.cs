namespace Forkful.Hosting;

/// <summary>
/// Where the view and the banner's strip lie in the window. While a banner is up the strip sits right under
/// the 9:16 view, as tall as <see cref="BannerFraction"/> of the view, and the two together are letterboxed
/// and centred: the view stays whole and nothing covers what the game draws.
/// </summary>
/// <param name="View">The game's view.</param>
/// <param name="Banner">The banner's strip under it; empty when no banner is up.</param>
internal readonly record struct ScreenLayout(ViewRect View, ViewRect Banner)
{
    /// <summary>The strip's height as a share of the view's.</summary>
    public const float BannerFraction = 0.078f;

    /// <summary>The window's default width.</summary>
    public const int DefaultWidth = 540;

    /// <summary>The view's height in the default window.</summary>
    public const int DefaultViewHeight = 960;

    /// <summary>The strip's height under a view of the given height.</summary>
    public static int StripHeight(int viewHeight) => (int)MathF.Round(viewHeight * BannerFraction);

    /// <summary>The default window: the default view, and the strip under it when a banner will show.</summary>
    public static (int Width, int Height) DefaultWindow(bool banner) =>
        (DefaultWidth, DefaultViewHeight + (banner ? StripHeight(DefaultViewHeight) : 0));

    /// <summary>The layout of a window, with or without the banner's strip.</summary>
    public static ScreenLayout Of(int windowWidth, int windowHeight, bool banner)
    {
        if (!banner)
        {
            return new ScreenLayout(ViewRect.Letterbox(windowWidth, windowHeight), default);
        }

        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return default;
        }

        // The tallest view whose strip still fits under it.
        var room = (int)(windowHeight / (1f + BannerFraction));
        while (room + 1 + StripHeight(room + 1) <= windowHeight)
        {
            room++;
        }

        while (room > 0 && room + StripHeight(room) > windowHeight)
        {
            room--;
        }

        var view = ViewRect.Letterbox(windowWidth, room);
        if (view.IsEmpty)
        {
            return new ScreenLayout(ViewRect.Letterbox(windowWidth, windowHeight), default);
        }

        var strip = StripHeight(view.Height);
        var top = (windowHeight - view.Height - strip) / 2;
        return new ScreenLayout(view with { Y = top }, new ViewRect(view.X, top + view.Height, view.Width, strip));
    }
}
