using Forkful.Engine.Rendering;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>The GPU textures of the game's sprites, each baked once, with mipmaps, the first time it is seen.</summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>The largest side a texture is baked at, whatever the screen.</summary>
    public const int MaxSide = 4096;

    /// <summary>At most this many times a sprite's own resolution: past it baking gets slow and the gain small.</summary>
    public const float MaxRaise = 2f;

    // Room for a picture that grows a little (a pulse, a pop) above the size it was first seen at.
    private const float Headroom = 1.25f;

    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Sprite, float> _pending = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many sprites have been baked.</summary>
    public int Count => _textures.Count;

    /// <summary>True when the sprite's texture is baked.</summary>
    public bool Has(Sprite sprite) => _textures.ContainsKey(sprite);

    /// <summary>
    /// Notes a sprite that is shown at <paramref name="shownPixelsPerUnit"/> screen pixels per drawing unit,
    /// to be baked by <see cref="BakePending"/> if it is new.
    /// </summary>
    public void Request(Sprite sprite, float shownPixelsPerUnit)
    {
        if (_textures.ContainsKey(sprite))
        {
            return;
        }

        _pending[sprite] = _pending.TryGetValue(sprite, out var shown) ? Math.Max(shown, shownPixelsPerUnit) : shownPixelsPerUnit;
    }

    /// <summary>Bakes every requested sprite; the pictures are drawn side by side on all cores, then uploaded.</summary>
    public void BakePending()
    {
        if (_pending.Count > 0)
        {
            BakeAll(_pending.ToArray());
            _pending.Clear();
        }
    }

    /// <summary>The sprite's texture, baked now at its own resolution if it was never requested.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var texture))
        {
            var pixels = sprite.Rasterize(out var width, out var height);
            texture = Upload(pixels, width, height);
            _textures.Add(sprite, texture);
        }

        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
    }

    /// <summary>The bake resolution: the sprite's own, raised towards what the screen shows (with headroom), within the limits.</summary>
    internal static float ResolutionFor(Sprite sprite, float shownPixelsPerUnit)
    {
        var wanted = float.IsFinite(shownPixelsPerUnit) ? shownPixelsPerUnit * Headroom : 0f;
        var sizeLimit = Math.Min(MaxSide, Sprite.MaxPixelSize) / (float)Math.Max(sprite.Width, sprite.Height);
        return Math.Max(sprite.Resolution, Math.Min(wanted, Math.Min(sizeLimit, sprite.Resolution * MaxRaise)));
    }

    // Kept apart from BakePending: the lambda's captures would otherwise be allocated on every call, baking or not.
    private void BakeAll(KeyValuePair<Sprite, float>[] work)
    {
        // A bake draws on float canvases 20 bytes a pixel, all garbage once packed: about 190 MB for the scene "game".
        // Baked a batch of one sprite per core at a time and collected after each, the scratch memory of one
        // batch is reused by the next instead of piling up until the collector gets round to it.
        var batch = Math.Max(1, Environment.ProcessorCount);
        var pixels = new byte[batch][];
        var sizes = new (int Width, int Height)[batch];
        for (var start = 0; start < work.Length; start += batch)
        {
            var count = Math.Min(batch, work.Length - start);

            // A recipe draws only on its own canvas, so sprites can be baked at the same time.
            Parallel.For(0, count, i =>
            {
                var (sprite, shown) = work[start + i];
                pixels[i] = sprite.Rasterize(ResolutionFor(sprite, shown), out var width, out var height);
                sizes[i] = (width, height);
            });

            for (var i = 0; i < count; i++)
            {
                _textures.Add(work[start + i].Key, Upload(pixels[i], sizes[i].Width, sizes[i].Height));
                pixels[i] = [];
            }

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        }
    }

    private static unsafe Texture2D Upload(byte[] pixels, int width, int height)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        // The baked colours bleed into the transparent surround, so straight alpha filters and mipmaps without dark fringes.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
