using Raylib_cs;

namespace Forkful.Reference;

/// <summary>One thing drawn in a frame: sizes in pixels of a 540×960 view, positions in the game's world units (10 to the view's height).</summary>
internal readonly record struct DrawItem(
    DrawKind Kind,
    int Texture,
    float Width,
    float Height,
    float Degrees,
    float X,
    float Y,
    Color Tint,
    float Fill,
    string Text,
    Alignment Alignment)
{
    /// <summary>A textured quad.</summary>
    public static DrawItem Sprite(int texture, float width, float height, float degrees, float x, float y, Color tint) =>
        new(DrawKind.Sprite, texture, width, height, degrees, x, y, tint, 1f, "", Alignment.Center);

    /// <summary>A texture cut to a pie filled to <paramref name="fill"/>.</summary>
    public static DrawItem Pie(int texture, float width, float height, float fill, float x, float y) =>
        new(DrawKind.Pie, texture, width, height, 0f, x, y, Color.White, fill, "", Alignment.Center);

    /// <summary>A line of text <paramref name="size"/> pixels tall.</summary>
    public static DrawItem Label(string text, float size, float x, float y, Alignment alignment) =>
        new(DrawKind.Label, -1, size, size, 0f, x, y, Color.White, 1f, text, alignment);
}
