/*
 * Computes RGBA images on the CPU and uploads them through Raylib, one texture per requested size
 * in the same order. Bake passes each size and its index to Pixels, then hands the bytes to
 * Upload. Raylib's window must already be open, because uploading needs its graphics context.
 */
using Raylib_cs;

namespace Forkful.Reference;

/// <summary>Textures of the game's sizes filled with generated pixels, uploaded with mipmaps and trilinear filtering as the game's are.</summary>
internal static class ReferenceTextures
{
    /// <summary>Makes one texture per size: a soft-edged disc with a gradient, straight alpha.</summary>
    public static Texture2D[] Bake((int Width, int Height)[] sizes)
    {
        var textures = new Texture2D[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            var (width, height) = sizes[i];
            textures[i] = Upload(Pixels(width, height, i), width, height);
        }

        return textures;
    }

    private static byte[] Pixels(int width, int height, int seed)
    {
        var pixels = new byte[width * height * 4];
        // The cast keeps the low 8 bits, so red wraps: index 7 gives 259, stored as 3.
        var hue = (byte)(seed * 37);
        for (var y = 0; y < height; y++)
        {
            // Samples pixel centres within -1..1; height 4 gives -0.75, -0.25, 0.25, 0.75.
            var v = ((2f * y) + 1f - height) / height;
            for (var x = 0; x < width; x++)
            {
                var u = ((2f * x) + 1f - width) / width;
                var d = MathF.Sqrt((u * u) + (v * v));
                var p = ((y * width) + x) * 4;
                pixels[p] = hue;
                pixels[p + 1] = (byte)(255 * y / height);
                pixels[p + 2] = (byte)(255 * x / width);
                // Opaque up to d = 15/16, then fades to 0 at d = 1.
                pixels[p + 3] = (byte)(Math.Clamp((1f - d) * 16f, 0f, 1f) * 255f);
            }
        }

        return pixels;
    }

    private static unsafe Texture2D Upload(byte[] pixels, int width, int height)
    {
        Texture2D texture;
        // The array must stay pinned while Raylib reads through the raw pointer.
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

        // Passed by ref to store the new mipmap count, which trilinear filtering relies on.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
