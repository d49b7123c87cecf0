/*
 * Paints the fixed draw list of GameFrame, scaled to whatever window size the caller passes. The
 * constructor encodes the labels once, and Draw then works out the letterboxed view, clips to it
 * and walks the items in order, so later ones cover earlier ones. Sprites go straight to Raylib,
 * while pies and labels have their own helpers. Draw has to run between BeginDrawing and
 * EndDrawing with the window open, and the caller keeps ownership of the font and textures and
 * unloads them.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Forkful.Reference;

/// <summary>Draws the level frame of <see cref="GameFrame"/> into the window's 9:16 view, letterboxed as the game does.</summary>
internal sealed class FramePainter
{
    private const float ViewUnits = 10f;
    private const float RecordedHeight = 960f;

    private static readonly Color Bars = new(34, 24, 20, 255);
    private static readonly Color Background = new(250, 236, 214, 255);

    private readonly Font _font;
    /// <summary>
    /// Indexed by DrawItem.Texture, so the order must match GameFrame.TextureSizes.
    /// </summary>
    private readonly Texture2D[] _textures;
    /// <summary>
    /// Runs parallel to GameFrame.Items, and ends in a zero byte because the native text calls read
    /// up to one.
    /// </summary>
    private readonly byte[][] _texts;

    /// <summary>Draws with this font and these textures; the labels' text is encoded once.</summary>
    public FramePainter(Font font, Texture2D[] textures)
    {
        _font = font;
        _textures = textures;
        _texts = Array.ConvertAll(GameFrame.Items, item => Encoding.UTF8.GetBytes(item.Text + "\0"));
    }

    /// <summary>Fills a window of this size: bars, the view's background, then every item, clipped to the view.</summary>
    public void Draw(int frame, int windowWidth, int windowHeight)
    {
        Raylib.ClearBackground(Bars);
        var (x, y, width, height) = Letterbox(windowWidth, windowHeight);
        // A window of zero width or height leaves no view, so just the bars' colour is cleared.
        if (width <= 0 || height <= 0)
        {
            return;
        }

        Raylib.DrawRectangle(x, y, width, height, Background);
        Raylib.BeginScissorMode(x, y, width, height);
        var pixelsPerUnit = height / ViewUnits;
        // Sizes were recorded at 960 pixels tall: in a view 1024 tall, 77 becomes about 82.
        var sizeScale = height / RecordedHeight;
        var middle = new Vector2(x + (width / 2f), y + (height / 2f));
        var items = GameFrame.Items;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            // World y points up and screen y down, hence the minus: in a 960-pixel view, y = -4.35
            // lands 417.6 pixels below the middle.
            var centre = middle + (new Vector2(item.X, -item.Y) * pixelsPerUnit);
            var w = item.Width * sizeScale;
            var h = item.Height * sizeScale;
            switch (item.Kind)
            {
                case DrawKind.Sprite:
                    var texture = _textures[item.Texture];
                    Raylib.DrawTexturePro(
                        texture,
                        new Rectangle(0f, 0f, texture.Width, texture.Height),
                        new Rectangle(centre.X, centre.Y, w, h),
                        new Vector2(w / 2f, h / 2f),
                        -item.Degrees,
                        item.Tint);
                    break;
                case DrawKind.Pie:
                    // The fill creeps round, as a level's timer ring does.
                    DrawPie(_textures[item.Texture], centre, w, h, item.Fill * (1f - ((frame % 600) / 1200f)));
                    break;
                case DrawKind.Label:
                    DrawLabel(_texts[i], item.Alignment, centre, h);
                    break;
            }
        }

        Raylib.EndScissorMode();
    }

    private static (int X, int Y, int Width, int Height) Letterbox(int windowWidth, int windowHeight)
    {
        // Cross-multiplied in long, which avoids both rounding and overflow. The added 8 and 4
        // round to the nearest pixel: 1280×1024 gives a 576-wide view at x = 352.
        if ((long)windowWidth * 16 >= (long)windowHeight * 9)
        {
            var width = Math.Min(windowWidth, (int)((((long)windowHeight * 9) + 8) / 16));
            return ((windowWidth - width) / 2, 0, width, windowHeight);
        }

        var height = Math.Min(windowHeight, (int)((((long)windowWidth * 16) + 4) / 9));
        return (0, (windowHeight - height) / 2, windowWidth, height);
    }

    /// <summary>The texture cut to a pie clockwise from 12 o'clock, as a fan of triangles from its centre.</summary>
    private static void DrawPie(Texture2D texture, Vector2 centre, float width, float height, float fill)
    {
        const int Segments = 6;
        // Written negated so that NaN is turned away along with zero and negative fills.
        if (!(fill > 0f))
        {
            return;
        }

        // Makes room for all 24 vertices first, so the batch is not flushed halfway through the
        // fan.
        Rlgl.CheckRenderBatchLimit(Segments * 4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        for (var i = 0; i < Segments; i++)
        {
            var a0 = MathF.Tau * fill * i / Segments;
            var a1 = MathF.Tau * fill * (i + 1) / Segments;
            Corner(centre, width, height, 0.5f, 0.5f);
            Corner(centre, width, height, 0.5f + (0.5f * MathF.Sin(a0)), 0.5f - (0.5f * MathF.Cos(a0)));
            Corner(centre, width, height, 0.5f + (0.5f * MathF.Sin(a1)), 0.5f - (0.5f * MathF.Cos(a1)));
            // Repeating the last corner collapses the quad into a triangle. The corners run
            // clockwise on screen, so back-face culling must stay disabled, as Program does before
            // drawing.
            Corner(centre, width, height, 0.5f + (0.5f * MathF.Sin(a1)), 0.5f - (0.5f * MathF.Cos(a1)));
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector2 centre, float width, float height, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        // Position and texture coordinate come from the same u and v, so the image is cut, not
        // stretched.
        Rlgl.Vertex2f(centre.X + ((u - 0.5f) * width), centre.Y + ((v - 0.5f) * height));
    }

    private unsafe void DrawLabel(byte[] text, Alignment alignment, Vector2 centre, float size)
    {
        fixed (byte* utf8 = text)
        {
            // Size and spacing must equal those passed to DrawTextEx, or the alignment drifts.
            var measured = Raylib.MeasureTextEx(_font, (sbyte*)utf8, size, 0f);
            var originX = alignment switch
            {
                Alignment.Left => 0f,
                Alignment.Right => measured.X,
                _ => measured.X / 2f,
            };
            Raylib.DrawTextEx(_font, (sbyte*)utf8, new Vector2(centre.X - originX, centre.Y - (measured.Y / 2f)), size, 0f, Color.White);
        }
    }
}
