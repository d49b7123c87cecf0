using Forkful.Engine.Rendering;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>
/// A font's glyphs drawn into one gray-alpha atlas with its whole mip chain, on the CPU and so on any thread: the
/// window can open meanwhile, and only the upload waits for it. Owns the glyph tables until <see cref="Upload"/>
/// hands them to the font, or <see cref="Dispose"/> frees them.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    // Clear pixels around each glyph in the atlas, as the font loader leaves them, so filtering never reaches a neighbour.
    private const int GlyphPadding = 4;

    private const int GrayAlphaBytes = 2;

    private readonly int _size;
    private readonly int _count;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private byte[]? _chain;
    private int _width;
    private int _height;

    private GlyphAtlas(int size, int count)
    {
        _size = size;
        _count = count;
    }

    /// <summary>The glyphs of <paramref name="codepoints"/> from the font file at <paramref name="size"/> pixels; null when the file cannot be read or holds no font.</summary>
    public static GlyphAtlas? Draw(string path, int size, int[] codepoints)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var atlas = new GlyphAtlas(size, codepoints.Length);
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            atlas._glyphs = Raylib.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        }

        if (atlas._glyphs == null)
        {
            return null;
        }

        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(atlas._glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        atlas._recs = recs;
        if (image.Data == null || image.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.UnloadImage(image);
            atlas.Dispose();
            return null;
        }

        // Text is drawn from the atlas alone: the glyphs' own pictures (a few MB at this size) are not kept.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(atlas._glyphs[i].Image);
            atlas._glyphs[i].Image = default;
        }

        atlas._width = image.Width;
        atlas._height = image.Height;
        atlas._chain = new byte[MipChain.ByteCount(image.Width, image.Height, GrayAlphaBytes)];
        new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * GrayAlphaBytes).CopyTo(atlas._chain);
        Raylib.UnloadImage(image);
        MipChain.Build(atlas._chain, atlas._width, atlas._height, GrayAlphaBytes);
        return atlas;
    }

    /// <summary>Uploads the atlas with its chain (on the GL thread) and makes the font of it; null when the upload failed.</summary>
    public Font? Upload()
    {
        Texture2D texture;
        fixed (byte* data = _chain)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = _width,
                Height = _height,
                Mipmaps = MipChain.LevelCount(_width, _height),
                Format = PixelFormat.UncompressedGrayAlpha,
            });
        }

        _chain = null;
        if (texture.Id == 0)
        {
            return null;
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };

        // The font owns the tables now; unloading it frees them.
        _glyphs = null;
        _recs = null;
        return font;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_glyphs != null)
        {
            Raylib.UnloadFontData(_glyphs, _count);
            _glyphs = null;
        }

        if (_recs != null)
        {
            Raylib.MemFree(_recs);
            _recs = null;
        }

        _chain = null;
    }
}
