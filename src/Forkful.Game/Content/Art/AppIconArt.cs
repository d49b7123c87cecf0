using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>The application's icon: the game's apple on a warm orange tile, for the window and the desktop's menus.</summary>
public static class AppIconArt
{
    /// <summary>The icon's side in drawing units.</summary>
    public const int Size = 128;

    /// <summary>The icon, baked at any size by its resolution (pixels per unit).</summary>
    public static Sprite Icon { get; } = new("app-icon", Size, Size, Draw);

    private static void Draw(SpriteCanvas c)
    {
        c.RoundedRect(10, 12, 108, 108, 26, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.RoundedRect(10, 8, 108, 108, 26, Outlined(Paint.Linear(ArtPalette.Orange, ArtPalette.OrangeDark), 4));
        c.Ellipse(64, 28, 40, 13, Paint.Linear(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.02f)));

        // The apple as the plates serve it, a little smaller, in the tile's middle.
        c.PushTransform(20, 16, 0f, 0.7f);
        GoodFoodDrawings.Apple(c);
        c.PopTransform();
    }
}
