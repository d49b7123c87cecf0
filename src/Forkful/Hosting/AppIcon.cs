using Forkful.Game.Content.Art;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>The application's icon, baked from the game's own art: on the window, and as PNG files for the desktop's menus.</summary>
internal static class AppIcon
{
    /// <summary>The size the window's icon is baked at, in pixels.</summary>
    public const int WindowSize = 128;

    /// <summary>Gives the open window its icon.</summary>
    public static unsafe void SetOnWindow()
    {
        var pixels = Bake(WindowSize);
        fixed (byte* data = pixels)
        {
            // The window copies the pixels, so the image can point at managed memory for the call.
            Raylib.SetWindowIcon(ImageOf(data, WindowSize));
        }
    }

    /// <summary>Writes the icon as a PNG file of <paramref name="size"/> pixels square; returns why it failed, or null.</summary>
    public static unsafe string? SavePng(string path, int size)
    {
        var pixels = Bake(size);
        byte[] png;
        fixed (byte* data = pixels)
        fixed (byte* fileType = ".png\0"u8)
        {
            var length = 0;
            var encoded = Raylib.ExportImageToMemory(ImageOf(data, size), (sbyte*)fileType, &length);
            if (encoded is null)
            {
                return "the icon could not be encoded as PNG";
            }

            png = new ReadOnlySpan<byte>(encoded, Math.Max(0, length)).ToArray();
            Raylib.MemFree(encoded);
        }

        try
        {
            File.WriteAllBytes(path, png);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>The icon as straight-alpha RGBA8 pixels, <paramref name="size"/> square.</summary>
    public static byte[] Bake(int size)
    {
        var pixels = AppIconArt.Icon.Rasterize(size / (float)AppIconArt.Size, out var width, out var height);
        if (width != size || height != size)
        {
            throw new InvalidOperationException($"the icon baked to {width}x{height}, not {size}x{size}");
        }

        return pixels;
    }

    private static unsafe Image ImageOf(byte* data, int size) => new()
    {
        Data = data,
        Width = size,
        Height = size,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
