using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Forkful.Reference;

/// <summary>The game's font, found and loaded the way the game's host does: fontconfig first, the same size, glyphs and mipmaps.</summary>
internal static class ReferenceFont
{
    private const int BakedSize = 112;

    private static readonly string[] KnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    ];

    /// <summary>The font, or Raylib's built-in one when the system has none.</summary>
    public static Font Load()
    {
        var path = Find();
        if (path is null)
        {
            Console.Error.WriteLine("forkful-reference: no TrueType font found, using the built-in font");
            return Raylib.GetFontDefault();
        }

        var codepoints = Codepoints();
        var font = Raylib.LoadFontEx(path, BakedSize, codepoints, codepoints.Length);
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        font.Texture = texture;
        return font;
    }

    /// <summary>The game's glyph set: ASCII, Latin-1, Cyrillic without the combining marks, and a few symbols.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>(512);
        AddRange(list, 0x20, 0x7E);
        AddRange(list, 0xA0, 0xFF);
        AddRange(list, 0x400, 0x482);
        AddRange(list, 0x48A, 0x4FF);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2116, 0x2605, 0x2606, 0x2665, 0x2713]);
        return [.. list];
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            list.Add(c);
        }
    }

    /// <summary>fc-match's bold sans-serif face with Russian when it names a TrueType file, else a known path.</summary>
    private static string? Find()
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--format=%{file}\n%{lang}\n");
        start.ArgumentList.Add("sans:lang=ru:bold");
        try
        {
            using var process = Process.Start(start);
            if (process is not null)
            {
                var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
                process.WaitForExit();
                if (process.ExitCode == 0 && lines.Length > 1 && lines[1].Split('|').Contains("ru")
                    && lines[0].EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(lines[0]))
                {
                    return lines[0];
                }
            }
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig: fall through to the known paths.
        }

        return Array.Find(KnownPaths, File.Exists);
    }
}
