using System.Collections.Concurrent;
using System.Diagnostics;
using Forkful.Engine.Rendering;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>
/// The GPU textures of the game's sprites, each baked once with its whole mip chain. What a frame shows is baked
/// before it is drawn, side by side on all cores; what may show later is baked by one worker thread in the
/// background and uploaded a few at a time between frames, so a scene change finds its textures ready.
/// </summary>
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

    // The worker stays at most this many pictures ahead of the uploads (a frame uploads four at most): it bakes far
    // faster than the frames upload, and every picture waiting holds its pixels and mip chain in memory.
    private const int MostReadyAhead = 8;

    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Sprite, float> _pending = new(ReferenceEqualityComparer.Instance);

    // Every bake ever started, by either thread, so none is done twice; emptied (set to null) once uploaded.
    private readonly ConcurrentDictionary<Sprite, Lazy<BakedPixels>?> _bakes = new(ReferenceEqualityComparer.Instance);
    private readonly BlockingCollection<Sprite> _later = [];
    private readonly ConcurrentQueue<Sprite> _ready = new();
    private readonly SemaphoreSlim _readyRoom = new(MostReadyAhead);
    private readonly CancellationTokenSource _stop = new();
    private readonly Stopwatch _clock = new();
    private readonly Lock _workerLock = new();
    private Thread? _worker;
    private bool _collecting;
    private bool _disposed;

    /// <summary>How many sprites have been uploaded.</summary>
    public int Count => _textures.Count;

    /// <summary>How many sprites have been baked for a frame that was waiting for them.</summary>
    public int BakedInFrames { get; private set; }

    /// <summary>How many sprites baked by the worker have been uploaded.</summary>
    public int UploadedAhead { get; private set; }

    /// <summary>True when the sprite's texture is uploaded.</summary>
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

    /// <summary>
    /// Bakes and uploads every requested sprite now; the pictures are drawn side by side on all cores, and one the
    /// worker is already drawing is waited for, not drawn twice.
    /// </summary>
    public void BakePending()
    {
        if (_pending.Count > 0)
        {
            BakeAll(_pending.ToArray());
            _pending.Clear();
        }
    }

    /// <summary>
    /// Queues a sprite that may be shown later at <paramref name="shownPixelsPerUnit"/>, for the worker thread to bake
    /// (in the order queued, once <see cref="StartWorker"/> has been called) and <see cref="UploadReady"/> to upload.
    /// Safe to call from any thread.
    /// </summary>
    public void Prefetch(Sprite sprite, float shownPixelsPerUnit)
    {
        if (_bakes.ContainsKey(sprite))
        {
            return;
        }

        lock (_workerLock)
        {
            // Claimed at once: a frame that needs it before the worker gets to it bakes it then, and the worker skips it.
            if (!_disposed && _bakes.TryAdd(sprite, new Lazy<BakedPixels>(() => Bake(sprite, shownPixelsPerUnit))))
            {
                _later.Add(sprite);
            }
        }
    }

    /// <summary>
    /// Starts the worker and queues, from a pool thread, every sprite <paramref name="collect"/> lists, in its order;
    /// called again, it does nothing.
    /// </summary>
    public void PrefetchAll(Func<List<(Sprite Sprite, float Shown)>> collect)
    {
        lock (_workerLock)
        {
            if (_disposed || _collecting)
            {
                return;
            }

            _collecting = true;
        }

        StartWorker();
        _ = Task.Run(() =>
        {
            foreach (var (sprite, shown) in collect())
            {
                Prefetch(sprite, shown);
            }
        });
    }

    /// <summary>Starts the worker thread that bakes what <see cref="Prefetch"/> queued; again, it does nothing.</summary>
    public void StartWorker()
    {
        lock (_workerLock)
        {
            if (!_disposed && _worker is null)
            {
                // Below the main thread where the system allows, so the frames being shown keep their pace.
                _worker = new Thread(BakeLater) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "sprite bake" };
                _worker.Start();
            }
        }
    }

    /// <summary>
    /// Uploads sprites the worker has finished until <paramref name="budgetMilliseconds"/> have passed or
    /// <paramref name="most"/> are uploaded (at least one, if any is ready), so a frame spends a bounded time on them
    /// (the GL may finish an upload's work later, in the frame's swap, where the clock does not see it). Returns how
    /// many were uploaded.
    /// </summary>
    public int UploadReady(double budgetMilliseconds, int most)
    {
        _clock.Restart();
        var uploaded = 0;
        while (uploaded < most && (uploaded == 0 || _clock.Elapsed.TotalMilliseconds < budgetMilliseconds) && _ready.TryDequeue(out var sprite))
        {
            _readyRoom.Release();
            if (!_textures.ContainsKey(sprite) && _bakes.TryGetValue(sprite, out var bake) && bake is not null)
            {
                Upload(sprite, bake.Value);
                uploaded++;
            }
        }

        UploadedAhead += uploaded;
        return uploaded;
    }

    /// <summary>The sprite's texture, baked now at its own resolution if it was never requested.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var texture))
        {
            Request(sprite, float.NaN);
            BakePending();
            texture = _textures[sprite];
        }

        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        // The worker finishes the sprite in hand, then stops; its pictures are never uploaded.
        lock (_workerLock)
        {
            _disposed = true;
            _later.CompleteAdding();
            _stop.Cancel();
        }

        _worker?.Join();
        _later.Dispose();
        _readyRoom.Dispose();
        _stop.Dispose();
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
        _bakes.Clear();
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

    /// <summary>The sprite drawn at the resolution for its size shown, with its mip chain.</summary>
    internal static BakedPixels Bake(Sprite sprite, float shownPixelsPerUnit)
    {
        var pixels = sprite.RasterizeMipmapped(ResolutionFor(sprite, shownPixelsPerUnit), out var width, out var height);
        return new BakedPixels(pixels, width, height);
    }

    // Kept apart from BakePending: the lambda's captures would otherwise be allocated on every call, baking or not.
    private void BakeAll(KeyValuePair<Sprite, float>[] work)
    {
        // A recipe draws only on its own canvas, so sprites are drawn side by side on all cores (a few strips of rows
        // at a time each, so this holds little more than the finished pixels), then uploaded here, on the GL thread.
        // Largest first, so that no big picture starts last and keeps one core busy after the rest are done.
        Array.Sort(work, static (a, b) => Pixels(b).CompareTo(Pixels(a)));
        var bakes = new Lazy<BakedPixels>[work.Length];
        for (var i = 0; i < work.Length; i++)
        {
            var (sprite, shown) = work[i];
            bakes[i] = _bakes.GetOrAdd(sprite, s => new Lazy<BakedPixels>(() => Bake(s, shown)))!;
        }

        Parallel.For(0, work.Length, i => _ = bakes[i].Value);
        BakedInFrames += work.Length;
        for (var i = 0; i < work.Length; i++)
        {
            Upload(work[i].Key, bakes[i].Value);
        }
    }

    /// <summary>The worker: bakes queued sprites one at a time until disposed, leaving each for the main thread to upload.</summary>
    private void BakeLater()
    {
        foreach (var sprite in _later.GetConsumingEnumerable())
        {
            if (_disposed)
            {
                return;
            }

            if (!_bakes.TryGetValue(sprite, out var bake) || bake is null || bake.IsValueCreated)
            {
                // Already baked for a frame that needed it.
                continue;
            }

            try
            {
                _readyRoom.Wait(_stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            if (bake.IsValueCreated)
            {
                // Baked for a frame while the worker waited.
                _readyRoom.Release();
                continue;
            }

            try
            {
                _ = bake.Value;
                _ready.Enqueue(sprite);
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
                // A recipe that fails fails again, with its message, when a frame needs the sprite.
                _readyRoom.Release();
            }
        }
    }

    /// <summary>How many pixels a requested sprite is baked at.</summary>
    private static float Pixels(KeyValuePair<Sprite, float> item)
    {
        var resolution = ResolutionFor(item.Key, item.Value);
        return item.Key.Width * item.Key.Height * resolution * resolution;
    }

    /// <summary>Uploads the whole chain as one texture, then lets go of the pixels.</summary>
    private unsafe void Upload(Sprite sprite, BakedPixels baked)
    {
        Texture2D texture;
        fixed (byte* data = baked.Pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = baked.Width,
                Height = baked.Height,
                Mipmaps = MipChain.LevelCount(baked.Width, baked.Height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        // The baked colours bleed into the transparent surround, so straight alpha filters and mipmaps without dark fringes.
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add(sprite, texture);
        _bakes[sprite] = null;
    }
}
