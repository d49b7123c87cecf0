using System.Numerics;
using System.Text;
using Forkful.Engine;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Forkful.Hosting;

/// <summary>
/// Draws a world's renderers into the view: far to near by world z, each at its object's world pose,
/// through the main camera. Reuses its lists and buffers, so a steady frame allocates nothing.
/// </summary>
internal sealed class WorldPainter
{
    // Time a frame may spend uploading sprites baked ahead (at least one is uploaded when any is ready): with the
    // mip chains made on the CPU an upload takes about a millisecond, so a frame at 60 fps keeps most of its time.
    private const double UploadBudgetMilliseconds = 2.0;

    // And at most this many: the software GL does part of an upload's work at the swap, outside the budget's clock.
    private const int MostUploads = 4;

    private readonly SpriteTextures _textures;
    private readonly HostFont _font;
    private readonly DrawList _drawList = new();
    private readonly Vector2[] _pie = new Vector2[PieFan.MaxPoints];
    private readonly int _largestViewHeight;
    private byte[] _text = new byte[256];
    private int _preparedSceneLoads = -1;

    /// <summary>Paints with these textures and this font; sprites are baked for views up to <paramref name="largestViewHeight"/> pixels tall.</summary>
    public WorldPainter(SpriteTextures textures, HostFont font, int largestViewHeight)
    {
        _textures = textures;
        _font = font;
        _largestViewHeight = largestViewHeight;
    }

    /// <summary>
    /// Collects and sorts what is to be drawn and bakes the sprites it shows that are not uploaded yet; the sprites of
    /// hidden renderers and of a new scene's templates are left to the textures' worker, so they are ready when they
    /// show without holding this frame up. Call before drawing begins.
    /// </summary>
    public void Prepare(World world)
    {
        _textures.UploadReady(UploadBudgetMilliseconds, MostUploads);
        _drawList.Collect(world);
        var largestPixelsPerUnit = _largestViewHeight / (2f * (world.MainCamera?.OrthographicSize ?? 5f));
        if (world.SceneLoads != _preparedSceneLoads)
        {
            // A new scene: what its templates show is baked ahead, so the first copy does not stall a frame.
            _preparedSceneLoads = world.SceneLoads;
            for (var i = 0; i < world.Templates.Count; i++)
            {
                PrefetchTemplate(world.Templates[i], largestPixelsPerUnit);
            }
        }

        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (SpriteCatalog.Shown(r, largestPixelsPerUnit) is { } item && !_textures.Has(item.Sprite))
            {
                if (DrawList.Shows(r))
                {
                    _textures.Request(item.Sprite, item.Shown);
                }
                else
                {
                    _textures.Prefetch(item.Sprite, item.Shown);
                }
            }
        }

        _textures.BakePending();
    }

    private void PrefetchTemplate(GameObject template, float largestPixelsPerUnit)
    {
        var components = template.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer r && SpriteCatalog.Shown(r, largestPixelsPerUnit) is { } item && !_textures.Has(item.Sprite))
            {
                _textures.Prefetch(item.Sprite, item.Shown);
            }
        }

        for (var i = 0; i < template.Transform.ChildCount; i++)
        {
            PrefetchTemplate(template.Transform.GetChild(i).GameObject, largestPixelsPerUnit);
        }
    }

    /// <summary>Fills the window: bars, the camera's background over the view, then what <see cref="Prepare"/> collected.</summary>
    public void Draw(World world, ViewRect view)
    {
        Raylib.ClearBackground(HostColors.Bars);
        if (view.IsEmpty)
        {
            return;
        }

        var camera = world.MainCamera;
        Raylib.DrawRectangle(view.X, view.Y, view.Width, view.Height, camera is null ? HostColors.Opaque(Engine.Color.Black) : HostColors.Opaque(camera.Background));
        if (camera is null || !(camera.OrthographicSize > 0f))
        {
            return;
        }

        // Pictures that reach past the view must not spill onto the bars.
        Raylib.BeginScissorMode(view.X, view.Y, view.Width, view.Height);
        var shown = _drawList.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            var r = shown[i];
            var at = Placement.Of(r, camera, view);
            switch (r)
            {
                case SpriteRenderer { Sprite: { } sprite } s:
                    var size = at.Quad(s.Size);
                    var pose = QuadPose.Of(at.Centre, size.X, size.Y, at.Degrees);
                    DrawQuad(_textures.Get(sprite), pose, 1f, HostColors.ToRaylib(s.Color));
                    break;
                case FilledImage { Sprite: { } sprite } f:
                    var fillSize = at.Quad(f.Size);
                    var filled = QuadPose.Of(at.Centre, fillSize.X, fillSize.Y, at.Degrees);
                    if (f.Radial)
                    {
                        DrawPie(_textures.Get(sprite), filled, f.FillAmount, HostColors.ToRaylib(f.Color));
                    }
                    else
                    {
                        DrawQuad(_textures.Get(sprite), filled, f.FillAmount, HostColors.ToRaylib(f.Color));
                    }

                    break;
                case TextLabel label:
                    DrawLabel(label, at);
                    break;
            }
        }

        Raylib.EndScissorMode();
    }

    /// <summary>The picture's left part, <paramref name="fill"/> of its width (all of it at 1), as one textured quad.</summary>
    private static void DrawQuad(Texture2D texture, QuadPose pose, float fill, RaylibColor tint)
    {
        if (fill <= 0f || texture.Id == 0)
        {
            return;
        }

        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Vertex(pose, 0f, 0f);
        Vertex(pose, 0f, 1f);
        Vertex(pose, fill, 1f);
        Vertex(pose, fill, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The picture cut to a pie clockwise from 12 o'clock, as a textured triangle fan from its centre.</summary>
    private void DrawPie(Texture2D texture, QuadPose pose, float fill, RaylibColor tint)
    {
        var count = PieFan.Build(fill, _pie);
        if (count < 3 || texture.Id == 0)
        {
            return;
        }

        // Each triangle goes as a quad with its last corner doubled: Rlgl keeps a texture only across
        // draws of one mode, and every other picture is a quad.
        Rlgl.CheckRenderBatchLimit((count - 2) * 4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (var i = 1; i < count - 1; i++)
        {
            Vertex(pose, _pie[0].X, _pie[0].Y);
            Vertex(pose, _pie[i].X, _pie[i].Y);
            Vertex(pose, _pie[i + 1].X, _pie[i + 1].Y);
            Vertex(pose, _pie[i + 1].X, _pie[i + 1].Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(QuadPose pose, float u, float v)
    {
        var p = pose.Point(u, v);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>A line of text whose height is the label's size, aligned about the position and centred on it vertically.</summary>
    private unsafe void DrawLabel(TextLabel label, Placement at)
    {
        var text = label.Text;
        var scale = at.Scale;
        var size = at.TextHeight(label.FontSize);
        if (string.IsNullOrEmpty(text) || !(size >= 0.5f) || scale.X == 0f)
        {
            return;
        }

        var length = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_text.Length < length)
        {
            _text = new byte[Math.Max(length, _text.Length * 2)];
        }

        var used = Encoding.UTF8.GetBytes(text, _text);
        _text[used] = 0;
        var font = _font.Font;
        var spacing = size * _font.SpacingPerSize;
        fixed (byte* utf8 = _text)
        {
            var measured = Raylib.MeasureTextEx(font, (sbyte*)utf8, size, spacing);

            // Text grows with the numbers it shows; past its room it is drawn smaller, never wider.
            var room = at.TextHeight(label.MaxWidth);
            if (room > 0f && measured.X > room)
            {
                var shrink = room / measured.X;
                size *= shrink;
                spacing *= shrink;
                measured *= shrink;
            }

            var originX = label.Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => measured.X,
                _ => measured.X / 2f,
            };

            // The text is laid out at the position, then turned and stretched (or mirrored) about it.
            Rlgl.PushMatrix();
            Rlgl.Translatef(at.Centre.X, at.Centre.Y, 0f);
            Rlgl.Rotatef(-at.Degrees, 0f, 0f, 1f);
            Rlgl.Scalef(scale.X / MathF.Abs(scale.Y), MathF.Sign(scale.Y), 1f);
            Raylib.DrawTextEx(font, (sbyte*)utf8, new Vector2(-originX, -measured.Y / 2f), size, spacing, HostColors.ToRaylib(label.Color));
            Rlgl.PopMatrix();
        }
    }
}
