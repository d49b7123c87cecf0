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

    /// <summary>
    /// At least this share of a sprite's own resolution, however small it is shown: the art is drawn for close-ups,
    /// so most pictures are shown at a third of it or less, and mipmaps make the rest; a picture first seen small
    /// and then grown keeps enough detail.
    /// </summary>
    public const float MinShare = 0.5f;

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

    /// <summary>
    /// The bake resolution: what the screen shows (with headroom), between <see cref="MinShare"/> and <see cref="MaxRaise"/>
    /// times the sprite's own and within the limits; the sprite's own when the size shown is unknown or nothing.
    /// </summary>
    internal static float ResolutionFor(Sprite sprite, float shownPixelsPerUnit)
    {
        if (!float.IsFinite(shownPixelsPerUnit) || shownPixelsPerUnit <= 0f)
        {
            return sprite.Resolution;
        }

        var sizeLimit = Math.Min(MaxSide, Sprite.MaxPixelSize) / (float)Math.Max(sprite.Width, sprite.Height);
        return Math.Max(sprite.Resolution * MinShare, Math.Min(shownPixelsPerUnit * Headroom, Math.Min(sizeLimit, sprite.Resolution * MaxRaise)));
    }

    // Kept apart from BakePending: the lambda's captures would otherwise be allocated on every call, baking or not.
    private void BakeAll(KeyValuePair<Sprite, float>[] work)
    {
        // A recipe draws only on its own canvas, so sprites are drawn side by side on all cores (a few strips of rows
        // at a time each, so this holds little more than the finished pixels), then uploaded here, on the GL thread.
        // Largest first, so that no big picture starts last and keeps one core busy after the rest are done.
        Array.Sort(work, static (a, b) => Pixels(b).CompareTo(Pixels(a)));
        var baked = new BakedPixels[work.Length];
        Parallel.For(0, work.Length, i =>
        {
            var (sprite, shown) = work[i];
            var pixels = sprite.Rasterize(ResolutionFor(sprite, shown), out var width, out var height);
            baked[i] = new BakedPixels(pixels, width, height);
        });
        for (var i = 0; i < work.Length; i++)
        {
            _textures.Add(work[i].Key, Upload(baked[i]));
        }
    }

    /// <summary>How many pixels a requested sprite is baked at.</summary>
    private static float Pixels(KeyValuePair<Sprite, float> item)
    {
        var resolution = ResolutionFor(item.Key, item.Value);
        return item.Key.Width * item.Key.Height * resolution * resolution;
    }

    private static Texture2D Upload(BakedPixels baked) => Upload(baked.Pixels, baked.Width, baked.Height);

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
