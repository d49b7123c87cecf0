using Forkful.Engine;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>Saves what has been drawn to the window so far as a PNG file.</summary>
internal static class ScreenCapture
{
    /// <summary>Reads the window's pixels and writes them as PNG; returns why it failed, or null when the file was written.</summary>
    public static unsafe string? SavePng(string path)
    {
        // A named pipe would hold the game until a reader came; a device or a folder is not a picture file.
        if (RegularFile.KindOf(path) is not (FileKind.Absent or FileKind.Regular) and var kind)
        {
            return $"{path} is not a regular file ({RegularFile.Describe(kind)})";
        }

        var image = Raylib.LoadImageFromScreen();
        byte[] png;
        try
        {
            var size = 0;
            byte* data;
            fixed (byte* fileType = ".png\0"u8)
            {
                data = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
            }

            if (data is null)
            {
                return "the frame could not be encoded as PNG";
            }

            png = new ReadOnlySpan<byte>(data, Math.Max(0, size)).ToArray();
            Raylib.MemFree(data);
        }
        finally
        {
            Raylib.UnloadImage(image);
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
}
