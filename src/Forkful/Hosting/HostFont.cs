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

    /// <summary>Loads the system font with the letters the game shows, or falls back with one warning in the log.</summary>
    public static HostFont Load(GameLog log)
    {
        var path = FontFinder.Find();
        if (path is null)
        {
            log.Warn("no TrueType font with Cyrillic found (looked through fontconfig and the usual paths): text uses the built-in font, without Cyrillic");
            return new HostFont(Raylib.GetFontDefault(), isBuiltIn: true);
        }

        var codepoints = Codepoints();
        var font = Raylib.LoadFontEx(path, BakedSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            log.Warn($"the font {path} could not be loaded: text uses the built-in font, without Cyrillic");
            return new HostFont(Raylib.GetFontDefault(), isBuiltIn: true);
        }

        // Labels shrink and grow with the window and with their objects: mipmaps keep small text smooth.
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        font.Texture = texture;
        return new HostFont(font, isBuiltIn: false);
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
