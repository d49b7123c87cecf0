namespace Forkful.Hosting;

/// <summary>A sprite drawn to straight-alpha RGBA8 pixels, waiting to be uploaded.</summary>
internal readonly record struct BakedPixels(byte[] Pixels, int Width, int Height);
