using Forkful.Engine.Rendering.Shapes;

namespace Forkful.Engine.Rendering;

/// <summary>
/// A picture drawn in code: a canvas size in drawing units and a recipe that draws on a
/// <see cref="SpriteCanvas"/>. The recipe runs each time the sprite is baked to pixels.
/// </summary>
public sealed class Sprite
{
    /// <summary>The largest baked side in pixels, well within every texture limit.</summary>
    public const int MaxPixelSize = 8192;

    private readonly Action<SpriteCanvas> _recipe;

    /// <summary>Makes a sprite of a canvas size in drawing units, baked at <paramref name="resolution"/> pixels per unit.</summary>
    public Sprite(string name, int width, int height, Action<SpriteCanvas> recipe, float resolution = 2f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(recipe);
        CheckResolution(width, height, resolution);
        Name = name;
        Width = width;
        Height = height;
        Resolution = resolution;
        _recipe = recipe;
    }

    /// <summary>The sprite's name, unique among the game's sprites.</summary>
    public string Name { get; }

    /// <summary>Canvas width in drawing units.</summary>
    public int Width { get; }

    /// <summary>Canvas height in drawing units.</summary>
    public int Height { get; }

    /// <summary>Pixels per drawing unit when baked.</summary>
    public float Resolution { get; }

    /// <summary>Bakes at <see cref="Resolution"/> into straight-alpha RGBA8, rows top to bottom.</summary>
    public byte[] Rasterize(out int pixelWidth, out int pixelHeight) => Rasterize(Resolution, out pixelWidth, out pixelHeight);

    /// <summary>Bakes at another resolution (pixels per unit), e.g. for a larger window, into straight-alpha RGBA8, rows top to bottom.</summary>
    public byte[] Rasterize(float resolution, out int pixelWidth, out int pixelHeight)
    {
        return Target(resolution, out pixelWidth, out pixelHeight).Bake();
    }

    /// <summary>
    /// Bakes at <paramref name="resolution"/> pixels per unit with its whole mip chain: the image, then each level
    /// box-filtered from the one before, in one array laid out as <see cref="MipChain"/> describes.
    /// </summary>
    public byte[] RasterizeMipmapped(float resolution, out int pixelWidth, out int pixelHeight)
    {
        var target = Target(resolution, out pixelWidth, out pixelHeight);
        var baseBytes = pixelWidth * pixelHeight * MipChain.RgbaBytes;
        var chain = target.Bake(MipChain.ByteCount(pixelWidth, pixelHeight, MipChain.RgbaBytes) - baseBytes);
        MipChain.Build(chain, pixelWidth, pixelHeight, MipChain.RgbaBytes);
        return chain;
    }

    /// <inheritdoc/>
    public override string ToString() => $"Sprite {Name} ({Width}×{Height})";

    /// <summary>A target of the size this resolution gives, with the recipe drawn on it, ready to bake.</summary>
    private RasterTarget Target(float resolution, out int pixelWidth, out int pixelHeight)
    {
        CheckResolution(Width, Height, resolution);
        pixelWidth = PixelSize(Width, resolution);
        pixelHeight = PixelSize(Height, resolution);
        var target = new RasterTarget(pixelWidth, pixelHeight, resolution);
        var canvas = new SpriteCanvas(Width, Height, target);
        _recipe(canvas);
        canvas.CheckClosed(Name);
        return target;
    }

    private static int PixelSize(int units, float resolution) => Math.Max(1, (int)MathF.Ceiling(units * resolution));

    private static void CheckResolution(int width, int height, float resolution)
    {
        if (!float.IsFinite(resolution) || resolution <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(resolution), resolution, "The resolution must be a positive number of pixels per unit.");
        }

        if (width * resolution > MaxPixelSize || height * resolution > MaxPixelSize)
        {
            throw new ArgumentOutOfRangeException(nameof(resolution), resolution, $"The baked sprite would exceed {MaxPixelSize} pixels a side.");
        }
    }
}
