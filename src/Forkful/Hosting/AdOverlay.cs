/*
 * Paints one frame of whatever an AdScreen currently holds, keeping no state between frames beyond
 * the font it was given. Draw chooses a single picture: a full-screen ad wins, and the banner is
 * considered only when there is none. Both full-screen paths first paint over the whole window,
 * then add the header and the body, and finish with DrawClose so that the button lies on top. All
 * text goes through Centred or Text, which derive letter spacing from the text size. Progress and
 * countdowns are read from the screen, so nothing here advances time.
 */
using System.Globalization;
using System.Numerics;
using Forkful.Ads;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Forkful.Hosting;

/// <summary>
/// Draws what the simulated ad service shows: the banner in its own strip under the view, and a full-screen ad
/// over the whole window with its close button (a rewarded video with its countdown, a video interstitial
/// with the seconds until it can be closed).
/// Laid out in fractions of the view's width, so it scales with the window.
/// </summary>
internal sealed class AdOverlay(HostFont font)
{
    private static readonly RaylibColor BannerBack = new(32, 50, 58, 255);
    private static readonly RaylibColor BannerEdge = new(70, 98, 108, 255);
    private static readonly RaylibColor Badge = new(255, 197, 61, 255);
    private static readonly RaylibColor BadgeInk = new(40, 30, 10, 255);
    private static readonly RaylibColor Screen = new(20, 26, 38, 255);
    private static readonly RaylibColor Card = new(255, 122, 61, 255);
    private static readonly RaylibColor CardLight = new(255, 214, 170, 255);
    private static readonly RaylibColor Video = new(34, 44, 66, 255);
    private static readonly RaylibColor VideoStripe = new(52, 66, 96, 255);
    private static readonly RaylibColor Accent = new(88, 214, 141, 255);
    private static readonly RaylibColor Muted = new(170, 180, 196, 255);
    /// <summary>
    /// Alpha 40 of 255 lets the ad show through the button's disc; the other colours here are
    /// opaque, and Screen has to be for it to hide the world.
    /// </summary>
    private static readonly RaylibColor CloseBack = new(255, 255, 255, 40);

    /// <summary>The close button of a full-screen ad, top right of the view, in window pixels.</summary>
    public static Rectangle CloseButton(ViewRect view)
    {
        // Both lengths follow the view's width alone: a view 1000 wide at X 0 gets a 110 pixel
        // square from 850 to 960, 40 below the view's top. DrawClose takes its place from here
        // too, so a change moves the drawn button along with the rectangle callers get.
        var size = view.Width * 0.11f;
        var margin = view.Width * 0.04f;
        return new Rectangle(view.X + view.Width - margin - size, view.Y + margin, size, size);
    }

    /// <summary>Draws the screen's ads; call after the world has been drawn, inside the frame. <paramref name="reward"/> says what a rewarded video gives.</summary>
    public void Draw(AdScreen screen, ScreenLayout layout, int windowWidth, int windowHeight, string? reward)
    {
        var view = layout.View;
        if (view.IsEmpty)
        {
            return;
        }

        switch (screen.InView)
        {
            // Returning from each full-screen case keeps the banner from being drawn over the ad,
            // which has already covered the strip.
            case FullScreenAd.Interstitial:
                DrawInterstitial(screen, view, windowWidth, windowHeight);
                return;
            case FullScreenAd.Rewarded:
                DrawRewarded(screen, view, windowWidth, windowHeight, reward);
                return;
        }

        if (screen.BannerStrip && !layout.Banner.IsEmpty)
        {
            DrawBanner(layout.Banner, screen.Banner);
        }
    }

    private void DrawBanner(ViewRect place, bool loaded)
    {
        var strip = new Rectangle(place.X, place.Y, place.Width, place.Height);
        // Everything in the strip is sized from its height, not its width. At 100 high the badge
        // runs from 25 to 87 and the text starts at 117, while the button is placed from the right
        // edge and leaves a gap of 30.
        var h = strip.Height;
        Raylib.DrawRectangleRec(strip, BannerBack);
        if (!loaded)
        {
            // The strip is kept while the banner loads, so the view does not jump when it comes.
            return;
        }

        // At least one pixel, since 4% of a strip lower than 25 would be thinner than that.
        Raylib.DrawRectangleRec(new Rectangle(strip.X, strip.Y, strip.Width, MathF.Max(1f, h * 0.04f)), BannerEdge);

        var badge = new Rectangle(strip.X + (h * 0.25f), strip.Y + (h * 0.3f), h * 0.62f, h * 0.4f);
        Raylib.DrawRectangleRounded(badge, 0.4f, 6, Badge);
        Centred("AD", new Vector2(badge.X + (badge.Width / 2f), badge.Y + (badge.Height / 2f)), h * 0.28f, BadgeInk);

        var left = badge.X + badge.Width + (h * 0.3f);
        Text("Sample banner", new Vector2(left, strip.Y + (h * 0.2f)), h * 0.32f, RaylibColor.White);
        Text("simulated ad service", new Vector2(left, strip.Y + (h * 0.56f)), h * 0.22f, Muted);

        var button = new Rectangle(strip.X + strip.Width - (h * 1.9f), strip.Y + (h * 0.25f), h * 1.6f, h * 0.5f);
        Raylib.DrawRectangleRounded(button, 0.5f, 8, Accent);
        Centred("OPEN", new Vector2(button.X + (button.Width / 2f), button.Y + (button.Height / 2f)), h * 0.26f, BadgeInk);
    }

    private void DrawInterstitial(AdScreen screen, ViewRect view, int windowWidth, int windowHeight)
    {
        // One hundredth of the view's width. Sizes and sideways offsets are mostly in this unit,
        // while the main blocks are placed down the view by fractions of its height.
        var u = view.Width / 100f;
        // Fills the window rather than the view, so the bars around the view and the banner strip
        // are hidden too.
        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, Screen);
        Header(view, screen.IsVideo ? "Video interstitial" : "Interstitial");

        var card = new Rectangle(view.X + (12 * u), view.Y + (view.Height * 0.22f), 76 * u, view.Height * 0.44f);
        Raylib.DrawRectangleRounded(card, 0.12f, 12, Card);
        var centre = new Vector2(card.X + (card.Width / 2f), card.Y + (card.Height * 0.38f));
        Raylib.DrawCircleV(centre, 17 * u, CardLight);
        // A smaller disc in the card's own colour turns the light one into a ring from 11 to 17
        // units.
        Raylib.DrawCircleV(centre, 11 * u, Card);
        Centred("Sample Ad", new Vector2(centre.X, card.Y + (card.Height * 0.75f)), 9 * u, RaylibColor.White);
        Centred("a full-screen ad between levels", new Vector2(centre.X, card.Y + (card.Height * 0.88f)), 4.2f * u, CardLight);

        var footer = screen.SecondsLeft is { } left ? $"closes in {Seconds(left)}" : "stays until closed";
        Centred(footer, new Vector2(view.X + (view.Width / 2f), view.Y + (view.Height * 0.78f)), 5 * u, Muted);
        DrawClose(view, null, screen.CloseIn);
    }

    private void DrawRewarded(AdScreen screen, ViewRect view, int windowWidth, int windowHeight, string? reward)
    {
        var u = view.Width / 100f;
        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, Screen);
        Header(view, "Rewarded video");

        // The "video": a frame whose stripes move as it plays, and a bar of how much has run.
        var frame = new Rectangle(view.X + (6 * u), view.Y + (view.Height * 0.2f), 88 * u, 88 * u * 9f / 16f);
        // The frame is 16:9, 88 by 49.5 units, with 6 units free on either side.
        Raylib.DrawRectangleRounded(frame, 0.06f, 8, Video);
        Raylib.BeginScissorMode((int)frame.X, (int)frame.Y, (int)frame.Width, (int)frame.Height);
        // Watched is used as a fraction from 0 to 1, so the stripes travel two frame widths over
        // the whole video.
        var shift = screen.Watched * frame.Width * 2f;
        for (var x = -frame.Height; x < frame.Width + frame.Height; x += 12 * u)
        {
            // The remainder brings a stripe that has passed the right side back in at the left.
            // Each one leans across by the frame's height, so it restarts that far left of the
            // frame; the scissor cuts off what lies outside.
            var at = frame.X + ((x + shift) % (frame.Width + (2 * frame.Height))) - frame.Height;
            Raylib.DrawLineEx(new Vector2(at, frame.Y + frame.Height), new Vector2(at + frame.Height, frame.Y), 4 * u, VideoStripe);
        }

        Raylib.EndScissorMode();
        var play = new Vector2(frame.X + (frame.Width / 2f), frame.Y + (frame.Height / 2f));
        // The corners run counter-clockwise (top, bottom, tip), as raylib needs; in the other
        // order the triangle would not show.
        Raylib.DrawTriangle(play + new Vector2(-4 * u, -6 * u), play + new Vector2(-4 * u, 6 * u), play + new Vector2(7 * u, 0f), CardLight);
        var bar = new Rectangle(frame.X, frame.Y + frame.Height + (2 * u), frame.Width, 1.6f * u);
        Raylib.DrawRectangleRec(bar, VideoStripe);
        Raylib.DrawRectangleRec(bar with { Width = bar.Width * screen.Watched }, Accent);

        if (reward is not null)
        {
            // As large as fits across the video's frame, whatever the language.
            var size = 6 * u;
            // Width grows in step with size because the spacing does too, so one division gives
            // the fit: a text 110 units wide in the 88 unit frame drops from size 6 to 4.8.
            var width = Raylib.MeasureTextEx(font.Font, reward, size, size * font.SpacingPerSize).X;
            Centred(reward, new Vector2(view.X + (view.Width / 2f), view.Y + (view.Height * 0.535f)), width > frame.Width ? size * frame.Width / width : size, Badge);
        }

        // The countdown: a ring that empties towards the reward, with the seconds left inside.
        var ring = new Vector2(view.X + (view.Width / 2f), view.Y + (view.Height * 0.66f));
        Raylib.DrawRing(ring, 13 * u, 16 * u, 0f, 360f, 64, VideoStripe);
        // Angle -90 is the top of the ring. With a quarter watched the arc ends at 180, leaving
        // 270 degrees; at the end nothing is left.
        Raylib.DrawRing(ring, 13 * u, 16 * u, -90f, -90f + (360f * (1f - screen.Watched)), 64, Accent);
        var left = screen.SecondsLeft ?? 1;
        Centred(left.ToString(CultureInfo.InvariantCulture), ring, 14 * u, RaylibColor.White);
        Centred($"reward in {Seconds(left)}", new Vector2(ring.X, ring.Y + (22 * u)), 5.5f * u, RaylibColor.White);
        Centred("watch to the end to earn it", new Vector2(ring.X, ring.Y + (29 * u)), 4 * u, Muted);
        // A wait of zero shows the cross from the first frame, with the note under it.
        DrawClose(view, "no reward", 0f);
    }

    private void Header(ViewRect view, string kind)
    {
        var u = view.Width / 100f;
        var badge = new Rectangle(view.X + (5 * u), view.Y + (5.5f * u), 10 * u, 6 * u);
        Raylib.DrawRectangleRounded(badge, 0.4f, 6, Badge);
        Centred("AD", new Vector2(badge.X + (badge.Width / 2f), badge.Y + (badge.Height / 2f)), 4 * u, BadgeInk);
        Text(kind, new Vector2(badge.X + badge.Width + (3 * u), badge.Y + (0.6f * u)), 4.6f * u, Muted);
    }

    /// <summary>
    /// While closeIn is above zero a number replaces the cross and the note is left out.
    /// </summary>
    private void DrawClose(ViewRect view, string? note, float closeIn)
    {
        var button = CloseButton(view);
        var centre = new Vector2(button.X + (button.Width / 2f), button.Y + (button.Height / 2f));
        var r = button.Width / 2f;
        Raylib.DrawCircleV(centre, r, CloseBack);
        // Rounded up, so 2.1 shows 3 and 0.2 still shows 1: the number never reads 0 while the ad
        // cannot be closed.
        if (closeIn > 0f)
        {
            // Not closable yet: the whole seconds until it is, where the cross will be.
            Centred(((int)MathF.Ceiling(closeIn)).ToString(CultureInfo.InvariantCulture), centre, r * 0.9f, Muted);
            return;
        }

        // Half the cross's extent along each axis, which keeps its ends inside the disc.
        var arm = r * 0.42f;
        Raylib.DrawLineEx(centre - new Vector2(arm, arm), centre + new Vector2(arm, arm), r * 0.16f, RaylibColor.White);
        Raylib.DrawLineEx(centre + new Vector2(-arm, arm), centre + new Vector2(arm, -arm), r * 0.16f, RaylibColor.White);
        if (note is not null)
        {
            Centred(note, new Vector2(centre.X, button.Y + button.Height + (r * 0.45f)), r * 0.5f, Muted);
        }
    }

    /// <summary>
    /// Only 1 takes the singular; 0 reads "0 seconds".
    /// </summary>
    private static string Seconds(int seconds) => seconds == 1 ? "1 second" : $"{seconds.ToString(CultureInfo.InvariantCulture)} seconds";

    private void Text(string text, Vector2 topLeft, float size, RaylibColor color) =>
        Raylib.DrawTextEx(font.Font, text, topLeft, size, size * font.SpacingPerSize, color);

    private void Centred(string text, Vector2 centre, float size, RaylibColor color)
    {
        // Measuring and drawing must share this spacing, or the text would sit off centre. Half
        // the measured size is taken off both ways: a text 100 by 20 around (200, 50) starts at
        // (150, 40).
        var spacing = size * font.SpacingPerSize;
        var measured = Raylib.MeasureTextEx(font.Font, text, size, spacing);
        Raylib.DrawTextEx(font.Font, text, centre - (measured / 2f), size, spacing, color);
    }
}
