using Forkful.Engine;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>The font labels are drawn with: a system TrueType font with Cyrillic, or Raylib's built-in one.</summary>
internal sealed class HostFont : IDisposable
{
    /// <summary>The glyph size baked into the atlas; large, so that big numbers stay sharp and mipmaps serve small text.</summary>
    public const int BakedSize = 112;

    private HostFont(Font font, bool isBuiltIn)
    {
        Font = font;
        IsBuiltIn = isBuiltIn;
    }

    /// <summary>The loaded font.</summary>
    public Font Font { get; }

    /// <summary>True when no system font was found and Raylib's small built-in font stands in.</summary>
    public bool IsBuiltIn { get; }

    /// <summary>Extra space between letters as a fraction of the text size: the built-in font needs some, a TrueType font none.</summary>
    public float SpacingPerSize => IsBuiltIn ? 0.1f : 0f;

    /// <summary>
    /// Finds the system font and draws the letters the game shows into an atlas on a worker thread, so that it is
    /// done while the window opens; <see cref="Load"/> takes the result.
    /// </summary>
    public static Task<(string? Path, GlyphAtlas? Atlas)> StartDrawing() => Task.Run(() =>
    {
        var path = FontFinder.Find();
        return (path, path is null ? null : GlyphAtlas.Draw(path, BakedSize, Codepoints()));
    });

    /// <summary>Uploads the font drawn by <paramref name="drawing"/>, or falls back to the built-in one with one warning in the log.</summary>
    public static HostFont Load(Task<(string? Path, GlyphAtlas? Atlas)> drawing, GameLog log)
    {
        var (path, atlas) = drawing.GetAwaiter().GetResult();
        if (path is null)
        {
            log.Warn("no TrueType font with Cyrillic found (looked through fontconfig and the usual paths): text uses the built-in font, without Cyrillic");
            return new HostFont(Raylib.GetFontDefault(), isBuiltIn: true);
        }

        using (atlas)
        {
            if (atlas?.Upload() is not { } font)
            {
                log.Warn($"the font {path} could not be loaded: text uses the built-in font, without Cyrillic");
                return new HostFont(Raylib.GetFontDefault(), isBuiltIn: true);
            }

            return new HostFont(font, isBuiltIn: false);
        }
    }

    /// <summary>ASCII, Latin-1, Cyrillic, and the few typographic symbols the game's texts use.</summary>
    internal static int[] Codepoints()
    {
        var list = new List<int>(512);
        AddRange(list, 0x20, 0x7E);
        AddRange(list, 0xA0, 0xFF);
        AddRange(list, 0x400, 0x482);

        // 0x483–0x489 are combining marks, never shown on their own.
        AddRange(list, 0x48A, 0x4FF);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2116, 0x2605, 0x2606, 0x2665, 0x2713]);
        return [.. list];
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!IsBuiltIn)
        {
            Raylib.UnloadFont(Font);
        }
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            list.Add(c);
        }
    }
}
