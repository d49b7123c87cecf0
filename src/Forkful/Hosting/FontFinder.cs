using System.ComponentModel;
using System.Diagnostics;

namespace Forkful.Hosting;

/// <summary>Finds a TrueType font on the system that has Cyrillic: fontconfig first, then well-known paths.</summary>
internal static class FontFinder
{
    /// <summary>What fontconfig is asked for: a bold sans-serif face that covers Russian.</summary>
    public const string FontconfigPattern = "sans:lang=ru:bold";

    /// <summary>The answer's format: the file on one line, the languages it covers on the next.</summary>
    public const string FontconfigFormat = "%{file}\n%{lang}\n";

    /// <summary>Fonts with Cyrillic where distributions and systems usually put them, bold faces first.</summary>
    public static readonly string[] KnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    private static readonly TimeSpan FontconfigTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The font file to load, or null when the system has none that fits.</summary>
    public static string? Find() => Choose(AskFontconfig(), File.Exists);

    /// <summary>
    /// Picks fontconfig's answer when it names an existing .ttf or .otf file that covers Russian
    /// (fontconfig falls back to any font when none does), else the first known path that exists.
    /// </summary>
    internal static string? Choose(string? fontconfigAnswer, Func<string, bool> exists)
    {
        if (fontconfigAnswer is not null)
        {
            var lines = fontconfigAnswer.Split('\n', StringSplitOptions.TrimEntries);
            var file = lines[0];
            var coversRussian = lines.Length > 1 && lines[1].Split('|').Contains("ru");
            if (coversRussian && IsLoadable(file) && exists(file))
            {
                return file;
            }
        }

        foreach (var path in KnownPaths)
        {
            if (exists(path))
            {
                return path;
            }
        }

        return null;
    }

    /// <summary>True for the formats the font loader reads (no collections, no bitmap fonts).</summary>
    private static bool IsLoadable(string file) =>
        file.Length > 0
        && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    /// <summary>fc-match's answer, or null when fontconfig is missing, fails or hangs.</summary>
    private static string? AskFontconfig()
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("--format=" + FontconfigFormat);
        start.ArgumentList.Add(FontconfigPattern);
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(FontconfigTimeout))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 ? output.GetAwaiter().GetResult() : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
