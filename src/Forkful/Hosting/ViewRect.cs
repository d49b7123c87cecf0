using System.Numerics;

namespace Forkful.Hosting;

/// <summary>Where the portrait view lies in the window, in window pixels; the rest of the window is letterbox bars.</summary>
internal readonly record struct ViewRect(int X, int Y, int Width, int Height)
{
    /// <summary>The view's width to height: a phone held upright.</summary>
    public const int AspectWidth = 9;

    /// <summary>The view's height for <see cref="AspectWidth"/>.</summary>
    public const int AspectHeight = 16;

    /// <summary>True when the window has no room for a view (minimised, say).</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The view's size in pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest 9:16 view that fits the window, centred; the spare width or height becomes bars.</summary>
    public static ViewRect Letterbox(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return default;
        }

        int width, height;
        if ((long)windowWidth * AspectHeight >= (long)windowHeight * AspectWidth)
        {
            // Wider than 9:16: full height, bars left and right.
            height = windowHeight;
            width = Math.Min(windowWidth, (int)((((long)height * AspectWidth) + (AspectHeight / 2)) / AspectHeight));
        }
        else
        {
            // Taller than 9:16: full width, bars above and below.
            width = windowWidth;
            height = Math.Min(windowHeight, (int)((((long)width * AspectHeight) + (AspectWidth / 2)) / AspectWidth));
        }

        return new ViewRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>True when a window point lies on the view rather than on a bar.</summary>
    public bool Contains(Vector2 windowPoint) =>
        windowPoint.X >= X && windowPoint.X < X + Width && windowPoint.Y >= Y && windowPoint.Y < Y + Height;

    /// <summary>A window point in view pixels, origin at the view's top-left.</summary>
    public Vector2 ToView(Vector2 windowPoint) => windowPoint - new Vector2(X, Y);
}
