using Forkful.Engine.Rendering;

namespace Forkful.Tests.Engine.Rendering;

/// <summary>A baked sprite with pixel look-ups by canvas point, for asserting what a drawing produced.</summary>
internal sealed class BakedImage
{
    private readonly byte[] _rgba;

    private BakedImage(byte[] rgba, int width, int height, float resolution)
    {
        _rgba = rgba;
        Width = width;
        Height = height;
        Resolution = resolution;
    }

    public int Width { get; }

    public int Height { get; }

    public float Resolution { get; }

    public byte[] Bytes => _rgba;

    /// <summary>Bakes a square canvas of 64 units at 2 pixels per unit.</summary>
    public static BakedImage Draw(Action<SpriteCanvas> recipe, int size = 64, float resolution = 2f)
    {
        var sprite = new Sprite("test", size, size, recipe, resolution);
        var bytes = sprite.Rasterize(out var w, out var h);
        return new BakedImage(bytes, w, h, resolution);
    }

    /// <summary>The pixel whose area holds the canvas point (x, y).</summary>
    public (byte R, byte G, byte B, byte A) At(float x, float y)
    {
        var px = (int)(x * Resolution);
        var py = (int)(y * Resolution);
        var o = ((py * Width) + px) * 4;
        return (_rgba[o], _rgba[o + 1], _rgba[o + 2], _rgba[o + 3]);
    }

    public byte AlphaAt(float x, float y) => At(x, y).A;

    /// <summary>Covered area in canvas units squared: the sum of alpha over all pixels.</summary>
    public double CoveredArea()
    {
        double sum = 0;
        for (var i = 3; i < _rgba.Length; i += 4)
        {
            sum += _rgba[i] / 255.0;
        }

        return sum / (Resolution * Resolution);
    }
}
