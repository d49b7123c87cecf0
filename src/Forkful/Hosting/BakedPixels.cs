namespace Forkful.Hosting;

/// <summary>A sprite drawn to straight-alpha RGBA8 pixels of this size, followed by its mip chain, waiting to be uploaded.</summary>
internal readonly record struct BakedPixels(byte[] Pixels, int Width, int Height);
